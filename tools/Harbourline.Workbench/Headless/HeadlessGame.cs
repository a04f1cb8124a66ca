using System.Runtime.CompilerServices;
using Harbourline.App.Ui;
using Harbourline.Composition;
using Harbourline.Composition.Startup;

namespace Harbourline.Workbench.Headless;

/// <summary>The whole game without a window, on a stepped clock. Features add their own verbs as extension members.</summary>
public sealed class HeadlessGame : IDisposable
{
    public const float FrameTime = 1 / 30f;

    private const float LongFrameTime = 0.1f;

    private HeadlessOptions _options;
    private GameSession _session;

    public HeadlessGame(HeadlessOptions options)
    {
        _options = options;
        Host = new HeadlessHost(options);
        _session = new GameSession(Host.Machine);
    }

    /// <summary>Raised before the first frame of a new run, whose stage and host have replaced the old ones.</summary>
    public event Action? Restarted;

    public HeadlessHost Host { get; private set; }
    public Stage Stage => _session.Stage;

    /// <summary>Seconds, over all runs.</summary>
    public double TimePlayed { get; private set; }

    /// <summary>Whether the main scenes are up and the loading screen has gone.</summary>
    public bool IsOnMap => Stage.Scenes.Find(SceneNames.Start)?.Root.Find<LoadingListener>() is { IsShowing: false };

    /// <summary>When set, this steps the session, and may time the frame or draw it.</summary>
    public Action<GameSession, float>? RunFrame { get; set; }

    /// <summary>A returning player on the map, past the loading screen and without the tutorial.</summary>
    public static HeadlessGame OnMap(int seed = 1) => OnMap(new HeadlessOptions { Seed = seed });

    public static HeadlessGame OnMap(HeadlessOptions options) =>
        new HeadlessGame(options.Returning().WithoutTutorial()).RunToMap();

    /// <summary>A player who has just passed the first-run gates, with the tutorial about to begin.</summary>
    public static HeadlessGame InTutorial(HeadlessOptions? options = null) =>
        new HeadlessGame((options ?? new()).Returning()).RunToMap();

    /// <summary>A service of the main scenes, or of the application before those are loaded.</summary>
    public T Resolve<T>() where T : notnull =>
        (Stage.Scenes.Find(SceneNames.MainUi)?.Context ?? Stage.Scenes.ApplicationContext).Resolve<T>();

    /// <summary>The nodes and components of a type in all loaded scenes, inactive ones included.</summary>
    public IEnumerable<T> FindAll<T>() => Stage.Scenes.Loaded.SelectMany(scene => scene.Root.FindAll<T>());

    public HeadlessGame Step(int frames = 1, float frameTime = FrameTime)
    {
        for (var i = 0; i < frames; i++)
        {
            if (RunFrame is null)
                _session.Step(frameTime);
            else
                RunFrame(_session, frameTime);
            TimePlayed += frameTime;
            ThrowOnError();
        }

        return this;
    }

    public HeadlessGame Run(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Lets time pass in long frames, as on a slow machine, which makes a wait cheap.</summary>
    public HeadlessGame Skim(float seconds) => Step((int)MathF.Round(seconds / LongFrameTime), LongFrameTime);

    public HeadlessGame RunUntil(
        Func<bool> condition, float timeout = 300, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = timeout / FrameTime; !condition(); frames--)
        {
            if (frames <= 0)
                throw new TimeoutException($"Waited {timeout} s of game time for {what}");
            Step();
        }

        return this;
    }

    public HeadlessGame RunToMap() => RunUntil(() => IsOnMap, 10);

    /// <summary>Quits in order and starts again from the saved game. The new run has not had a frame yet.</summary>
    public HeadlessGame Restart()
    {
        Dispose();
        return Crash();
    }

    /// <summary>Starts again from what was last flushed, as after a power cut.</summary>
    public HeadlessGame Crash()
    {
        _options = _options with { SaveFiles = Host.Store.Files };
        Host = new HeadlessHost(_options);
        _session = new GameSession(Host.Machine);
        Restarted?.Invoke();
        return this;
    }

    /// <summary>From here on, an error in the log throws. Those up to now are forgotten.</summary>
    public HeadlessGame ForbidErrors()
    {
        _options = _options with { AllowErrors = false };
        Host.Errors.Clear();
        return this;
    }

    public void Dispose()
    {
        _session.Dispose();
        ThrowOnError();
    }

    private void ThrowOnError()
    {
        if (_options.AllowErrors || Host.Errors is not [var first, ..])
            return;

        Host.Errors.Clear();
        throw new InvalidOperationException($"The game logged an error: {first.Message}", first.Exception);
    }
}
