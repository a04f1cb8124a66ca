using Silk.NET.OpenGL;
using SkiaSharp;

namespace Harbourline.Desktop.Graphics;

/// <summary>Draws a whole frame of a game into a picture on the GPU: the 3-D world, and the interface over it.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private const int Samples = 4;

    private readonly GL _gl;
    private readonly GRGlInterface _skiaFunctions;
    private readonly GRContext _skia;
    private readonly WorldRenderer _world;
    private Layers? _layers;

    public FrameRenderer(GL gl)
    {
        _gl = gl;

        // Some drivers answer to any name, and Skia would then call EGL in a context that is not EGL's.
        _skiaFunctions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : GlWindow.FindFunction(name));
        _skia = GRContext.CreateGl(_skiaFunctions)
            ?? throw new CannotStartException("this OpenGL driver cannot draw the interface");
        _world = new WorldRenderer(gl);
    }

    public void Draw(Stage stage)
    {
        var (world, picture, surface) = LayersFor((int)stage.Screen.Width, (int)stage.Screen.Height);
        var canvas = surface.Canvas;
        if (stage.Rendering.MainCamera is { } camera && !stage.Ui.CoversScreen)
        {
            world.Bind();
            _world.Draw(stage, camera);
            world.CopyTo(picture.Framebuffer);
        }
        else
        {
            canvas.Clear(SKColors.Black);
        }

        _skia.ResetContext();
        var saved = canvas.Save();
        stage.Log.Guard((stage.Ui, canvas), static frame => frame.Ui.Paint(frame.canvas));
        canvas.RestoreToCount(saved);
        _skia.Flush();
    }

    public void CopyToWindow() => _layers?.Picture.CopyTo(0);

    /// <summary>The frame that was drawn last.</summary>
    public SKBitmap Read()
    {
        var (_, picture, surface) = _layers ?? throw new InvalidOperationException("No frame has been drawn");
        var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        surface.ReadPixels(bitmap.Info.WithAlphaType(SKAlphaType.Premul), bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;
    }

    public void Dispose()
    {
        _layers?.Dispose();
        _skia.Dispose();
        _skiaFunctions.Dispose();
    }

    private Layers LayersFor(int width, int height)
    {
        if (_layers is { } kept && (kept.Picture.Width, kept.Picture.Height) == (width, height))
            return kept;

        _layers?.Dispose();
        var world = new RenderTarget(_gl, width, height, Samples);
        var picture = new RenderTarget(_gl, width, height, samples: 0);
        var framebuffer = new GRGlFramebufferInfo(picture.Framebuffer, SKColorType.Rgba8888.ToGlSizedFormat());
        using var backend = new GRBackendRenderTarget(width, height, 0, RenderTarget.StencilBits, framebuffer);
        return _layers = new(world, picture, SKSurface.Create(_skia, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888));
    }

    // Only the world is multisampled: Skia smooths its own edges, and pays dearly for extra samples under software GL.
    private sealed record Layers(RenderTarget World, RenderTarget Picture, SKSurface Surface) : IDisposable
    {
        public void Dispose()
        {
            Surface.Dispose();
            Picture.Dispose();
            World.Dispose();
        }
    }
}
