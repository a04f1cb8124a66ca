/*
 * Tests the desktop services around the game: the log file and its echo, the guard over broken
 * content, the opening of links and the pacing of frames. Most tests attach a writer to the
 * Written event of the shared Log, cause entries, and then compare what reached the file in the
 * temporary folder with what reached the echo. The pacer needs neither, as it is handed its times.
 */
using Harbourline.App.Configuration;
using Harbourline.Desktop;

namespace Harbourline.Tests.Desktop;

public sealed class HostServiceTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    private readonly StringWriter _echo = new();
    private readonly Log _log = new();

    private string LogPath => Path.Combine(_folder.FullName, "log.txt");

    [Fact]
    public void The_log_stays_under_its_cap_and_keeps_its_newest_lines_whole()
    {
        _log.Written += new LogFile(LogPath, _echo, maxBytes: 2000).Write;

        for (var i = 0; i < 200; i++)
            _log.Info($"رحلة {i}");

        var lines = File.ReadAllLines(LogPath);
        // The lower bound makes sure that trimming keeps a fair part of the log instead of
        // starting again from nothing.
        Assert.InRange(new FileInfo(LogPath).Length, 900, 2000);
        // If 40 lines are left, they must be those from 160 to 199, without a gap.
        var newest = Enumerable.Range(200 - lines.Length, lines.Length).Select(i => $"[Information] رحلة {i}");
        // The level starts after the first 24 characters of a line.
        Assert.Equal(newest, lines.Select(line => line[24..]));
        Assert.Empty(_echo.ToString());
    }

    [Fact]
    public void A_fault_in_every_frame_is_one_line_that_says_where_it_came_from()
    {
        _log.Written += new LogFile(LogPath, _echo).Write;

        for (var frame = 0; frame < 3; frame++)
            _log.Guard(frame, _ => throw new InvalidOperationException("No\nberth"));

        Assert.Equal("[Error] InvalidOperationException: No berth", _echo.ToString().Trim());
        // The class name can only come from the place of the throw, so the file must hold more
        // than the echo does.
        Assert.Contains(nameof(HostServiceTests), Assert.Single(File.ReadAllLines(LogPath)));
    }

    [Fact]
    public void A_log_that_cannot_be_written_still_warns_and_does_not_stop_the_game()
    {
        // A folder under the name of the log makes it impossible to open a file there.
        Directory.CreateDirectory(LogPath);
        _log.Written += new LogFile(LogPath, _echo).Write;

        _log.Warning("Low tide");

        Assert.Contains("Low tide", _echo.ToString());
    }

    [Fact]
    public void Broken_content_ends_a_start_but_not_a_game_in_progress()
    {
        var broken = new BrokenContentException("map/network.json", "it is empty");
        var written = new List<LogEntry>();
        var (starting, playing) = (new StartGuard(written.Add), new StartGuard(written.Add));
        using var game = HeadlessGame.OnMap();
        // A frame checked without a fault on the map puts this guard past the start, while the
        // other has yet to check its first.
        playing.CheckAfterFrame(game.Stage);
        _log.Written += starting.Write;
        _log.Written += playing.Write;

        // Wrapped and doubled, so that the guard has to look inside for the cause and report it
        // once.
        _log.Error(new AggregateException(broken, broken));

        Assert.Same(broken, Assert.Throws<BrokenContentException>(() => starting.CheckAfterFrame(game.Stage)));
        playing.CheckAfterFrame(game.Stage);
        // Both guards write to this list, so one entry means that they did not both pass the error
        // on.
        Assert.Single(written);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("http://example.org")]
    [InlineData("--help; reboot")]
    public void Only_safe_links_leave_the_game(string url)
    {
        _log.Written += entry => _echo.Write(entry.Message);

        new DesktopApplication(_log, hasConsole: false).OpenUrl(url);

        Assert.StartsWith("Only https and mailto", _echo.ToString());
    }

    [Fact]
    public void A_late_frame_is_made_up_for_but_a_stall_is_not()
    {
        var pacer = new FramePacer();
        int[] framesDoneAt = [10, 90, 100, 5000, 5010];

        var waits = framesDoneAt.Select(now => pacer.WaitAfterFrame(TimeSpan.FromMilliseconds(now), 25).TotalMilliseconds);

        // At 25 frames a second one is due every 40 ms. The first, done at 10, waits 30; the
        // second, done at 90, is past its 80 and waits 0; the third, done at 100, waits 20 for
        // 120, so the delay is made up. After 5000 the count begins anew, and 5010 waits 30 for
        // 5040.
        Assert.Equal([30, 0, 20, 0, 30], waits);
    }

    public void Dispose() => _folder.Delete(recursive: true);
}
