namespace Harbourline.Engine.Platform;

/// <summary>Everything a host gives a game. The game reaches the outside world through this and nothing else.</summary>
public sealed record Machine
{
    public required IApplication Application { get; init; }
    public required IInputSource Input { get; init; }
    public required IAudioDevice Audio { get; init; }
    public required IVibrator Vibrator { get; init; }
    public required IKeyValueStore Store { get; init; }
    public required ContentStore Content { get; init; }
    public required Screen Screen { get; init; }
    public required Log Log { get; init; }
    public required int Seed { get; init; }

    /// <summary>Whether slow scene preparation runs on a worker thread. A host that needs repeatable runs says no.</summary>
    public bool LoadsInBackground { get; init; }
}
