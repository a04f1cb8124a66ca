namespace Harbourline.Engine.Audio.Synthesis;

/// <summary>One cycle of a waveform, given as the strengths of its harmonics.</summary>
internal sealed class Wave(params float[] harmonics)
{
    public static readonly Wave Sine = new(1);

    private const int Size = 1024;

    private readonly float[] _table =
    [
        .. Enumerable.Range(0, Size + 1)
            .Select(i => harmonics.Select((strength, n) => strength * MathF.Sin(MathF.Tau * (n + 1) * i / Size)).Sum()),
    ];

    /// <summary>The value at <paramref name="phase"/>, from 0 up to 1, which then moves on by <paramref name="step"/>.</summary>
    public float Read(ref float phase, float step)
    {
        var position = phase * Size;
        var index = float.ConvertToIntegerNative<int>(position);
        phase += step;
        if (phase >= 1)
            phase %= 1;
        return _table[index] + (_table[index + 1] - _table[index]) * (position - index);
    }
}
