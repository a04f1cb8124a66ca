using Harbourline.App.Ui;
using Harbourline.App.Ui.Windows;
using Harbourline.Workbench.Headless;

namespace Harbourline.Workbench.Bench;

/// <summary>
/// The longest frame while each window opens, for the first time in a run and again, and what 500 openings leave behind.
/// </summary>
internal static class OpeningsBench
{
    private const int GrowthOpenings = 500;
    private const float OpeningSeconds = 0.4f;

    // The allocators hand memory back in large blocks, so the working set wavers by this much without growing.
    private const double WorkingSetNoise = 8;
    private const double HeapNoise = 1;

    // One walk through the game, from the map and back to it. What an opening leaves open, a later one closes.
    private static readonly Opening[] Walk =
    [
        new("port", game => game.OpenPort("Muscat")),
        new("cargo", game => game.OpenCargo(), Closes: 1),
        new("upgrades", game => game.Tap("Upgrade"), Closes: 1),
        new("send ship", game => game.Tap("Send").FinishTransition(), Closes: 2),
        new("city", game => game.OpenCity("Riyadh")),
        new("deliver", game => game.Tap("Orders/0"), Closes: 2),
        new("order book", game => game.OpenOrderBook(), Closes: 1),
        new("task book", game => game.OpenMenu().Tap("Menu/Tasks"), Closes: 1),
        new("dialogue", game => Show(game, SceneNames.DialogueUI), Closes: 1),
        new("privacy", game => game.OpenSettings().Tap("Privacy"), Closes: 1),
        new("minigame", game => game.OpenMinigame(), Leave: game => game.AwaitMinigameStart().Tap("Pause").Tap("WorldMap")),
    ];

    public static void Run(Report report, HeadlessOptions lateGame)
    {
        using var window = new GameInWindow(lateGame);
        foreach (var time in (string[])["for the first time", "again"])
        {
            report.Heading($"Opening a window {time}: longest frame, ms");
            foreach (var opening in Walk)
            {
                var frames = window.Record(game => opening.Open(game).Run(OpeningSeconds));
                report.AtMost($"{opening.Name}, {time}", frames.Max(frame => frame.Whole), 2 * BenchCommand.FrameMilliseconds);
                opening.Close(window.Game);
            }
        }

        report.Heading($"Growth over {GrowthOpenings} openings, each drawn");
        OpenMany(window, 2 * Walk.Length);
        var before = Memory();
        OpenMany(window, GrowthOpenings);
        var after = Memory();
        report.AtMost("managed heap, MB", after.Heap - before.Heap, HeapNoise);
        report.AtMost("working set, MB", after.WorkingSet - before.WorkingSet, WorkingSetNoise);
    }

    private static void OpenMany(GameInWindow window, int openings)
    {
        for (var done = 0; done < openings; done += Walk.Length)
        {
            foreach (var opening in Walk)
            {
                opening.Open(window.Game).Run(OpeningSeconds);
                window.Draw();
                opening.Close(window.Game);
            }
        }
    }

    private static (double Heap, double WorkingSet) Memory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var heap = GC.GetTotalMemory(forceFullCollection: false);
        return (heap / BenchCommand.Megabyte, Environment.WorkingSet / BenchCommand.Megabyte);
    }

    private static HeadlessGame Show(HeadlessGame game, string window)
    {
        game.Resolve<IUiManager>().ShowWindow(window).Forget(game.Stage.Log);
        return game;
    }

    /// <param name="Closes">How many windows are closed after it.</param>
    /// <param name="Leave">The way out of a window that has no cross.</param>
    private sealed record Opening(
        string Name, Func<HeadlessGame, HeadlessGame> Open, int Closes = 0, Action<HeadlessGame>? Leave = null)
    {
        public void Close(HeadlessGame game)
        {
            Leave?.Invoke(game);
            for (var i = 0; i < Closes; i++)
                game.CloseWindow();
            game.Run(OpeningSeconds);
        }
    }
}
