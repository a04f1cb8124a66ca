/*
 * Carries out commands and queries for ships, given by id or by entity. AddShip records which
 * entity belongs to an id; methods that take an id look the entity up there and use its
 * components, so AddShip must come first. Departures and changes of status are announced by signal
 * and saved through the registry, which reads the fleet back off the entities. Lists for the
 * screens start from the registry's records and become ShipInfo snapshots, which do not follow
 * later changes.
 */
using Harbourline.App;
using Harbourline.App.Configuration;
using Harbourline.App.Localisation;
using Harbourline.Economy.Containers;
using Harbourline.Economy.Upgrades;
using Harbourline.Engine.Entities;
using Harbourline.World.Settlements;

namespace Harbourline.World.Vehicles.Ships;

/// <summary>The one way in which services and screens reach ships. The state of a ship lives on its entity.</summary>
public interface IShipService
{
    void AddShip(ShipData ship);

    /// <param name="progress">The distance already sailed from the source.</param>
    void SendShip(ShipId ship, SettlementId source, SettlementId target, float progress = 0);

    void SendShip(Entity ship, SettlementId source, SettlementId target, float progress);
    void SelectShip(ShipInfo? ship);
    ShipInfo? GetSelectedShip();

    /// <summary>The dock number of each is its place in this list.</summary>
    List<ShipInfo> GetShipsDockedAtPort(SettlementId port);

    List<ShipInfo> GetShipsTravellingToPort(SettlementId port);
    ContainerType GetUnlockedContainersForShip(Entity ship);
    ContainerType GetUnlockedContainersForShip(ShipId ship);
    void SetShipStatus(ShipId ship, ShipStatus status);
    ShipStatus GetShipStatus(ShipId ship);
    ShipId GetShipId(Entity ship);
    UpgradeLevels GetShipUpgrades(ShipId ship);
    void SetShipUpgrades(ShipId ship, UpgradeLevels upgrades);
    void SetShipSpeed(ShipId ship, float speed);

    /// <summary>Takes a fresh snapshot of the selected ship.</summary>
    void UpdateSelectedShipInfo();

    ShipInfo GetShipInfo(ShipId ship, int dockIndex);
    void UpdateShipStorageVisuals(ShipId ship);

    /// <summary>0 when it is empty, and from 1 to 4 as it fills.</summary>
    int GetShipLoadLevel(ShipId ship);

    void InitializeShipStorageVisuals();
}

public sealed class ShipService(
    IConfigProvider configs,
    IPortsProvider ports,
    IEntityService entities,
    IConnectionService connections,
    IShipRegistry shipSaver,
    SignalBus signals,
    IShipStorageRegistry storages,
    ILocalisationService localisation) : IShipService
{
    private const int FullLoadLevel = 4;

    private readonly IShipConfig _shipConfig = configs.GetConfig<IShipConfig>();
    private readonly IShipModelConfig _shipModelConfig = configs.GetConfig<IShipModelConfig>();
    /// <summary>
    /// Keyed by the number in ShipId. Only the id and the entity are read from these records,
    /// because their upgrades are those of the moment of creation.
    /// </summary>
    private readonly Dictionary<int, ShipData> _activeShips = [];
    private ShipInfo? _selectedShip;

    /// <summary>
    /// Throws if the id is already there.
    /// </summary>
    public void AddShip(ShipData ship) => _activeShips.Add(ship.id.id, ship);

    public void SendShip(ShipId ship, SettlementId source, SettlementId target, float progress = 0)
    {
        var entity = EntityOf(ship);
        var sourcePort = ports.GetPort(source);
        var route = connections.GetSeaRouteBetweenPorts(sourcePort, ports.GetPort(target));
        var segments = entities.GetBuffer<SeaRouteSegmentComponent>(route.GetEntity());
        // The components must change before SetShipStatus below, which saves: the registry lists
        // docked ships and ships at sea by component, so a ship with both would be saved twice.
        entities.AddComponentData(entity, ShipVoyageComponent.Begin(route, sourcePort, progress, segments));
        if (entities.HasComponent<DockedShipComponent>(entity))
            entities.RemoveComponent<DockedShipComponent>(entity);

        SetShipStatus(ship, ShipStatus.Traveling);
        signals.Fire(new SendShipSignal(ship, source, target));
        shipSaver.Save();
    }

    public void SendShip(Entity ship, SettlementId source, SettlementId target, float progress) =>
        SendShip(new ShipId(entities.GetComponentData<ShipComponent>(ship).shipId), source, target, progress);

    public void SelectShip(ShipInfo? ship) => _selectedShip = ship;

    public ShipInfo? GetSelectedShip() => _selectedShip;

    public List<ShipInfo> GetShipsDockedAtPort(SettlementId port) => Describe(shipSaver.GetShipsAtPort(port));

    public List<ShipInfo> GetShipsTravellingToPort(SettlementId port) => Describe(shipSaver.GetShipsTravellingToPort(port));

    public ContainerType GetUnlockedContainersForShip(Entity ship) =>
        _shipConfig.GetContainerUpgrade(GetShipUpgrades(ship).containerLevel).supportedContainers;

    public ContainerType GetUnlockedContainersForShip(ShipId ship) => GetUnlockedContainersForShip(EntityOf(ship));

    public void SetShipStatus(ShipId ship, ShipStatus status)
    {
        // Written before the signal, so that a listener that asks for the status gets the new one.
        // The component is replaced whole, so the id goes in again.
        entities.SetComponentData(EntityOf(ship), new ShipComponent(ship.id, status));
        signals.Fire(new ShipStatusChangedSignal(ship, status));
        shipSaver.Save();
    }

    public ShipStatus GetShipStatus(ShipId ship) => entities.GetComponentData<ShipComponent>(EntityOf(ship)).status;

    /// <summary>
    /// Searches the ships one by one, and throws for an entity that was not passed to AddShip.
    /// </summary>
    public ShipId GetShipId(Entity ship) => _activeShips.Values.First(data => data.entity == ship).id;

    public UpgradeLevels GetShipUpgrades(ShipId ship) => GetShipUpgrades(EntityOf(ship));

    /// <summary>
    /// Does not itself save, and leaves the entity's speed to SetShipSpeed.
    /// </summary>
    public void SetShipUpgrades(ShipId ship, UpgradeLevels upgrades)
    {
        entities.SetComponentData(EntityOf(ship), new ShipUpgradesComponent(upgrades));
        signals.Fire(new ShipUpgradedSignal(ship, upgrades));
    }

    public void SetShipSpeed(ShipId ship, float speed) => entities.SetComponentData(EntityOf(ship), new SpeedComponent(speed));

    public void UpdateSelectedShipInfo()
    {
        // Keeps the dock number of the old snapshot; without a selection nothing happens.
        if (_selectedShip is { } selected)
            _selectedShip = GetShipInfo(selected.shipId, selected.dockNumber);
    }

    public ShipInfo GetShipInfo(ShipId ship, int dockIndex) =>
        new(ship, localisation.Get(_shipModelConfig.GetModel(ship.id).locaKey), dockIndex, GetShipStatus(ship));

    /// <summary>
    /// Level 0 gives index -1, which hides every cargo mesh; level 4 gives index 3, the last of the
    /// four.
    /// </summary>
    public void UpdateShipStorageVisuals(ShipId ship) => entities.EnableMeshByIndex(EntityOf(ship), GetShipLoadLevel(ship) - 1);

    public int GetShipLoadLevel(ShipId ship)
    {
        var storage = storages.GetShipStorage(ship);
        // The cast keeps the fraction, which whole-number division would drop.
        var load = (float)storage.CapacityUsed() / storage.MaxCapacity();
        // Any load above 0 shows at least level 1. The rest maps to 1 + 3 * load: 0.1 gives 1.3
        // and level 1, 0.9 gives 3.7 and level 4. MathF.Round takes halves to the even number, so
        // 0.5 gives 2.5 and level 2.
        return load == 0 ? 0 : (int)MathF.Round(load.RemapValueInRange(0, 1, 1, FullLoadLevel));
    }

    public void InitializeShipStorageVisuals()
    {
        // Each ship in the world must have been added by now, or GetShipId throws.
        foreach (var ship in entities.GetShips())
            UpdateShipStorageVisuals(GetShipId(ship));
    }

    private Entity EntityOf(ShipId ship) => _activeShips[ship.id].entity;

    private UpgradeLevels GetShipUpgrades(Entity ship) => entities.GetComponentData<ShipUpgradesComponent>(ship).upgradeLevels;

    /// <summary>
    /// Dock numbers count from 0 in the order of the registry's list.
    /// </summary>
    private List<ShipInfo> Describe(List<ShipData> ships) => [.. ships.Select((ship, dock) => GetShipInfo(ship.id, dock))];
}
