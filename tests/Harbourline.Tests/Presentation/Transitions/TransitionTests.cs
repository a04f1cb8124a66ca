/*
 * Disturbs window and camera transitions at successive frames and checks that the game always
 * returns to a usable map. Transitions and Disturbances hold named actions, and Cases pairs them,
 * seven by seven, into 49 runs of The_game_stays_playable. Each run reuses one game for all its
 * offsets, so a round must leave the map as it found it for the next. The remaining tests look at
 * single moments: a window opening between press and release, the dark part of a fade, and the end
 * of the zoom announcements.
 */
using Harbourline.App.Ui;
using Harbourline.App.Ui.Windows;
using Harbourline.Engine.Input;
using Harbourline.Engine.Rendering;
using Harbourline.Presentation.Cameras;
using Harbourline.World.Selection;
using Harbourline.World.Settlements;

namespace Harbourline.Tests.Presentation.Transitions;

/// <summary>Every transition, disturbed in every frame of its course.</summary>
public sealed class TransitionTests
{
    /// <summary>
    /// Sets both the range of offsets, 0 to 36 inclusive, and the time to settle afterwards, which
    /// is twice as long so that a transition started by the last disturbance can end too.
    /// </summary>
    private const int LongestTransitionInFrames = 36;

    // Any modal window stands for a reward or a level-up here.
    private const string QueuedWindow = SceneNames.ResetGamePopup;

    /// <summary>
    /// Each action starts from the map and returns with its last transition still under way.
    /// Earlier steps are only preparation, which is why leaving a city first finishes the way in.
    /// </summary>
    private static readonly Dictionary<string, Action<HeadlessGame>> Transitions = new()
    {
        ["into a port"] = game => game.Tap(game.Port("Muscat")),
        ["out of a port"] = game => Close(game.OpenPort("Muscat")),
        ["into a city"] = game => game.Tap(game.City("Salalah")),
        ["out of a city"] = game => Close(game.Tap(game.City("Salalah")).FinishTransition()),
        ["to the destinations"] = game => game.OpenPort("Muscat").Tap("Send"),
        ["back from the destinations"] = game => Close(game.OpenPort("Muscat").Tap("Send").Run(1)),
        ["after sending"] = game => game.OpenPort("Muscat").Tap("Send").Tap("Destinations/Mumbai").Tap("Send"),
    };

    /// <summary>
    /// These may strike at a moment when their target is missing or covered. The tap helpers then
    /// do nothing, so the round simply checks the undisturbed transition.
    /// </summary>
    private static readonly Dictionary<string, Action<HeadlessGame>> Disturbances = new()
    {
        ["a tap on the port"] = game => TapWhereItIs(game, game.Port("Muscat")),
        ["a tap on a city"] = game => TapWhereItIs(game, game.City("Salalah")),
        ["a tap on the send button"] = game => TapIfShown(game, "Send"),
        ["a tap on the cross"] = game => TapIfShown(game, "Close"),
        ["a close"] = Close,
        ["a close and a tap"] = game =>
        {
            Close(game);
            TapWhereItIs(game, game.Port("Muscat"));
        },
        ["a queued window"] = Queue,
    };

    public static MatrixTheoryData<string, string> Cases => new(Transitions.Keys, Disturbances.Keys);

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_game_stays_playable(string transition, string disturbance)
    {
        using var game = HeadlessGame.OnMap().Unlock("Mumbai", "Salalah");
        var (ship, scenesOfMap) = (game.ShipAt("Muscat"), LoadedScenes(game));
        for (var offset = 0; offset <= LongestTransitionInFrames; offset++)
        {
            Transitions[transition](game);
            // Stepping by the offset places the disturbance that many frames into the transition;
            // offset 0 strikes before another frame has run.
            Disturbances[disturbance](game.Step(offset));
            // Looking after each single frame catches a scene that is loaded twice only briefly.
            for (var frame = 0; frame < 2 * LongestTransitionInFrames; frame++)
                Assert.Distinct(LoadedScenes(game.Step()));

            Assert.False(game.Shows("Fader"));
            CloseEverythingFromTheFront(game);
            Assert.Equal(scenesOfMap, LoadedScenes(game));
            Assert.Null(game.Resolve<IPortSelectionService>().GetSelectedPort());
            Assert.All(game.Network.Settlements, settlement => Assert.True(settlement.IsInteractable));
            // The camera must have come to rest on its target, not merely be heading there.
            Assert.Equal(game.Resolve<CameraRig>().Target, game.Resolve<Camera>().Node.Position);

            // A round that sent the ship leaves Muscat empty. It is brought back because later
            // rounds send from there again.
            if (game.Ships.GetShipsDockedAtPort(game.Port("Muscat").GetId()) is [])
                game.Sail(ship, "Mumbai", "Muscat");
        }
    }

    [Fact]
    public void A_window_that_opens_under_the_finger_stays_in_front_of_the_port()
    {
        using var game = HeadlessGame.OnMap();
        var point = game.PointOn(game.Port("Muscat"))!.Value;

        // The press lands on the port before the window exists, and the release comes after it was
        // queued. Both must end up open, with the queued window as the last one.
        Queue(game.Send(InputEvent.Press(point)));
        game.Send(InputEvent.Release(point)).FinishTransition();

        Assert.Equal(2, game.Resolve<IUiManager>().LoadedWindowsCount);
        CloseEverythingFromTheFront(game);
    }

    [Fact]
    public void The_harbour_comes_and_goes_in_the_dark()
    {
        using var game = HeadlessGame.OnMap();

        // RunUntil stops as soon as the berth shows, so the fader is read at the moment of the
        // swap, when it must be fully opaque.
        game.Tap(game.Port("Muscat")).RunUntil(() => game.Shows("Berth0"), 1);
        Assert.Equal(1, game.Find("Fader").Alpha);

        Close(game.FinishTransition());
        game.RunUntil(() => !game.Shows("Berth0"), 1);
        Assert.Equal(1, game.Find("Fader").Alpha);
    }

    [Fact]
    public void The_zoom_level_is_announced_from_the_start_of_a_close_up_to_its_very_end()
    {
        using var game = HeadlessGame.OnMap();
        var (camera, levels) = (game.Resolve<ICameraController>(), new List<float>());
        camera.ZoomLevelChanged += levels.Add;

        game.OpenPort("Muscat").CloseWindow().Step(2);
        var announced = levels.Count;

        // The lowest level announced must be 0, and the last must equal the camera's current zoom,
        // so a listener isn't left with an outdated value. After that, a further second may add no
        // announcement.
        Assert.Equal([0, camera.GetCurrentZoom()], [levels.Min(), levels[^1]]);
        game.Run(1);
        Assert.Equal(announced, levels.Count);
    }

    private static List<string> LoadedScenes(HeadlessGame game) => [.. game.Stage.Scenes.Loaded.Select(scene => scene.Name)];

    private static void Queue(HeadlessGame game) =>
        game.Resolve<IUiManager>()
            .QueueShowWindowAfterWindowsClosed(QueuedWindow, SceneNames.PopupBlockingScenes, isLastWindow: true);

    /// <summary>
    /// Only starts the close and returns at once, so the caller can step or tap while it is still
    /// running.
    /// </summary>
    private static void Close(HeadlessGame game) => game.Resolve<IUiManager>().CloseLastWindow().Forget(game.Stage.Log);

    private static void TapIfShown(HeadlessGame game, string path)
    {
        if (game.TryFind(path) is { } button)
            game.TapAt(button.ScreenBounds.Centre);
    }

    /// <summary>
    /// Aims at the settlement's position on screen even if something other than a button lies over
    /// it, as an impatient player would. It does nothing when the camera gives no screen position,
    /// or when a button covers the point and PointOn finds no free spot.
    /// </summary>
    private static void TapWhereItIs(HeadlessGame game, Settlement settlement)
    {
        // A settlement under a screen's buttons cannot be aimed at.
        if (game.Resolve<Camera>().WorldToScreen(settlement.Node.Position) is { } point
            && (game.Stage.Ui.HitTest(point) is not Button || game.PointOn(settlement) is not null))
        {
            game.TapAt(point);
        }
    }

    // The stack must agree with what the player sees: a modal window that is on show is the one that closes first.
    private static void CloseEverythingFromTheFront(HeadlessGame game)
    {
        var windows = game.Resolve<IUiManager>();
        for (var closed = 0; windows.LoadedWindowsCount > 0; closed++)
        {
            // Bounds the loop: a fifth pass fails the test, so a window that never closes can't
            // hang it.
            Assert.InRange(closed, 0, 3);
            Assert.Equal(windows.IsWindowOpen(QueuedWindow), windows.IsLastWindow(QueuedWindow));
            game.CloseWindow().Step(2);
        }
    }
}
