using SkiaSharp;

namespace Harbourline.Progression.Tutorial.Highlights;

/// <summary>A dark sheet that may have openings with round corners. They are to look through, and still catch the pointer.</summary>
public sealed class Dimming : Graphic
{
    /// <summary>In units from the sheet's lower left corner, each with the radius of its corners.</summary>
    public List<(Rect Area, float Radius)> Openings { get; } = [];

    protected override void Paint(Painter painter, Vector2 size)
    {
        painter.Canvas.Save();
        foreach (var (area, radius) in Openings)
        {
            using var opening = new SKRoundRect(SKRect.Create(area.Min.X, size.Y - area.Max.Y, area.Size.X, area.Size.Y), radius);
            painter.Canvas.ClipRoundRect(opening, SKClipOperation.Difference, antialias: true);
        }

        painter.Canvas.DrawRect(SKRect.Create(size.X, size.Y), painter.Solid(Color));
        painter.Canvas.Restore();
    }
}
