using SkiaSharp;

namespace Harbourline.Engine.Ui;

/// <summary>
/// Blurred shadows as masks, made on the processor at the size at which they are seen and kept while they are in use.
/// Blurred as it is drawn, a shadow costs the GPU several passes of its own whenever its size on the screen changes,
/// as it does in every frame of a window that grows into view.
/// </summary>
internal sealed class ShadowCache : IDisposable
{
    private const int FramesKept = 90;

    private readonly Dictionary<Key, Entry> _entries = [];
    private readonly List<Key> _unused = [];
    private long _frame;

    /// <summary>The mask of a rounded rectangle, with room for its blur all round: <paramref name="margin"/> units.</summary>
    public SKImage Get(Vector2 size, float radius, float blur, float pixelsPerUnit, out float margin)
    {
        var key = new Key(size, radius, blur, pixelsPerUnit);
        if (!_entries.TryGetValue(key, out var entry))
            _entries[key] = entry = new Entry(Make(key, out var pixels), pixels);

        entry.LastFrame = _frame;
        margin = entry.Margin / pixelsPerUnit;
        return entry.Mask;
    }

    /// <summary>Lets go of the masks that no frame has asked for in a while.</summary>
    public void EndFrame()
    {
        _frame++;
        foreach (var (key, entry) in _entries)
        {
            if (_frame - entry.LastFrame > FramesKept)
                _unused.Add(key);
        }

        foreach (var key in _unused)
        {
            _entries.Remove(key, out var entry);
            entry!.Mask.Dispose();
        }

        _unused.Clear();
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Mask.Dispose();
        _entries.Clear();
    }

    private static SKImage Make(Key key, out int margin)
    {
        // Three deviations hold all but a trace of the blur.
        var sigma = key.Blur / 2;
        margin = (int)MathF.Ceiling(3 * sigma * key.PixelsPerUnit) + 1;
        var info = new SKImageInfo(
            (int)MathF.Ceiling(key.Size.X * key.PixelsPerUnit) + 2 * margin,
            (int)MathF.Ceiling(key.Size.Y * key.PixelsPerUnit) + 2 * margin,
            SKColorType.Alpha8,
            SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.White,
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma),
        };
        surface.Canvas.Translate(margin, margin);
        surface.Canvas.Scale(key.PixelsPerUnit);
        surface.Canvas.DrawRoundRect(0, 0, key.Size.X, key.Size.Y, key.Radius, key.Radius, paint);
        return surface.Snapshot();
    }

    private readonly record struct Key(Vector2 Size, float Radius, float Blur, float PixelsPerUnit);

    private sealed class Entry(SKImage mask, int margin)
    {
        public SKImage Mask => mask;
        public int Margin => margin;
        public long LastFrame { get; set; }
    }
}
