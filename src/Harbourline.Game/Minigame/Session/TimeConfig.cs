using Harbourline.App.Configuration;

namespace Harbourline.Minigame.Session;

/// <summary>The lengths of a game and of its countdown, in seconds.</summary>
public sealed class TimeConfig : AbstractConfig
{
    public float TotalTime { get; init; } = 30;
    public int CountdownDuration { get; init; } = 3;
}
