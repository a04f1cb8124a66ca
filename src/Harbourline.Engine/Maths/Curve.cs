namespace Harbourline.Engine.Maths;

/// <summary>
/// An authored function: straight lines between keys that rise in x, level before the first and after the last.
/// </summary>
public sealed class Curve(params Vector2[] keys)
{
    public IReadOnlyList<Vector2> Keys => keys;

    public float Evaluate(float x)
    {
        var next = 0;
        while (next < keys.Length && keys[next].X <= x)
            next++;
        if (next == 0 || next == keys.Length)
            return next == 0 ? keys[0].Y : keys[^1].Y;

        var (from, to) = (keys[next - 1], keys[next]);
        return float.Lerp(from.Y, to.Y, Interpolation.InverseLerp(from.X, to.X, x));
    }
}
