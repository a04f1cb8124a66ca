using Harbourline.Engine.Rendering;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Harbourline.Desktop.Graphics;

/// <summary>
/// Draws a whole frame of a game, the 3-D world and the interface over it, onto the window or into a picture of its own.
/// </summary>
public sealed class FrameRenderer : IDisposable
{
    // Left alone, Skia keeps up to 256 MB of textures that nothing shows any more.
    private const int TexturesKeptMilliseconds = 1500;

    private readonly GL _gl;
    private readonly GRContext _skia;
    private readonly WorldRenderer _world;
    private readonly EdgeSmoother _smoother;
    private readonly bool _drawsOnWindow;
    private Layers? _layers;
    private Camera? _lastCamera;

    /// <param name="drawsOnWindow">
    /// Whether frames go straight to the window that owns the context. A picture of its own, to be copied there, would cost as
    /// much memory again as the window.
    /// </param>
    public FrameRenderer(GL gl, bool drawsOnWindow)
    {
        (_gl, _skia, _world, _smoother, _drawsOnWindow) = (gl, StartSkia(), new(gl), new(gl), drawsOnWindow);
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
            var world = layers.World ??= new RenderTarget(_gl, layers.Width, layers.Height);
            world.Bind();
            _world.Draw(stage, camera);
            _smoother.Draw(world, layers.Picture?.Framebuffer ?? 0);
        }
        else
        {
            canvas.Clear(SKColors.Black);

            // Behind a window that covers the screen, the world's picture would only wait to be drawn into.
            layers.ForgetWorld();
        }

        _skia.ResetContext();
        var saved = canvas.Save();
        stage.Log.Guard((stage.Ui, canvas), static frame => frame.Ui.Paint(frame.canvas));
        canvas.RestoreToCount(saved);
        _skia.Flush();
        _skia.PurgeUnusedResources(TexturesKeptMilliseconds);
    }

    /// <summary>The frame that was drawn last.</summary>
    public SKBitmap Read()
    {
        var layers = _layers ?? throw new InvalidOperationException("No frame has been drawn");
        var bitmap = new SKBitmap(layers.Width, layers.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        layers.Surface.ReadPixels(bitmap.Info.WithAlphaType(SKAlphaType.Premul), bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;
    }

    public void Dispose()
    {
        _layers?.Dispose();
        _smoother.Dispose();
        _skia.Dispose();
    }

    private Layers LayersFor(int width, int height)
    {
        if (_layers is { } kept && (kept.Width, kept.Height) == (width, height))
            return kept;

        _layers?.Dispose();
        var picture = _drawsOnWindow ? null : new RenderTarget(_gl, width, height);
        var framebuffer = new GRGlFramebufferInfo(picture?.Framebuffer ?? 0, SKColorType.Rgba8888.ToGlSizedFormat());
        var stencilBits = picture is null ? WindowStencilBits() : RenderTarget.StencilBits;
        using var backend = new GRBackendRenderTarget(width, height, 0, stencilBits, framebuffer);
        var surface = SKSurface.Create(_skia, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        return _layers = new(width, height, picture, surface);
    }

    // The window asks for none, and Skia does without; but it must not be told of one that is not there, nor miss one that is.
    private int WindowStencilBits()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.GetFramebufferAttachmentParameter(
            FramebufferTarget.Framebuffer, (FramebufferAttachment)GLEnum.Stencil, FramebufferAttachmentParameterName.StencilSize,
            out int bits);
        return bits;
    }

    // Skia smooths its own edges, so only the world's are smoothed after it is drawn.
    private sealed record Layers(int Width, int Height, RenderTarget? Picture, SKSurface Surface) : IDisposable
    {
        /// <summary>Made when a world is first drawn, so that the title screen does not wait for it.</summary>
        public RenderTarget? World { get; set; }

        public void ForgetWorld()
        {
            World?.Dispose();
            World = null;
        }

        public void Dispose()
        {
            Surface.Dispose();
            Picture?.Dispose();
            World?.Dispose();
        }
    }
}
