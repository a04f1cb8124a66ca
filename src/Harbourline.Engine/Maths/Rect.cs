/*
 * Keeps a rectangle as two corners and derives everything else from them. Nothing orders the
 * corners, so intersecting disjoint rectangles gives an inverted one, which IsEmpty detects and
 * Overlaps relies on.
 */
namespace Harbourline.Engine.Maths;

/// <summary>An upright rectangle, from its lower left to its upper right corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    /// <summary>
    /// Rectangles that merely share an edge do not overlap, though Contains counts edges as inside.
    /// </summary>
    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Shift(Vector2 offset) => new(Min + offset, Max + offset);

    public Rect Inflate(float amount) => new(Min - new Vector2(amount), Max + new Vector2(amount));

    /// <summary>The upright rectangle around this one after it has been transformed.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        var half = Size / 2;
        var centre = Vector2.Transform(Centre, matrix);
        // Absolute values keep the turned axes from cancelling out: half sizes (2, 1) turned by 90
        // degrees give (1, 2).
        var extent = Vector2.Abs(matrix.X) * half.X + Vector2.Abs(matrix.Y) * half.Y;
        return new(centre - extent, centre + extent);
    }
}
