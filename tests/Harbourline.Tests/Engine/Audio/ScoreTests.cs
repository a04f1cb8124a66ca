/*
 * Reads small scores written as text and checks the notes, the error messages and the rendered
 * samples. ScoreReader turns the text into a score, ToClip makes a clip of that, and Samples or a
 * stream gives the sound. The sound tests measure instead of comparing with stored audio: pitch by
 * the strongest frequency near the note, and loops against another rendering of the same score.
 */
using Harbourline.Engine.Audio;
using Harbourline.Engine.Audio.Synthesis;

namespace Harbourline.Tests.Engine.Audio;

public class ScoreTests
{
    [Fact]
    public void Steps_share_their_bar_and_short_parts_repeat()
    {
        var score = ScoreReader.Read("""
            tempo 60
            beats 2
            swing 0.75
            @tune = @home | - .
            part flute 0 0
            @home = A4 C#5 . Bb3+D4>D5 // held over the bar line
            @tune
            part drum 0 0
            . C2
            """);

        Assert.Equal(4, score.Length);
        // The first bar has four steps of half a beat, and the swing splits each beat into 0.75
        // and 0.25, so they start at 0, 0.75, 1 and 1.75. The chord has 0.25 left in its bar and
        // is held for one more step of a full second, which makes 1.25. D4>D5 is one note that
        // goes from 62 to 74.
        Assert.Equal(
            [new(0, 0.75, 69, 69, 1), new(0.75, 0.25, 73, 73, 1), new(1.75, 1.25, 58, 58, 1), new Note(1.75, 1.25, 62, 74, 1)],
            score.Parts[0].Notes);
        // The drum part has one bar, which is played again to fill the second.
        Assert.Equal([1, 3], score.Parts[1].Notes.Select(note => note.Start));
    }

    [Fact]
    public void The_parts_of_a_score_share_room_for_their_notes()
    {
        // A theme is rendered while the game plays, and what it leaves behind stays until the next full collection.
        static long Garbage(int parts)
        {
            var held = string.Concat(Enumerable.Repeat("part flute -12 0\nA4 - - -\n", parts));
            var clip = ScoreReader.Read($"tempo 60\nbeats 4\n{held}").ToClip("held");
            var before = GC.GetAllocatedBytesForCurrentThread();
            var samples = clip.Samples;
            // The samples are the result, so they are taken off and only the working memory
            // counts.
            return GC.GetAllocatedBytesForCurrentThread() - before - samples.Length * sizeof(short);
        }

        // The first run is thrown away, so that what is allocated only once does not count in the
        // comparison.
        Garbage(parts: 1);
        Assert.InRange(Garbage(parts: 6), 0, 1.25 * Garbage(parts: 1));
    }

    /// <summary>
    /// Lines are counted from 1, and a fault of the whole score names no line. Only the start of
    /// the message is compared. In the case with seven bars' worth of marks, the rests count as
    /// steps too: one note and six rests make seven.
    /// </summary>
    [Theory]
    [InlineData("tempi 90", "line 1: \"tempi 90\" is not a setting")]
    [InlineData("tempo 0", "line 1: 0 must be above zero")]
    [InlineData("part kazoo 0 0", "line 1: there is no instrument")]
    [InlineData("part bell 0 0\nA4 H4", "line 2: \"H4\" is not a note")]
    [InlineData("part bell 0 0\nA4 . . . . . .", "line 2: 7 steps do not divide")]
    [InlineData("part bell 0 0\n@a = @a\n@a", "line 3: @a is not defined, or contains itself")]
    [InlineData("part bell 0 0\nA4 | A4 | A4\npart bass 0 0\nA2 | A2", "the 2 bars of part 2 do not fill the 3")]
    [InlineData("", "it has no bars")]
    public void A_slip_of_the_pen_is_named(string text, string message) =>
        Assert.StartsWith(message, Assert.Throws<FormatException>(() => ScoreReader.Read(text)).Message);

    [Theory]
    [InlineData("marimba", "A4", 440)]
    [InlineData("flute", "B5", 987.77)]
    [InlineData("bass", "E2", 82.41)]
    [InlineData("guitar", "D3", 146.83)]
    [InlineData("guitar", "F#5", 739.99)]
    [InlineData("oud", "Eb5", 622.25)]
    public void Instruments_are_in_tune(string instrument, string note, double hertz)
    {
        var samples = ScoreReader.Read($"tempo 480\ntail 0.1\npart {instrument} -12 0\n{note}").ToClip(note).Samples;

        // Tries 41 pitches from 60 cents below the note to 60 above it, three cents apart, where
        // 100 cents are a semitone. The strongest may be at most one try away from the middle.
        var centsOff = Enumerable.Range(-20, 41).Select(step => 3 * step)
            .MaxBy(cents => Strength(samples, hertz * Math.Pow(2, cents / 1200.0)));

        Assert.InRange(centsOff, -3, 3);
    }

    [Fact]
    public void A_loop_opens_with_what_rings_on_from_its_end()
    {
        const string Bar = "reverb 0.5\ntempo 60\npart bell -12 0\n. . . . . . . A4";
        var loop = ScoreReader.Read(Bar).ToClip("loop").Samples;
        // The added bar is silent, so what sounds after the length of the loop is only the ringing
        // of the last note.
        var playedOn = ScoreReader.Read(Bar + " | .").ToClip("played on").Samples.AsSpan(loop.Length, AudioClip.SampleRate);

        // Makes sure that something does ring on, since two silences would also agree.
        Assert.True(playedOn.ToArray().Max() > 1000);
        Assert.InRange(playedOn.ToArray().Zip(loop, (expected, actual) => Math.Abs(expected - actual)).Max(), 0, 4);
    }

    // The surf outlasts the loop, so it comes round twice; the guitar and the shaker draw on chance, and the bass starts late.
    [Fact]
    public void A_loop_played_as_it_is_rendered_gives_the_samples_that_it_gives_whole()
    {
        var clip = ScoreReader.Read("""
            reverb 0.4
            tempo 240
            part guitar -12 -0.5
            D3 F#3 A3 D4+F#4
            part shaker -18 0.6
            . A5 . A5?
            part surf -20 0
            D4
            part bass -12 0
            . . . D2>A2
            """).ToClip("round");
        var whole = clip.Samples;

        var stream = clip.OpenStream();
        var played = new short[5 * whole.Length / 4 * AudioClip.Channels];
        // Uneven read lengths, 999 frames, then 2998, then 1076 and so on, put the joins at odd
        // places. The last read is cut to what is left.
        for (var (at, frames) = (0, 999); at < played.Length; at += frames * AudioClip.Channels, frames = (frames * 3 % 7919) + 1)
            stream.Read(played.AsSpan(at, Math.Min(frames * AudioClip.Channels, played.Length - at)));

        Assert.True(played.Max() > 1000);
        // Past its end the stream must start the loop again, sample for sample.
        Assert.Equal([.. Enumerable.Range(0, played.Length).Select(i => whole[i % whole.Length])], played);
    }

    /// <summary>
    /// Measures how much of one frequency the sound holds, by summing the samples against a number
    /// that turns at that frequency. It reads the first channel only, and taking the magnitude
    /// makes it indifferent to where in its swing the note begins.
    /// </summary>
    private static double Strength(short[] samples, double hertz)
    {
        var (sum, phase) = (Complex.Zero, Complex.One);
        var turn = Complex.FromPolarCoordinates(1, Math.Tau * hertz / AudioClip.SampleRate);
        for (var i = 0; i < samples.Length; i += AudioClip.Channels, phase *= turn)
            sum += samples[i] * phase;
        return sum.Magnitude;
    }
}
