/*
 * Operates the debugging console through its own controls and compares the game's state with what
 * the console displays. It covers when the console is present, the editing of variables and the
 * outcome of its actions. Tests that expect errors must open the game with AllowErrors.
 */
using Harbourline.Economy.Levels;
using Harbourline.Menus.Debugging;

namespace Harbourline.Tests.Menus;

public class ConsoleTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_console_exists_only_in_a_game_started_with_it(bool hasConsole)
    {
        using var game = HeadlessGame.OnMap(new HeadlessOptions { HasConsole = hasConsole });

        Assert.Equal(hasConsole, game.Shows("OpenConsole"));
        Assert.Equal(hasConsole, game.ToggleConsole().Shows("Console"));
    }

    [Fact]
    public void The_console_names_the_version_and_the_build()
    {
        using var game = OpenConsole();

        Assert.Matches(@"\S - DEV \(\d+\)$", game.TextOf("Console/Version"));
    }

    /// <summary>
    /// The last two columns are the coins and experience after the edit. A new game has 2000 coins,
    /// and setting level 3 brings the experience to 250.
    /// </summary>
    [Theory]
    [InlineData("QXPoints", "75", 75, 0)]
    [InlineData("Experience", "40", 2000, 40)]
    [InlineData("Level", "3", 2000, 250)]
    public void The_first_edit_of_a_variable_applies(string variable, string text, int coins, int experience)
    {
        using var game = OpenConsole().EditVariable(variable, text);

        Assert.Equal((coins, experience), (game.Coins, game.Resolve<IPlayerProgressionService>().Experience));
        Assert.Equal(($"{coins}", $"{experience}"), (Shown(game, "QXPoints"), Shown(game, "Experience")));
    }

    /// <summary>
    /// The values lie below the table, above it, and outside numbers altogether.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("13")]
    [InlineData("two")]
    public void A_level_outside_the_table_is_an_error_and_changes_nothing(string level)
    {
        // Experience is set to 40 first, so that a failed edit that reset it would be noticed.
        using var game = OpenConsole(new() { AllowErrors = true }).EditVariable("Experience", "40").EditVariable("Level", level);

        Assert.Equal(Assert.Single(game.Host.Errors).Message, game.TextOf("Console/Status"));
        Assert.Equal(("1", "40"), (Shown(game, "Level"), Shown(game, "Experience")));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    public void Going_late_game_ends_with_its_five_ports_unlocked(int level)
    {
        using var game = OpenConsole(new HeadlessOptions().OnLevel(level));

        game.Cheat("Go Late Game").ToggleConsole();
        // Popups come one after another, so each pass gives the next one 2 seconds to appear, and
        // the loop ends when none does.
        while (game.Run(2).Shows("Continue"))
            game.Tap("Continue");

        Assert.All(["Maputo", "Hong Kong", "Melbourne", "Barcelona", "Luanda"],
            port => Assert.True(game.Port(port).IsUnlocked()));
        // The amount is the same from level 1 and level 9, so the action must set the coins
        // whatever the start.
        Assert.Equal(7000, game.Coins);
    }

    [Fact]
    public void Of_the_ten_actions_only_the_three_that_are_not_implemented_fail()
    {
        using var game = OpenConsole(new() { AllowErrors = true });
        var actions = game.Resolve<ConsoleActions>().Keys;

        // The left count is read before the action runs and the right one after it, so a rise
        // marks a failure. ToList runs each action once, before the assertions.
        var failed = actions.Where(action => game.Host.Errors.Count < game.Cheat(action).Host.Errors.Count).ToList();

        Assert.Equal(10, actions.Count);
        Assert.Equal(["Complete Loading/Unloading Actions", "Complete Routes", "Unlock Ports/Cities"], failed);
    }

    /// <summary>
    /// The console is switched on over whatever options are passed, so callers name only what else
    /// they need.
    /// </summary>
    private static HeadlessGame OpenConsole(HeadlessOptions? options = null) =>
        HeadlessGame.OnMap((options ?? new()) with { HasConsole = true }).Tap("OpenConsole");

    private static string Shown(HeadlessGame game, string variable) => game.TextOf($"Variables/{variable}/Value");
}
