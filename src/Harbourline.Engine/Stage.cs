using Harbourline.Engine.Input;
using Harbourline.Engine.Platform;
using Harbourline.Engine.Rendering;
using Harbourline.Engine.Scenes;
using Harbourline.Engine.Timing;
using Harbourline.Engine.Tweening;
using Harbourline.Engine.Ui;

namespace Harbourline.Engine;

/// <summary>One running game: its clock, scenes and input, and the order in which a frame visits them.</summary>
public sealed class Stage : IDisposable
{
    public Stage(Machine machine)
    {
        Machine = machine;
        Signals = new SignalBus(Log);
        Random = new RandomSource(machine.Seed);
        Input = new InputState(machine.Input);
        Tweens = new TweenRunner(Log);
        Routines = new RoutineRunner(Clock, Log);
        Components = new ComponentLoop(Log);
        Rendering = new RenderWorld(Log);
        Scenes = new SceneManager(this);
        Ui = new UiSystem(this);
    }

    /// <summary>Raised with true when the game gains the player's attention, and with false when it loses it.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>Raised after every update of a frame, before the frame is drawn.</summary>
    public event Action? FrameEnding;

    public Machine Machine { get; }
    public Log Log => Machine.Log;
    public ContentStore Content => Machine.Content;
    public Screen Screen => Machine.Screen;
    public Clock Clock { get; } = new();
    public SignalBus Signals { get; }
    public RandomSource Random { get; }
    public InputState Input { get; }
    public TweenRunner Tweens { get; }
    public SceneManager Scenes { get; }
    public UiSystem Ui { get; }
    public RenderWorld Rendering { get; }
    public bool HasFocus { get; private set; } = true;

    internal RoutineRunner Routines { get; }
    internal ComponentLoop Components { get; }

    /// <summary>Runs one frame. Without focus the game rests, and nothing happens.</summary>
    public void Step(float realDeltaTime)
    {
        if (!HasFocus)
            return;

        Clock.Advance(realDeltaTime);
        Input.BeginFrame();
        Log.Guard(Ui, static ui => ui.RoutePointer());
        Scenes.AdvanceOperations();

        Components.StartPending();
        Scenes.Tick();
        Components.Update();
        Routines.Update();
        Clock.ResumeFlows();
        Tweens.Update(Clock);

        // Whatever this frame created is started before it is first drawn.
        Components.StartPending();
        Components.LateUpdate();
        Log.Guard(this, static stage => stage.FrameEnding?.Invoke());
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;

        HasFocus = hasFocus;
        if (!hasFocus)
            Input.CancelTouches();
        Log.Guard(this, static stage => stage.FocusChanged?.Invoke(stage.HasFocus));
    }

    /// <summary>Unloads every scene, newest first, and then disposes the application's services.</summary>
    public void Dispose()
    {
        Scenes.Dispose();
        Ui.Dispose();
    }
}
