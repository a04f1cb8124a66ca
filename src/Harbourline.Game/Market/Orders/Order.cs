using Harbourline.App;
using Harbourline.App.Persistence;
using Harbourline.Economy.Goods;
using Harbourline.World.Settlements;

namespace Harbourline.Market.Orders;

public sealed class OrderId(int id) : Id(id);

/// <summary>What a city asks for, and what it pays for the whole of it.</summary>
public sealed record Order(
    GoodsType goods, int requiredAmount, OrderId orderId, SettlementId orderingCityId, int softCurrencyReward) : ICheckedRecord
{
    // No order is made for nothing, so one that pays nothing has lost its reward.
    bool ICheckedRecord.IsSound() =>
        requiredAmount > 0 && softCurrencyReward > 0 && new GoodsData(goods, requiredAmount).IsSound();
}

/// <summary>An order that is still waiting for goods.</summary>
public sealed class ActiveOrder(Order order) : ICheckedRecord
{
    public readonly Order order = order;

    /// <summary>Units that have arrived in the city.</summary>
    public int amountDelivered;

    /// <summary>Units that trucks have been given to bring, those delivered included.</summary>
    public int amountSent;

    public event Action? OnDeliveredGoods;

    /// <summary>The units that are not yet on their way.</summary>
    public int GetMissingAmount() => order.requiredAmount - amountSent;

    public bool IsFulfilled() => amountDelivered >= order.requiredAmount;

    public void DeliveredGoods() => OnDeliveredGoods?.Invoke();

    bool ICheckedRecord.IsSound() => amountDelivered >= 0 && amountDelivered <= amountSent && !IsFulfilled();
}
