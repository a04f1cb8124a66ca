using System.Collections.Concurrent;

namespace Harbourline.Workbench.Abuse;

/// <summary>Counts what has happened, by name, over any number of games on any threads.</summary>
public sealed class Tally
{
    private readonly ConcurrentDictionary<string, int> _counts = [];

    public int this[string what] => _counts.GetValueOrDefault(what);

    public void Count(string what) => _counts.AddOrUpdate(what, 1, (_, count) => count + 1);

    public override string ToString() =>
        string.Join('\n', _counts.OrderBy(entry => entry.Key).Select(entry => $"{entry.Value,9:N0}  {entry.Key}"));
}
