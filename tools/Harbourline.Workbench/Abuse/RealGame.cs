using System.Diagnostics;
using System.Globalization;
using Harbourline.Desktop;
using Harbourline.Workbench.Headless;

namespace Harbourline.Workbench.Abuse;

/// <summary>One run of the real executable, in a process of its own and by default without a display. Linux only.</summary>
public sealed class RealGame : IDisposable
{
    public const string Restored = "The saved game is restored";

    private const string TimeFormat = "yyyy-MM-dd HH:mm:ss.fff";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly string _logPath;
    private readonly Process _process;

    /// <summary>The log of any earlier run in the folder is dropped.</summary>
    /// <param name="start">Another way to start it, with its errors redirected.</param>
    public RealGame(string folder, ProcessStartInfo? start = null)
    {
        File.Delete(_logPath = Path.Combine(folder, "log.txt"));
        _process = Process.Start(start ?? StartInfo("--data-dir", folder, "--size", "320x240"))!;
        _process.BeginErrorReadLine();
    }

    public bool HasEnded => _process.HasExited;

    /// <summary>What it has used so far.</summary>
    public (long PeakBytes, TimeSpan ProcessorTime) Usage
    {
        get
        {
            _process.Refresh();
            return (_process.PeakWorkingSet64, _process.TotalProcessorTime);
        }
    }

    /// <summary>The whole lines of this run's log.</summary>
    public List<(DateTime Time, string Text)> Log => !File.Exists(_logPath) ? [] :
    [
        .. File.ReadAllText(_logPath).Split('\n').SkipLast(1).Select(line =>
            (DateTime.ParseExact(line[..TimeFormat.Length], TimeFormat, CultureInfo.InvariantCulture),
                line[TimeFormat.Length..])),
    ];

    public IEnumerable<string> Errors => Log.Select(line => line.Text).Where(text => text.StartsWith(" [Error]"));

    // A process in the background hands down an ignored SIGINT, which a terminal would not.
    public static ProcessStartInfo StartInfo(params string[] arguments) =>
        new("env", ["--default-signal", "dotnet", typeof(DataFolder).Assembly.Location, .. arguments])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = null,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_RUNTIME_DIR"] = null,
                ["SDL_VIDEO_DRIVER"] = "offscreen",
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        };

    /// <summary>Waits until the log holds one of the texts.</summary>
    public RealGame Await(params string[] texts)
    {
        for (var clock = Stopwatch.StartNew(); !Log.Exists(line => texts.Any(line.Text.Contains)); Thread.Sleep(50))
            Verify.That(!HasEnded && clock.Elapsed < Patience, $"The game never logged \"{texts[0]}\". {string.Concat(Errors)}");
        return this;
    }

    /// <summary>Sends SIGTERM, and does not wait for the game to end.</summary>
    public void AskToQuit()
    {
        using var kill = Process.Start("sh", ["-c", $"kill -TERM {_process.Id}"]);
        kill.WaitForExit();
    }

    public void Quit()
    {
        AskToQuit();
        Verify.That(_process.WaitForExit(Patience) && _process.ExitCode == 0,
            $"The game did not quit in order. {string.Concat(Errors)}");
    }

    /// <summary>Sends SIGKILL.</summary>
    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }
}
