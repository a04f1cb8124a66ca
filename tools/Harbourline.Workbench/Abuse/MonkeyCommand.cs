/*
 * Offers the monkey as a command that runs it over a range of seeds and prints what happened in
 * all of them. For each seed Seeds.Run calls Try with a starting game chosen by that seed, and its
 * result becomes the exit code. One tally is shared by the seeds, so it is printed only after the
 * last.
 */
using System.CommandLine;
using Harbourline.Workbench.Headless;

namespace Harbourline.Workbench.Abuse;

public static class MonkeyCommand
{
    private const float SecondsPerSeed = 20 * 60;

    public static Command Create()
    {
        var command = new Command("monkey", "Tries to break new, mid and late games with random input. Use a release build.");
        var seeds = new Seeds(command);
        command.SetAction(given =>
        {
            var tally = new Tally();
            var exitCode = seeds.Run(given, seed => Try(StartingGames.For(seed), seed, SecondsPerSeed, tally));
            Console.WriteLine(tally);
            return exitCode;
        });
        return command;
    }

    /// <summary>Lets the monkey loose on a game, inspects what is left of it, and quits.</summary>
    public static void Try(HeadlessGame game, int seed, float seconds, Tally tally)
    {
        try
        {
            new Monkey(game, seed, tally).Play(seconds);
            if (game.IsOnMap && new TutorialPlayer(game).Tutorial.CurrentSection is { } section)
                tally.Count($"left the tutorial at: {section}");
            // Surviving the input is not enough: the game must also prove playable afterwards, and
            // a failure here is reported like one during play.
            game.ProvePlayable(seed).Dispose();
        }
        catch (Exception failure)
        {
            // The last eight window and popup lines show the way to the failure, which is kept as
            // the inner exception.
            var story = game.Host.Log.Select(entry => entry.Message)
                .Where(line => line.Contains(" window: ") || line.Contains(" popup: ")).TakeLast(8);
            throw new InvalidOperationException($"At {game.TimePlayed:F1} s, after: {string.Join("; ", story)}", failure);
        }
    }
}
