/*
 * Times the drawn frames of one late game on the map, zoomed far out, while panning, in the cargo
 * window and in the minigame, and hands the figures to the report. The empty window is measured
 * first and closed again, which gives a baseline to print beside the game's frames. The screens
 * are visited in a single run, so each measurement starts from where the one before it left the
 * game.
 */
using Harbourline.Engine.Input;
using Harbourline.Workbench.Headless;

namespace Harbourline.Workbench.Bench;

/// <summary>How long the frames of the heaviest screens take, and what the game's update has to do with it.</summary>
internal static class FramesBench
{
    private const int Frames = 100;
    private const double Budget = BenchCommand.FrameMilliseconds;
    private const float FarthestHeight = 76;

    public static void Run(Report report, HeadlessOptions lateGame)
    {
        var empty = EmptyFrames();
        using var window = new GameInWindow(lateGame);
        report.Heading($"Frames, on {window.RendererName}");

        var game = window.Game;
        var idle = Measure("map", game => game.Step(Frames));
        game.LookAt(game.Port("Mumbai").Node.Position, FarthestHeight).Run(1);
        Measure("farthest map", game => game.Step(Frames));
        Measure("farthest map, panning", Pan);
        game.OpenPort("Muscat").OpenCargo().Run(1);
        Measure("cargo window", game => game.Step(Frames));
        // The cargo window lies over the port, so two closings are needed to get back to the map.
        game.CloseWindow().CloseWindow().OpenMinigame().AwaitMinigameStart();
        Measure("minigame", PlayMinigame);
        report.AtMost("idle map, bytes allocated a frame", idle.Average(frame => frame.Bytes), 1024);

        List<FrameCost> Measure(string what, Action<HeadlessGame> play)
        {
            // The first sight of a screen is the business of the openings.
            window.Record(game => game.Step(3));
            var frames = window.Record(play);
            var times = frames.ConvertAll(frame => frame.Whole);
            // Of 100 frames the 95th smallest is judged, so up to five slower ones pass without a
            // miss.
            report.AtMost($"{what}: 95 of 100 frames within, ms", times.Percentile(95), Budget, empty.Percentile(95));
            report.Note("  median, ms", times.Median(), empty.Median());
            report.Note("  processor time of all threads, ms", frames.Average(frame => frame.Cpu));
            report.AtMost("  update, % of a 30 fps frame", 100 * frames.Average(frame => frame.Update) / Budget, 3);
            return frames;
        }
    }

    private static List<double> EmptyFrames()
    {
        using var window = new EmptyWindow();
        // The frames are drawn into a list here, because the window is disposed of when the method
        // returns.
        return [.. Enumerable.Range(0, Frames).Select(_ => window.DrawFrame())];
    }

    private static void Pan(HeadlessGame game)
    {
        // The pointer follows one sine wave around the middle: at frame 25 it is at 0.95 of the
        // width, at frame 75 at 0.05, so it stays on the screen.
        var size = game.Stage.Screen.Size;
        game.Send(InputEvent.Press(size / 2));
        for (var frame = 0; frame < Frames; frame++)
            game.Send(InputEvent.Move(size / 2 + new Vector2(0.45f * size.X * MathF.Sin(MathF.Tau * frame / Frames), 0)));
        game.Send(InputEvent.Release(size / 2));
    }

    private static void PlayMinigame(HeadlessGame game)
    {
        // A move can take several frames, so the end is read from the game's clock, and the last
        // move may run past it.
        var (player, end) = (new MinigamePlayer(game, MinigameSkill.ChainBuilder), game.Stage.Clock.Frame + 2 * Frames);
        while (game.Stage.Clock.Frame < end)
            player.Move();
    }
}
