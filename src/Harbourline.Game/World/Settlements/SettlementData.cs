/*
 * Describes the terms for unlocking a port or city, and for cities also their goods.
 */
using Harbourline.Economy.Goods;

namespace Harbourline.World.Settlements;

public abstract record SettlementData
{
    public int unlockCost { get; init; } = 400;

    /// <summary>A port with 0 is open in a new game.</summary>
    public int requiredLevel { get; init; }
}

public sealed record PortData : SettlementData;

public sealed record CityData : SettlementData
{
    /// <summary>
    /// When true, the city opens together with its port, both in UnlockPort and when no saved state
    /// exists.
    /// </summary>
    public bool isUnlockedWhenUnlockingConnectedPort { get; init; } = true;
    public IReadOnlyList<GoodsType> SoldGoods { get; init; } = [];
    public IReadOnlyList<GoodsType> OrderableGoods { get; init; } = [];
}
