using Harbourline.App.Configuration;

namespace Harbourline.Minigame.Board;

public sealed class InputConfig : AbstractConfig
{
    public float BoxClickDistance { get; init; } = 10;
    public float TruckReleaseDistance { get; init; } = 10;

    /// <summary>Seconds that the boxes fly in a reshuffle.</summary>
    public float BoxShuffleDuration { get; init; } = 3;

    /// <summary>Points of a box's flight, the last of which is its new place.</summary>
    public int BoxShufflePoints { get; init; } = 4;
}
