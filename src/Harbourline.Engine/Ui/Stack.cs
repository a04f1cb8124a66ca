using Harbourline.Engine.Maths;

namespace Harbourline.Engine.Ui;

public enum Axis { Horizontal, Vertical }

/// <summary>
/// Lays its children out one after another: a row from the left, a column from the top. A child that stretches on the other axis
/// fills the stack's breadth.
/// </summary>
public class Stack(Axis axis, float gap = 0) : Widget
{
    public float Gap { get; set => Relayout(ref field, value); } = gap;

    /// <summary>Where the children stand along the stack when none of them grows.</summary>
    public Align Justify { get; set => Relayout(ref field, value); } = Align.Start;

    /// <summary>Where each child stands across the stack.</summary>
    public Align AlignItems { get; set => Relayout(ref field, value); } = Align.Centre;

    private bool IsRow => axis == Axis.Horizontal;

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var widthPerShare = IsRow ? Divide(availableWidth, availableWidth).PerShare : 0;
        var (length, breadth) = (-Gap, 0f);
        for (var i = 0; i < Children.Count; i++)
        {
            if (ContentAt(i) is not { } child)
                continue;

            var size = Turn(child.Measure(IsRow && child.Grow > 0 ? child.Grow * widthPerShare : availableWidth));
            (length, breadth) = (length + size.X + Gap, Math.Max(breadth, size.Y));
        }

        return Turn(new(Math.Max(length, 0), breadth));
    }

    protected override void ArrangeContent(Rect area, bool isRightToLeft)
    {
        var room = Turn(area.Size);
        var (perShare, spare) = Divide(room.X, area.Size.X);
        var along = spare * Fraction(Justify);
        for (var i = 0; i < Children.Count; i++)
        {
            if (ContentAt(i) is not { } child)
                continue;

            var size = Turn(child.Measure(IsRow && child.Grow > 0 ? child.Grow * perShare : area.Size.X));
            if (child.Grow > 0)
                size.X = child.Grow * perShare;
            if (IsRow ? child.StretchesDown : child.StretchesAcross)
                size.Y = room.Y;

            var fromTopLeft = Turn(new(along, (room.Y - size.Y) * Fraction(AlignItems)));
            along += size.X + Gap;
            size = Turn(size);
            var min = new Vector2(area.Min.X + fromTopLeft.X, area.Max.Y - fromTopLeft.Y - size.Y);
            child.Place(new(min, min + size), size, isRightToLeft);
        }
    }

    internal static float Fraction(Align align) => (int)align / 2f;

    // Between (x, y) and (along, across); it is its own inverse.
    private Vector2 Turn(Vector2 size) => IsRow ? size : new(size.Y, size.X);

    private (float PerShare, float Spare) Divide(float length, float availableWidth)
    {
        var (spare, shares) = (length + Gap, 0f);
        for (var i = 0; i < Children.Count; i++)
        {
            if (ContentAt(i) is not { } child)
                continue;

            shares += child.Grow;
            spare -= Gap + (child.Grow > 0 ? 0 : Turn(child.Measure(availableWidth)).X);
        }

        return shares > 0 ? (Math.Max(spare, 0) / shares, 0) : (0, spare);
    }
}
