namespace Harbourline.Engine;

/// <summary>The only randomness of a game: the same seed gives the same run.</summary>
public sealed class RandomSource(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>A number from 0 up to 1.</summary>
    public float Value() => _random.NextSingle();

    /// <summary>A whole number below <paramref name="maxExclusive"/>; <paramref name="min"/> when the range is empty.</summary>
    public int Range(int min, int maxExclusive) => maxExclusive > min ? _random.Next(min, maxExclusive) : min;

    public float Range(float min, float max) => float.Lerp(min, max, Value());
}
