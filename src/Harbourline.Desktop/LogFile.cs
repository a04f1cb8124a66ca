using System.Text;

namespace Harbourline.Desktop;

/// <summary>
/// Keeps the log in a file, one line an entry, and echoes warnings and errors. A file that outgrows its cap loses its
/// older half. A disk that fails costs the entry and nothing more.
/// </summary>
public sealed class LogFile(string path, TextWriter echo, int maxBytes = 1 << 20)
{
    // A fault in an update comes back every frame, and would soon push the entries that explain it out of the file.
    private static readonly TimeSpan RepeatPause = TimeSpan.FromSeconds(10);

    private readonly Dictionary<string, DateTime> _recentFaults = [];
    private readonly Lock _gate = new();

    public void Write(LogEntry entry)
    {
        lock (_gate)
        {
            var now = DateTime.Now;
            if (entry.Exception is not null && IsRepeat(entry.Message, now))
                return;

            var line = $"[{entry.Level}] {entry.Message.ReplaceLineEndings(" ")}";
            try
            {
                if (entry.Level != LogLevel.Information)
                    echo.WriteLine(line);
                Append($"{now:yyyy-MM-dd HH:mm:ss.fff} {line}{OriginOf(entry.Exception)}\n");
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to report it.
            }
        }
    }

    private static string OriginOf(Exception? exception) =>
        exception?.StackTrace?.Split('\n', StringSplitOptions.TrimEntries)
            .FirstOrDefault(frame => frame.Contains(nameof(Harbourline))) is { } origin ? $" ({origin})" : "";

    private bool IsRepeat(string message, DateTime now)
    {
        foreach (var (fault, writtenAt) in _recentFaults)
        {
            if ((now - writtenAt).Duration() > RepeatPause)
                _recentFaults.Remove(fault);
        }

        return !_recentFaults.TryAdd(message, now);
    }

    private void Append(string line)
    {
        using var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
        file.Seek(0, SeekOrigin.End);
        file.Write(Encoding.UTF8.GetBytes(line));
        if (file.Length <= maxBytes)
            return;

        var newer = new byte[maxBytes / 2];
        file.Seek(-newer.Length, SeekOrigin.End);
        file.ReadExactly(newer);
        file.SetLength(0);
        file.Write(newer.AsSpan(Array.IndexOf(newer, (byte)'\n') + 1));
    }
}
