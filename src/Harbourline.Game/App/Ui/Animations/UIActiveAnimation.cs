namespace Harbourline.App.Ui.Animations;

/// <summary>Switches its node on and off with an animation.</summary>
public abstract class UIActiveAnimation : Component
{
    private Routine? _transition;
    private Tween? _tween;
    private bool _hasStarted;
    private bool _shouldBeActive;

    public event Action? OnShowFinished;

    /// <summary>Raised just before the node is deactivated.</summary>
    public event Action? OnHideFinished;

    /// <summary>Whether a node that is active from the start is simply there, or plays its show first.</summary>
    public bool IgnoreStartAnimation { get; init; } = true;

    public bool Active
    {
        get => _shouldBeActive;
        set
        {
            if (value == _shouldBeActive)
            {
                if (!value && !(_hasStarted && IsActiveAndEnabled))
                    Node.Active = false;
                return;
            }

            ResetAnimation();
            _shouldBeActive = value;
            Node.Active = value || Node.ActiveInHierarchy;
            if (Node.ActiveInHierarchy)
                StartTransition(skip: false);
        }
    }

    protected Widget Widget => (Widget)Node;

    /// <summary>Whether the show that it plays at its start waits a frame, in its first pose, before it moves.</summary>
    protected virtual bool WaitsAFrameAtStart => false;

    public void SkipCurrentAnimation()
    {
        ResetAnimation();
        StartTransition(skip: true);
    }

    public void ResetAnimation()
    {
        _transition?.Stop();
        _tween?.Kill();
    }

    /// <summary>Sets the pose from which the show starts and returns the motion; to skip it, sets the shown pose.</summary>
    protected abstract Tween? PlayShowAnimation(bool skip);

    protected abstract Tween? PlayHideAnimation(bool skip);

    protected override void Start()
    {
        _hasStarted = true;
        if (_transition is { IsRunning: true })
            return;

        _shouldBeActive = true;
        if (IgnoreStartAnimation)
            SkipCurrentAnimation();
        else
            _transition = StartRoutine(Show(skip: false, WaitsAFrameAtStart));
    }

    // A parent was switched back on, and this element is on show again as it was.
    protected override void OnEnable()
    {
        if (!_hasStarted || _shouldBeActive)
            return;

        _shouldBeActive = true;
        PlayShowAnimation(skip: true);
    }

    protected override void OnDisable()
    {
        ResetAnimation();

        // A hide that its parent cuts short still ends hidden.
        if (_hasStarted && !_shouldBeActive)
            Node.Active = false;
        _shouldBeActive = false;
    }

    private void StartTransition(bool skip) => _transition = StartRoutine(_shouldBeActive ? Show(skip) : Hide(skip));

    private IEnumerable<Wait> Show(bool skip, bool waitsAFrame = false)
    {
        if ((_tween = PlayShowAnimation(skip)) is not null)
        {
            if (waitsAFrame)
                yield return Wait.NextFrame;
            yield return Play(_tween).WaitForEnd();
        }

        OnShowFinished?.Invoke();
    }

    private IEnumerable<Wait> Hide(bool skip)
    {
        if ((_tween = PlayHideAnimation(skip)) is not null)
            yield return Play(_tween).WaitForEnd();
        OnHideFinished?.Invoke();
        Node.Active = false;
    }
}
