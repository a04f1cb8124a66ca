/*
 * Sorts the map's ports and cities into two rosters, restores their saved state and gives each a
 * storage. Lookups read from the rosters, and unlocking moves a settlement from locked to
 * unlocked, refreshes the signs and fires a signal. The signs also follow the player's level,
 * through an event held from construction until Dispose. Save writes storages and unlock states
 * together, and runs after a city is unlocked and on Dispose.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Persistence;
using Harbourline.Economy.Levels;
using Harbourline.Economy.Storages;
using Harbourline.Engine.Entities;

namespace Harbourline.World.Settlements;

/// <summary>The registry of all ports and cities: which are unlocked, and what their storages hold.</summary>
public sealed class SettlementManager : ISettlementProvider, ISettlementUnlocker, IInitializable, IDisposable
{
    private readonly SettlementRoster<IPort, PortSaveData> _ports;
    private readonly SettlementRoster<ICity, CitySaveData> _cities;
    private readonly Dictionary<int, ISettlement> _allSettlements;
    private readonly IPortConfig _portConfig;
    private readonly ICityConfig _cityConfig;
    private readonly IStorageSaver _storageSaver;
    private readonly IConnectionService _connections;
    private readonly IPlayerProgressionService _progression;
    private readonly SignalBus _signals;

    public SettlementManager(
        MapNetwork map,
        IStorageSaver storageSaver,
        IDataSaver dataSaver,
        IConfigProvider configs,
        IConnectionService connections,
        IPlayerProgressionService progression,
        SignalBus signals,
        Log log)
    {
        (_storageSaver, _connections, _progression, _signals) = (storageSaver, connections, progression, signals);
        (_portConfig, _cityConfig) = (configs.GetConfig<IPortConfig>(), configs.GetConfig<ICityConfig>());
        (_ports, _cities) = (new("PortsData", dataSaver), new("CitiesData", dataSaver));
        // Throws if two settlements have the same id, so names whose hashes collide stop the game
        // from being set up.
        _allSettlements = map.Settlements.ToDictionary<ISettlement, int>(settlement => settlement.GetId().id);

        // Ports go first, because a city without saved state asks whether its port is unlocked.
        // Storages follow once the rosters are filled, since AttachStorages walks through them.
        AddPorts(map.Ports);
        AddCities(map.Cities);
        AttachStorages(log);
        progression.OnLevelChanged += OnLevelChange;
    }

    /// <summary>
    /// Sets the signs for the first time, as the constructor leaves them alone.
    /// </summary>
    public void Initialize() => UpdateSettlementsUnlockable();

    public ISettlement GetSettlement(SettlementId id) => _allSettlements[id.id];

    public IPort GetPort(SettlementId id) => _ports.GetUnlocked(id);

    /// <summary>
    /// Searches the unlocked ports one by one. The entity of a locked port therefore throws just
    /// like an unknown one.
    /// </summary>
    public IPort GetPort(Entity entity) => _ports.Unlocked.FirstOrDefault(port => port.GetEntity() == entity)
        ?? throw new ArgumentException($"Didn't find matching port entity: {entity}");

    public Entity GetPortEntity(SettlementId id) => GetPort(id).GetEntity();

    public SettlementId GetIdOfPortEntity(Entity entity) => GetPort(entity).GetId();

    public List<IPort> GetUnlockedPorts() => [.. _ports.Unlocked];

    public List<IPort> GetAllPorts() => [.. _ports.All];

    public IReadOnlyList<Entity> GetPortEntities() => [.. _ports.Unlocked.Select(port => port.GetEntity())];

    public IReadOnlyList<IPort> GetPortsOpenedAnew() => _ports.OpenedAnew;

    public ICity GetCity(SettlementId id) => _cities.GetUnlocked(id);

    public List<ICity> GetUnlockedCities() => [.. _cities.Unlocked];

    public int GetUnlockedCitiesCount() => _cities.Unlocked.Count;

    public IReadOnlyList<ICity> GetCitiesOpenedAnew() => _cities.OpenedAnew;

    public List<ICity> GetAllCities() => [.. _cities.All];

    /// <summary>
    /// The city's port must be open and the level reached. A city that requires level 3 is refused
    /// at level 2 even if its port is open.
    /// </summary>
    public bool CanUnlockCity(ICity city) =>
        _connections.GetPortConnectedToCity(city).IsUnlocked() && _progression.Level >= DataOf(city).requiredLevel;

    /// <summary>
    /// One unlocked neighbour is enough, but a port without neighbours can't pass, whatever the
    /// level.
    /// </summary>
    public bool CanUnlockPort(IPort port) =>
        _connections.GetPortsConnectedToPort(port).Any(other => other.IsUnlocked())
        && _progression.Level >= DataOf(port).requiredLevel;

    public void UnlockCity(ICity city)
    {
        // The city must still be locked, since the roster throws when it adds an id twice. The
        // move comes before the refresh and the signal, so that both see the city as unlocked.
        _cities.Unlock(city);
        UpdateSettlementsUnlockable();
        _signals.Fire(new CityUnlockedSignal(city));
        Save();
    }

    public void UnlockPort(IPort port)
    {
        // Comes first, because the new port can make its neighbours and cities unlockable, which
        // the refresh then shows.
        _ports.Unlock(port);
        UpdateSettlementsUnlockable();
        _signals.Fire(new PortUnlockedSignal(port));
        foreach (var city in _connections.GetCitiesConnectedToPort(port))
        {
            // Neither CanUnlockCity nor the required level is consulted for these cities. The
            // check for unlocked ones keeps UnlockCity from adding a city twice.
            if (ComesWithPort(city) && !city.IsUnlocked())
                UnlockCity(city);
        }
    }

    public void Save()
    {
        // Storages of locked settlements are left out of the record, so those settlements start
        // with a new one after loading.
        _storageSaver.StorePortStorages(_ports.Unlocked);
        _storageSaver.StoreCityStorages(_cities.Unlocked);
        _ports.Save();
        _cities.Save();
    }

    public void Dispose()
    {
        Save();
        _progression.OnLevelChanged -= OnLevelChange;
    }

    /// <summary>
    /// Saved state wins over the level rule. Without it, a port that requires level 0 starts open
    /// and one that requires level 1 starts locked.
    /// </summary>
    private void AddPorts(IEnumerable<IPort> ports) => _ports.Restore(ports, (port, saved) =>
        port.Init(
            _portConfig.GetDefaultLoadingSpeed(), _portConfig.GetDefaultTrucks(), saved ?? DataOf(port).requiredLevel <= 0));

    /// <summary>
    /// The &amp;&amp; binds tighter than the ??, so the port is looked at only when there is no
    /// saved state. The city then opens if it comes with its port and that port is open.
    /// </summary>
    private void AddCities(IEnumerable<ICity> cities) => _cities.Restore(cities, (city, saved) =>
        city.Init(saved ?? ComesWithPort(city) && _connections.GetPortConnectedToCity(city).IsUnlocked()));

    private void AttachStorages(Log log)
    {
        var portStorages = _storageSaver.LoadPortStorages();
        foreach (var port in _ports.All)
        {
            // The default capacity applies only to a port without a saved storage. What LoggingTo
            // returns must still be a Storage, because StorageSaver casts to that type when
            // saving.
            var storage = portStorages.GetValueOrDefault(port.GetId().id)
                ?? new Storage(_portConfig.GetDefaultStorageCapacity());
            port.InitStorage(storage.LoggingTo(log));
        }

        var cityStorages = _storageSaver.LoadCityStorages();
        foreach (var city in _cities.All)
            city.InitStorage(cityStorages.GetValueOrDefault(city.GetId().id) ?? new CityStorage());
    }

    private void OnLevelChange(int oldValue, int newValue) => UpdateSettlementsUnlockable();

    /// <summary>
    /// Goes through the locked settlements only, because SetIsUnlocked has already hidden the sign
    /// of the others. It has to run after a change of level or of any unlocked state, as both rules
    /// depend on these.
    /// </summary>
    private void UpdateSettlementsUnlockable()
    {
        foreach (var city in _cities.Locked)
            city.UpdateUnlockableUI(CanUnlockCity(city));
        foreach (var port in _ports.Locked)
            port.UpdateUnlockableUI(CanUnlockPort(port));
    }

    private bool ComesWithPort(ICity city) => DataOf(city).isUnlockedWhenUnlockingConnectedPort;

    /// <summary>
    /// Data is found by name, not by id, so names on the map and in the config must match.
    /// </summary>
    private PortData DataOf(IPort port) => _portConfig.GetPortData(port.GetName());

    private CityData DataOf(ICity city) => _cityConfig.GetCityData(city.GetName());
}
