/*
 * Checks how experience turns into level-up popups on the map. Tests set or save an experience
 * value, let the clock run while the fill catches up, and accept the popups that follow. The level
 * itself moves only on acceptance, so it lags behind the experience until then. Popups pass
 * through the window manager's queue, which one test holds shut so that a reset can overtake a
 * waiting popup.
 */
using Harbourline.App.Ui;
using Harbourline.App.Ui.Windows;
using Harbourline.Economy.Levels;

namespace Harbourline.Tests.Menus;

public class LevelUpTests
{
    [Fact]
    public void The_popup_follows_the_fill_lists_the_unlocks_and_gives_the_level_when_it_closes()
    {
        using var game = HeadlessGame.OnMap();

        game.Resolve<IPlayerProgressionService>().Experience = 160;
        Assert.False(game.Run(0.8f).Shows("LevelUp"));
        game.Run(0.6f);
        string[] texts = [.. new[] { "NewLevel", "From", "To", "Unlocks/0", "Hud/Level" }.Select(game.TextOf)];
        // Hud/Level still reads 1 while the popup already says Level 2, because closing the popup
        // is what gives the level.
        Assert.Equal(["Level 2", "Level 1", "Level 2", "Mombasa", "1"], texts);

        game.AcceptLevelUp().Run(1);
        Assert.Equal("2", game.TextOf("Hud/Level"));
        // The fill now stands for progress within level 2, so 160 experience shows as 0.6 and not
        // as a full bar.
        Assert.Equal(0.6f, game.Find("Experience/Fill").Pivot.X, 0.001f);
    }

    /// <summary>
    /// In order: crossing a threshold twice announces it once, one big gain brings three popups,
    /// saved experience alone is enough to raise them, a dip below the threshold does not repeat
    /// level 12, and nothing follows level 12 even at 9000.
    /// </summary>
    [Theory]
    [InlineData(1, 0, new[] { 100, 0, 100, 120 }, new[] { 2 })]
    [InlineData(1, 0, new[] { 480 }, new[] { 2, 3, 4 })]
    [InlineData(1, 250, new int[0], new[] { 2, 3 })]
    [InlineData(11, 5000, new[] { 6300, 5000, 9000 }, new[] { 12 })]
    [InlineData(12, 6300, new[] { 9000 }, new int[0])]
    public void There_is_one_popup_for_each_pending_level_up(int level, int saved, int[] experiences, int[] announced)
    {
        var options = new HeadlessOptions().WithRecord("PlayerLevel", $"{level}").WithRecord("PlayerExperience", $"{saved}");
        using var game = HeadlessGame.OnMap(options);
        var progression = game.Resolve<IPlayerProgressionService>();
        foreach (var experience in experiences)
        {
            progression.Experience = experience;
            game.Run(1.5f);
        }

        foreach (var next in announced)
        {
            Assert.Equal($"Level {next}", game.Run(1.5f).TextOf("NewLevel"));
            game.AcceptLevelUp();
        }

        // The assertion sits in the event handler, so a window that opens and shuts again within
        // the three seconds is caught too, which the check of Shows would miss.
        game.Resolve<IUiManager>().OnLoadedWindowsCountChanged += count => Assert.Equal(0, count);
        Assert.False(game.Run(3).Shows("LevelUp"));
        Assert.Equal(level + announced.Length, progression.Level);
    }

    [Fact]
    public void A_fill_that_a_window_cuts_short_still_brings_its_popup()
    {
        using var game = HeadlessGame.OnMap().OpenPort("Muscat");

        game.Resolve<IPlayerProgressionService>().Experience = 100;
        // The window opens right after the gain, before the fill has had time to finish.
        game.Tap("Deliver").Run(3).Tap("Close").AcceptLevelUp();

        Assert.Equal("2", game.TextOf("Hud/Level"));
    }

    [Fact]
    public void A_popup_that_was_waiting_when_the_progress_was_reset_announces_nothing()
    {
        using var game = HeadlessGame.OnMap();
        // Holding the queue keeps the popup waiting while the fill completes, so the reset arrives
        // between the two.
        var (progression, windows) = (game.Resolve<IPlayerProgressionService>(), game.Resolve<IUiManager>());
        (windows.HoldsQueuedWindows, progression.Experience) = (true, 100);
        game.Run(2);

        progression.ResetProgress();
        windows.HoldsQueuedWindows = false;
        Assert.False(game.Run(1).Shows("LevelUp") || windows.IsWindowOpen(SceneNames.LevelUpPopUp));

        // The same 100 experience must announce level 2 once more, so the reset may not leave that
        // level marked as announced.
        progression.Experience = 100;
        Assert.Equal("2", game.AcceptLevelUp().TextOf("Hud/Level"));
    }
}
