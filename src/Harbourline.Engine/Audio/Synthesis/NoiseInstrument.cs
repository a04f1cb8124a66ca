namespace Harbourline.Engine.Audio.Synthesis;

/// <summary>Noise in a band round the note's pitch: shakers, surf and rushing air.</summary>
/// <param name="width">Of the band, as a share of its centre frequency.</param>
internal sealed class NoiseInstrument(Envelope envelope, float width) : Instrument(envelope)
{
    private protected override void Generate(Span<float> sound, Pitch pitch, RandomSource random)
    {
        // A state-variable filter, which stays stable while its frequency moves.
        float band = 0, low = 0;
        for (var i = 0; i < sound.Length; i++)
        {
            var cutoff = MathF.Tan(MathF.PI * pitch.Next());
            var output = (band + cutoff * (random.Range(-1f, 1f) - low)) / (1 + cutoff * (cutoff + width));
            band = 2 * output - band;
            low += 2 * cutoff * output;

            // A low band lets less of the noise through; this evens that out.
            sound[i] = output * MathF.Sqrt(width / cutoff) / 2;
        }
    }
}
