using Harbourline.Engine.Platform;

namespace Harbourline.Workbench.Headless;

/// <summary>A saved game in memory. Like a file, it hands the next run only what was flushed.</summary>
public sealed class MemoryStore(IReadOnlyDictionary<string, object> saved) : IKeyValueStore
{
    private readonly Dictionary<string, object> _values = new(saved);

    public IReadOnlyDictionary<string, object> Flushed { get; private set; } = saved;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key, string fallback) => _values.GetValueOrDefault(key) as string ?? fallback;

    public double GetNumber(string key, double fallback) => _values.GetValueOrDefault(key) as double? ?? fallback;

    public void SetString(string key, string value) => _values[key] = value;

    public void SetNumber(string key, double value) => _values[key] = value;

    public void DeleteAll() => _values.Clear();

    public void Flush() => Flushed = new Dictionary<string, object>(_values);
}
