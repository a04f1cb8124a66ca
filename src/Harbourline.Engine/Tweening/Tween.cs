using Harbourline.Engine.Scenes;
using Harbourline.Engine.Timing;

namespace Harbourline.Engine.Tweening;

/// <summary>
/// A change over time. It does nothing until it is played, by itself or inside a <see cref="Sequence"/>, and reads the value
/// that it starts from only when its turn comes.
/// </summary>
public abstract class Tween(Ease ease)
{
    private float _elapsed;

    /// <summary>In seconds, for one loop.</summary>
    public float Duration { get; protected set; }

    /// <summary>True until it has completed or been killed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPaused { get; set; }
    public bool IsPlaying => IsAlive && !IsPaused;

    /// <summary>The node that it moves, if any. It dies with that node.</summary>
    internal Node? Target { get; init; }

    internal Ease Ease { get; set; } = ease;
    internal bool Loops { get; set; }
    internal bool UsesRealTime { get; set; }
    internal Action? Completed { get; set; }

    /// <summary>Stops it where it is, or, to <paramref name="complete"/> it, at its end and with its callbacks.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsAlive)
            return;

        IsAlive = false;
        if (!complete)
            return;

        Seek(Duration);
        Completed?.Invoke();
    }

    public void TogglePause() => IsPaused = !IsPaused;

    /// <summary>For a routine to yield: waits until it has completed or been killed.</summary>
    public Wait WaitForEnd() => Wait.Until(() => !IsAlive);

    internal void Advance(Clock clock)
    {
        if (Target is { IsDestroyed: true })
            Kill();
        if (!IsPlaying)
            return;

        _elapsed += UsesRealTime ? clock.RealDeltaTime : clock.DeltaTime;
        if (_elapsed < Duration - Clock.Tolerance)
        {
            Seek(_elapsed);
        }
        else if (Loops && Duration > 0)
        {
            Seek(Duration);
            Rewind();
            _elapsed = Math.Max(_elapsed - Duration, 0) % Duration;
            Seek(_elapsed);
        }
        else
        {
            Kill(complete: true);
        }
    }

    internal void Seek(float time)
    {
        if (Target is not { IsDestroyed: true })
            Show(Ease.Apply(time < Duration ? time / Duration : 1));
    }

    /// <summary>Puts everything back as it was at the start, for the next loop.</summary>
    protected internal abstract void Rewind();

    protected abstract void Show(float progress);
}
