using Harbourline.App.Ui.Windows;
using Harbourline.Engine.Rendering;
using Harbourline.Presentation.Transitions;
using Harbourline.World.Settlements;

namespace Harbourline.Workbench.Headless;

/// <summary>Gets around the map by pointer, and into and out of its settlements.</summary>
public static class MapVerbs
{
    private const int MostDrags = 40;

    // In fractions of the screen. A shorter drag could pass for a tap.
    private const float ShortestDrag = 0.06f;
    private const float LongestDrag = 0.3f;

    // Where a finger looks for bare map, in fractions of the screen.
    private static readonly Vector2[] Grips =
        [.. from y in new[] { 0.5f, 0.62f, 0.38f } from x in new[] { 0.5f, 0.4f, 0.6f, 0.32f, 0.68f } select new Vector2(x, y)];

    extension(HeadlessGame game)
    {
        /// <summary>Drags the map until the settlement is in view and uncovered, and taps it.</summary>
        public HeadlessGame Tap(ISettlement settlement)
        {
            game.FinishTransition();
            for (var drags = 0; drags < MostDrags; drags++)
            {
                if (game.PointOn(settlement) is { } point)
                    return game.TapAt(point);
                game.DragToward(((Settlement)settlement).Node.Position);
            }

            var cover = game.Stage.Ui.HitTest(game.Stage.Screen.Size / 2);
            throw new OutOfReachException($"{settlement} cannot be tapped: {cover} is in the way, or the map is stuck");
        }

        /// <summary>Where a press would reach the settlement or its marker; null when it is covered or out of view.</summary>
        public Vector2? PointOn(ISettlement settlement)
        {
            var (node, ui) = (((Settlement)settlement).Node, game.Stage.Ui);
            if (game.Resolve<Camera>().WorldToScreen(node.Position) is not { } point
                || !ui.ScreenRect.Inflate(-8).Contains(point))
                return null;

            var cover = ui.HitTest(point);
            return cover is null || (cover is Button && node.FindAll<Widget>().Contains(cover)) ? point : null;
        }

        /// <summary>Taps a port, and waits until its harbour takes taps.</summary>
        public HeadlessGame OpenPort(string name) => game.Tap(game.Port(name)).FinishTransition();

        /// <summary>Closes the window in front as the HUD's cross does, and waits for what follows from that.</summary>
        public HeadlessGame CloseWindow()
        {
            var closing = game.Resolve<IUiManager>().CloseLastWindow();
            closing.Forget(game.Stage.Log);
            return game.RunUntil(() => closing.IsCompleted, 5).FinishTransition();
        }

        public HeadlessGame FinishTransition()
        {
            var transition = game.Resolve<CameraSettlementTransition>();
            return game.RunUntil(() => !transition.IsBusy && !game.Shows("Fader"), 5);
        }

        public HeadlessGame DragToward(Vector3 place)
        {
            var (size, camera) = (game.Stage.Screen.Size, game.Resolve<Camera>());
            var middle = camera.ScreenPointToRay(size / 2).HitGround()!.Value;
            var away = new Vector2(middle.X - place.X, middle.Z - place.Z);
            var distance = camera.WorldToScreen(place) is { } point ? (point / size - Anchor.Centre).Length() : 1;
            var direction = away == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(away);
            var pull = direction * Math.Clamp(distance, ShortestDrag, LongestDrag);
            foreach (var grip in Grips.Where(grip => game.Stage.Ui.HitTest(grip * size) is null).Take(1))
                game.Drag(grip * size, (grip + pull) * size, frames: 3);
            return game.Step(3);
        }
    }
}
