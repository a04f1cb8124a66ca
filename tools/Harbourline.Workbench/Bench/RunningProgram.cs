using System.Diagnostics;
using System.Globalization;

namespace Harbourline.Workbench.Bench;

/// <summary>The game or the empty window in a process of its own, watched from outside through its log.</summary>
internal sealed class RunningProgram : IDisposable
{
    private const string Title = "^Harbourline$";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("harbourline-bench");
    private readonly DateTime _launched;
    private readonly Process _process;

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
        _process = Process.Start(start)!;
        _process.BeginErrorReadLine();
    }

    public double PeakMegabytes => Refreshed.PeakWorkingSet64 / BenchCommand.Megabyte;

    private Process Refreshed
    {
        get
        {
            _process.Refresh();
            return _process;
        }
    }

    public static RunningProgram Game(string save) => new(Path.Combine(AppContext.BaseDirectory, "Harbourline.Desktop"), [], save);

    public static RunningProgram Empty() => new(Environment.ProcessPath!, [EmptyWindow.Verb], save: null);

    /// <summary>Waits for an entry of the log, and gives its time in milliseconds from the launch.</summary>
    public double Await(string entry)
    {
        var log = Path.Combine(_folder.FullName, "log.txt");
        for (var waiting = Stopwatch.StartNew(); waiting.Elapsed < Patience && !_process.HasExited; Thread.Sleep(50))
        {
            if (File.Exists(log) && File.ReadLines(log).FirstOrDefault(line => line.EndsWith(entry)) is { } found)
                return (DateTime.Parse(found[..found.IndexOf('[')], CultureInfo.InvariantCulture) - _launched).TotalMilliseconds;
        }

        throw new TimeoutException($"\"{entry}\" was never logged");
    }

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
        var before = Refreshed.TotalProcessorTime;
        Thread.Sleep(period);
        return 100 * ((Refreshed.TotalProcessorTime - before) / period);
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        _folder.Delete(recursive: true);
    }

    private static void Xdotool(params string[] arguments)
    {
        using var tool = Process.Start("xdotool", arguments);
        tool.WaitForExit();
    }
}
