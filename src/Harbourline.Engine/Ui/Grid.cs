/*
 * Measures and places children in equal cells, counting only those for which ContentAt returns
 * something, so a skipped child leaves no hole.
 */
using Harbourline.Engine.Maths;

namespace Harbourline.Engine.Ui;

/// <summary>Lays its children out in equal cells, row by row from the top.</summary>
public sealed class Grid(int columns, Vector2 cellSize, float gap) : Widget
{
    private Vector2 Pitch => cellSize + new Vector2(gap);

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var count = 0;
        for (var i = 0; i < Children.Count; i++)
            count += ContentAt(i) is null ? 0 : 1;
        // Rounds the rows up: 5 children in 3 columns give (5 + 2) / 3 = 2. Without children the
        // height would be -gap, hence the floor of zero.
        return Vector2.Max(new Vector2(columns, (count + columns - 1) / columns) * Pitch - new Vector2(gap), Vector2.Zero);
    }

    protected override void ArrangeContent(Rect area, bool isRightToLeft)
    {
        var left = area.Centre.X - (columns * Pitch.X - gap) / 2;
        for (int i = 0, cell = 0; i < Children.Count; i++)
        {
            if (ContentAt(i) is not { } child)
                continue;

            var (row, column) = Math.DivRem(cell++, columns);
            // Y points up, so rows step down from the top edge; columns run from the left in
            // either reading direction.
            var min = new Vector2(left + column * Pitch.X, area.Max.Y - row * Pitch.Y - cellSize.Y);
            child.Place(new(min, min + cellSize), cellSize, isRightToLeft);
        }
    }
}
