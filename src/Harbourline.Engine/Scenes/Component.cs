using Harbourline.Engine.Timing;
using Harbourline.Engine.Tweening;

namespace Harbourline.Engine.Scenes;

/// <summary>
/// Behaviour on a node. What its layout gives it arrives in the constructor; services arrive in a public method named
/// <c>Construct</c>. It is then created, enabled, started before its first update, updated, disabled and destroyed.
/// Its routines end when it is disabled; its flows, tweens and signal handlers when it is destroyed.
/// </summary>
public abstract class Component
{
    private List<Routine>? _routines;
    private List<Tween>? _tweens;
    private CancellationTokenSource? _lifetime;
    private Action? _cleanUp;
    private bool _isCreated;

    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshEnabled();
        }
    } = true;

    public bool IsActiveAndEnabled { get; private set; }
    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; set; }
    internal bool IsInLoop { get; set; }

    protected Stage Stage => Node.Scene?.Stage ?? throw new InvalidOperationException($"{GetType().Name} is not in a scene yet");
    protected Clock Clock => Stage.Clock;
    protected Log Log => Stage.Log;

    /// <summary>Cancelled when the component is destroyed.</summary>
    protected CancellationToken Lifetime => IsDestroyed ? new(canceled: true) : (_lifetime ??= new()).Token;

    /// <summary>Takes the component off its node.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        RefreshEnabled();
        if (_isCreated)
        {
            Log.Guard(this, static component => component.OnDestroy());
            Log.Guard(this, static component => component.EndOwnedWork());
        }

        Node.Remove(this);
    }

    internal void Create()
    {
        if (_isCreated || IsDestroyed)
            return;

        _isCreated = true;
        Log.Guard(this, static component =>
        {
            component.Node.Scene!.Context.Inject(component);
            component.OnCreate();
        });
    }

    internal void RefreshEnabled()
    {
        var isEnabled = _isCreated && Enabled && !IsDestroyed && Node.ActiveInHierarchy;
        if (isEnabled == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = isEnabled;
        if (isEnabled)
        {
            Stage.Components.Add(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            _routines?.ForEach(static routine => routine.Stop());
            Log.Guard(this, static component => component.OnDisable());
        }
    }

    /// <summary>Once, after injection, also on an inactive node.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first update and before the node is first drawn.</summary>
    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    /// <summary>After every update, routine, flow and tween of the frame.</summary>
    protected internal virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>Runs the steps up to their first wait at once. A disabled component runs none.</summary>
    protected Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!IsActiveAndEnabled)
            routine.Stop();
        (_routines ??= []).RemoveAll(static old => !old.IsRunning);
        _routines.Add(routine);
        Stage.Routines.Start(routine);
        return routine;
    }

    protected T Play<T>(T tween) where T : Tween
    {
        if (IsDestroyed)
            tween.Kill();
        (_tweens ??= []).RemoveAll(static old => !old.IsAlive);
        _tweens.Add(tween);
        return Stage.Tweens.Play(tween);
    }

    /// <summary>Lets a flow run on by itself, with its failure logged.</summary>
    protected void Run(Flow flow) => flow.Forget(Log);

    /// <summary>Waits for seconds of game time. The waiting flow ends there if the component is destroyed meanwhile.</summary>
    protected Flow Delay(float seconds) => Clock.Delay(seconds, Lifetime);

    /// <summary>Handles a signal until the component is destroyed.</summary>
    protected void Listen<TSignal>(Action<TSignal> handler)
    {
        Stage.Signals.Subscribe(handler);
        _cleanUp += () => Stage.Signals.Unsubscribe(handler);
    }

    private void EndOwnedWork()
    {
        _tweens?.ForEach(static tween => tween.Kill());
        _cleanUp?.Invoke();
        _lifetime?.Cancel();
    }
}
