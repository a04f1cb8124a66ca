using System.Diagnostics;
using Harbourline.Workbench.Abuse;

namespace Harbourline.Workbench.Bench;

/// <summary>The game or the empty window on the screen, watched from outside its process.</summary>
internal sealed class RunningProgram : IDisposable
{
    private const string Title = "^Harbourline$";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("harbourline-bench");
    private readonly DateTime _launched;
    private readonly RealGame _run;

    private RunningProgram(string executable, string[] arguments, string? save)
    {
        if (save is not null)
            File.WriteAllText(Path.Combine(_folder.FullName, "save.json"), save);

        // A machine without a sound card would be spared the music, and with it a good part of the work and the memory.
        var start = new ProcessStartInfo(executable, [.. arguments, "--data-dir", _folder.FullName])
        {
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
            RedirectStandardError = true,
        };
        _launched = DateTime.Now;
        _run = new RealGame(_folder.FullName, start);
    }

    public double PeakMegabytes => _run.Usage.PeakBytes / BenchCommand.Megabyte;

    public static RunningProgram Game(string save) =>
        new(Path.Combine(AppContext.BaseDirectory, "Harbourline.Desktop"), [], save);

    public static RunningProgram Empty()
    {
        var (executable, arguments) = ThisProgram.Command;
        return new(executable, [.. arguments, EmptyWindow.Verb], save: null);
    }

    /// <summary>Waits for an entry of the log, and gives its time in milliseconds from the launch.</summary>
    public double Await(string entry) =>
        (_run.Await(entry).Log.First(line => line.Text.Contains(entry)).Time - _launched).TotalMilliseconds;

    /// <summary>Clicks a point of the game's screen, whose y is up.</summary>
    public void Click(Vector2 point) => Xdotool(
        "search", "--onlyvisible", "--name", Title, "mousemove", "--window", "%1",
        $"{point.X:F0}", $"{BenchCommand.WindowSize.Y - point.Y:F0}", "click", "1");

    public void TakeFocusAway()
    {
        Xdotool("search", "--onlyvisible", "--name", Title, "windowfocus", "--sync", "sleep", "0.3");
        Xdotool("search", "--maxdepth", "0", "--name", "", "windowfocus");
    }

    /// <summary>How much of one core it uses over a while, in percent.</summary>
    public double CoreShare(TimeSpan period)
    {
        var before = _run.Usage.ProcessorTime;
        Thread.Sleep(period);
        return 100 * ((_run.Usage.ProcessorTime - before) / period);
    }

    public void Dispose()
    {
        _run.Dispose();
        _folder.Delete(recursive: true);
    }

    private static void Xdotool(params string[] arguments)
    {
        using var tool = Process.Start("xdotool", arguments);
        tool.WaitForExit();
    }
}
