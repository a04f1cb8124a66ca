namespace Harbourline.Engine.Timing;

/// <summary>Game time and real time, and the waits of flows. Both stand still while the game has no focus.</summary>
public sealed class Clock
{
    /// <summary>
    /// Forgives the rounding of summed frame times, so that a one-second wait takes thirty frames, not thirty-one.
    /// </summary>
    internal const double Tolerance = 1e-4;

    // After a stall, game time drops the excess instead of jumping.
    private const float MaxDeltaTime = 1 / 3f;

    private List<Waiter> _waiters = [];
    private List<Waiter> _resuming = [];

    public float TimeScale { get; set; } = 1;
    public long Frame { get; private set; }
    public double Time { get; private set; }
    public float DeltaTime { get; private set; }
    public double RealTime { get; private set; }
    public float RealDeltaTime { get; private set; }

    /// <summary>
    /// Waits for seconds of game time, and at least until the next frame. A cancelled wait ends on the next update.
    /// </summary>
    public Flow Delay(float seconds, CancellationToken token = default)
    {
        var source = new FlowSource();
        _waiters.Add(new(source, Time + seconds - Tolerance, Frame, token));
        return source.Flow;
    }

    public Flow NextFrame(CancellationToken token = default) => Delay(0, token);

    internal void Advance(float realDeltaTime)
    {
        Frame++;
        RealDeltaTime = realDeltaTime;
        RealTime += realDeltaTime;
        DeltaTime = Math.Min(realDeltaTime, MaxDeltaTime) * TimeScale;
        Time += DeltaTime;
    }

    internal void ResumeFlows()
    {
        (_waiters, _resuming) = (_resuming, _waiters);
        foreach (var waiter in _resuming)
        {
            if (waiter.Token.IsCancellationRequested)
                waiter.Source.TryCancel();
            else if (Frame > waiter.Frame && Time >= waiter.DueTime)
                waiter.Source.TryComplete();
            else
                _waiters.Add(waiter);
        }

        _resuming.Clear();
    }

    private readonly record struct Waiter(FlowSource Source, double DueTime, long Frame, CancellationToken Token);
}
