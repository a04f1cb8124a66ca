/*
 * Saves and loads the storages of ports and cities under two separate keys. SettlementManager
 * loads them at construction and passes in the unlocked settlements when it saves.
 */
using Harbourline.App.Persistence;
using Harbourline.Economy.Storages;

namespace Harbourline.World.Settlements;

/// <summary>Keeps the storages of settlements in the saved game, by the value of their ids.</summary>
public interface IStorageSaver
{
    void StorePortStorages(IEnumerable<ISettlement> ports);
    void StoreCityStorages(IEnumerable<ISettlement> cities);
    Dictionary<int, Storage> LoadPortStorages();
    Dictionary<int, CityStorage> LoadCityStorages();
}

public sealed class StorageSaver(IDataSaver dataSaver) : IStorageSaver
{
    private const string PortStoragesKey = "PortStorages";
    private const string CityStoragesKey = "CityStorages";

    public void StorePortStorages(IEnumerable<ISettlement> ports) => Store<Storage>(PortStoragesKey, ports);

    public void StoreCityStorages(IEnumerable<ISettlement> cities) => Store<CityStorage>(CityStoragesKey, cities);

    /// <summary>
    /// The empty dictionary is the default for a game without this record, which lets the caller
    /// create new storages.
    /// </summary>
    public Dictionary<int, Storage> LoadPortStorages() => dataSaver.Load<Dictionary<int, Storage>>(PortStoragesKey, []);

    public Dictionary<int, CityStorage> LoadCityStorages() => dataSaver.Load<Dictionary<int, CityStorage>>(CityStoragesKey, []);

    /// <summary>
    /// Writes one dictionary for the settlements passed in, so the caller decides which are kept.
    /// The cast throws if a storage is of another type than the key's loader expects, and a
    /// repeated id throws too.
    /// </summary>
    private void Store<T>(string key, IEnumerable<ISettlement> settlements) =>
        dataSaver.Save(key, settlements.ToDictionary(owner => owner.GetId().id, owner => (T)owner.GetStorage()));
}
