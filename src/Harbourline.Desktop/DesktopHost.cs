/*
 * Ties the window, renderer, sound, gamepads and input to one game session and drives them from a
 * single loop. Play claims the data folder, sets up the log and the signal handlers, builds the
 * host and runs it. Each turn of the loop pumps events, steps the session by the time that has
 * passed, draws if there is a reason to, and then waits. Without focus the game rests: it turns
 * slowly, draws only when the window has lost its picture, and gives up the sound output.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Harbourline.App.Ui.Theming;
using Harbourline.Composition;
using Harbourline.Desktop.Audio;
using Harbourline.Desktop.Devices;
using Harbourline.Desktop.Graphics;
using Harbourline.Desktop.Storage;
using Harbourline.Engine.Platform;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Harbourline.Desktop;

/// <summary>Runs the game in a window until the player closes it or the system asks it to end.</summary>
internal sealed unsafe class DesktopHost : IDisposable
{
    // How often a resting game looks for a reason to wake. The sound fades out within one such wait.
    private static readonly TimeSpan RestInterval = TimeSpan.FromMilliseconds(100);

    private static readonly Sprite Icon = "icons/app";

    private readonly DesktopApplication _application;
    private readonly GlWindow _window;
    private readonly FrameRenderer _renderer;
    private readonly GamepadRumble _rumble;
    private readonly Speaker _speaker;
    private readonly WindowInput _input = new();
    private readonly Screen _screen = new();
    private readonly ContentStore _content = ContentStore.Shipped();
    private readonly LoadingCleanUp _cleanUp = new();

    /// <summary>
    /// The order matters: the window comes first because it makes the OpenGL context current, which
    /// the fill and the renderer both need. The plain fill puts something on the screen before the
    /// slower parts are built.
    /// </summary>
    private DesktopHost(DesktopApplication application, Vector2 size, Log log)
    {
        // The press that brings the window to the front counts, and a touch is not also a click.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");

        _application = application;
        HeadStart.BeforeWindow(_content);
        _window = GlWindow.Open(size);
        _window.Fill(Theme.Navy);
        log.Info(Milestones.FirstFrame);

        // Begun any sooner, this holds up the window by more than it gains.
        HeadStart.Begin(_content);
        // Read beside it, or the main thread would read it while the head start holds the picture reader's first use.
        Task.Run(() => PictureCache.Load(_content, Icon));
        _renderer = new FrameRenderer(_window.Gl, drawsOnWindow: true);
        _rumble = new GamepadRumble();
        _speaker = new Speaker(log);
        _screen.Size = _window.PixelSize;
    }

    /// <summary>
    /// What is declared with using is let go in reverse: the host first, then the signal handlers,
    /// and the folder last, so its lock is held until everything else has shut down.
    /// </summary>
    public static void Play(string dataPath, Vector2 size, bool hasConsole)
    {
        NativeHeap.Tune();
        using var folder = new DataFolder(dataPath);
        var log = new Log();
        var guard = new StartGuard(new LogFile(folder.PathOf("log.txt"), Console.Error).Write);
        // Attached before anything is logged, so that the guard gets the first lines as well.
        log.Written += guard.Write;

        var application = new DesktopApplication(log, hasConsole);
        using var terminate = QuitOn(PosixSignal.SIGTERM, application);
        using var interrupt = QuitOn(PosixSignal.SIGINT, application);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, application);

        using var host = new DesktopHost(application, size, log);
        host.Run(folder, log, guard);
    }

    public void Dispose()
    {
        // The window goes last because it destroys the OpenGL context, in which the renderer still
        // has objects to delete.
        _speaker.Dispose();
        _rumble.Dispose();
        _renderer.Dispose();
        _window.Dispose();
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, IApplication application) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // Keeps the system from ending the process at once, so that the loop can finish its
            // frame and the session is still disposed. The handler runs on another thread, which
            // is why it only raises the flag.
            context.Cancel = true;
            application.Quit();
        });

    private void Run(DataFolder folder, Log log, StartGuard guard)
    {
        log.Info($"Harbourline {_application.Version} starts, drawing with {_window.RendererName}");
        var session = new GameSession(new Machine
        {
            Application = _application,
            Input = _input,
            Audio = _speaker,
            Vibrator = _rumble,
            Store = new SaveFile(folder.Root, log),
            Content = _content,
            Screen = _screen,
            Log = log,
            Seed = Random.Shared.Next(),
            LoadsInBackground = true,
        });
        log.Guard(_content, ShowIcon);
        Loop(session, guard);

        // Only a game that ran to its end is saved: after a crash, the last good save is worth more.
        session.Dispose();
        log.Info("Harbourline quits");
    }

    /// <summary>
    /// Input is pumped before the step, so a frame responds to what has just happened, and drawing
    /// follows the step, so it shows the result.
    /// </summary>
    private void Loop(GameSession session, StartGuard guard)
    {
        var (clock, pacer, milestones) = (Stopwatch.StartNew(), new FramePacer(), new Milestones());
        var previous = TimeSpan.Zero;
        while (!_application.IsQuitting)
        {
            var needsRedraw = PumpEvents(session.Stage);
            var now = clock.Elapsed;
            // The step covers the whole time since the last one, waiting included: about 0.017
            // seconds at 60 frames a second, and 0.1 or a little more at rest.
            session.Step((float)(now - previous).TotalSeconds);
            previous = now;
            guard.CheckAfterFrame(session.Stage);
            _cleanUp.AfterFrame(session.Stage);

            FollowTyping();
            if (_input.HasFocus || needsRedraw)
                Draw(session.Stage);
            milestones.NoteAfterFrame(session.Stage);
            // The rate is read anew each frame, so a change takes effect at once. After a rest the
            // pacer is far behind its due time and starts afresh.
            Thread.Sleep(_input.HasFocus ? pacer.WaitAfterFrame(clock.Elapsed, _application.TargetFrameRate) : RestInterval);
            // Comes after the wait, so the mixer has had one interval to fade out before its
            // output is destroyed. At rest this runs every turn, and once the stream is null there
            // is nothing left to destroy.
            if (!_input.HasFocus)
                _speaker.Rest();
        }
    }

    /// <summary>Returns whether the window has lost its picture.</summary>
    private bool PumpEvents(Stage stage)
    {
        var needsRedraw = false;
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            if (happened.Type is SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                _application.Quit();
            // Gathered over the whole batch, so a later event cannot undo an earlier need to
            // redraw.
            needsRedraw |= happened.Type is SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED;

            _rumble.Handle(happened);
            _input.Handle(happened, _window.Size, _window.PixelSize);
            // Checked after each event and not once a batch, so that a loss and a return of focus
            // in the same batch both reach the stage.
            FollowFocus(stage);
        }

        // Set once the queue is empty, so the step and the drawing of this frame work with the
        // same size.
        _screen.Size = _window.PixelSize;
        return needsRedraw;
    }

    private void FollowFocus(Stage stage)
    {
        // The stage holds the focus that was last passed on, so the rest runs only on a change.
        if (stage.HasFocus == _input.HasFocus)
            return;

        stage.Log.Info(_input.HasFocus ? "The game wakes" : "The game rests");
        stage.SetFocus(_input.HasFocus);
        _speaker.FollowFocus(_input.HasFocus);
        _rumble.Stop();
    }

    private void FollowTyping()
    {
        // SDL is called only when its state differs from the wanted one. This runs after the step,
        // so a change made there takes effect in the same frame.
        if (_input.IsTyping != SDL_TextInputActive(_window.Handle))
            _ = _input.IsTyping ? SDL_StartTextInput(_window.Handle) : SDL_StopTextInput(_window.Handle);
    }

    private void Draw(Stage stage)
    {
        _renderer.Draw(stage);
        _window.Present();
    }

    private void ShowIcon(ContentStore content) => _window.SetIcon(PictureCache.Load(content, Icon));
}
