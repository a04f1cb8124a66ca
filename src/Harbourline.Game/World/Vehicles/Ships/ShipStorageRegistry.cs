/*
 * Keeps a Storage for each ship id in memory. The dictionary is loaded at construction, and Save,
 * which Dispose also calls, writes it back under the same key. Storages pass through LoggingTo
 * both on loading and on storing.
 */
using Harbourline.App.Persistence;
using Harbourline.Economy.Storages;

namespace Harbourline.World.Vehicles.Ships;

public interface IShipStorageRegistry : ISavable
{
    bool HasShipStorage(ShipId ship);
    ILimitedCapacityStorage GetShipStorage(ShipId ship);
    void StoreShipStorage(ShipId ship, Storage storage);
}

public sealed class ShipStorageRegistry(IDataSaver dataSaver, Log log) : IShipStorageRegistry, IDisposable
{
    public const string ShipStoragesPrefsKey = "ShipStorages";

    /// <summary>
    /// An entry saved as null throws here, so construction fails instead of leaving a ship without
    /// its storage.
    /// </summary>
    private readonly Dictionary<int, Storage> _shipStorages = dataSaver.Load<Dictionary<int, Storage?>>(ShipStoragesPrefsKey, [])
        .ToDictionary(
            saved => saved.Key,
            saved => saved.Value?.LoggingTo(log)
                ?? throw new DamagedSaveException(ShipStoragesPrefsKey, $"{saved.Key} is null"));

    public bool HasShipStorage(ShipId ship) => _shipStorages.ContainsKey(ship.id);

    public ILimitedCapacityStorage GetShipStorage(ShipId ship) => _shipStorages[ship.id];

    /// <summary>
    /// Add throws on an id that is already present, so a second storage never replaces a ship's
    /// first.
    /// </summary>
    public void StoreShipStorage(ShipId ship, Storage storage) => _shipStorages.Add(ship.id, storage.LoggingTo(log));

    public void Save() => dataSaver.Save(ShipStoragesPrefsKey, _shipStorages);

    public void Dispose() => Save();
}
