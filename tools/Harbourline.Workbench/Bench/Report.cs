namespace Harbourline.Workbench.Bench;

/// <summary>Prints the game's figures beside the empty window's, and remembers the targets that were missed.</summary>
internal sealed class Report(TextWriter output)
{
    public List<string> Misses { get; } = [];

    public void Heading(string title) =>
        output.WriteLine($"\n{title,-52} {"game",8} {"empty",8} {"ratio",6}  target");

    /// <summary>A figure without a target.</summary>
    public void Note(string what, double game, double? empty = null) => Print(what, game, empty, "");

    public void AtMost(string what, double game, double limit, double? empty = null) =>
        Judge(what, game, empty, game <= limit, $"{limit:0.#}");

    public void WithinTimes(string what, double game, double empty, double times) =>
        Judge(what, game, empty, game <= empty * times, $"{times} times");

    private void Judge(string what, double game, double? empty, bool holds, string target)
    {
        Print(what, game, empty, $"{target,-10} {(holds ? "holds" : "MISSED")}");
        if (!holds)
            Misses.Add($"{what}: {game:F1}");
    }

    private void Print(string what, double game, double? empty, string verdict) =>
        output.WriteLine($"  {what,-50} {game,8:F1} {empty,8:F1} {(empty > 0 ? game / empty : null),6:F1}  {verdict}".TrimEnd());
}

internal static class Samples
{
    extension(IEnumerable<double> samples)
    {
        public double Median() => samples.Percentile(50);

        /// <summary>The least sample that this many of a hundred do not exceed.</summary>
        public double Percentile(int percent)
        {
            var sorted = samples.Order().ToList();
            return sorted[(int)Math.Ceiling(sorted.Count * percent / 100.0) - 1];
        }
    }
}
