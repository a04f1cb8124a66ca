/*
 * Holds two lookup tables: container types by kind of goods, and the types that a player level
 * unlocks, which ContainerUnlocker reads at start and on level changes.
 */
using Harbourline.App.Configuration;
using Harbourline.Economy.Goods;

namespace Harbourline.Economy.Containers;

public interface IContainersConfig : IConfig
{
    IReadOnlyDictionary<GoodsType, ContainerType> ContainersForGoods { get; }

    /// <summary>By player level.</summary>
    IReadOnlyDictionary<int, ContainerType> ContainerUnlocks { get; }
}

public sealed class ContainersConfig : AbstractConfig, IContainersConfig
{
    public required IReadOnlyDictionary<GoodsType, ContainerType> ContainersForGoods { get; init; }
    public required IReadOnlyDictionary<int, ContainerType> ContainerUnlocks { get; init; }
}
