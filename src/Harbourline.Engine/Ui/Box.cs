using Harbourline.Engine.Maths;
using SkiaSharp;

namespace Harbourline.Engine.Ui;

public readonly record struct Shadow(Color Color, float Blur, float Drop);

/// <summary>A rounded rectangle. A radius too large for it makes a pill.</summary>
public class Box : Graphic
{
    private (Color Top, Color Bottom, float Height) _gradientOf;
    private SKShader? _gradient;

    public Box(Color color, float radius = 0) => (Color, Radius) = (color, radius);

    public float Radius { get; set; }

    /// <summary>When set, the box shades from its colour at the top to this one.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>Drawn inside its edge.</summary>
    public (Color Color, float Width)? Border { get; set; }

    public Shadow? Shadow { get; set; }

    protected internal override void Paint(Painter painter, Vector2 size)
    {
        var rect = SKRect.Create(IsMirrored ? size.X * (1 - FillAmount) : 0, 0, size.X * FillAmount, size.Y);
        if (rect.Width <= 0)
            return;

        // A nearly empty bar shrinks to a dot, and so stays inside its track's rounded end.
        if (FillAmount < 1)
            rect.Inflate(0, Math.Min(rect.Width - Math.Min(Radius * 2, rect.Height), 0) / 2);

        var radius = Math.Min(Radius, Math.Min(rect.Width, rect.Height) / 2);
        if (Shadow is { } shadow)
            painter.DrawShadow(rect, radius, shadow);

        if (BottomColor is { } bottom)
            painter.Canvas.DrawRoundRect(rect, radius, radius, painter.Shaded(Gradient(bottom, size.Y)));
        else if (Color.A > 0)
            painter.Canvas.DrawRoundRect(rect, radius, radius, painter.Solid(Color));

        if (Border is var (color, width))
        {
            rect.Inflate(-width / 2, -width / 2);
            painter.Canvas.DrawRoundRect(rect, radius - width / 2, radius - width / 2, painter.Stroke(color, width));
        }
    }

    private SKShader Gradient(Color bottom, float height)
    {
        if (_gradient is null || _gradientOf != (Color, bottom, height))
        {
            _gradient?.Dispose();
            _gradientOf = (Color, bottom, height);
            _gradient = SKShader.CreateLinearGradient(
                default, new(0, height), [Painter.ToSkia(Color), Painter.ToSkia(bottom)], SKShaderTileMode.Clamp);
        }

        return _gradient;
    }
}
