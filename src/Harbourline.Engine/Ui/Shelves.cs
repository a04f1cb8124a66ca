using Harbourline.Engine.Maths;

namespace Harbourline.Engine.Ui;

/// <summary>Lays its children out at their own sizes, row by row from the top. A row holds children of one height.</summary>
public sealed class Shelves(float gap) : Widget
{
    private const float Tolerance = 0.5f;

    protected override Vector2 MeasureContent(float availableWidth) =>
        new(availableWidth, Lay(new(Vector2.Zero, new(availableWidth, 0)), isRightToLeft: null));

    protected override void ArrangeContent(Rect area, bool isRightToLeft) => Lay(area, isRightToLeft);

    // Returns the height of all rows. Without a reading direction it only measures.
    private float Lay(Rect area, bool? isRightToLeft)
    {
        var (x, depth, rowHeight) = (0f, 0f, 0f);
        for (var i = 0; i < Children.Count; i++)
        {
            if (ContentAt(i) is not { } child)
                continue;

            var size = child.Measure(area.Size.X);
            if (x > 0 && (x + size.X > area.Size.X + Tolerance || Math.Abs(size.Y - rowHeight) > Tolerance))
                (x, depth) = (0, depth + rowHeight + gap);

            var min = new Vector2(area.Min.X + x, area.Max.Y - depth - size.Y);
            if (isRightToLeft is { } direction)
                child.Place(new(min, min + size), size, direction);
            (x, rowHeight) = (x + size.X + gap, size.Y);
        }

        return depth + rowHeight;
    }
}
