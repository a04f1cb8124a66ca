/*
 * Opens an SDL window together with its OpenGL context, and shuts both down again. Open makes the
 * visible window of the game, and OpenHidden one that only lends its context; both start the video
 * system first, since the constructor relies on it. Sizes come in two units, desktop units for the
 * mouse and pixels for drawing. A failure to start becomes a CannotStartException, whose message
 * the command line reports.
 */
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Harbourline.Desktop.Graphics;

/// <summary>A window with an OpenGL 3.3 context, which is current on the thread that opened it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    public const int MinWidth = 320;
    public const int MinHeight = 240;

    private const string Title = "Harbourline";

    private readonly SDL_GLContextState* _context;

    /// <summary>
    /// The attributes apply to windows and contexts made after them, so they have to be set first.
    /// </summary>
    private GlWindow(Vector2 size, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        // The window needs no depth buffer: the world is drawn into a render target of its own and
        // then copied here with the depth test off.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        Handle = SDL_CreateWindow(Title, (int)size.X, (int)size.Y, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
        {
            // Read before Dispose, whose own SDL calls could replace the message.
            var reason = SDL_GetError();
            // The caller never gets an object to dispose when a constructor throws, so the window
            // and the video system are released here.
            Dispose();
            throw new CannotStartException($"OpenGL 3.3 is not available ({reason})");
        }

        Gl = GL.GetApi(FindFunction);
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }
    public string RendererName => Gl.GetStringS(StringName.Renderer);

    /// <summary>In the units of the desktop, which mouse positions come in.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            // Never less than 1 by 1, because mouse positions are divided by this size.
            return Vector2.Max(new(width, height), Vector2.One);
        }
    }

    /// <summary>Larger than <see cref="Size"/> on a dense screen.</summary>
    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            // Kept to at least 1 by 1 as well, since the renderer makes its surfaces in this size.
            return Vector2.Max(new(width, height), Vector2.One);
        }
    }

    public static GlWindow Open(Vector2 size)
    {
        SDL_SetAppMetadata(Title, DesktopApplication.GameVersion, "harbourline");
        StartVideo();

        // Without a display SDL falls back to drawing into memory, and the game would run unseen.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null or "")
        {
            // No window exists yet whose Dispose would do this.
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new CannotStartException("there is no display to open a window on");
        }

        var window = new GlWindow(size, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(window.Handle, MinWidth, MinHeight);
        return window;
    }

    /// <summary>A window that only carries a context. On Linux it needs no display.</summary>
    public static GlWindow OpenHidden()
    {
        // The driver is chosen when video starts, so the hint must come before that. The override
        // priority lets it win over a driver set in the environment.
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        StartVideo();
        return new(new(MinWidth, MinHeight), SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>
    /// Looks in the current context, so one must exist before OpenGL or Skia is loaded through it.
    /// </summary>
    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    public void SetIcon(SKPicture picture)
    {
        const int Side = 128;
        using var drawn = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(drawn))
        {
            canvas.Clear();
            // Scales both directions by the width, so a picture 64 units wide is drawn at twice
            // its size.
            canvas.Scale(Side / picture.CullRect.Width);
            canvas.DrawPicture(picture);
        }

        // The surface borrows the bitmap's pixels without copying them, so it is destroyed before
        // the bitmap is. SDL names the channels from the highest bits down, so on a little-endian
        // machine this is the same byte order as Rgba8888.
        var icon =
            SDL_CreateSurfaceFrom(Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, drawn.GetPixels(), drawn.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>Shows a plain colour, which needs neither shaders nor content.</summary>
    public void Fill(Color color)
    {
        Gl.ClearColor(color.R, color.G, color.B, 1);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
        Present();
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    /// <summary>
    /// Also called on a half-built window, hence the null checks. The context goes before the
    /// window it was made for, and the last call balances StartVideo.
    /// </summary>
    public void Dispose()
    {
        if (_context is not null)
            SDL_GL_DestroyContext(_context);
        if (Handle is not null)
            SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        // Must be set before SDL starts. Otherwise SDL would install its own handlers for the
        // signals that the host listens to.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new CannotStartException($"there is no display to open a window on ({SDL_GetError()})");
    }
}
