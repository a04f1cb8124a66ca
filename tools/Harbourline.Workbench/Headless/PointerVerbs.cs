using Harbourline.Engine.Input;

namespace Harbourline.Workbench.Headless;

/// <summary>What was to be tapped is not on the screen, or something covers it.</summary>
public sealed class OutOfReachException(string message) : InvalidOperationException(message);

/// <summary>
/// Plays through the pointer, as a player would. Widgets are named by paths such as "Offers/0": each name is looked for anywhere
/// under the one before it, and a number picks among the visible children.
/// </summary>
public static class PointerVerbs
{
    // Long enough for a window to open or close, or a list to scroll, in seconds.
    private const float Patience = 3;

    private const int LongestText = 100;

    private static readonly Vector2[] AimingPoints =
        [Anchor.Centre, new(0.25f, 0.5f), new(0.75f, 0.5f), new(0.5f, 0.25f), new(0.5f, 0.75f)];

    extension(HeadlessGame game)
    {
        /// <summary>The frontmost visible widget at a path.</summary>
        public Widget? TryFind(string path)
        {
            var (widgets, names) = (game.Stage.Ui.Place(), path.Split('/'));
            for (var i = widgets.Count - 1; i >= 0; i--)
            {
                if (Matches(widgets[i].Widget, names))
                    return widgets[i].Widget;
            }

            return null;
        }

        public Widget Find(string path) => game.TryFind(path) ?? throw new OutOfReachException($"{path} is not on the screen");

        public bool Shows(string path) => game.TryFind(path) is not null;

        /// <summary>The text of the first visible label at or under a path, without its tags.</summary>
        public string TextOf(string path) => string.Concat(
            game.Find(path).FindAll<Label>().First(label => label.ActiveInHierarchy).Characters
                .Where(styled => styled.Sprite is null).Select(styled => styled.Character));

        /// <summary>Where a press would reach the widget now; null when it is covered, frozen or out of view.</summary>
        public Vector2? PointOn(Widget widget)
        {
            var bounds = widget.ScreenBounds;
            foreach (var fraction in AimingPoints)
            {
                var point = bounds.Min + bounds.Size * fraction;
                var chain = Lineage(game.Stage.Ui.HitTest(point)).ToList();
                if (chain.Contains(widget) && !chain.Exists(ancestor => ancestor.IsFrozen))
                    return point;
            }

            return null;
        }

        /// <summary>Waits a moment for the widget, scrolls to it if need be, and fails if something still covers it.</summary>
        public HeadlessGame Tap(string path) => game.Tap(() => game.TryFind(path), path);

        public HeadlessGame Tap(Widget widget) => game.Tap(() => widget, widget.ToString());

        public HeadlessGame TapAt(Vector2 point) => game.Send(InputEvent.Press(point)).Send(InputEvent.Release(point));

        /// <summary>Taps the place of a value on the slider in front.</summary>
        public HeadlessGame SlideTo(float value)
        {
            var slider = (Slider)game.Find("Slider");
            var fraction = (value - slider.MinValue) / (slider.MaxValue - slider.MinValue);
            var x = float.Lerp(slider.Padding.Left, slider.Size.X - slider.Padding.Right, fraction) / slider.Size.X;
            var point = slider.ScreenBounds.Min + slider.ScreenBounds.Size * new Vector2(x, 0.5f);
            return game.PointOn(slider) is null ? throw new OutOfReachException("The slider is covered") : game.TapAt(point);
        }

        public HeadlessGame Drag(Vector2 from, Vector2 to, int frames = 6)
        {
            game.Send(InputEvent.Press(from));
            for (var i = 1; i <= frames; i++)
                game.Send(InputEvent.Move(Vector2.Lerp(from, to, (float)i / frames)));
            return game.Send(InputEvent.Release(to));
        }

        public HeadlessGame Type(string text) => game.Send(InputEvent.Type(text));

        /// <summary>Clears the field that has the keyboard, and types.</summary>
        public HeadlessGame Retype(string text)
        {
            for (var i = 0; i < LongestText; i++)
                game.Host.Device.Events.Enqueue(InputEvent.KeyPress(Key.Backspace));
            return game.Type(text);
        }

        /// <summary>Gives the game one event, and the frame in which it sees it.</summary>
        public HeadlessGame Send(InputEvent input)
        {
            game.Host.Device.Events.Enqueue(input);
            return game.Step();
        }

        private HeadlessGame Tap(Func<Widget?> find, string name)
        {
            Vector2? previous = null;
            for (var waited = 0f; waited < Patience; waited += HeadlessGame.FrameTime)
            {
                // Like a player, it waits for a thing that is flying in to come to rest.
                var point = find() is { } widget ? game.PointOn(widget) ?? game.ScrollToward(widget) : null;
                if (point is { } here && previous is { } before && Vector2.Distance(here, before) < 3)
                    return game.TapAt(here);

                previous = point;
                game.Step();
            }

            throw new OutOfReachException(find() is { ActiveInHierarchy: true } covered
                ? $"{name} cannot be tapped: {game.Stage.Ui.HitTest(covered.ScreenBounds.Centre)} is in the way, or it is frozen"
                : $"{name} is not on the screen");
        }

        private Vector2? ScrollToward(Widget widget)
        {
            var centre = widget.ScreenBounds.Centre;
            if (Lineage(widget).OfType<ScrollView>().FirstOrDefault() is { ScreenBounds: var view } && !view.Contains(centre))
                game.Host.Device.Events.Enqueue(InputEvent.Wheel(view.Centre, centre.Y > view.Centre.Y ? 0.5f : -0.5f));
            return null;
        }
    }

    private static IEnumerable<Widget> Lineage(Widget? widget)
    {
        for (; widget is not null; widget = widget.ParentWidget)
            yield return widget;
    }

    private static bool Matches(Node node, ReadOnlySpan<string> path)
    {
        if (int.TryParse(path[^1], out var index))
        {
            return node.Parent is { } list
                && Matches(list, path[..^1])
                && list.Children.Where(child => child.Active).ElementAtOrDefault(index) == node;
        }

        if (node.Name != path[^1])
            return false;

        for (var ancestor = node.Parent; ancestor is not null && path.Length > 1; ancestor = ancestor.Parent)
        {
            if (Matches(ancestor, path[..^1]))
                return true;
        }

        return path.Length == 1;
    }
}
