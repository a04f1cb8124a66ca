using Harbourline.Engine.Rendering;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Harbourline.Desktop.Graphics;

/// <summary>Draws a whole frame of a game into a picture on the GPU: the 3-D world, and the interface over it.</summary>
public sealed class FrameRenderer : IDisposable
{
    private const int Samples = 4;

    // Left alone, Skia keeps up to 256 MB of textures that nothing shows any more.
    private const int TexturesKeptMilliseconds = 1500;

    private readonly GL _gl;
    private readonly GRContext _skia;
    private readonly WorldRenderer _world;
    private Layers? _layers;
    private Camera? _lastCamera;

    public FrameRenderer(GL gl)
    {
        (_gl, _skia, _world) = (gl, StartSkia(), new WorldRenderer(gl));
    }

    /// <summary>Skia, drawing through the OpenGL context that is current.</summary>
    public static GRContext StartSkia()
    {
        // Some drivers answer to any name, and Skia would then call EGL in a context that is not EGL's.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : GlWindow.FindFunction(name));
        return GRContext.CreateGl(functions) ?? throw new CannotStartException("this OpenGL driver cannot draw the interface");
    }

    public void Draw(Stage stage)
    {
        var layers = LayersFor((int)stage.Screen.Width, (int)stage.Screen.Height);
        var canvas = layers.Surface.Canvas;

        // A new view is drawn once even behind the loading screen, so that its meshes and shaders are ready when that lifts.
        if (stage.Rendering.MainCamera is { } camera && (camera != _lastCamera || !stage.Ui.CoversScreen))
        {
            _lastCamera = camera;
            var world = layers.World ??= new RenderTarget(_gl, layers.Picture.Width, layers.Picture.Height, Samples);
            world.Bind();
            _world.Draw(stage, camera);
            world.CopyTo(layers.Picture.Framebuffer);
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
        _skia.PurgeUnusedResources(TexturesKeptMilliseconds);
    }

    public void CopyToWindow() => _layers?.Picture.CopyTo(0);

    /// <summary>The frame that was drawn last.</summary>
    public SKBitmap Read()
    {
        var (picture, surface) = _layers ?? throw new InvalidOperationException("No frame has been drawn");
        var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        surface.ReadPixels(bitmap.Info.WithAlphaType(SKAlphaType.Premul), bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;
    }

    public void Dispose()
    {
        _layers?.Dispose();
        _skia.Dispose();
    }

    private Layers LayersFor(int width, int height)
    {
        if (_layers is { } kept && (kept.Picture.Width, kept.Picture.Height) == (width, height))
            return kept;

        _layers?.Dispose();
        var picture = new RenderTarget(_gl, width, height, samples: 0);
        var framebuffer = new GRGlFramebufferInfo(picture.Framebuffer, SKColorType.Rgba8888.ToGlSizedFormat());
        using var backend = new GRBackendRenderTarget(width, height, 0, RenderTarget.StencilBits, framebuffer);
        return _layers = new(picture, SKSurface.Create(_skia, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888));
    }

    // Only the world is multisampled: Skia smooths its own edges, and pays dearly for extra samples under software GL.
    private sealed record Layers(RenderTarget Picture, SKSurface Surface) : IDisposable
    {
        /// <summary>Made when a world is first drawn, so that the title screen does not wait for it.</summary>
        public RenderTarget? World { get; set; }

        public void Dispose()
        {
            Surface.Dispose();
            Picture.Dispose();
            World?.Dispose();
        }
    }
}
