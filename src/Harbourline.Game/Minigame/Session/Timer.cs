/*
 * Measures a span against the stage's real-time clock and raises TimeElapsed at its end. The
 * constructor starts an asynchronous wait. Pause cancels that wait and notes the moment; Continue
 * adds the gap to the time left and waits afresh for the remainder. The two must alternate, since
 * Continue counts from the latest Pause.
 */
using Harbourline.App;

namespace Harbourline.Minigame.Session;

/// <summary>Runs down from the moment it is made. Time spent paused is given back.</summary>
public sealed class Timer
{
    private readonly float _time;
    private readonly Stage _stage;
    private readonly CancellationToken _lifetime;
    private readonly double _startTime;
    private CancellationTokenSource? _cancellationTokenSource;
    private double _pauseStart;
    private double _pauseTime;

    /// <param name="lifetime">Once this is cancelled, the timer never elapses.</param>
    public Timer(float time, Stage stage, CancellationToken lifetime)
    {
        (_time, _stage, _lifetime) = (time, stage, lifetime);
        _startTime = stage.Clock.RealTime;
        WaitForEnd().Forget(stage.Log);
    }

    public event Action? TimeElapsed;

    public int WholeSecondsLeft => (int)MathF.Ceiling(CalculateTimeLeft());

    /// <summary>
    /// With 30 s, a pause at 10 and a return at 15, the sum is 30 - 15 + 5 = 20. During a pause the
    /// value still falls, as the gap is added only by Continue.
    /// </summary>
    public float CalculateTimeLeft() => (float)Math.Max(_time - (_stage.Clock.RealTime - _startTime) + _pauseTime, 0);

    public string TimeLeftString() => TextFormatter.FormatTimeMinutesSeconds(WholeSecondsLeft);

    public string TimeLeftStringSeconds() => $"{WholeSecondsLeft % 60:0}";

    public void Pause()
    {
        _pauseStart = _stage.Clock.RealTime;
        _cancellationTokenSource?.Cancel();
    }

    public void Continue()
    {
        _pauseTime += _stage.Clock.RealTime - _pauseStart;
        WaitForEnd().Forget(_stage.Log);
    }

    private async Flow WaitForEnd()
    {
        // A cancelled source cannot be reused, so each wait gets a new one, linked to the
        // lifetime.
        _cancellationTokenSource = CancellationTokenSource.CreateLinkedTokenSource(_lifetime);
        await _stage.Clock.Delay(CalculateTimeLeft(), _cancellationTokenSource.Token);
        TimeElapsed?.Invoke();
    }
}
