/*
 * Drives the map's heads-up display in a headless game: each test starts on the map, taps widgets
 * by name, moves the clock and reads back what is shown or written. Run takes seconds and Step
 * takes frames, which the timing and allocation checks depend on. Showing reduces the HUD to the
 * names of its visible buttons, so that a test can compare the whole set at once.
 */
using Harbourline.App.Localisation;
using Harbourline.App.Ui;
using Harbourline.App.Ui.Windows;
using Harbourline.Economy.Buffs;

namespace Harbourline.Tests.Menus;

public class HudTests
{
    [Fact]
    public void A_window_closes_the_menu_and_hides_the_buttons_until_it_has_gone()
    {
        using var game = HeadlessGame.OnMap();

        game.OpenMenu().Tap("Menu/Tasks").Run(1);
        Assert.True(game.Resolve<IUiManager>().IsWindowOpen(SceneNames.TaskBook));
        Assert.Empty(Showing(game));

        game.Tap("Close").Run(1);
        Assert.Equal(["OpenMenu", "OrderBook"], Showing(game));
    }

    [Fact]
    public void The_cross_steps_back_for_a_window_that_has_its_own()
    {
        using var game = HeadlessGame.OnMap().OpenPort("Muscat");

        game.Tap("Deliver").Run(1);
        // The path Hud/Close singles out the HUD's cross. The bare name tapped next has to reach
        // the window's own one, since the HUD's is hidden by then.
        Assert.Equal((false, false), (game.Shows("Hud/Close"), game.Shows("TopBar")));
        game.Tap("Close").Run(1);
        Assert.Equal((true, true), (game.Shows("Hud/Close"), game.Shows("TopBar")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(6)]
    public void A_double_tap_on_the_cross_closes_one_window_and_does_not_open_the_menu(int framesBetween)
    {
        // Send puts a second window over the port's, so there are two to close: the first double
        // tap must leave the port, the second the bare map.
        using var game = HeadlessGame.OnMap().Unlock("Mumbai").OpenPort("Muscat").Tap("Send").FinishTransition().Run(1);

        DoubleTap();
        Assert.True(game.Resolve<IUiManager>().IsLastWindow(SceneNames.PortSelectedUi));
        DoubleTap();
        Assert.Equal(["OpenMenu", "OrderBook"], Showing(game));

        void DoubleTap()
        {
            // The point is taken once, before the first tap, so the second lands on the same spot
            // even if the cross has gone by then. With 0 frames between, no frame separates the
            // two taps.
            var cross = game.PointOn(game.Find("Hud/Close"))!.Value;
            game.TapAt(cross).Step(framesBetween).TapAt(cross).Run(1).FinishTransition();
        }
    }

    [Fact]
    public void An_unlock_marks_the_order_book_until_it_is_opened_also_after_a_restart()
    {
        using var game = HeadlessGame.OnMap();
        Assert.Equal(("2", false), (game.TextOf("OrderCount"), game.Shows("NewOrders")));

        game.Unlock("Mumbai");
        Assert.Equal(("3", true), (game.TextOf("OrderCount"), game.Shows("NewOrders")));
        // The mark has to come back after a restart, which a flag held only in memory would not
        // do.
        Assert.True(game.Restart().RunToMap().Shows("NewOrders"));

        game.OpenOrderBook().Tap("Close").Run(1);
        Assert.Equal((true, false), (game.Shows("OrderBook"), game.Shows("NewOrders")));
    }

    [Fact]
    public void A_boost_counts_down_says_what_it_does_in_the_current_language_and_goes()
    {
        using var game = HeadlessGame.OnMap();
        Assert.False(game.Shows("Buff"));

        game.Resolve<IBuffService>().StartNewBuff(BuffType.LoadingSpeed, 0);
        // A boost of three minutes less the five seconds run gives 02:55. One more second passes
        // before the detail is read, which leaves 174, so Run(175) below goes past the end.
        Assert.Equal("02:55", game.Run(5).TextOf("Buff"));
        var english = game.Tap("Buff").Run(1).TextOf("BuffDetail");
        Assert.Contains("20%", english);

        game.Resolve<ILocalisationService>().SwapLanguage();
        Assert.NotEqual(english, game.TextOf("BuffDetail"));
        Assert.False(game.Run(175).Shows("Buff"));
    }

    [Fact]
    public void An_idle_HUD_makes_next_to_no_garbage()
    {
        using var game = HeadlessGame.OnMap();
        // A running boost keeps the countdown busy, so its changing text is part of the
        // measurement.
        game.Resolve<IBuffService>().StartNewBuff(BuffType.LoadingSpeed, 0);
        var withHud = BytesPerFrame();
        game.Find("Hud").Active = false;

        // The second reading is taken with the HUD inactive. The difference cancels what the rest
        // of the game allocates per frame.
        Assert.InRange(withHud - BytesPerFrame(), -100, 100);

        long BytesPerFrame()
        {
            // Three seconds pass before the first reading, so that the work set off by starting
            // the boost or hiding the HUD stays out of the average.
            game.Run(3);
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step(300);
            return (GC.GetAllocatedBytesForCurrentThread() - before) / 300;
        }
    }

    /// <summary>
    /// The result keeps the order of this list, not that of the screen, so expectations must name
    /// OpenMenu before OrderBook.
    /// </summary>
    private static string[] Showing(HeadlessGame game) =>
        [.. new[] { "OpenMenu", "CloseMenu", "Menu", "OrderBook", "Close" }.Where(name => game.Shows($"Hud/{name}"))];
}
