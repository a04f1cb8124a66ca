/*
 * Plays a headless game and checks where the map camera ends up after drags, wheel turns, pinches
 * and direct calls. xUnit creates the class anew for each test, so the game in the field is never
 * shared, and Dispose ends it. The properties resolve the camera, its controller and its config
 * from that game whenever they are read. Several tests note the ground point under a screen
 * position, send input, and then ask which ground point lies under the pointer. Others compare the
 * controller's target position or the camera node itself.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Ui;
using Harbourline.Engine.Input;
using Harbourline.Engine.Rendering;
using Harbourline.Presentation.Cameras;
using Harbourline.World.Map.Terrain;

namespace Harbourline.Tests.Presentation.Cameras;

public sealed class MapCameraTests : IDisposable
{
    /// <summary>
    /// A screen position in pixels, not a place on the map. It is the start of drags, the pointer
    /// of the wheel and the middle of the pinch.
    /// </summary>
    private static readonly Vector2 OpenSea = new(700, 200);

    private readonly HeadlessGame _game = HeadlessGame.OnMap();

    private Camera Camera => _game.Resolve<Camera>();
    private ICameraController Controller => _game.Resolve<ICameraController>();
    private ICameraConfig Config => _game.Resolve<IConfigProvider>().GetConfig<ICameraConfig>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_game_opens_on_Muscat_its_cities_and_Mumbai() =>
        Assert.All(["Muscat", "Riyadh", "Salalah", "Sanaa", "Mumbai"], name => Assert.True(IsInView(PlaceOf(name), margin: 100)));

    [Fact]
    public void The_ground_stays_under_the_pointer_and_a_new_drag_takes_a_new_hold()
    {
        // The hold is read again for the second drag, after the first has moved the camera, so a
        // controller that kept the old hold would miss by the distance between the two.
        foreach (var (from, to) in ((Vector2, Vector2)[])[(OpenSea, new(400, 420)), (new(900, 300), new(1000, 250))])
        {
            var held = Camera.GroundAt(from);
            _game.Drag(from, to).Step();
            AssertNear(held, Camera.GroundAt(to));
        }
    }

    [Fact]
    public void The_interface_keeps_drags_and_the_wheel_from_the_map()
    {
        var before = Controller.CurrentTargetPosition;
        // The widget fills the screen and blocks the pointer. The step that follows gives it a
        // frame in the scene before the drag arrives.
        _game.Stage.Scenes.Find(SceneNames.MainUi)!.Root.Add(new Canvas(0).Holding(new Widget { BlocksPointer = true }.Fill()));

        _game.Step().Drag(OpenSea, new(400, 420)).Send(InputEvent.Wheel(OpenSea, 2)).Run(1);

        Assert.Equal(before, Controller.CurrentTargetPosition);
    }

    [Fact]
    public void The_map_stays_where_it_was_while_a_city_is_open()
    {
        var before = _game.OpenCity("Riyadh").FinishTransition().Resolve<ICameraController>().CurrentTargetPosition;
        // With the city's own screen switched off, its widgets cannot be what stops the drag and
        // the wheel, so the map has to hold still by itself.
        _game.Stage.Scenes.Find(SceneNames.CitySelectedUI)!.Root.Active = false;

        _game.Step().Drag(OpenSea, new(400, 420)).Send(InputEvent.Wheel(OpenSea, 2)).Run(1);

        Assert.Equal(before, Controller.CurrentTargetPosition);
    }

    [Fact]
    public void The_wheel_glides_toward_the_pointer_and_stops_at_the_limit()
    {
        // The list starts with the present zoom, so that the first announced level is compared
        // with something too.
        var (held, levels) = (Camera.GroundAt(OpenSea), new List<float> { Controller.GetCurrentZoom() });
        Controller.ZoomLevelChanged += levels.Add;

        _game.Send(InputEvent.Wheel(OpenSea, 2)).Run(1);
        // Each level is paired with the one after it and must be strictly higher. More than five
        // entries show a glide, where a jump would add just one.
        Assert.True(levels.Count > 5 && levels.Zip(levels.Skip(1)).All(step => step.Second < step.First));
        AssertNear(held, Camera.GroundAt(OpenSea));

        _game.Send(InputEvent.Wheel(OpenSea, 30)).Run(1);
        // Level 0 is the near end of the zoom, and 30 notches are meant to run into it. The ground
        // under the pointer must stay put there as well.
        Assert.Equal(0, levels[^1]);
        AssertNear(held, Camera.GroundAt(OpenSea));
    }

    [Fact]
    public void A_pinch_zooms_toward_its_middle_and_the_last_finger_pans_on_without_a_jump()
    {
        var (held, start) = (Camera.GroundAt(OpenSea), Controller.CurrentTargetPosition);
        // The fingers start 40 pixels either side of the middle and move to 50, so their distance
        // grows from 80 to 100. That is still too little to count as a pinch, and the target must
        // not move.
        Fingers(InputEvent.Press, 40);
        Fingers(InputEvent.Move, 50);
        Assert.Equal(start, Controller.CurrentTargetPosition);

        // The last spread of this loop is 195, which leaves the move to 200 for the count of
        // announcements below.
        for (var spread = 55; spread < 200; spread += 5)
            Fingers(InputEvent.Move, spread);
        var (closest, announcements) = (Controller.CurrentTargetPosition, 0);
        Assert.InRange(closest.Y, Config.ZoomInMin, Config.ZoomInMin + 3);
        AssertNear(held, Camera.GroundAt(OpenSea));

        Controller.ZoomLevelChanged += _ => announcements++;
        // This sends two move events, one for each finger, yet the zoom may be announced only
        // once.
        Fingers(InputEvent.Move, 200);
        Assert.Equal(1, announcements);

        var second = OpenSea + new Vector2(200, 0);
        _game.Send(InputEvent.Release(OpenSea - new Vector2(200, 0), finger: 1)).Step(2);
        // The position was noted before the spread went to 200, so neither that move nor the
        // lifted finger may shift the target.
        Assert.Equal(closest, Controller.CurrentTargetPosition);

        // The hold is taken where the remaining finger rests, 200 pixels right of the middle.
        // Moving that finger to the middle must bring the same ground along.
        held = Camera.GroundAt(second);
        _game.Send(InputEvent.Move(OpenSea, finger: 2));
        AssertNear(held, Camera.GroundAt(OpenSea));
    }

    /// <summary>
    /// The sizes have the proportions 4:3, 16:9 and 7:3. A wider screen sees more ground at the
    /// same height, so the bounds are tried on each.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    public void The_bounds_hide_the_edge_of_the_world_but_no_settlement(int width, int height)
    {
        const float ArcticCoast = 69;
        var size = _game.Stage.Screen.Size = new(width, height);
        Vector2[] corners = [Vector2.Zero, size with { X = 0 }, size with { Y = 0 }, size];
        foreach (var zoom in (float[])[Config.ZoomInMin, (Config.ZoomInMin + Config.ZoomInMax) / 2, Config.ZoomInMax])
        {
            foreach (var corner in corners)
            {
                // Points far outside the world force the bounds to act on both axes. Corner (0, 0)
                // gives (-1000, 0, -1000), and corner (1024, 0) gives (1023000, 0, -1000).
                LookFromBounds(new Vector3(corner.X - 1, 0, corner.Y - 1) * 1000, zoom);
                Assert.All(
                    corners.Select(Camera.GroundAt), seen => Assert.True(Coast.World.Contains(new Vector2(seen.X, seen.Z))));
                Assert.InRange(Camera.GroundAt(size).Z, float.MinValue, ArcticCoast);
            }

            Assert.All(_game.Network.Settlements, settlement =>
            {
                LookFromBounds(settlement.Node.Position, zoom);
                // The margin is 180 interface units turned into pixels, so a settlement must come
                // that far in from the screen edge, not merely into view.
                Assert.True(IsInView(settlement.Node.Position, margin: 180 * _game.Stage.Ui.PixelsPerUnit), settlement.GetName());
            });
        }
    }

    [Fact]
    public void Dragging_stops_at_bounds_that_widen_as_the_camera_comes_down()
    {
        // The left limit is Left at the greatest height and Left less ZoomLeft at the lowest, so
        // the pairs below test both ends of the range.
        var bounds = Config.CameraBounds;
        (float, float)[] limits = [(Config.ZoomInMax, bounds.Left), (Config.ZoomInMin, bounds.Left - bounds.ZoomLeft)];
        foreach (var (height, left) in limits)
        {
            // The camera starts 3 units inside the limit, and a drag of 600 pixels to the right
            // pulls it left by more than that. It has to stop exactly on the limit.
            _game.LookAt(new(left + 3, 0, -30), height).Drag(new(300, 300), new(900, 300));
            Assert.Equal(left, Controller.CurrentTargetPosition.X);
        }
    }

    [Fact]
    public void A_close_up_takes_its_time_and_leaves_the_map_view_as_it_was()
    {
        var (rig, mapView, port) = (_game.Resolve<CameraRig>(), Camera.Node.WorldMatrix, PlaceOf("Mumbai"));

        rig.ShowCloseUp(port, Vector3.Zero, distance: 20, seconds: 1);
        _game.Run(0.5f);
        // Halfway through, the camera must be at least 5 units nearer than it began and still 5
        // short of the final distance of 20, which rules out a jump at either end.
        Assert.InRange(Vector3.Distance(Camera.Node.Position, port), 25, Vector3.Distance(mapView.Translation, port) - 5);
        _game.Run(0.6f);
        Assert.Equal(20, Vector3.Distance(Camera.Node.Position, port), 0.01f);
        Assert.InRange(Vector2.Distance(_game.Stage.Screen.Size / 2, Camera.WorldToScreen(port)!.Value), 0, 1);

        rig.ShowMap(seconds: 0.5f);
        _game.Run(0.6f);
        // The whole matrix is compared, so the rotation must come back as well as the position.
        Assert.Equal(mapView, Camera.Node.WorldMatrix);
    }

    [Fact]
    public void A_billboard_leans_toward_the_camera_and_doubles_as_the_map_zooms_out()
    {
        var sign = _game.Port("Muscat").Node.Add(new Node().With(new BillboardFX(wantedSize: 3)));

        // Standing 9 units to the side tells two behaviours apart: the sign must share the
        // camera's direction, not aim at the camera's position.
        _game.LookAt(sign.Position + Vector3.UnitX * 9, Config.ZoomInMin);
        Assert.Equal(3, sign.LocalScale.X);
        AssertNear(Camera.Node.Forward, sign.Forward);

        _game.LookAt(sign.Position, Config.ZoomInMax);
        Assert.Equal(6, sign.LocalScale.X);
    }

    /// <summary>
    /// Single throws when no settlement or more than one has the name, so a wrong name fails here
    /// and not in a later comparison.
    /// </summary>
    private Vector3 PlaceOf(string name) =>
        _game.Network.Settlements.Single(settlement => settlement.GetName() == name).Node.Position;

    /// <summary>
    /// A negative inflation shrinks the screen by the margin on every side. A point without a
    /// screen position throws instead of counting as out of view.
    /// </summary>
    private bool IsInView(Vector3 point, float margin) =>
        new Rect(Vector2.Zero, _game.Stage.Screen.Size).Inflate(-margin).Contains(Camera.WorldToScreen(point)!.Value);

    /// <summary>
    /// Turns a ground point into a camera target at the given height, pulls that target inside the
    /// bounds, and only then moves there. The step lets the camera follow before a test reads it.
    /// </summary>
    private void LookFromBounds(Vector3 point, float height)
    {
        var wanted = CameraRig.TargetOver(point, height);
        Controller.MoveTargetPosition(
            Config.CameraBounds.CalculateCameraBoundPosition(wanted, height, Config.ZoomInMin, Config.ZoomInMax));
        _game.Step();
    }

    /// <summary>
    /// Places the two fingers at equal distances left and right of the middle. The first event is
    /// only queued and the second goes through Send, so the test asks for no frame between them.
    /// </summary>
    private void Fingers(Func<Vector2, long, InputEvent> act, float spread)
    {
        _game.Host.Device.Events.Enqueue(act(OpenSea - new Vector2(spread, 0), 1));
        _game.Send(act(OpenSea + new Vector2(spread, 0), 2));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.InRange(Vector3.Distance(expected, actual), 0, 0.05f);
}
