/*
 * Starts the built game as a child process and judges it from outside, by its exit code, its
 * standard error and the files in its data folder. Start launches it and keeps it in a field, so
 * that Dispose can end it and then delete the temporary folder. AssertRefuses holds what all
 * refused starts have in common, while the test of signals lets the game come up before it ends
 * it.
 */
using System.Diagnostics;
using Harbourline.Desktop;
using Harbourline.Workbench.Abuse;

namespace Harbourline.Tests.Desktop;

/// <summary>The real executable in a process of its own, on a machine without a display or a speaker.</summary>
public sealed class ExecutableTests : IDisposable
{
    /// <summary>
    /// An upper limit for one wait, not a delay: the waits return as soon as the process has ended
    /// or the log exists.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;
    private Process? _game;

    [Theory]
    [InlineData("--fullscreen", null, "--fullscreen")]
    [InlineData("--size=wide", null, "--size must be from")]
    [InlineData("--size=0x0", null, "--size must be from")]
    [InlineData("--console", "SDL_VIDEO_DRIVER=", "no display")]
    [InlineData("--console", "MESA_GL_VERSION_OVERRIDE=2.1", "OpenGL 3.3")]
    public void A_start_that_cannot_work_says_why_in_one_line(string option, string? variable, string reason) =>
        AssertRefuses(Start([option, "--data-dir", _folder], variable), reason);

    [Fact]
    public void A_data_folder_that_cannot_be_written_stops_the_start()
    {
        var file = Path.Combine(_folder, "file");
        File.WriteAllText(file, "");

        // The path leads through an ordinary file, so no folder can be created there.
        AssertRefuses(Start(["--data-dir", Path.Combine(file, "data")]), "cannot be written");
    }

    [Fact]
    public void A_second_copy_leaves_the_folder_to_the_first()
    {
        // This process holds the folder as the first copy would, so a single game has to be
        // started.
        using var first = new DataFolder(_folder);

        AssertRefuses(Start(["--data-dir", _folder]), "already running");
        // Finding nothing but the lock shows that the refused copy did not even begin a log.
        Assert.Equal([".lock"], Directory.GetFiles(_folder).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("-TERM")]
    [InlineData("-INT")]
    public void A_signal_ends_the_game_in_order(string signal)
    {
        var game = Start(["--data-dir", _folder, "--size", "320x240"]);
        var log = Path.Combine(_folder, "log.txt");
        // The log serves as the sign that the game is up. An early exit ends the wait too, and is
        // then judged by the checks below.
        SpinWait.SpinUntil(() => game.HasExited || File.Exists(log), Patience);

        Process.Start("sh", ["-c", $"kill {signal} {game.Id}"]).WaitForExit();

        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(0, game.ExitCode);
        Assert.Contains("Harbourline quits", File.ReadAllText(log));
        Assert.DoesNotContain("[Error]", game.StandardError.ReadToEnd());
    }

    public void Dispose()
    {
        _game?.Kill();
        _game?.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private static void AssertRefuses(Process game, string reason)
    {
        Assert.True(game.WaitForExit(Patience));
        // Single fails on a second line, such as a stack trace, and hands back the only one.
        Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')));
        Assert.InRange(game.ExitCode, 1, 2);
    }

    private Process Start(string[] arguments, string? variable = null)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The game runs without a display only on Linux");

        var start = RealGame.StartInfo(arguments);
        // Splits "MESA_GL_VERSION_OVERRIDE=2.1" into a name and a value. Null does not match the
        // pattern, and the child then keeps the environment as it is.
        if (variable?.Split('=') is [var name, var value])
            start.Environment[name] = value;
        return _game = Process.Start(start)!;
    }
}
