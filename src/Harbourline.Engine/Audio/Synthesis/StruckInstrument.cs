namespace Harbourline.Engine.Audio.Synthesis;

/// <summary>A bar, bell or drumhead: a few overtones, each dying away at its own rate, given in seconds.</summary>
internal sealed class StruckInstrument(Envelope envelope, params (float Ratio, float Strength, float Decay)[] overtones)
    : Instrument(envelope)
{
    private const float Inaudible = 1e-4f;
    private const float HighestFrequency = 0.45f;
    private const float BendSeconds = 0.02f;

    /// <summary>How much sharper a drumhead is at the instant it is struck: 1 is an octave.</summary>
    public float Bend { get; init; }

    private protected override void Generate(Span<float> sound, Pitch pitch, RandomSource random)
    {
        foreach (var (ratio, strength, decay) in overtones)
        {
            var sliding = pitch;
            var fading = MathF.Exp(-1 / (decay * AudioClip.SampleRate));
            float phase = 0, level = strength, bend = Bend;
            for (var i = 0; i < sound.Length && level > Inaudible; i++)
            {
                var frequency = sliding.Next() * ratio * (1 + bend);
                if (frequency > HighestFrequency)
                    break;

                sound[i] += level * Wave.Sine.Read(ref phase, frequency);
                level *= fading;
                if (bend > Inaudible)
                    bend -= bend / (BendSeconds * AudioClip.SampleRate);
            }
        }
    }
}
