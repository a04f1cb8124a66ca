using Harbourline.App;
using Harbourline.App.Configuration;
using Harbourline.App.Persistence;
using Harbourline.Economy.Goods;

namespace Harbourline.Economy.Containers;

/// <summary>Goods are traded only while the type of container that carries them is unlocked.</summary>
public interface IContainerService : ISavable
{
    ContainerType GetContainerForGood(GoodsType goods);

    /// <summary>True when every type of the set is unlocked.</summary>
    bool IsContainerUnlocked(ContainerType types);

    bool IsContainerForGoodUnlocked(GoodsType goods);
    void UnlockContainer(ContainerType types);

    /// <summary>The player level that unlocks the last type of a set that starts at dry and has no gap.</summary>
    int GetUnlockLevelForContainers(ContainerType types);
}

public sealed class ContainerService(IConfigProvider configs, IDataSaver dataSaver) : IContainerService, IDisposable
{
    private const string UnlockedContainersKey = "UnlockedContainers";

    private readonly IContainersConfig _config = configs.GetConfig<IContainersConfig>();
    private ContainerType _unlockedContainers = LoadUnlocked(dataSaver);

    public ContainerType GetContainerForGood(GoodsType goods) => _config.ContainersForGoods[goods];

    public bool IsContainerUnlocked(ContainerType types) => _unlockedContainers.HasFlag(types);

    public bool IsContainerForGoodUnlocked(GoodsType goods) => IsContainerUnlocked(GetContainerForGood(goods));

    public void UnlockContainer(ContainerType types) => _unlockedContainers |= types;

    public int GetUnlockLevelForContainers(ContainerType types)
    {
        var last = EnumUtility.GetValues<ContainerType>().TakeWhile(type => types.HasFlag(type)).Last();
        return _config.ContainerUnlocks.First(unlock => unlock.Value == last).Key;
    }

    public void Save() => dataSaver.Save(UnlockedContainersKey, _unlockedContainers);

    public void Dispose() => Save();

    private static ContainerType LoadUnlocked(IDataSaver dataSaver)
    {
        var saved = dataSaver.Load(UnlockedContainersKey, ContainerType.Dry);
        return saved.HasFlag(ContainerType.Dry) && ContainerTypeExtensions.All().HasFlag(saved)
            ? saved
            : throw new DamagedSaveException(UnlockedContainersKey, $"no player has the containers {saved}");
    }
}
