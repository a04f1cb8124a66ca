/*
 * Turns an instrument's name into a generator (struck, plucked, sustained or noise) together with
 * the settings that give it its character. Instrument.Play has the generator fill a buffer and
 * then shapes it with the envelope chosen here. Release is added to the note's duration, so
 * raising it lengthens the rendered note: a one-second "surf" note takes 1 + 3 seconds, or 128000
 * frames.
 */
namespace Harbourline.Engine.Audio.Synthesis;

/// <summary>The band that scores are written for.</summary>
internal static class Instruments
{
    /// <summary>
    /// Matching is exact and case-sensitive, and each call builds a new instrument. Where Sustain
    /// is left out it is 1, so the level holds until the release; with Sustain 0 the sound dies
    /// away however long the note, "bubble" losing about 63% of its level every 0.05 seconds. The
    /// two "oud" strings are deliberately unequal: at 220 Hz they sound at 219.89 and 220.22 Hz,
    /// and beat about once in three seconds.
    /// </summary>
    public static Instrument Named(string name) => name switch
    {
        "marimba" => new StruckInstrument(new(Attack: 0.002f, Release: 0.6f),
            (1, 1, 0.3f), (4, 0.25f, 0.07f), (10, 0.05f, 0.02f)),
        "bell" => new StruckInstrument(new(Attack: 0.002f, Release: 1.6f),
            (1, 1, 0.7f), (2, 0.25f, 0.4f), (3, 0.1f, 0.2f), (5.4f, 0.05f, 0.06f)),
        "woodblock" => new StruckInstrument(new(Attack: 0.001f, Release: 0.08f),
            (1, 1, 0.02f), (1.59f, 0.3f, 0.012f), (2.7f, 0.15f, 0.007f)),
        "drum" => new StruckInstrument(new(Attack: 0.002f, Release: 0.2f),
            (1, 1, 0.08f), (1.6f, 0.3f, 0.04f), (2.3f, 0.15f, 0.025f))
        {
            Bend = 0.5f,
        },
        "bubble" => new SustainedInstrument(new(Attack: 0.004f, Release: 0.04f, Decay: 0.05f, Sustain: 0), new(1, 0.12f)),
        "guitar" => new PluckedInstrument(new(Attack: 0.004f, Release: 0.9f), ringSeconds: 2.8f, pluckPoint: 0.3f),
        "ukulele" => new PluckedInstrument(new(Attack: 0.004f, Release: 0.07f), ringSeconds: 0.9f, pluckPoint: 0.36f),
        "oud" => new PluckedInstrument(new(Attack: 0.003f, Release: 0.3f), ringSeconds: 2.6f, pluckPoint: 0.22f)
        {
            Strings = [(0.7f, 0.9995f), (0.4f, 1.001f)],
        },
        "flute" => new SustainedInstrument(
            new(Attack: 0.05f, Release: 0.14f, Decay: 0.7f, Sustain: 0.6f), new(1, 0.25f, 0.1f, 0.03f, 0.01f))
        {
            Vibrato = 0.005f,
            Breath = 0.18f,
        },
        "pad" => new SustainedInstrument(new(Attack: 0.6f, Release: 0.8f), new(1, 0.35f, 0.16f, 0.07f, 0.03f))
        {
            Voices = [(0.6f, 1), (0.25f, 0.9969f), (0.25f, 1.0037f)],
        },
        "bass" => new SustainedInstrument(
            new(Attack: 0.01f, Release: 0.09f, Decay: 0.45f, Sustain: 0.25f), new(1, 0.45f, 0.18f, 0.06f)),
        "horn" => new SustainedInstrument(
            new(Attack: 0.045f, Release: 0.14f), new(0.7f, 0.55f, 0.4f, 0.25f, 0.14f, 0.07f, 0.03f))
        {
            Voices = [(0.8f, 1), (0.2f, 1.004f)],
            Breath = 0.1f,
        },
        "shaker" => new NoiseInstrument(new(Attack: 0.012f, Release: 0.04f, Decay: 0.03f, Sustain: 0), width: 0.6f),
        "air" => new NoiseInstrument(new(Attack: 0.12f, Release: 0.25f), width: 0.5f),
        "surf" => new NoiseInstrument(new(Attack: 2, Release: 3), width: 1.2f),
        _ => throw new FormatException($"there is no instrument \"{name}\""),
    };
}
