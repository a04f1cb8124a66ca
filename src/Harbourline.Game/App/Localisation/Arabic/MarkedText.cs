using System.Runtime.InteropServices;
using System.Text;
using System.Text.RegularExpressions;

namespace Harbourline.App.Localisation.Arabic;

/// <summary>An opening tag, inside the one that was open before it.</summary>
internal sealed record OpenTag(string Text, string Name, OpenTag? Outer)
{
    public bool Encloses(OpenTag? tag) => tag is not null && (tag == this || Encloses(tag.Outer));
}

/// <summary>What moves as one when a line is rearranged, with the tags that are around it.</summary>
/// <param name="Whole">The text of a sprite, placeholder or surrogate pair, for which the character only stands in.</param>
internal readonly record struct Cell(char Character, OpenTag? Tag, string? Whole = null);

/// <summary>Takes rich text apart into cells and puts it together again, so that tags follow their words.</summary>
internal static partial class MarkedText
{
    private const char ObjectStandIn = '\uFFFC';

    // A placeholder is placed as a number is: that also suits an Arabic word, and keeps "{0}/{1}" together.
    private const char PlaceholderStandIn = '0';

    [GeneratedRegex(@"\G(?:<(?<open>color|size)=[^<>]+>|</(?<close>color|size)>|<sprite=[^<>]+>|\{\d+(?:[,:][^{}]*)?\})")]
    private static partial Regex Markup { get; }

    public static List<Cell> Parse(string text, bool hasMarkup)
    {
        var cells = new List<Cell>(text.Length);
        OpenTag? tag = null;
        for (var i = 0; i < text.Length; i++)
        {
            if (hasMarkup && text[i] is ('<' or '{') && Markup.Match(text, i) is { Success: true } match)
            {
                if (match.Groups["open"] is { Success: true } name)
                    tag = new OpenTag(match.Value, name.Value, tag);
                else if (match.Groups["close"].Success)
                    tag = Close(tag, match.Groups["close"].Value);
                else
                    cells.Add(new(text[i] == '{' ? PlaceholderStandIn : ObjectStandIn, tag, match.Value));
                i += match.Length - 1;
            }
            else
            {
                cells.Add(char.IsSurrogatePair(text, i) ? new(ObjectStandIn, tag, text.Substring(i++, 2)) : new(text[i], tag));
            }
        }

        return cells;
    }

    public static void ForEachLine(List<Cell> cells, Action<Span<Cell>> change)
    {
        for (var start = 0; start < cells.Count;)
        {
            var end = cells.FindIndex(start, static cell => cell.Character == '\n') is >= 0 and var feed ? feed : cells.Count;
            change(CollectionsMarshal.AsSpan(cells)[start..end]);
            start = end + 1;
        }
    }

    public static string Write(List<Cell> cells)
    {
        var text = new StringBuilder();
        OpenTag? current = null;
        foreach (var cell in cells)
        {
            ChangeTags(text, current, cell.Tag);
            current = cell.Tag;
            _ = cell.Whole is null ? text.Append(cell.Character) : text.Append(cell.Whole);
        }

        ChangeTags(text, current, null);
        return text.ToString();
    }

    // Pairs may overlap, so the tag to close is not always the innermost.
    private static OpenTag? Close(OpenTag? tag, string name) =>
        tag is null || tag.Name == name ? tag?.Outer : tag with { Outer = Close(tag.Outer, name) };

    private static void ChangeTags(StringBuilder text, OpenTag? from, OpenTag? to)
    {
        for (; from is not null && !from.Encloses(to); from = from.Outer)
            text.Append($"</{from.Name}>");

        var position = text.Length;
        for (; to != from; to = to.Outer)
            text.Insert(position, to!.Text);
    }
}
