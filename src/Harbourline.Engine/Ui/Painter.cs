/*
 * Draws one placed widget at a time: Paint sets the canvas, the fade and the picture density, maps
 * the widget's space onto the canvas, and lets the widget call back for paints, pictures and
 * shadows. Those helpers read the state that Paint left, so they depend on being called from
 * within it. The paints are shared and recoloured on each request. The picture cache is handed in
 * and not disposed here, unlike the shadow cache.
 */
using Harbourline.Engine.Maths;
using SkiaSharp;

namespace Harbourline.Engine.Ui;

/// <summary>
/// What a widget draws with. Its paints carry the widget's fade, and each is good until the next one is asked for.
/// </summary>
public sealed class Painter(PictureCache pictures) : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _stroke =
        new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint _shaded = new() { IsAntialias = true };
    private readonly SKPaint _shadow = new();
    private readonly ShadowCache _shadows = new();
    private readonly Dictionary<SKColor, SKPaint> _tints = [];
    private float _alpha;
    /// <summary>
    /// Pixels per unit at which pictures and shadow masks are made. It moves in steps, so it can
    /// differ from the canvas's real scale.
    /// </summary>
    private float _picturePixelsPerUnit;
    private GRContext? _gpu;

    public SKCanvas Canvas
    {
        get;
        private set
        {
            // The context is looked up only when the canvas changes, and is null for one that does
            // not draw on the GPU.
            if (field != value)
                _gpu = value.Context as GRContext;
            field = value;
        }
    } = null!;

    public static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    public SKPaint Solid(Color color) => Faded(_fill, color);

    public SKPaint Stroke(Color color, float width)
    {
        _stroke.StrokeWidth = width;
        return Faded(_stroke, color);
    }

    public SKPaint Shaded(SKShader shader)
    {
        _shaded.Shader = shader;
        return Faded(_shaded, Color.White);
    }

    /// <summary>The blurred shadow of a rounded rectangle, dropped below it.</summary>
    public void DrawShadow(SKRect rect, float radius, Shadow shadow)
    {
        if (shadow.Blur <= 0)
        {
            Canvas.DrawRoundRect(rect.Left, rect.Top + shadow.Drop, rect.Width, rect.Height, radius, radius, Solid(shadow.Color));
            return;
        }

        var mask = _shadows.Get(new(rect.Width, rect.Height), radius, shadow.Blur, _picturePixelsPerUnit, out var margin);
        var box = SKRect.Create(
            rect.Left - margin, rect.Top + shadow.Drop - margin,
            mask.Width / _picturePixelsPerUnit, mask.Height / _picturePixelsPerUnit);
        Canvas.DrawImage(mask, box, Smooth, Faded(_shadow, shadow.Color));
    }

    /// <summary>Draws a picture in the middle of a box, as large as fits.</summary>
    public void DrawPicture(Sprite sprite, SKRect box, Color tint)
    {
        if (pictures.Get(sprite, new Vector2(box.Width, box.Height) * _picturePixelsPerUnit, _gpu) is { } bitmap)
            Canvas.DrawImage(bitmap, box.AspectFit(new SKSize(bitmap.Width, bitmap.Height)), Smooth, Tinted(tint));
    }

    /// <summary>Repeats a picture from left to right at the full height.</summary>
    public void TilePicture(Sprite sprite, Vector2 size, Color tint)
    {
        const float WidestTile = 8;
        // The box is eight times as wide as high, so that height sets the size of pictures up to
        // 8:1. At height 100 and density 1, a 2:1 picture comes out as 200 x 100.
        if (pictures.Get(sprite, new Vector2(WidestTile, 1) * size.Y * _picturePixelsPerUnit, _gpu) is not { } bitmap)
            return;

        var width = size.Y * bitmap.Width / bitmap.Height;
        // The last tile may run past the end: tiles of 200 across 500 reach 600. Image clips
        // before it calls this.
        for (var x = 0f; x < size.X; x += width)
            Canvas.DrawImage(bitmap, SKRect.Create(x, 0, width, size.Y), Smooth, Tinted(tint));
    }

    public void Dispose()
    {
        foreach (var paint in _tints.Values.Concat([_fill, _stroke, _shaded, _shadow]))
            paint.Dispose();
        _shadows.Dispose();
    }

    /// <summary>From screen pixels with y up to those of a canvas, with y down.</summary>
    internal static SKRect ToSkia(Rect rect, float screenHeight) =>
        new(rect.Min.X, screenHeight - rect.Max.Y, rect.Max.X, screenHeight - rect.Min.Y);

    internal void EndFrame() => _shadows.EndFrame();

    /// <summary>All that is drawn until the canvas is restored fades as one picture.</summary>
    internal void BeginLayer(SKCanvas canvas, SKRect area, float alpha)
    {
        _alpha = alpha;
        // Only the alpha of this paint matters; it applies to the whole layer when the caller
        // restores the canvas.
        canvas.SaveLayer(area, Solid(Color.White));
    }

    internal void Paint(SKCanvas canvas, in PlacedWidget placed, float screenHeight, float pixelsPerUnit)
    {
        var (size, toScreen, clip) = (placed.Widget.LaidOutSize, placed.ToScreen, placed.Clip);
        (Canvas, _alpha) = (canvas, placed.Alpha);
        _picturePixelsPerUnit = PictureCache.PixelsPerUnitOf(placed, pixelsPerUnit);

        // Flips y twice, since widgets paint with y down but are placed with y up. With height 50,
        // an identity ToScreen and a screen of 1080, y 0 becomes 50 and then 1030.
        var matrix = new Matrix3x2(1, 0, 0, -1, 0, size.Y) * toScreen * new Matrix3x2(1, 0, 0, -1, 0, screenHeight);
        var saved = canvas.Save();
        // The clip is in screen pixels, so it has to be set before the widget's matrix is applied.
        canvas.ClipRect(ToSkia(clip, screenHeight));
        canvas.Concat(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
        placed.Widget.Paint(this, size);
        // This also undoes any saves that the widget left open.
        canvas.RestoreToCount(saved);
    }

    private SKPaint Faded(SKPaint paint, Color color)
    {
        paint.Color = ToSkia(color.WithAlpha(color.A * _alpha));
        return paint;
    }

    private SKPaint Tinted(Color tint)
    {
        // Keyed without alpha, so that a fading tint reuses one paint. The filter does the
        // tinting, as a coloured image takes only the alpha from a paint's colour.
        var opaque = ToSkia(tint.WithAlpha(1));
        if (!_tints.TryGetValue(opaque, out var paint))
        {
            _tints[opaque] = paint = new SKPaint();
            if (opaque != SKColors.White)
                paint.ColorFilter = SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
        }

        return Faded(paint, tint);
    }
}
