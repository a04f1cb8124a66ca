using SkiaSharp;
using Svg.Skia;

namespace Harbourline.Engine.Ui;

/// <summary>
/// Turns the vector pictures into bitmaps of the size at which they are seen, and keeps the recently used ones.
/// </summary>
public sealed class PictureCache(Stage stage) : IDisposable
{
    private const long LeastBudgetInBytes = 32 << 20;
    private const long LargeFileBytes = 50_000;
    private const int BackdropFramesKept = 60;

    private readonly Dictionary<(Sprite Sprite, int Width, int Height), Entry> _entries = [];
    private long _bytes;

    // Four screens' worth, so that a backdrop that is being warmed has room on a large display too.
    private long BudgetInBytes => Math.Max(LeastBudgetInBytes, (long)(16 * stage.Screen.Width * stage.Screen.Height));

    /// <summary>Reads a picture, once for all games. Any thread may ask.</summary>
    public static SKPicture Load(ContentStore content, Sprite sprite) => content.Get(sprite.File, store =>
    {
        using var svg = new SKSvg();
        var picture = svg.Load(store.PathOf(sprite.File)) ?? throw new InvalidDataException($"{sprite.File} is not a picture");

        // A recording of our own outlives the parsed document, which is many times its size.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    });

    /// <summary>
    /// Reads all but the backdrops ahead of time, since a window may show dozens of pictures in its first frame.
    /// </summary>
    public static void LoadSmallPictures(ContentStore content)
    {
        foreach (var file in new DirectoryInfo(content.PathOf("art")).EnumerateFiles("*.svg", SearchOption.AllDirectories))
        {
            if (file.Length < LargeFileBytes)
                Load(content, $"{file.Directory!.Name}/{Path.GetFileNameWithoutExtension(file.Name)}");
        }
    }

    /// <summary>
    /// Starts on a large picture that will soon be shown at this size in units, so that its first frame does not stall.
    /// </summary>
    public void Warm(Sprite sprite, Vector2 size)
    {
        if (stage.Machine.LoadsInBackground)
            EntryFor(sprite, size * stage.Ui.PixelsPerUnit).StartMaking();
    }

    public void Dispose()
    {
        foreach (var key in _entries.Keys)
            Evict(key);
    }

    /// <summary>
    /// Pictures are made at their resting size, or at half again, twice, ... so that a pulse does not make one every frame.
    /// </summary>
    internal static float PixelsPerUnitOf(in PlacedWidget placed, float restingPixelsPerUnit)
    {
        var magnification = Math.Max(placed.ToScreen.X.Length() / restingPixelsPerUnit, 1);
        return restingPixelsPerUnit * MathF.Ceiling(magnification * 2 - 0.3f) / 2;
    }

    /// <summary>
    /// Like <see cref="Warm(Sprite, Vector2)"/>, for an image that is already in its place. Once made, it also goes to the
    /// GPU before it is first seen, so that the frame in which a window appears does not wait for the upload.
    /// </summary>
    internal void Warm(Sprite sprite, in PlacedWidget placed, GRContext? gpu)
    {
        if (!stage.Machine.LoadsInBackground)
            return;

        var entry = EntryFor(sprite, placed.Widget.LaidOutSize * PixelsPerUnitOf(placed, stage.Ui.PixelsPerUnit));
        if (entry.StartMaking().IsCompletedSuccessfully && gpu is not null && !entry.IsBroken)
            entry.ImageFor(gpu);
    }

    /// <summary>
    /// The picture, as large as fits into a box of pixels, and on the GPU for a canvas that draws there; null for one that
    /// cannot be read, which is logged once.
    /// </summary>
    internal SKImage? Get(Sprite sprite, Vector2 box, GRContext? gpu)
    {
        var entry = EntryFor(sprite, box);
        try
        {
            return entry.IsBroken ? null : entry.ImageFor(gpu);
        }
        catch (Exception exception)
        {
            entry.IsBroken = true;
            stage.Log.Error(exception);
            return null;
        }
    }

    /// <summary>
    /// Drops the pictures that were seen longest ago, never one of this frame, until the rest are within the budget.
    /// </summary>
    internal void Trim()
    {
        while (_bytes > BudgetInBytes && _entries.MinBy(pair => pair.Value.LastFrame) is var oldest
            && oldest.Value.LastFrame < stage.Clock.Frame)
            Evict(oldest.Key);

        // A backdrop weighs as much as a hundred icons, and is warmed before it is needed again.
        foreach (var (key, entry) in _entries)
        {
            if (key.Width >= stage.Screen.Width && stage.Clock.Frame - entry.LastFrame > BackdropFramesKept)
                Evict(key);
        }
    }

    private static SKImage Rasterise(SKPicture picture, int boxWidth, int boxHeight)
    {
        var bounds = picture.CullRect;
        var scale = Math.Min(boxWidth / bounds.Width, boxHeight / bounds.Height);
        var info = new SKImageInfo(
            Math.Max((int)MathF.Round(bounds.Width * scale), 1), Math.Max((int)MathF.Round(bounds.Height * scale), 1));
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(info.Width / bounds.Width, info.Height / bounds.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    private Entry EntryFor(Sprite sprite, Vector2 box)
    {
        var key = (sprite, Math.Max((int)MathF.Round(box.X), 1), Math.Max((int)MathF.Round(box.Y), 1));
        var entry = _entries.GetValueOrDefault(key) ?? Add(key);
        entry.LastFrame = stage.Clock.Frame;
        return entry;
    }

    private Entry Add((Sprite Sprite, int Width, int Height) key)
    {
        _bytes += 4L * key.Width * key.Height;
        return _entries[key] = new Entry(() => Rasterise(Load(stage.Content, key.Sprite), key.Width, key.Height));
    }

    private void Evict((Sprite Sprite, int Width, int Height) key)
    {
        _bytes -= 4L * key.Width * key.Height;
        if (_entries.Remove(key, out var entry))
            entry.Dispose();
    }

    private sealed class Entry(Func<SKImage> make) : IDisposable
    {
        private Lazy<SKImage> _bitmap = new(make);
        private Task? _making;
        private SKImage? _texture;
        private GRContext? _textureGpu;

        public long LastFrame { get; set; }
        public bool IsBroken { get; set; }

        public Task StartMaking() => _making ??= Task.Run(() => _bitmap.Value);

        /// <summary>
        /// Once a picture is on the GPU its bitmap is let go, or it would be held twice: by us and by the driver.
        /// </summary>
        public SKImage ImageFor(GRContext? gpu)
        {
            if (gpu is null)
                return _bitmap.Value;
            if (_texture is not null && _textureGpu == gpu)
                return _texture;

            var bitmap = _bitmap.Value;
            if (bitmap.ToTextureImage(gpu) is not { } texture)
                return bitmap;

            _texture?.Dispose();
            (_texture, _textureGpu) = (texture, gpu);
            bitmap.Dispose();

            // Made again only for another renderer.
            _bitmap = new(make);
            return texture;
        }

        public void Dispose()
        {
            _texture?.Dispose();
            if (_bitmap.IsValueCreated)
                _bitmap.Value.Dispose();
        }
    }
}
