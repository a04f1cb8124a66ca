/*
 * Plays each seed with each temperament to the end and prints how long the milestones took.
 * PlayAll runs the games in parallel, and Play gives each its own HeadlessGame and Career. With a
 * folder, each game also leaves a diary and a save for each level from 2 up. Wins gather in a bag
 * for the summaries, and the exit code is 0 only when no game failed.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Harbourline.Composition;
using Harbourline.Economy.Levels;
using Harbourline.Workbench.Headless;
using Harbourline.Workbench.Play.Planning;

namespace Harbourline.Workbench.Play;

internal static class PlayCommand
{
    public static Command Create()
    {
        var keep = new Option<string>("--keep") { Description = "Where to keep each game's diary and saves", HelpName = "DIR" };
        var command = new Command("play", "Lets a careful and a careless bot win the game. Use a release build.") { keep };
        var seeds = new Seeds(command);
        command.SetAction(given => PlayAll(seeds.Of(given), given.GetValue(keep)));
        return command;
    }

    private static int LastLevel =>
        ConfigCatalogue.Load(HeadlessHost.SharedContent).GetConfig<IPlayerProgressionConfig>().GetMaxLevel();

    private static int PlayAll(IEnumerable<int> seeds, string? folder)
    {
        var games = (from seed in seeds from temperament in Enum.GetValues<Temperament>() select (temperament, seed)).ToList();
        // Rows come from several threads, in the order games finish; a row is one WriteLine and
        // Console.Out is synchronised, so it stays whole.
        var table = new PaceTable(Console.Out, LastLevel);
        var wins = new ConcurrentBag<(Temperament Temperament, Milestones Times)>();
        table.WriteHeading();
        // Without buffering a worker takes one game at a time, so none is held back behind a long
        // one.
        Parallel.ForEach(
            Partitioner.Create(games, EnumerablePartitionerOptions.NoBuffering),
            new() { MaxDegreeOfParallelism = Environment.ProcessorCount },
            game =>
            {
                var name = $"{game.temperament}-{game.seed}".ToLowerInvariant();
                // Caught here, a failure costs one game; let out, it would end the loop for the
                // rest.
                try
                {
                    var ownFolder = folder is null ? null : Directory.CreateDirectory(Path.Combine(folder, name));
                    var times = Play(game.temperament, game.seed, ownFolder);
                    wins.Add((game.temperament, times));
                    table.Write(name, times);
                }
                catch (Exception failure)
                {
                    Console.Error.WriteLine($"{name} failed; repeat it with --first-seed {game.seed}. {failure}");
                }
            });

        // A bot without a win forms no group and gets no summary.
        foreach (var bot in wins.GroupBy(win => win.Temperament, win => win.Times).OrderBy(bot => bot.Key))
            table.WriteSummary($"{bot.Key}".ToLowerInvariant(), bot);
        Console.WriteLine($"{wins.Count} of {games.Count} games won");
        return wins.Count == games.Count ? 0 : 1;
    }

    private static Milestones Play(Temperament temperament, int seed, DirectoryInfo? folder)
    {
        using var diary = folder is null ? TextWriter.Null : File.CreateText(Path.Combine(folder.FullName, "diary.txt"));
        using var game = new HeadlessGame(new HeadlessOptions { Seed = seed });
        var career = new Career(game, temperament, seed) { Diary = diary };
        if (folder is not null)
        {
            // The last level is not the end: PlayToEnd carries on from there.
            for (var level = 2; level <= LastLevel; level++)
            {
                career.PlayToLevel(level);
                File.WriteAllText(Path.Combine(folder.FullName, $"level-{level}.json"), game.SaveNow());
            }
        }

        return career.PlayToEnd().Milestones;
    }
}
