namespace Harbourline.Desktop;

/// <summary>Spaces frames evenly. A slightly late frame is made up for; after a stall, the rhythm starts afresh.</summary>
public sealed class FramePacer
{
    private TimeSpan _due;

    /// <summary>How long to wait, now that a frame is done. A rate of 0 or less sets no limit.</summary>
    public TimeSpan WaitAfterFrame(TimeSpan now, int framesPerSecond)
    {
        var period = framesPerSecond > 0 ? TimeSpan.FromSeconds(1.0 / framesPerSecond) : TimeSpan.Zero;
        _due += period;
        if (now - _due > period)
            _due = now;
        return _due > now ? _due - now : TimeSpan.Zero;
    }
}
