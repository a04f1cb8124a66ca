/*
 * Turns the text of a piece into a Score in one pass. Read hands the lines in turn to ReadLine,
 * which stores settings and phrases, opens a Stave for each part, or expands a line of notes and
 * passes its bars to ReadBar for the latest stave. Finish then repeats the shorter parts to fill
 * the piece. Tempo, beats and swing are used as each bar is read and again in Finish, so they must
 * stand before the first bar.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Harbourline.Engine.Audio.Synthesis;

/// <summary>Reads the notation that content/sound/README.md describes.</summary>
public sealed partial class ScoreReader
{
    // A bar must divide into whole ticks, which catches most miscounted ones.
    private const int TicksPerBeat = 12;
    private const int MaxPhraseDepth = 8;
    private const float AccentVelocity = 1.3f;
    private const float SoftVelocity = 0.55f;

    private readonly Dictionary<string, string> _phrases = [];
    private readonly List<Stave> _staves = [];
    private double _tempo = 120;
    private int _beats = 4;
    private double _swing = 0.5;
    private double? _tail;
    private float _reverb;
    private float _gain = 1;

    private ScoreReader()
    {
    }

    /// <exception cref="FormatException">The message names the line.</exception>
    public static Score Read(string text)
    {
        var reader = new ScoreReader();
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                // Trim also takes off the carriage return of a Windows line ending, which Words
                // would leave on the last word.
                reader.ReadLine(line.Split("//")[0].Trim());
            }
            catch (FormatException exception)
            {
                throw new FormatException($"line {index + 1}: {exception.Message}");
            }
        }

        return reader.Finish();
    }

    private void ReadLine(string line)
    {
        switch (Words(line))
        {
            case []: break;
            case ["tempo", var value]: _tempo = Positive(value); break;
            case ["beats", var value]: _beats = (int)Math.Ceiling(Positive(value)); break;
            case ["swing", var value]: _swing = Positive(value); break;
            case ["tail", var value]: _tail = Positive(value); break;
            case ["reverb", var value]: _reverb = Number(value); break;
            case ["gain", var value]: _gain = Decibels(value); break;
            case ["part", var name, var gain, var pan]:
                _staves.Add(new(Instruments.Named(name), Decibels(gain), Number(pan)));
                break;
            case [['@', ..] name, "=", .. var phrase]: _phrases[name] = string.Join(' ', phrase); break;
            default:
                var stave = _staves.LastOrDefault() ?? throw new FormatException($"\"{line}\" is not a setting");
                // Phrases are expanded before the split, so one may hold several bars or just a
                // few steps. Empty pieces are skipped, so a bar line at either end adds no bar.
                foreach (var steps in Expand(line).Split('|').Select(Words).Where(steps => steps.Length > 0))
                    ReadBar(stave, steps);
                break;
        }
    }

    /// <summary>
    /// Phrases are looked up when used, so one may name another that is defined after it. The depth
    /// limit ends a cycle: eight may nest, and a ninth throws.
    /// </summary>
    private string Expand(string text, int depth = 0) => PhrasePattern.Replace(text, match =>
        depth < MaxPhraseDepth && _phrases.TryGetValue(match.Value, out var phrase)
            ? Expand(phrase, depth + 1)
            : throw new FormatException($"{match.Value} is not defined, or contains itself"));

    private void ReadBar(Stave stave, string[] steps)
    {
        // With 4 beats a bar has 48 ticks: 16 steps pass, but 5 leave a remainder of 3.
        if (_beats * TicksPerBeat % steps.Length != 0)
            throw new FormatException($"{steps.Length} steps do not divide the bar \"{string.Join(' ', steps)}\"");

        foreach (var (index, step) in steps.Index())
        {
            var start = SecondsAt(stave.Bars + (double)index / steps.Length);
            var end = SecondsAt(stave.Bars + (index + 1.0) / steps.Length);
            // A dash leaves FirstHeld alone, so the loop below stretches the notes already
            // sounding, even those from the bar before. Any other step ends them, and a dot starts
            // nothing: at tempo 120 with 4 beats, "C4 - . E4" holds C4 for one second and starts
            // E4 at 1.5.
            if (step != "-")
            {
                stave.FirstHeld = stave.Notes.Count;
                if (step != ".")
                    stave.Notes.AddRange(ReadChord(step, start));
            }

            for (var i = stave.FirstHeld; i < stave.Notes.Count; i++)
                stave.Notes[i] = stave.Notes[i] with { Duration = end - stave.Notes[i].Start };
        }

        stave.Bars++;
    }

    /// <summary>
    /// The mark at the end sets the velocity of the whole chord. A note without &gt; starts and
    /// ends on the same pitch. Duration stays 0 until ReadBar sets it.
    /// </summary>
    private static IEnumerable<Note> ReadChord(string step, double start)
    {
        var velocity = step[^1] switch { '!' => AccentVelocity, '?' => SoftVelocity, _ => 1 };
        return step.TrimEnd('!', '?').Split('+')
            .Select(note => note.Split('>'))
            .Select(slide => new Note(start, 0, Pitch(slide[0]), Pitch(slide[^1]), velocity));
    }

    private static int Pitch(string name)
    {
        if (!PitchPattern.IsMatch(name))
            throw new FormatException($"\"{name}\" is not a note");

        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // The dots keep the places of the black keys, so the index counts semitones above C: Bb3
        // is 12 * 4 + 11 - 1 = 58.
        return 12 * (name[^1] - '0' + 1) + "C.D.EF.G.A.B".IndexOf(name[0]) + accidental;
    }

    // Swing moves the middle of every beat, and what lies on either side of it in proportion.
    private double SecondsAt(double bars)
    {
        var beats = bars * _beats;
        var within = beats % 1;
        // With swing 0.6 at tempo 120, the middle of the first beat falls at 0.3 seconds instead
        // of 0.25.
        var swung = within < 0.5 ? 2 * within * _swing : 1 - 2 * (1 - within) * (1 - _swing);
        return (Math.Floor(beats) + swung) * 60 / _tempo;
    }

    private Score Finish()
    {
        var bars = _staves.Select(stave => stave.Bars).DefaultIfEmpty().Max();
        if (bars == 0)
            throw new FormatException("it has no bars");
        // Testing for zero first keeps the remainder from dividing by it. A piece of 8 bars takes
        // parts of 1, 2, 4 or 8.
        if (_staves.FindIndex(stave => stave.Bars == 0 || bars % stave.Bars != 0) is >= 0 and var odd)
            throw new FormatException($"the {_staves[odd].Bars} bars of part {odd + 1} do not fill the {bars} of the piece");

        return new([.. _staves.Select(stave => Repeat(stave, bars / stave.Bars))], SecondsAt(bars), _tail, _reverb);
    }

    /// <summary>
    /// Whole bars are whole beats, which swing leaves in place, so a repeat is the same notes moved
    /// by a constant.
    /// </summary>
    private ScorePart Repeat(Stave stave, int times) => new(stave.Instrument, stave.Gain * _gain, stave.Pan,
    [
        .. from time in Enumerable.Range(0, times)
           from note in stave.Notes
           select note with { Start = note.Start + SecondsAt(time * stave.Bars) },
    ]);

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private static float Positive(string text) =>
        Number(text) is > 0 and var value ? value : throw new FormatException($"{text} must be above zero");

    /// <summary>
    /// 0 gives a factor of 1, and -20 gives 0.1.
    /// </summary>
    private static float Decibels(string text) => MathF.Pow(10, Number(text) / 20);

    [GeneratedRegex(@"@[^\s|]+")]
    private static partial Regex PhrasePattern { get; }

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex PitchPattern { get; }

    private sealed record Stave(Instrument Instrument, float Gain, float Pan)
    {
        public List<Note> Notes { get; } = [];
        public int Bars { get; set; }

        /// <summary>The notes from this index on are still held.</summary>
        public int FirstHeld { get; set; }
    }
}
