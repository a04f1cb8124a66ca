using Harbourline.App.Configuration;

namespace Harbourline.Economy.Levels;

public interface IPlayerProgressionConfig : IConfig
{
    int GetMaxLevel();

    /// <summary>All the experience that it takes to reach a level.</summary>
    int GetRequiredXPForLevel(int level);
}

public sealed class PlayerProgressionConfig : AbstractConfig, IPlayerProgressionConfig
{
    /// <summary>Cumulative experience by level. The last key is the last level.</summary>
    public required Curve ExperienceRequiredForLevel { get; init; }

    public int GetMaxLevel() => (int)ExperienceRequiredForLevel.Keys[^1].X;

    public int GetRequiredXPForLevel(int level)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(level);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(level, GetMaxLevel());
        return level < 2 ? 0 : (int)MathF.Ceiling(ExperienceRequiredForLevel.Evaluate(level));
    }
}
