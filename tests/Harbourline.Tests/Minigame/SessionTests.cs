/*
 * Follows the minigame through its clock: the countdown, pauses, the end of the time, fresh starts
 * and the way back to the map. Run moves the clock by seconds, and the Time and Countdown texts
 * are checked against sums of those seconds. Leaving by WorldMap sends an unsuccessful completion,
 * after which the map must have its camera, music and waiting windows back.
 */
using Harbourline.App.Persistence;
using Harbourline.App.Ui;
using Harbourline.App.Ui.Windows;
using Harbourline.Economy.Buffs;
using Harbourline.Engine.Input;
using Harbourline.Minigame;
using Harbourline.Minigame.Board;
using Harbourline.Minigame.Session;
using static Harbourline.Minigame.Progression;

namespace Harbourline.Tests.Minigame;

public class SessionTests
{
    [Fact]
    public void The_first_game_shows_a_move_that_exists_and_its_clock_waits_for_the_first_pick_up()
    {
        // Forty seconds are longer than a whole game, yet Time must still read 00:30 because
        // nothing has been picked up.
        using var game = HeadlessGame.OnMap().OpenMinigame().AwaitMinigameStart().Run(40);
        var box = game.InMinigame<BoxManager>().BoxLanes[1].GetBox(0);
        var truck = game.InMinigame<TruckManager>().truckLanes[1].GetCenterTruck();
        Assert.Equal((true, false, "00:30"), (game.Shows("Hint"), game.Shows("Countdown"), game.TextOf("Time")));

        // Pausing and continuing must not start the clock either: 00:28 is 30 less the two seconds
        // after the load. The filled centre truck stands behind a free one, so it is still there.
        game.Tap("Pause").Tap("Continue").Load(box, truck).Run(2);

        Assert.Equal((false, true, "00:28"), (game.Shows("Hint"), truck.occupied, game.TextOf("Time")));
    }

    [Fact]
    public void A_pause_freezes_the_countdown_and_the_clock_and_gives_the_time_back()
    {
        using var game = HeadlessGame.OnMap(new HeadlessOptions().WithMinigameColumns(3)).OpenMinigame().Run(3.3f);
        var input = game.InMinigame<InputManager>();

        game.Tap("Pause").Run(10);
        // The countdown keeps the 2 it had reached after 3.3 seconds, although ten more have
        // passed.
        Assert.Equal(("2", false), (game.TextOf("Countdown"), input.Active));

        game.Tap("Continue").AwaitMinigameStart();
        Assert.Equal("Go!", game.TextOf("Countdown"));

        // 30 less 10.2 leaves 19.8 seconds, shown as 00:20, and the minute of pause takes nothing
        // off. After 19 more, 0.8 are left and input is still active. The next second ends the
        // game.
        game.Run(10.2f).Tap("Pause").Run(60);
        Assert.Equal("00:20", game.TextOf("Time"));

        game.Tap("Continue").Run(19);
        Assert.True(input.Active);
        game.Run(1);
        Assert.Equal(
            (false, "00:00", true, false), (input.Active, game.TextOf("Time"), game.Shows("End"), game.Shows("Confetti")));
    }

    [Fact]
    public void A_pause_stops_a_departure_and_sends_a_held_box_back()
    {
        using var board = new RiggedBoard();
        var (game, target) = (board.Game, board.Truck(2, 1));
        // One truck is about to drive off and one box is in the hand when the pause begins, so
        // both must be dealt with.
        game.Load(board.Front(0), board.Truck(0, 0)).Carry(board.Front(1), target);

        game.InMinigame<PauseManager>().Pause();
        game.LetGo().Run(5);
        Assert.Equal(0, game.MinigameScore);

        game.Tap("Continue").Run(2);
        // The departure finishes after the pause and pays its 1 point, while the box let go during
        // it never reached its truck.
        Assert.Equal((1, false), (game.MinigameScore, target.occupied));
        board.AssertInOrder();
    }

    [Fact]
    public void When_the_time_is_up_a_held_box_goes_back_and_a_leaving_truck_scores_nothing()
    {
        using var board = new RiggedBoard();
        var (game, target) = (board.Game, board.Truck(2, 1));

        // The truck is loaded within the last half second, so the time runs out before it has
        // left, and the held box is let go only after that.
        game.Run(29.5f).Load(board.Front(0), board.Truck(0, 0)).Carry(board.Front(1), target).Run(3).LetGo();

        Assert.Equal(("0", false), (game.TextOf("FinalScore"), target.occupied));
        board.AssertInOrder();
    }

    [Fact]
    public void Starting_over_and_going_back_count_and_grant_nothing()
    {
        using var game = HeadlessGame.OnMap(new HeadlessOptions().WithMinigameColumns(3));
        var (completions, coins, mapCamera) = (game.Heard<TarvexCompletedSignal>(), game.Coins, game.Stage.Rendering.MainCamera);

        // The second request comes while the minigame is already open and must not load its scene
        // twice, which Single checks below.
        game.OpenMinigame().Resolve<IMiniGameLoader>().LoadTarvex();
        // The first game is played out and restarted from its end, the second is given up halfway.
        // Three seconds into the third the countdown still runs, so Time reads 00:30.
        game.Run(36).Tap("Restart").Run(8).Tap("Pause").Tap("Retry").Run(3);
        Assert.Single(game.Stage.Scenes.Loaded, scene => scene.Name == SceneNames.Tarvex);
        Assert.Equal(("00:30", "tarvex-theme"), (game.TextOf("Time"), game.Host.Device.Music));

        // Forty seconds on the map give a late payment, boost or second signal time to show up.
        game.Tap("Pause").Tap("WorldMap").Run(40);
        Assert.Equal([new(success: false)], completions);
        Assert.Equal((coins, 1), (game.Coins, game.Resolve<IPrefsService>().GetInt(SessionsKey, 0)));
        Assert.Empty(game.Resolve<IBuffService>().GetOngoingBuffs());
        Assert.Equal((mapCamera, "main-theme"), (game.Stage.Rendering.MainCamera, game.Host.Device.Music));
    }

    [Fact]
    public void The_map_and_its_windows_wait_until_the_minigame_is_left()
    {
        using var game = HeadlessGame.OnMap();
        var (windows, mapCamera) = (game.Resolve<IUiManager>(), game.Stage.Rendering.MainCamera!.Node);
        var (place, middle) = (mapCamera.Position, game.Stage.Screen.Size / 2);
        game.OpenMinigame().Run(3);

        // Queued while the minigame is open, the window may not load until the map is back, and
        // must then open without another request.
        windows.QueueShowWindowAfterWindowsClosed(
            SceneNames.ResetGamePopup, SceneNames.PopupBlockingScenes, isLastWindow: false);
        // Drag, wheel and tap are aimed at the middle of the screen, where the map would take them
        // if it still listened.
        game.Drag(middle, middle / 2).Send(InputEvent.Wheel(middle, 3)).TapAt(middle).Run(2);
        Assert.Equal((0, place), (windows.LoadedWindowsCount, mapCamera.Position));
        Assert.All(game.Stage.Ui.Place(), placed => Assert.Equal(SceneNames.Tarvex, placed.Widget.Scene!.Name));

        game.Tap("Pause").Tap("WorldMap").Run(1);
        Assert.True(windows.IsWindowOpen(SceneNames.ResetGamePopup));
    }

    [Fact]
    public void The_difficulty_button_needs_the_console_and_starts_afresh_one_column_wider()
    {
        using var plain = HeadlessGame.OnMap().OpenMinigame().Run(3);
        Assert.False(plain.Shows("Difficulty"));

        using var game = HeadlessGame.OnMap(new HeadlessOptions { HasConsole = true }.WithMinigameColumns(4)).OpenMinigame();
        // From four columns the button goes to five, and from there round to three.
        foreach (var columns in (int[])[5, 3])
        {
            game.Tap("Difficulty").Run(2.5f);
            Assert.Equal((columns, true), (game.InMinigame<TruckLane>().Trucks.Count, game.Shows("Hint")));
        }
    }
}
