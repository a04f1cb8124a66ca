namespace Harbourline.Engine;

/// <summary>The only randomness of a game: the same seed gives the same run.</summary>
public sealed class RandomSource(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>How many numbers it has drawn, of either kind: each takes one step of the generator.</summary>
    internal long Values { get; private set; }

    /// <summary>A number from 0 up to 1.</summary>
    public float Value()
    {
        Values++;
        return _random.NextSingle();
    }

    /// <summary>Moves on as if <paramref name="values"/> more numbers had been drawn.</summary>
    internal void Skip(long values)
    {
        for (var i = 0L; i < values; i++)
            Value();
    }

    /// <summary>A whole number below <paramref name="maxExclusive"/>; <paramref name="min"/> when the range is empty.</summary>
    public int Range(int min, int maxExclusive)
    {
        if (maxExclusive <= min)
            return min;

        Values++;
        return _random.Next(min, maxExclusive);
    }

    public float Range(float min, float max) => float.Lerp(min, max, Value());
}
