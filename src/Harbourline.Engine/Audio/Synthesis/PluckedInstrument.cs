namespace Harbourline.Engine.Audio.Synthesis;

/// <summary>
/// A string: its shape when plucked travels round a delay line and is smoothed on every pass. It cannot slide.
/// </summary>
/// <param name="ringSeconds">How long the fundamental takes to fall by 60 dB.</param>
/// <param name="pluckPoint">Where along the string it is plucked; nearer the bridge, at 0, is brighter.</param>
internal sealed class PluckedInstrument(Envelope envelope, float ringSeconds, float pluckPoint) : Instrument(envelope)
{
    private const float Scrape = 0.12f;
    private const float BodySoftness = 0.4f;

    /// <summary>The strings of one course, each as its strength and its share of the true frequency.</summary>
    public (float Strength, float Tuning)[] Strings { get; init; } = [(1, 1)];

    private protected override void Generate(Span<float> sound, Pitch pitch, RandomSource random)
    {
        var frequency = pitch.Next();
        foreach (var (strength, tuning) in Strings)
            AddString(sound, 1 / (frequency * tuning), strength, random);
    }

    private void AddString(Span<float> sound, float period, float strength, RandomSource random)
    {
        // Smoothing delays by half a frame, and an all-pass filter makes up the fraction that keeps the string in tune.
        var line = Pluck((int)(period - 1), random);
        var fraction = period - 0.5f - line.Length;
        var allPass = (1 - fraction) / (1 + fraction);
        var feedback = MathF.Pow(0.001f, period / (ringSeconds * AudioClip.SampleRate));
        float previous = line[^1], lastSmoothed = previous, tuned = previous, body = 0;
        for (int i = 0, position = 0; i < sound.Length; i++)
        {
            var value = line[position];
            var smoothed = (value + previous) / 2 * feedback;
            line[position] = tuned = allPass * (smoothed - tuned) + lastSmoothed;
            (previous, lastSmoothed) = (value, smoothed);
            sound[i] += strength * (body += (value - body) * BodySoftness);
            if (++position == line.Length)
                position = 0;
        }
    }

    // The force on the bridge is a pulse as wide as the pluck point. Its mean is taken out, or it would never decay.
    private float[] Pluck(int length, RandomSource random)
    {
        var line = new float[length];
        for (var i = 0; i < length; i++)
            line[i] = (i < length * pluckPoint ? 1.5f : 0) + random.Range(-Scrape, Scrape);

        var mean = line.Average();
        return [.. line.Select(value => value - mean)];
    }
}
