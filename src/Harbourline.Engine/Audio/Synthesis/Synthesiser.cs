namespace Harbourline.Engine.Audio.Synthesis;

/// <summary>Turns a score into samples, the same ones every time. It mixes in place, to save memory.</summary>
internal static class Synthesiser
{
    // No player strikes two notes quite alike.
    private const float VelocitySpread = 0.08f;

    public static short[] Render(Score score)
    {
        var samples = new short[AudioClip.FramesIn(score.Length) * AudioClip.Channels];
        var random = new RandomSource(seed: 1);

        // One note at a time is rendered, so the parts share room for the longest: a part of its own would be garbage soon.
        var scratch = new float[LongestNote(score)];
        foreach (var part in score.Parts)
            AddPart(part, samples, scratch, score.Loops, random);

        if (score.Reverb > 0)
            new Reverb().Apply(samples, score.Reverb, score.Loops);
        if (score.Tail is { } tail)
            FadeOut(samples, AudioClip.FramesIn(tail));
        return samples;
    }

    /// <summary>Adds to a sample, saturating where it would wrap round.</summary>
    public static void Add(ref short sample, float amount) =>
        sample = (short)Math.Clamp(sample + (int)MathF.Round(amount), short.MinValue, short.MaxValue);

    /// <summary>The room that the notes of a score need at most, in frames.</summary>
    public static int LongestNote(Score score) =>
        score.Parts.SelectMany(part => part.Notes.Select(part.Instrument.FramesOf)).DefaultIfEmpty().Max();

    /// <summary>How loud the left and the right channels play a part.</summary>
    public static (float Left, float Right) Balance(ScorePart part)
    {
        var (right, left) = MathF.SinCos((part.Pan + 1) * MathF.PI / 4);
        return (left, right);
    }

    /// <summary>Renders a note into <paramref name="scratch"/>, and gives its loudness. It draws on chance.</summary>
    public static Span<float> Strike(ScorePart part, Note note, float[] scratch, RandomSource random, out float gain)
    {
        gain = short.MaxValue * part.Gain * note.Velocity * (1 + random.Range(-VelocitySpread, VelocitySpread));
        return part.Instrument.Play(note, scratch, random);
    }

    private static void AddPart(ScorePart part, short[] samples, float[] scratch, bool loops, RandomSource random)
    {
        var (left, right) = Balance(part);
        foreach (var note in part.Notes)
        {
            var sound = Strike(part, note, scratch, random, out var gain);
            var position = AudioClip.FramesIn(note.Start) * AudioClip.Channels;
            foreach (var value in sound)
            {
                if (position >= samples.Length)
                {
                    if (!loops)
                        break;
                    position = 0;
                }

                Add(ref samples[position++], value * gain * left);
                Add(ref samples[position++], value * gain * right);
            }
        }
    }

    private static void FadeOut(Span<short> samples, int frames)
    {
        var tail = samples[^(frames * AudioClip.Channels)..];
        for (var i = 0; i < tail.Length; i++)
            tail[i] = (short)(tail[i] * (0.5f + 0.5f * MathF.Cos(MathF.PI * i / tail.Length)));
    }
}
