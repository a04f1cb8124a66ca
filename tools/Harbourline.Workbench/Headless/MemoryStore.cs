using Harbourline.Engine.Platform;

namespace Harbourline.Workbench.Headless;

/// <summary>A saved game in memory. Like a file, it hands the next run only what was flushed.</summary>
public sealed class MemoryStore(IReadOnlyDictionary<SaveGeneration, string> files, Log log) : KeyValueStore(log)
{
    public event Action? Written;

    public Dictionary<SaveGeneration, string> Files { get; } = new(files);

    /// <summary>The saves that could not be restored.</summary>
    public List<string> Rejected { get; } = [];

    /// <summary>The records of the current save.</summary>
    public IReadOnlyDictionary<string, object> Flushed => FromJson(Read(SaveGeneration.Current) ?? "{}");

    protected override string? Read(SaveGeneration generation) => Files.GetValueOrDefault(generation);

    protected override void Write(string json, bool keepReplaced)
    {
        if (keepReplaced && Read(SaveGeneration.Current) is { } replaced)
            Files[SaveGeneration.Previous] = replaced;
        Files[SaveGeneration.Current] = json;
        Written?.Invoke();
    }

    protected override void Delete(SaveGeneration generation) => Files.Remove(generation);

    protected override string MoveAside(SaveGeneration generation)
    {
        Rejected.Add(Files[generation]);
        Delete(generation);
        return $"rejected save {Rejected.Count}";
    }
}
