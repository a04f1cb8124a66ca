namespace Harbourline.Desktop;

/// <summary>The folder of the saved game and the log, held by one running game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    // What "somebody else has this file" is called on Linux, macOS and Windows.
    private static ReadOnlySpan<int> LockedCodes => [11, 35, unchecked((int)0x80070020)];

    // The system lets go of the lock when the process ends, however it ends.
    private readonly FileStream _lock;

    /// <exception cref="CannotStartException">The folder cannot be written, or another game is using it.</exception>
    public DataFolder(string path)
    {
        try
        {
            Root = Directory.CreateDirectory(path).FullName;
            File.Create(PathOf($".probe-{Environment.ProcessId}"), 0, FileOptions.DeleteOnClose).Dispose();
            _lock = new FileStream(PathOf(".lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception) when (LockedCodes.Contains(exception.HResult))
        {
            throw new CannotStartException($"another copy is already running on the data folder {path}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new CannotStartException($"the data folder {path} cannot be written ({exception.Message})");
        }
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Harbourline");

    public string Root { get; }

    public string PathOf(string file) => Path.Combine(Root, file);

    public void Dispose() => _lock.Dispose();
}
