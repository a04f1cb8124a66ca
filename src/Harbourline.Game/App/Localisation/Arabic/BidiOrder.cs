/*
 * Reorders one line of cells in place. Arrange gives each character a class, then three passes
 * rewrite that shared array in a fixed order: numbers, bracket pairs, neutrals. Left, Right and
 * the two number classes are all that remain, and they become levels 0 to 2. The levels decide
 * which characters are exchanged and which runs are reversed.
 */
using static Harbourline.App.Localisation.Arabic.BidiClass;

namespace Harbourline.App.Localisation.Arabic;

/// <summary>The Unicode bidirectional algorithm (UAX #9) for one line without embeddings. Comments name its rules.</summary>
internal static class BidiOrder
{
    // Pairs, the opening one first. The first three also enclose text in the sense of rule N0.
    private const string Mirrored = "()[]{}<>«»‹›";
    private const int BracketCount = 6;

    /// <summary>Puts a line from reading order into display order.</summary>
    public static void Arrange(Span<Cell> line, bool isRightToLeft)
    {
        var direction = isRightToLeft ? Right : Left;
        var kinds = new BidiClass[line.Length];
        for (var i = 0; i < line.Length; i++)
            kinds[i] = BidiClasses.Of(line[i].Character);

        // Brackets come before neutrals, which would otherwise settle each bracket alone, and
        // after numbers, which count as Right unless W7 has made them Left.
        ResolveNumbers(kinds, direction);
        ResolveBrackets(line, kinds, direction);
        ResolveNeutrals(kinds, direction);

        // I1, I2
        var levels = Array.ConvertAll(kinds, kind => kind == Right ? 1 : kind == Left && !isRightToLeft ? 0 : 2);
        // Levels belong to positions before the reversal, so characters are exchanged while both
        // still line up.
        for (var i = 0; i < line.Length; i++)
            line[i] = line[i] with { Character = AsDrawn(line[i].Character, levels[i]) };

        // L2. Turning the inner runs round leaves the outer ones where they are, so the levels need not move along.
        for (var level = 2; level >= 1; level--)
        {
            // With levels 1 1 2 2, the first pass turns AB12 into AB21 and the second gives 12BA,
            // so the number reads forwards again.
            foreach (var run in Runs(levels, other => other >= level))
                line[run].Reverse();
        }
    }

    private static char AsDrawn(char character, int level) => level switch
    {
        1 when Mirrored.IndexOf(character) is >= 0 and var index => Mirrored[index ^ 1],

        // Latin words are ordered before the label wraps, so a break between them would put the last one first.
        2 when character == ' ' => '\u00A0',
        _ => character,
    };

    private static void ResolveNumbers(BidiClass[] kinds, BidiClass direction)
    {
        // W2, W3
        ChangeNumbersAfter(ArabicLetter, ArabicNumber, kinds, direction);
        // Must follow the step above, which has to tell ArabicLetter from Right.
        kinds.AsSpan().Replace(ArabicLetter, Right);

        // W4
        for (var i = 1; i < kinds.Length - 1; i++)
        {
            // Only a single mark between numbers of one class joins them: the separator in 1,2
            // becomes Number, but those in 1,,2 stay.
            if (kinds[i - 1] == kinds[i + 1]
                && (kinds[i - 1], kinds[i]) is (Number, Sign or Separator) or (ArabicNumber, Separator))
                kinds[i] = kinds[i - 1];
        }

        // W5
        foreach (var run in Runs(kinds, kind => kind == Unit))
        {
            if (kinds.ElementAtOrDefault(run.Start.Value - 1) == Number || kinds.ElementAtOrDefault(run.End.Value) == Number)
                kinds.AsSpan(run).Fill(Number);
        }

        // W7
        ChangeNumbersAfter(Left, Left, kinds, direction);
    }

    /// <summary>
    /// Until a strong character is met, the line's own direction counts, so W7 turns leading
    /// numbers into Left in a left-to-right line.
    /// </summary>
    private static void ChangeNumbersAfter(BidiClass letter, BidiClass changed, BidiClass[] kinds, BidiClass lastStrong)
    {
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i].IsStrong())
                lastStrong = kinds[i];
            else if (kinds[i] == Number && lastStrong == letter)
                kinds[i] = changed;
        }
    }

    // N0: both brackets of a pair go the same way.
    private static void ResolveBrackets(Span<Cell> line, BidiClass[] kinds, BidiClass direction)
    {
        // Pairs come sorted by opening position, so an outer pair is settled before an inner one
        // looks back at it.
        foreach (var (open, close) in BracketPairs(line))
        {
            var inside = kinds[open..close].Select(DirectionOf).Where(side => side != Neutral).ToList();
            var before = kinds[..open].Select(DirectionOf).LastOrDefault(side => side != Neutral, direction);
            // Content that runs with the line wins; otherwise the side before the pair decides. A
            // pair around neutrals only is left to ResolveNeutrals.
            if (inside.Count > 0)
                kinds[open] = kinds[close] = inside.Contains(direction) ? direction : before;
        }
    }

    private static SortedList<int, int> BracketPairs(Span<Cell> line)
    {
        var pairs = new SortedList<int, int>();
        var unclosed = new List<(int Bracket, int Position)>();
        for (var i = 0; i < line.Length; i++)
        {
            var bracket = Mirrored.IndexOf(line[i].Character, 0, BracketCount);
            if (bracket >= 0 && bracket % 2 == 0)
            {
                unclosed.Add((bracket, i));
            }
            else if (unclosed.FindLastIndex(open => open.Bracket == bracket - 1) is >= 0 and var match)
            {
                pairs.Add(unclosed[match].Position, i);
                // Also forgets brackets left open inside the pair: in ([)] only the round ones
                // match.
                unclosed.RemoveRange(match, unclosed.Count - match);
            }
        }

        return pairs;
    }

    // N1, N2
    private static void ResolveNeutrals(BidiClass[] kinds, BidiClass direction)
    {
        foreach (var run in Runs(kinds, kind => DirectionOf(kind) == Neutral))
        {
            // Beyond either end of the line, its own direction stands in for the missing
            // neighbour.
            var before = run.Start.Value > 0 ? DirectionOf(kinds[run.Start.Value - 1]) : direction;
            var after = run.End.Value < kinds.Length ? DirectionOf(kinds[run.End.Value]) : direction;
            kinds.AsSpan(run).Fill(before == after ? before : direction);
        }
    }

    /// <summary>
    /// ArabicLetter needs no case, since ResolveNumbers has already replaced it.
    /// </summary>
    private static BidiClass DirectionOf(BidiClass kind) => kind switch
    {
        Left => Left,
        Right or Number or ArabicNumber => Right,
        _ => Neutral,
    };

    private static IEnumerable<Range> Runs<T>(T[] items, Func<T, bool> belongs)
    {
        // The loop's step skips the item that ended a run, which is known not to belong. Runs are
        // found lazily, so a caller may overwrite the one it has just received.
        for (var end = 0; end < items.Length; end++)
        {
            var start = end;
            while (end < items.Length && belongs(items[end]))
                end++;
            if (end > start)
                yield return start..end;
        }
    }
}
