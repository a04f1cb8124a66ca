/*
 * Measures the real executable from outside and sets each figure against an empty window measured
 * on the same machine. MeasureStarts times several launches up to their milestones. MeasureTour
 * clicks through port, cargo and minigame, checking peak memory on the way and processor use once
 * focus is gone. The points to click come from PlanTour, which plays the same save headless
 * beforehand.
 */
using Harbourline.App.Ui;
using Harbourline.Desktop;
using Harbourline.Workbench.Headless;

namespace Harbourline.Workbench.Bench;

/// <summary>Starts the real executable on a late game, and measures its start, its memory and its rest from outside.</summary>
internal static class ExecutableBench
{
    private const int Starts = 3;

    // Long enough for the loading screen or any transition to end.
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);

    public static void Run(Report report, HeadlessOptions lateGame)
    {
        report.Heading("The executable, on a late game");
        MeasureStarts(report, lateGame.SaveText());
        MeasureTour(report, lateGame);
    }

    private static void MeasureStarts(Report report, string save)
    {
        List<double> emptyFrames = [], firstFrames = [], titles = [], scenes = [];
        for (var i = 0; i < Starts; i++)
        {
            // The block ends the empty window before the game starts, so the two do not compete
            // for the machine.
            using (var empty = RunningProgram.Empty())
                emptyFrames.Add(empty.Await(Milestones.FirstFrame));

            using var game = RunningProgram.Game(save);
            scenes.Add(game.Await(Milestones.MainScenes));
            titles.Add(game.Await(Milestones.TitleScreen));
            firstFrames.Add(game.Await(Milestones.FirstFrame));
        }

        // If the empty window takes 200 ms, the first frame may take 300 and the main scenes 1200.
        // The title screen is only noted and has no target.
        report.WithinTimes($"first frame, ms (median of {Starts})", firstFrames.Median(), emptyFrames.Median(), 1.5);
        report.Note("title screen, ms", titles.Median(), emptyFrames.Median());
        report.WithinTimes("main scenes ready, ms", scenes.Median(), emptyFrames.Median(), 6);
    }

    private static void MeasureTour(Report report, HeadlessOptions lateGame)
    {
        var (emptyMemory, emptyShare) = MeasureEmptyWindow();
        // Planned before the executable starts, so the headless game is gone by the time anything
        // is measured.
        var tour = PlanTour(lateGame);

        using var game = RunningProgram.Game(lateGame.SaveText());
        game.Await(Milestones.MainScenes);
        Thread.Sleep(Settling);
        report.WithinTimes("peak memory on the map, MB", game.PeakMegabytes, emptyMemory, 2.5);
        foreach (var point in tour)
        {
            game.Click(point);
            Thread.Sleep(Settling);
        }

        // Proof that the clicks hit what they were meant for. If they had missed, the memory
        // figure would be that of a shorter tour.
        game.Await($"Showing window: {SceneNames.ManageCargo}");
        report.WithinTimes("peak memory after port, cargo and minigame, MB", game.PeakMegabytes, emptyMemory, 2.5);

        game.TakeFocusAway();
        game.Await("The game rests");
        // One second to calm down after the rest begins, then four seconds of measuring.
        Thread.Sleep(Settling / 2);
        report.AtMost("without focus, % of a core", game.CoreShare(Settling * 2), 1, emptyShare);
    }

    private static (double Megabytes, double CoreShare) MeasureEmptyWindow()
    {
        using var empty = RunningProgram.Empty();
        empty.Await(Milestones.FirstFrame);
        // Taken before the peak memory is read, so that the peak covers this time too.
        var share = empty.CoreShare(Settling);
        return (empty.PeakMegabytes, share);
    }

    // The same save is played without a window first, to learn where to click.
    private static List<Vector2> PlanTour(HeadlessOptions lateGame)
    {
        using var game = new HeadlessGame(lateGame).RunToMap();
        List<Vector2> points = [];
        Click(game.PointOn(game.Port("Muscat")));
        // Each path is looked up only after the click before it has been played, as that click may
        // be what brings the button up.
        foreach (var path in (string[])["Cargo", "Close", "Hud/Close", "OpenMenu", "Menu/Minigame"])
            Click(game.PointOn(game.Find(path)));
        return points;

        void Click(Vector2? point)
        {
            points.Add(point ?? throw new InvalidOperationException($"Click {points.Count + 1} of the tour is covered"));
            // Runs for as much game time as the real tour sleeps after a click, so both are
            // equally far along at the next one.
            game.TapAt(point.Value).Run((float)Settling.TotalSeconds);
        }
    }
}
