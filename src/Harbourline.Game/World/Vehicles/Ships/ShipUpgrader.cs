/*
 * Sells speed, capacity and container upgrades for ships. The current row of a track is the one at
 * the ship's level, the next row the one above it, and the typed getters cast what the config
 * returns. Each upgrade method goes through Buy, which charges soft currency and raises the level;
 * speed and capacity are also passed on to the ship or its storage. As Buy shifts what counts as
 * current and next, its place in each method matters.
 */
using Harbourline.App.Configuration;
using Harbourline.Economy.Containers;
using Harbourline.Economy.Upgrades;
using Harbourline.Economy.Wallet;

namespace Harbourline.World.Vehicles.Ships;

/// <summary>Sells upgrades. The caller makes sure that the player can afford one, and that the track has a next row.</summary>
public interface IShipUpgrader
{
    /// <summary>False at the end of the track, and for containers that the player has not unlocked.</summary>
    bool CanUpgrade(ShipId ship, UpgradeType type);

    void UpgradeSpeed(ShipId ship);
    void UpgradeCapacity(ShipId ship);
    void UpgradeContainers(ShipId ship);
    ShipUpgrade GetCurrentUpgrade(ShipId ship, UpgradeType type);
    SpeedUpgrade GetCurrentSpeedUpgrade(ShipId ship);
    CapacityUpgrade GetCurrentCapacityUpgrade(ShipId ship);
    ShipUpgrade GetNextUpgrade(ShipId ship, UpgradeType type);
    SpeedUpgrade GetNextSpeedUpgrade(ShipId ship);
    CapacityUpgrade GetNextCapacityUpgrade(ShipId ship);
    ContainerUpgrade GetNextContainerUpgrade(ShipId ship);

    /// <summary>The player level that unlocks the row's containers.</summary>
    int GetRequiredLevelForUpgrade(ContainerUpgrade upgrade);
}

public sealed class ShipUpgrader(
    IConfigProvider configs,
    IShipService ships,
    IShipStorageRegistry storages,
    IPlayerInventory inventory,
    IContainerService containers) : IShipUpgrader
{
    private readonly IShipConfig _shipConfig = configs.GetConfig<IShipConfig>();

    /// <summary>
    /// The level is tested first because the container test reads the next row: at level 4 of 4
    /// this is false without asking the config for row 5.
    /// </summary>
    public bool CanUpgrade(ShipId ship, UpgradeType type) =>
        LevelOf(ship, type) < _shipConfig.GetMaxUpgrade(type)
        && (type != UpgradeType.Containers || containers.IsContainerUnlocked(GetNextContainerUpgrade(ship).supportedContainers));

    public void UpgradeSpeed(ShipId ship)
    {
        // Buying first makes the new row the current one: from level 2 the player pays for row 3,
        // and the line below then reads the speed of row 3.
        Buy(ship, UpgradeType.Speed);
        ships.SetShipSpeed(ship, GetCurrentSpeedUpgrade(ship).speed);
    }

    public void UpgradeCapacity(ShipId ship)
    {
        // The next row has to be read before Buy raises the level. Afterwards it would be one too
        // far, row 4 instead of 3 for a ship at level 2.
        storages.GetShipStorage(ship).UpdateCapacity(GetNextCapacityUpgrade(ship).capacity);
        Buy(ship, UpgradeType.Capacity);
        ships.UpdateShipStorageVisuals(ship);
    }

    public void UpgradeContainers(ShipId ship) => Buy(ship, UpgradeType.Containers);

    public ShipUpgrade GetCurrentUpgrade(ShipId ship, UpgradeType type) => _shipConfig.GetUpgrade(type, LevelOf(ship, type));

    public SpeedUpgrade GetCurrentSpeedUpgrade(ShipId ship) => (SpeedUpgrade)GetCurrentUpgrade(ship, UpgradeType.Speed);

    public CapacityUpgrade GetCurrentCapacityUpgrade(ShipId ship) =>
        (CapacityUpgrade)GetCurrentUpgrade(ship, UpgradeType.Capacity);

    public ShipUpgrade GetNextUpgrade(ShipId ship, UpgradeType type) => _shipConfig.GetUpgrade(type, LevelOf(ship, type) + 1);

    public SpeedUpgrade GetNextSpeedUpgrade(ShipId ship) => (SpeedUpgrade)GetNextUpgrade(ship, UpgradeType.Speed);

    public CapacityUpgrade GetNextCapacityUpgrade(ShipId ship) => (CapacityUpgrade)GetNextUpgrade(ship, UpgradeType.Capacity);

    public ContainerUpgrade GetNextContainerUpgrade(ShipId ship) =>
        (ContainerUpgrade)GetNextUpgrade(ship, UpgradeType.Containers);

    public int GetRequiredLevelForUpgrade(ContainerUpgrade upgrade) =>
        containers.GetUnlockLevelForContainers(upgrade.supportedContainers);

    private int LevelOf(ShipId ship, UpgradeType type) => ships.GetShipUpgrades(ship).GetUpgradeLevel(type);

    private void Buy(ShipId ship, UpgradeType type)
    {
        // The cost is that of the row being bought, so it is read before the level goes up.
        inventory.SpendCurrency(Currencies.Soft, GetNextUpgrade(ship, type).cost);
        var levels = ships.GetShipUpgrades(ship);
        levels.IncrementUpgradeLevel(type);
        ships.SetShipUpgrades(ship, levels);
    }
}
