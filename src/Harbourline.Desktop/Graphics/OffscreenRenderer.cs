using SkiaSharp;

namespace Harbourline.Desktop.Graphics;

/// <summary>The real renderer without a window, for any number of games. Use it on the thread that made it.</summary>
public sealed class OffscreenRenderer : IDisposable
{
    // SDL has one video system for the process, so renderers on different threads take turns.
    private static readonly Lock Video = new();

    private readonly GlWindow _window;
    private readonly FrameRenderer _renderer;

    public OffscreenRenderer()
    {
        Video.Enter();
        try
        {
            _window = GlWindow.OpenHidden();
            _renderer = new FrameRenderer(_window.Gl, drawsOnWindow: false);
        }
        catch
        {
            Video.Exit();
            throw;
        }
    }

    /// <summary>Draws a frame and waits until the GPU has finished it.</summary>
    public void Draw(Stage stage)
    {
        _renderer.Draw(stage);
        _window.Gl.Finish();
    }

    /// <summary>What the player would see now, at the size of the stage's screen.</summary>
    public SKBitmap Capture(Stage stage)
    {
        Draw(stage);
        return _renderer.Read();
    }

    /// <summary>Writes what the player would see now as a PNG file.</summary>
    public void Capture(Stage stage, string path)
    {
        using var bitmap = Capture(stage);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
        Video.Exit();
    }
}
