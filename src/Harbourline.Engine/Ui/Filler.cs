using Harbourline.Engine.Maths;

namespace Harbourline.Engine.Ui;

/// <summary>
/// Lies behind a list, and gives its children the room that the list leaves under itself. It is invisible unless that room is
/// at least <paramref name="least"/> and under <paramref name="most"/>.
/// </summary>
public sealed class Filler(Widget list, float least, float most = float.PositiveInfinity) : Widget
{
    protected override Vector2 MeasureContent(float availableWidth) => Vector2.Zero;

    protected override void ArrangeContent(Rect area, bool isRightToLeft)
    {
        var room = area.Size.Y - list.Measure(area.Size.X).Y;
        Alpha = room >= least && room < most ? 1 : 0;
        base.ArrangeContent(new(area.Min, area.Max with { Y = area.Min.Y + Math.Max(room, least) }), isRightToLeft);
    }
}
