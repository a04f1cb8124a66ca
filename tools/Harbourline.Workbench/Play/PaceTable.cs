/*
 * Lays out game times as rows of fixed-width text. Columns sets the order of the cells, which
 * Write formats directly and WriteSummary first regroups across games. WriteHeading spells out the
 * same order itself, so a new column has to be added in both.
 */
namespace Harbourline.Workbench.Play;

/// <summary>Prints milestones in minutes, a game to a row.</summary>
internal sealed class PaceTable(TextWriter output, int lastLevel)
{
    private IEnumerable<int> Levels => Enumerable.Range(2, lastLevel - 1);

    public void WriteHeading() => WriteRow("minutes to", ["order", .. Levels.Select(level => $"lv {level}"), "end", "lull"]);

    public void Write(string name, Milestones game) => WriteRow(name, Columns(game).Select(Format));

    public void WriteSummary(string name, IEnumerable<Milestones> games)
    {
        // Nulls sort before times, so one game without a milestone blanks the least.
        var columns = games.SelectMany(game => Columns(game).Index())
            .GroupBy(cell => cell.Index, (_, cells) => cells.Select(cell => cell.Item).Order().ToList())
            .ToList();
        WriteRow($"{name} least", columns.Select(times => Format(times[0])));
        // Of four times this takes index 2, the third: the upper middle.
        WriteRow($"{name} median", columns.Select(times => Format(times[times.Count / 2])));
        WriteRow($"{name} most", columns.Select(times => Format(times[^1])));
    }

    private static string Format(TimeSpan? time) => $"{time?.TotalMinutes:F1}";

    private IEnumerable<TimeSpan?> Columns(Milestones game) =>
    [
        game.FirstOrder,
        .. Levels.Select(level => game.Levels.TryGetValue(level, out var time) ? time : (TimeSpan?)null),
        game.End,
        game.LongestLull,
    ];

    private void WriteRow(string name, IEnumerable<string> cells) =>
        output.WriteLine($"{name,-16}{string.Concat(cells.Select(cell => $"{cell,7}"))}");
}
