/*
 * Runs the benchmark sections in a fixed order, or just one of them, and turns missed targets into
 * the exit code. The sections share one report and one set of late game options. Without a display
 * the whole program is started again on a virtual one, and that run's exit code is passed on.
 */
using System.CommandLine;
using System.Diagnostics;
using Harbourline.Workbench.Headless;

namespace Harbourline.Workbench.Bench;

internal static class BenchCommand
{
    public const double FrameMilliseconds = 1000.0 / 30;
    public const double Megabyte = 1 << 20;

    // The openings come first, while no window's code has run in this process.
    private static readonly (string Name, Action<Report, HeadlessOptions> Run)[] Sections =
    [
        ("openings", OpeningsBench.Run),
        ("frames", FramesBench.Run),
        ("executable", ExecutableBench.Run),
        ("ships", (report, _) => report.Misses.AddRange(ShipSystemsBench.Run(Console.Out))),
    ];

    public static Vector2 WindowSize => new(1280, 720);

    private static bool LacksDisplay => string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Just one section" }
            .AcceptOnlyFromAmong([.. Sections.Select(section => section.Name)]);
        var command = new Command("bench", "Checks the speed targets. Needs a release build, a quiet machine, X11 and xdotool.");
        command.Add(only);
        // The second run finds DISPLAY set by xvfb-run and so takes the other branch, which keeps
        // this from starting itself over and over.
        command.SetAction(given => LacksDisplay ? RunOnVirtualScreen() : Run(given.GetValue(only)));
        return command;
    }

    private static int Run(string? only)
    {
        var (report, lateGame) = (new Report(Console.Out), LateGame.Options());
        foreach (var section in Sections.Where(section => only is null || section.Name == only))
            section.Run(report, lateGame);

        report.Misses.ForEach(miss => Console.Error.WriteLine($"Missed: {miss.Trim()}"));
        return report.Misses.Count == 0 ? 0 : 1;
    }

    private static int RunOnVirtualScreen()
    {
        // The virtual screen has to be larger than the 1280 by 720 window.
        string[] screen = ["-a", "-s", "-noreset -screen 0 1600x900x24"];
        var (executable, arguments) = ThisProgram.Command;
        // The first command line argument is the program itself, which ThisProgram.Command already
        // supplies, so it is skipped.
        using var again = Process.Start(
            "xvfb-run", [.. screen, executable, .. arguments, .. Environment.GetCommandLineArgs()[1..]]);
        again.WaitForExit();
        return again.ExitCode;
    }
}
