/*
 * Keeps nested steps on a stack, so that a yielded Wait.For runs its inner steps to their end
 * before the outer ones go on. Each Advance checks the current wait and, once it is over, runs on
 * to the next one or to the end.
 */
namespace Harbourline.Engine.Timing;

/// <summary>Steps of a component that run over frames and can be stopped at any point without an exception.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> _calls = new();
    private Func<bool>? _condition;
    private double _dueTime;
    /// <summary>
    /// Below the clock's first frame, 0, so a routine can start before any frame has run.
    /// </summary>
    private long _frame = -1;

    internal Routine(IEnumerable<Wait> steps) => _calls.Push(steps.GetEnumerator());

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal void Advance(Clock clock, Log log)
    {
        try
        {
            // The condition comes last, so it is not polled before the next frame. Without one,
            // null != false passes.
            if (IsRunning && clock.Frame > _frame && clock.Time >= _dueTime && _condition?.Invoke() != false)
                RunToNextWait(clock);
        }
        catch (Exception exception)
        {
            Stop();
            log.Error(exception);
        }
    }

    private void RunToNextWait(Clock clock)
    {
        // Checked again after each step, since a step may stop its own routine.
        while (IsRunning && _calls.TryPeek(out var call))
        {
            if (!call.MoveNext())
            {
                _calls.Pop();
            }
            else if (call.Current.Steps is { } steps)
            {
                _calls.Push(steps.GetEnumerator());
            }
            else
            {
                (_frame, _condition) = (clock.Frame, call.Current.Condition);
                _dueTime = clock.Time + call.Current.Duration - Clock.Tolerance;
                return;
            }
        }

        Stop();
    }
}
