namespace Harbourline.Engine.Entities;

/// <summary>A handle on a set of components. Indices are reused; the version tells a stale handle from the new owner.</summary>
public readonly record struct Entity(int Index, int Version)
{
    public static Entity Null => default;

    public override string ToString() => $"Entity({Index}:{Version})";
}
