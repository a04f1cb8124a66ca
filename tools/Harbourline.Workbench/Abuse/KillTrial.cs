using Harbourline.Engine.Platform;
using Harbourline.Workbench.Headless;

namespace Harbourline.Workbench.Abuse;

public enum KillMoment { Starting, EarlyPlay, QuitFlush, TimedFlush, LatePlay }

/// <summary>Kills the real executable with SIGKILL, and proves that its next start loads a whole and recent save.</summary>
public static class KillTrial
{
    private const string Storing = "] Storing ";

    // A running boost counts down, so its record tells every save pass from every other.
    private const string Stopwatch = "Buffs";

    private static readonly TimeSpan MostLost = TimeSpan.FromSeconds(60);

    /// <summary>The last two kinds take a minute each, so they come less often.</summary>
    public static KillMoment MomentFor(int seed) => (seed % 20) switch
    {
        9 => KillMoment.TimedFlush,
        19 => KillMoment.LatePlay,
        var other => (KillMoment)Math.Min(other % 4, (int)KillMoment.QuitFlush),
    };

    /// <summary>Returns how much play was lost.</summary>
    public static TimeSpan Run(int seed, KillMoment moment, Tally tally)
    {
        using var folder = new ScratchFolder();
        var start = StartingGames.SaveFor(seed);
        File.WriteAllText(folder.Save, start);
        File.WriteAllText(folder.PreviousSave, start);

        using var game = new RealGame(folder.Root);
        var killedAt = Kill(game, moment, folder, new RandomSource(seed));
        tally.Count($"killed: {moment}");
        if (File.Exists($"{folder.Save}.tmp"))
            tally.Count("left a flush half done");

        var (log, left) = (game.Log, KeyValueStore.FromJson(File.ReadAllText(folder.Save)));
        Verify.That(!game.Errors.Any(), $"Before the kill: {string.Concat(game.Errors)}");
        var lost = killedAt - (InstantOf(left, KeyValueStore.FromJson(start), log) ?? killedAt);
        Verify.That(lost <= MostLost, $"The kill cost {lost.TotalSeconds:F1} s of play");

        using var next = new RealGame(folder.Root).Await(RealGame.Restored);
        Verify.That(folder.RejectedSaves is [] && !next.Errors.Any(), $"After the kill: {string.Concat(next.Errors)}");
        Verify.That(next.Log.Exists(line => line.Text.EndsWith($"Loaded: {Stopwatch}: {left[Stopwatch]}")),
            "Another save was loaded");
        return lost;
    }

    private static DateTime Kill(RealGame game, KillMoment moment, ScratchFolder folder, RandomSource random)
    {
        if (moment != KillMoment.Starting)
            game.Await(RealGame.Restored);

        if (moment is KillMoment.QuitFlush or KillMoment.TimedFlush)
            AwaitFlush(game, folder, random, provoke: moment == KillMoment.QuitFlush);
        else
            Thread.Sleep(TimeSpan.FromSeconds(moment == KillMoment.LatePlay ? random.Range(50f, 75f) : random.Range(0f, 3f)));

        var now = DateTime.Now;
        game.Kill();
        return now;
    }

    // Returns as the new save is begun, or as the old one gives way to it.
    private static void AwaitFlush(RealGame game, ScratchFolder folder, RandomSource random, bool provoke)
    {
        using var flushing = new ManualResetEventSlim();
        using var watcher = new FileSystemWatcher(folder.Root, random.Value() < 0.7f ? "save.json.tmp" : "save.previous.json");
        watcher.Created += (_, _) => flushing.Set();
        watcher.Deleted += (_, _) => flushing.Set();
        watcher.EnableRaisingEvents = true;
        if (provoke)
            game.AskToQuit();
        Verify.That(flushing.Wait(2 * MostLost), "The game does not flush");
    }

    /// <summary>When the game was as a save has it; null if play had not begun. Throws if it is not whole.</summary>
    private static DateTime? InstantOf(
        Dictionary<string, object> save, Dictionary<string, object> start, List<(DateTime Time, string Text)> log)
    {
        Verify.That(start.Keys.All(save.ContainsKey), "The save has lost a record");
        var changed = save.Where(record => record.Value is string && !record.Value.Equals(start.GetValueOrDefault(record.Key)));
        var stored = changed
            .Select(record => log.FindLast(line => line.Text.EndsWith($"{Storing}{record.Key}: {record.Value}"))).ToList();
        Verify.That(stored.TrueForAll(line => line.Text is not null), "The save holds a record that the game never stored");
        if (stored.Count > 0)
            return log.First(line => line.Text.EndsWith($"{Storing}{Stopwatch}: {save[Stopwatch]}")).Time;
        return log.Find(line => line.Text.Contains(RealGame.Restored)) is { Text: not null } restored ? restored.Time : null;
    }
}
