/*
 * Keeps a ship's row on each upgrade track and reads or raises it by UpgradeType, throwing for an
 * undefined type.
 */
namespace Harbourline.Economy.Upgrades;

public enum UpgradeType { Speed = 0, Capacity = 1, Containers = 2 }

/// <summary>Where a ship stands on each track: the index of its row, 0 for a new ship.</summary>
public record struct UpgradeLevels(int capacityLevel, int speedLevel, int containerLevel)
{
    public readonly int GetUpgradeLevel(UpgradeType type) => type switch
    {
        UpgradeType.Speed => speedLevel,
        UpgradeType.Capacity => capacityLevel,
        UpgradeType.Containers => containerLevel,
        _ => throw Unexpected(type),
    };

    /// <summary>
    /// The discard is there because a switch expression must yield a value. As this is a struct,
    /// the call changes only the copy it is made on, and no upper limit is checked.
    /// </summary>
    public void IncrementUpgradeLevel(UpgradeType type) => _ = type switch
    {
        UpgradeType.Speed => speedLevel++,
        UpgradeType.Capacity => capacityLevel++,
        UpgradeType.Containers => containerLevel++,
        _ => throw Unexpected(type),
    };

    internal static ArgumentException Unexpected(UpgradeType type) => new($"Unexpected upgrade type: {type}");
}
