/*
 * Serves the ship upgrade tables, one for each track, by level. A level is the index of a row, so
 * the order of the rows is the order of the levels, and a new ship starts at row 0. RowsOf gives
 * the lookups by type one view of the three tables, while the typed getters read their own table
 * directly.
 */
using Harbourline.App.Configuration;
using Harbourline.Economy.Upgrades;

namespace Harbourline.World.Vehicles.Ships;

public interface IShipConfig : IConfig
{
    ShipUpgrade GetUpgrade(UpgradeType type, int level);

    /// <summary>The level of a track's last row.</summary>
    int GetMaxUpgrade(UpgradeType type);

    SpeedUpgrade GetSpeedUpgrade(int level);
    CapacityUpgrade GetCapacityUpgrade(int level);
    ContainerUpgrade GetContainerUpgrade(int level);

    /// <summary>The player level from which upgrades can be bought.</summary>
    int GetShipUpgradesUnlockLevel();
}

public sealed class ShipConfig : AbstractConfig, IShipConfig
{
    public int UpgradesUnlockLevel { get; init; } = 2;
    public required CapacityUpgrade[] CapacityUpgrades { get; init; }
    public required SpeedUpgrade[] SpeedUpgrades { get; init; }
    public required ContainerUpgrade[] ContainerUpgrades { get; init; }

    /// <summary>
    /// A level below 0 or above GetMaxUpgrade throws.
    /// </summary>
    public ShipUpgrade GetUpgrade(UpgradeType type, int level) => RowsOf(type)[level];

    /// <summary>
    /// Three rows are levels 0, 1 and 2, so the answer is 2.
    /// </summary>
    public int GetMaxUpgrade(UpgradeType type) => RowsOf(type).Count - 1;

    public SpeedUpgrade GetSpeedUpgrade(int level) => SpeedUpgrades[level];

    public CapacityUpgrade GetCapacityUpgrade(int level) => CapacityUpgrades[level];

    public ContainerUpgrade GetContainerUpgrade(int level) => ContainerUpgrades[level];

    public int GetShipUpgradesUnlockLevel() => UpgradesUnlockLevel;

    private IReadOnlyList<ShipUpgrade> RowsOf(UpgradeType type) => type switch
    {
        UpgradeType.Speed => SpeedUpgrades,
        UpgradeType.Capacity => CapacityUpgrades,
        UpgradeType.Containers => ContainerUpgrades,
        _ => throw UpgradeLevels.Unexpected(type),
    };
}
