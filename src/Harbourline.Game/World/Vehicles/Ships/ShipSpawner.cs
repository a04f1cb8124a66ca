/*
 * Creates ship entities and gives them their place in the world. After Construct has filled the
 * fields, Start runs LaunchFleet, which restores the stored ships, spawns ships at new ports, and
 * only then lets the registry save. Ports unlocked later reach SpawnAt through PortUnlockedSignal.
 * Both Restore and SpawnAt use Create, which builds and registers the entity, and then Dock. The
 * counter for new ids is loaded in Construct and stored by Save and Dispose.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Persistence;
using Harbourline.Economy.Storages;
using Harbourline.Economy.Upgrades;
using Harbourline.Engine.Entities;
using Harbourline.World.Settlements;

namespace Harbourline.World.Vehicles.Ships;

public interface IShipSpawner : ISavable;

/// <summary>Makes every ship: the saved fleet, or one for each open port of a new game; then one for each new port.</summary>
public sealed class ShipSpawner(Entity template) : Component, IShipSpawner, IDisposable
{
    private const string NextShipIdPrefsKey = "NextShipId";

    private IPortsProvider _ports = null!;
    private IShipRegistry _shipRegistry = null!;
    private IShipService _shipService = null!;
    private IShipStorageRegistry _storages = null!;
    private IDataSaver _dataSaver = null!;
    private IEntityService _entities = null!;
    private IShipConfig _shipConfig = null!;
    private IShipModelConfig _shipModelConfig = null!;
    private int _nextId;

    public void Construct(
        IConfigProvider configs,
        IPortsProvider ports,
        IShipRegistry shipRegistry,
        IShipService shipService,
        IShipStorageRegistry storages,
        IDataSaver dataSaver,
        IEntityService entities)
    {
        (_ports, _shipRegistry, _shipService) = (ports, shipRegistry, shipService);
        (_storages, _dataSaver, _entities) = (storages, dataSaver, entities);
        (_shipConfig, _shipModelConfig) = (configs.GetConfig<IShipConfig>(), configs.GetConfig<IShipModelConfig>());
        _nextId = dataSaver.Load(NextShipIdPrefsKey, 0);
        Listen<PortUnlockedSignal>(OnPortUnlocked);
    }

    public void Save() => _dataSaver.Save(NextShipIdPrefsKey, _nextId);

    public void Dispose() => Save();

    protected override void Start() => StartRoutine(LaunchFleet());

    private IEnumerable<Wait> LaunchFleet()
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;

        var stored = _shipRegistry.GetStoredShips();
        // Runs before any ship is made, because Restore uses the saved ids and levels as they are.
        new StoredFleetCheck(_ports, _storages, _shipConfig).Verify(stored);
        stored.ForEach(Restore);

        // A port that the save did not know opens as in a new game, with a ship of its own.
        var newPorts = stored.Count == 0
            ? _ports.GetPortEntities()
            : [.. _ports.GetPortsOpenedAnew().Select(port => port.GetEntity())];
        foreach (var port in newPorts)
            SpawnAt(port);

        // Must follow the loops above. SendShip saves during Restore, and with the flag set early
        // it would overwrite the stored fleet with only the ships made so far.
        _shipRegistry.MarkFleetRestored();
        // Restored ships have not had their cargo meshes set yet; SpawnAt sets them itself.
        _shipService.InitializeShipStorageVisuals();
    }

    private void OnPortUnlocked(PortUnlockedSignal signal) => SpawnAt(signal.port.GetEntity());

    private void Restore(ShipStorageData saved)
    {
        var ship = Create(saved.shipId, saved.upgrades);
        var source = new SettlementId(saved.sourcePortId);
        // A ship at sea is docked too: SendShip then swaps the dock for a voyage that starts at
        // the saved progress.
        Dock(ship, _ports.GetPortEntity(source));
        if (saved.status != ShipStatus.Idle)
            _shipService.SendShip(ship, source, new SettlementId(saved.destinationPortId), saved.progress);
    }

    private void SpawnAt(Entity port)
    {
        var id = GetAndIncrementNextShipId();
        // The storage must exist before UpdateShipStorageVisuals, which reads the load from it.
        // Capacity level 0 matches the default upgrades given to Create.
        _storages.StoreShipStorage(id, new Storage(_shipConfig.GetCapacityUpgrade(0).capacity));
        Dock(Create(id, default), port);
        _shipService.UpdateShipStorageVisuals(id);
    }

    // A counter that has fallen behind the saved fleet must not hand out an id twice.
    private ShipId GetAndIncrementNextShipId()
    {
        // With the counter at 3 and storages for ships 3 and 4, the method returns 5 and leaves
        // the counter at 6.
        while (_storages.HasShipStorage(new ShipId(_nextId)))
            _nextId++;
        return new ShipId(_nextId++);
    }

    /// <summary>
    /// The new ship has neither dock nor voyage, so the caller must dock it.
    /// </summary>
    private Entity Create(ShipId id, UpgradeLevels upgrades)
    {
        var ship = _entities.Instantiate(template);
        _entities.AddComponentData(ship, new ShipComponent(id.id, ShipStatus.Idle));
        _entities.AddComponentData(ship, new ShipUpgradesComponent(upgrades));
        _entities.AddComponentData(ship, new SpeedComponent(_shipConfig.GetSpeedUpgrade(upgrades.speedLevel).speed));
        Dress(ship, _shipModelConfig.GetModel(id.id));
        _shipService.AddShip(new ShipData(id, ship, upgrades));
        return ship;
    }

    private void Dock(Entity ship, Entity portEntity)
    {
        var port = _ports.GetPort(portEntity);
        // ShipPositioningSystem places only ships with a voyage, so a docked one gets its place
        // here.
        _entities.SetComponentData(ship, new Position(port.GetShipSpawnPosition()));
        _entities.SetComponentData(ship, new Rotation(port.GetShipSpawnRotation()));
        _entities.AddComponentData(ship, new DockedShipComponent(portEntity));
    }

    private void Dress(Entity ship, Model model)
    {
        // The order of the linked parts becomes the order of load levels, since EnableMeshByIndex
        // picks a mesh by its place in this buffer.
        var cargo = _entities.AddBuffer<MeshBufferElement>(ship);
        var parts = _entities.GetBuffer<LinkedEntity>(ship).Select(linked => linked.Value);
        foreach (var part in parts.Where(_entities.HasSharedComponent<RenderMesh>))
        {
            // A hull part may carry any model's material and is given this ship's. The with
            // expression makes a copy, so the mesh object read here stays unchanged.
            var mesh = _entities.GetSharedComponentData<RenderMesh>(part);
            if (mesh.Material == _shipModelConfig.ContainerModelMaterial)
                cargo.Add(new(part));
            else if (_shipModelConfig.ContainsMaterial(mesh.Material))
                _entities.SetSharedComponentData(part, mesh with { Material = model.material });
        }
    }
}
