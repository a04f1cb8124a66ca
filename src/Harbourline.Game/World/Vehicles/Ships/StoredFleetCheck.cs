using Harbourline.App;
using Harbourline.App.Persistence;
using Harbourline.Economy.Upgrades;
using Harbourline.World.Settlements;

namespace Harbourline.World.Vehicles.Ships;

/// <summary>Refuses a saved fleet that does not fit the world, before any ship of it is made.</summary>
internal sealed class StoredFleetCheck(IPortsProvider ports, IShipStorageRegistry storages, IShipConfig config)
{
    private readonly HashSet<int> _seen = [];

    public void Verify(List<ShipStorageData> fleet)
    {
        fleet.ForEach(Verify);

        // Ships come only with ports, so a lost one would never be replaced. An empty fleet is launched anew, and so is the
        // ship of a port that the save did not know.
        if (fleet.Count > 0 && fleet.Count != ports.GetUnlockedPorts().Count - ports.GetPortsOpenedAnew().Count)
            throw new DamagedSaveException(ShipRegistry.ShipsPrefsKey, "it has not one ship for each port");
    }

    private void Verify(ShipStorageData? ship)
    {
        if (ship?.shipId is null)
            throw new DamagedSaveException(ShipRegistry.ShipsPrefsKey, "a ship has no id");
        if (ProblemOf(ship) is { } problem)
            throw new DamagedSaveException(ShipRegistry.ShipsPrefsKey, $"ship {ship.shipId.id} {problem}");
    }

    private string? ProblemOf(ShipStorageData ship)
    {
        if (ship.shipId.id < 0 || !_seen.Add(ship.shipId.id))
            return "has an id that cannot be its own";
        if (!storages.HasShipStorage(ship.shipId))
            return "has no storage";
        if (!EnumUtility.GetValues<UpgradeType>().All(type => IsOnTrack(ship.upgrades, type)))
            return "has an upgrade that does not exist";
        if (OpenPort(ship.sourcePortId) is not { } source)
            return $"is at the unknown port {ship.sourcePortId}";
        if (ship.status == ShipStatus.Idle)
            return null;

        var target = OpenPort(ship.destinationPortId);
        var isOnRoute = source.GetConnections().Any(route => route.GetOtherEnd(source) == target);
        return isOnRoute && ship.progress >= 0 ? null : $"is on no route to the port {ship.destinationPortId}";
    }

    private bool IsOnTrack(UpgradeLevels levels, UpgradeType type) =>
        levels.GetUpgradeLevel(type) is >= 0 and var level && level <= config.GetMaxUpgrade(type);

    private IPort? OpenPort(int id) => ports.GetUnlockedPorts().Find(port => port.GetId().id == id);
}
