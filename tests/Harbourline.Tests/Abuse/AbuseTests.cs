/*
 * Runs the monkey, damage and kill trials with a few fixed seeds, leaving the trials themselves to
 * the workbench and giving each run a fresh Tally.
 */
using Harbourline.Workbench.Abuse;

namespace Harbourline.Tests.Abuse;

/// <summary>Short forms of the workbench's monkey, kill and damage verbs, which repeat a failure by its seed.</summary>
public class AbuseTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_monkey_cannot_break_a_new_a_mid_or_a_late_game(int seed)
    {
        var tally = new Tally();

        MonkeyCommand.Try(StartingGames.For(seed), seed, seconds: 120, tally);

        // A monkey that bought nothing has hardly played, so a run without one purchase counts as
        // a failure.
        Assert.NotEqual(0, tally["achieved: purchases"]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_executable_plays_on_from_a_damaged_save(int seed)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The game runs without a display only on Linux");
        // The tally is not looked at, so only an exception from the trial fails this test.
        DamageTrial.Run(seed, startsExecutable: true, new Tally());
    }

    [Fact]
    public void The_executable_killed_during_a_flush_leaves_a_whole_save()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The game runs without a display only on Linux");
        KillTrial.Run(seed: 1, KillMoment.QuitFlush, new Tally());
    }
}
