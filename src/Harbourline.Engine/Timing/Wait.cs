namespace Harbourline.Engine.Timing;

/// <summary>
/// What a routine yields: how long it sleeps. Every wait but <see cref="For"/> lasts at least until the next frame.
/// </summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    internal float Duration { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal IEnumerable<Wait>? Steps { get; private init; }

    /// <summary>Seconds of game time.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs other steps to their end, starting at once.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Steps = steps };
}
