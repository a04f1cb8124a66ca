namespace Harbourline.Engine.Audio.Synthesis;

/// <summary>A steady tone that lasts as long as its note: winds, pads and basses.</summary>
internal sealed class SustainedInstrument(Envelope envelope, Wave wave) : Instrument(envelope)
{
    private const float VibratoRate = 5f / AudioClip.SampleRate;
    private const float VibratoOnsetFrames = 0.6f * AudioClip.SampleRate;
    private const float BreathSoftness = 0.12f;

    /// <summary>The voices that play together, each as its strength and its share of the true frequency.</summary>
    public (float Strength, float Tuning)[] Voices { get; init; } = [(1, 1)];

    /// <summary>As a share of the frequency. It grows as the note is held, like a player's.</summary>
    public float Vibrato { get; init; }

    public float Breath { get; init; }

    private protected override void Generate(Span<float> sound, Pitch pitch, RandomSource random)
    {
        foreach (var (strength, tuning) in Voices)
        {
            var sliding = pitch;
            float phase = random.Value(), vibratoPhase = 0, air = 0;
            for (var i = 0; i < sound.Length; i++)
            {
                var frequency = sliding.Next() * tuning;
                var vibrato = Vibrato * Math.Min(1, i / VibratoOnsetFrames);
                if (vibrato > 0)
                    frequency *= 1 + vibrato * Wave.Sine.Read(ref vibratoPhase, VibratoRate);

                // Breath roughens the tone itself, so that its hiss follows the pitch.
                if (Breath > 0)
                    air += (random.Range(-Breath, Breath) - air) * BreathSoftness;
                sound[i] += strength * (1 + air) * wave.Read(ref phase, frequency);
            }
        }
    }
}
