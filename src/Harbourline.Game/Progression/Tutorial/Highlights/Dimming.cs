using SkiaSharp;

namespace Harbourline.Progression.Tutorial.Highlights;

/// <summary>A dark sheet that may have a round opening. The opening is to look through, and still catches the pointer.</summary>
public sealed class Dimming(float openingRadius) : Graphic
{
    /// <summary>Its centre, from the sheet's lower left corner.</summary>
    public Vector2? Opening { get; set; }

    protected override void Paint(Painter painter, Vector2 size)
    {
        painter.Canvas.Save();
        if (Opening is { } centre)
        {
            var square = SKRect.Create(centre.X, size.Y - centre.Y, 0, 0);
            square.Inflate(openingRadius, openingRadius);
            using var circle = new SKRoundRect(square, openingRadius);
            painter.Canvas.ClipRoundRect(circle, SKClipOperation.Difference, antialias: true);
        }

        painter.Canvas.DrawRect(SKRect.Create(size.X, size.Y), painter.Solid(Color));
        painter.Canvas.Restore();
    }
}
