using Harbourline.App.Persistence;
using Harbourline.Economy.Upgrades;
using Harbourline.Engine.Entities;
using Harbourline.World.Settlements;

namespace Harbourline.World.Vehicles.Ships;

/// <summary>A saved ship. One that is docked is idle at its source port, and has -1 for a destination.</summary>
/// <param name="progress">The distance sailed from the source port.</param>
public sealed record ShipStorageData(
    ShipId shipId, ShipStatus status, int sourcePortId, int destinationPortId, float progress, UpgradeLevels upgrades);

public interface IShipRegistry : ISavable
{
    bool IsFleetRestored { get; }

    List<ShipStorageData> GetStoredShips();
    List<ShipData> GetShipsAtPort(SettlementId port);
    List<ShipData> GetShipsTravellingToPort(SettlementId port);

    /// <summary>Until this is called, saving leaves the stored fleet alone: the entities are not all there yet.</summary>
    void MarkFleetRestored();
}

/// <summary>Reads the state of the fleet off its entities, for the saved game and for the ports.</summary>
public sealed class ShipRegistry(IPortsProvider ports, IDataSaver dataSaver, IEntityService entities, Log log)
    : IShipRegistry, IDisposable
{
    public const string ShipsPrefsKey = "Ships";

    private const int NoDestination = -1;

    public bool IsFleetRestored { get; private set; }

    public List<ShipStorageData> GetStoredShips() => dataSaver.Load<List<ShipStorageData>>(ShipsPrefsKey, []);

    public List<ShipData> GetShipsAtPort(SettlementId port) =>
        [.. entities.GetDockedShips().Where(ship => PortIdOf(DockOf(ship)) == port.id).Select(DataOf)];

    public List<ShipData> GetShipsTravellingToPort(SettlementId port) =>
        [.. entities.GetTravelingShips().Where(ship => PortIdOf(VoyageOf(ship).destination) == port.id).Select(DataOf)];

    public void MarkFleetRestored() => IsFleetRestored = true;

    public void Save()
    {
        if (!IsFleetRestored)
            return;

        dataSaver.Save<List<ShipStorageData>>(
            ShipsPrefsKey,
            [.. entities.GetDockedShips().Select(RecordDocked), .. entities.GetTravelingShips().Select(RecordAtSea)]);
    }

    public void Dispose() => Save();

    private ShipStorageData RecordDocked(Entity ship)
    {
        var (id, _, upgrades) = DataOf(ship);
        return new(id, ShipStatus.Idle, PortIdOf(DockOf(ship)), NoDestination, 0, upgrades);
    }

    private ShipStorageData RecordAtSea(Entity ship)
    {
        var (id, _, upgrades) = DataOf(ship);
        var voyage = VoyageOf(ship);
        var source = entities.GetComponentData<SeaRouteComponent>(voyage.route).GetOtherEnd(voyage.destination, log);
        return new(id, ShipStatus.Traveling, PortIdOf(source), PortIdOf(voyage.destination), voyage.DistanceSailed, upgrades);
    }

    private ShipData DataOf(Entity ship) => new(
        new ShipId(entities.GetComponentData<ShipComponent>(ship).shipId),
        ship,
        entities.GetComponentData<ShipUpgradesComponent>(ship).upgradeLevels);

    private Entity DockOf(Entity ship) => entities.GetComponentData<DockedShipComponent>(ship).port;

    private ShipVoyageComponent VoyageOf(Entity ship) => entities.GetComponentData<ShipVoyageComponent>(ship);

    private int PortIdOf(Entity port) => ports.GetIdOfPortEntity(port).id;
}
