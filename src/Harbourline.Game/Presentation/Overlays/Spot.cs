namespace Harbourline.Presentation.Overlays;

/// <summary>A place for a sign, relative to a rectangle on the screen.</summary>
/// <param name="Anchor">A point of the rectangle.</param>
/// <param name="Pivot">The point of the sign that lies on it.</param>
public readonly record struct Spot(Vector2 Anchor, Vector2 Pivot)
{
    public static Spot Middle => new(new(0.5f, 0.5f), new(0.5f, 0.5f));
    public static Spot UpperLeft => new(new(0.2f, 0.8f), new(0.8f, 0.3f));
    public static Spot UpperRight => new(new(0.75f, 0.85f), new(0.2f, 0.2f));
    public static Spot Below => new(new(0.5f, 0), new(0.5f, 1));
    public static Spot Above => new(new(0.5f, 1), new(0.5f, 0));
    public static Spot Left => new(new(0, 0.5f), new(1, 0.5f));
    public static Spot Right => new(new(1, 0.5f), new(0, 0.5f));

    /// <summary>On the rim of a model, the best first.</summary>
    public static Spot[] Badges =>
        [Middle with { Anchor = new(0.5f, 0.08f) }, Middle with { Anchor = new(0.5f, 0.92f) }, Middle];

    /// <summary>All round a model, the best first.</summary>
    public static Spot[] Around =>
    [
        Below,
        Above,
        Right,
        Left,
        Below with { Pivot = new(0.25f, 1) },
        Below with { Pivot = new(0.75f, 1) },
        Above with { Pivot = new(0.25f, 0) },
        Above with { Pivot = new(0.75f, 0) },
        Below with { Pivot = new(0.95f, 1) },
        Below with { Pivot = new(0.05f, 1) },
    ];

    public static Spot[] AroundFromAbove => [.. Around.OrderByDescending(spot => spot.Anchor.Y)];

    public Rect Place(Vector2 size, Rect on)
    {
        var min = on.Min + on.Size * Anchor - size * Pivot;
        return new(min, min + size);
    }
}
