using System.CommandLine;
using System.Diagnostics;
using Harbourline.Desktop;
using Harbourline.Desktop.Graphics;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Harbourline.Workbench.Bench;

/// <summary>What the game is measured against: its window, OpenGL and Skia, with nothing to show but a colour.</summary>
internal sealed class EmptyWindow : IDisposable
{
    public const string Verb = "empty-window";

    private readonly GlWindow _window = GlWindow.Open(BenchCommand.WindowSize);
    private readonly GRContext _skia = FrameRenderer.StartSkia();
    private readonly SKSurface _surface;

    public EmptyWindow()
    {
        var framebuffer = new GRGlFramebufferInfo(0, (uint)InternalFormat.Rgba8);
        using var target = new GRBackendRenderTarget((int)_window.PixelSize.X, (int)_window.PixelSize.Y, 0, 0, framebuffer);
        _surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    /// <summary>
    /// Shows the window in a process of its own, which logs its first frame as the game does, until it is killed.
    /// </summary>
    public static Command CreateCommand()
    {
        var folder = new Option<string>("--data-dir") { Required = true };
        var command = new Command(Verb) { folder };
        command.Hidden = true;
        command.SetAction(given => Show(given.GetRequiredValue(folder)));
        return command;
    }

    /// <summary>Returns how many milliseconds it took.</summary>
    public double DrawFrame()
    {
        var start = Stopwatch.GetTimestamp();
        SDL3.SDL_PumpEvents();
        _surface.Canvas.Clear(SKColors.SteelBlue);
        _skia.Flush();
        _window.Present();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose()
    {
        _surface.Dispose();
        _skia.Dispose();
        _window.Dispose();
    }

    private static void Show(string folder)
    {
        using var window = new EmptyWindow();
        window.DrawFrame();
        new LogFile(Path.Combine(folder, "log.txt"), Console.Error).Write(new(LogLevel.Information, Milestones.FirstFrame));
        while (true)
            Thread.Sleep((int)Math.Max(BenchCommand.FrameMilliseconds - window.DrawFrame(), 0));
    }
}
