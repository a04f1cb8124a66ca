using Harbourline.App.Configuration;
using Harbourline.Economy.Goods;

namespace Harbourline.Market.Orders;

/// <summary>An authored order. It is placed once in a game, ahead of any generated one.</summary>
public sealed record PredefinedOrder(string cityName, GoodsType goods, int requiredAmount, int reward);

public interface IPredefinedOrdersConfig : IConfig
{
    /// <summary>By the last player level on which they may be placed, in descending order.</summary>
    IReadOnlyDictionary<int, IReadOnlyList<PredefinedOrder>> GetAllPredefinedOrders();
}

public sealed class PredefinedOrdersConfig : AbstractConfig, IPredefinedOrdersConfig
{
    public required IReadOnlyDictionary<int, IReadOnlyList<PredefinedOrder>> PredefinedOrders { get; init; }

    public IReadOnlyDictionary<int, IReadOnlyList<PredefinedOrder>> GetAllPredefinedOrders() => PredefinedOrders;
}
