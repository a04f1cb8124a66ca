using Harbourline.Engine.Platform;

namespace Harbourline.Workbench.Headless;

/// <summary>The in-memory machine under a windowless game, with the log that it keeps.</summary>
public sealed class HeadlessHost
{
    // Never changed once made, so all the games of a process can share it.
    public static readonly ContentStore SharedContent = ContentStore.Shipped();

    private const int RecentEntries = 4000;

    private readonly Queue<LogEntry> _log = new();

    public HeadlessHost(HeadlessOptions options)
    {
        Device = new HeadlessDevice { DeviceLanguage = options.DeviceLanguage, HasConsole = options.HasConsole };
        var log = new Log();
        Store = new MemoryStore(options.SaveFiles ?? FilesOf(options.Save), log);
        Machine = new Machine
        {
            Application = Device,
            Input = Device,
            Audio = Device,
            Vibrator = Device,
            Store = Store,
            Content = options.LoadsInBackground ? ContentStore.Shipped() : SharedContent,
            Screen = new Screen { Size = options.ScreenSize },
            Log = log,
            Seed = options.Seed,
            LoadsInBackground = options.LoadsInBackground,
        };
        Machine.Log.Written += Keep;
    }

    public Machine Machine { get; }
    public HeadlessDevice Device { get; }
    public MemoryStore Store { get; }

    /// <summary>The latest entries of the log, oldest first.</summary>
    public IEnumerable<LogEntry> Log => _log;

    /// <summary>Also the warnings about missing texts, which a player would see as bare keys.</summary>
    public List<LogEntry> Errors { get; } = [];

    private static Dictionary<SaveGeneration, string> FilesOf(IReadOnlyDictionary<string, object> records) =>
        records.Count == 0 ? [] : new() { [SaveGeneration.Current] = KeyValueStore.ToJson(records) };

    private void Keep(LogEntry entry)
    {
        if (_log.Count == RecentEntries)
            _log.Dequeue();
        _log.Enqueue(entry);
        if (entry.Level == LogLevel.Error || entry.Message.StartsWith("Loca key "))
            Errors.Add(entry);
    }
}
