using System.Diagnostics;
using Harbourline.Composition;
using Harbourline.Desktop;
using Harbourline.Desktop.Graphics;
using Harbourline.Workbench.Headless;
using SDL;

namespace Harbourline.Workbench.Bench;

/// <param name="Update">In milliseconds, like <paramref name="Whole"/>, which adds the drawing and the presenting.</param>
/// <param name="Cpu">Milliseconds of all threads: unlike the others, it hardly changes with the load on the machine.</param>
internal readonly record struct FrameCost(double Update, double Whole, double Cpu, long Bytes);

/// <summary>
/// A game that is played by the headless verbs, and drawn frame by frame in a real window by the real renderer.
/// </summary>
internal sealed class GameInWindow : IDisposable
{
    private readonly GlWindow _window = GlWindow.Open(BenchCommand.WindowSize);
    private readonly FrameRenderer _renderer;
    private readonly LoadingCleanUp _cleanUp = new();

    public GameInWindow(HeadlessOptions options)
    {
        SDL3.SDL_GL_SetSwapInterval(0);
        _renderer = new FrameRenderer(_window.Gl, drawsOnWindow: true);
        Game = new HeadlessGame(options with { LoadsInBackground = true });
        HeadStart.Begin(Game.Stage.Content);
        Record(game => game.RunToMap());
    }

    public HeadlessGame Game { get; }
    public string RendererName => _window.RendererName;

    /// <summary>Draws every frame of a piece of play at the game's own pace. Other frames are not drawn.</summary>
    public List<FrameCost> Record(Action<HeadlessGame> play)
    {
        var (frames, clock, pacer) = (new List<FrameCost>(), Stopwatch.StartNew(), new FramePacer());
        Game.RunFrame = (session, frameTime) =>
        {
            frames.Add(Measure(session, frameTime));
            Thread.Sleep(pacer.WaitAfterFrame(clock.Elapsed, Game.Host.Device.TargetFrameRate));
        };
        play(Game);
        Game.RunFrame = null;
        return frames;
    }

    public void Draw()
    {
        SDL3.SDL_PumpEvents();
        _renderer.Draw(Game.Stage);
        _window.Present();
    }

    public void Dispose()
    {
        Game.Dispose();
        _renderer.Dispose();
        _window.Dispose();
    }

    private FrameCost Measure(GameSession session, float frameTime)
    {
        var (cpu, bytes) = (Environment.CpuUsage.TotalTime, GC.GetAllocatedBytesForCurrentThread());
        var start = Stopwatch.GetTimestamp();
        session.Step(frameTime);
        var updated = Stopwatch.GetElapsedTime(start);
        _cleanUp.AfterFrame(session.Stage);
        Draw();
        return new(
            updated.TotalMilliseconds,
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            (Environment.CpuUsage.TotalTime - cpu).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - bytes);
    }
}
