/*
 * Supplies the numbers for generating orders: how many a city gets, how their size scales with the
 * player's level, and the ranges for each kind of goods. The getters read straight from the
 * configured properties.
 */
using Harbourline.App.Configuration;
using Harbourline.Economy.Goods;

namespace Harbourline.Market.Orders;

/// <summary>The ranges that an order is drawn from. The upper bounds are never reached.</summary>
public sealed record OrderGenerationData(int minAmount, int maxAmount, int minRewardPerUnit, int maxRewardPerUnit);

public interface IOrdersGenerationConfig : IConfig
{
    /// <summary>The average number of orders in a city.</summary>
    float GetOrdersPerCityMultiplier();

    int GetMaxOrdersPerCity();
    float GetSizeMultiplierForPlayerLevel(int level);
    OrderGenerationData GetGenerationDataForGood(GoodsType goods);
}

public sealed class OrdersGenerationConfig : AbstractConfig, IOrdersGenerationConfig
{
    /// <summary>
    /// Both order counts fall back to 1 when the configuration leaves them out, whereas the two
    /// tables below must be given.
    /// </summary>
    public float AverageOrdersPerCity { get; init; } = 1;
    public int MaxOrdersPerCity { get; init; } = 1;
    public required IReadOnlyDictionary<GoodsType, OrderGenerationData> OrderGenerationData { get; init; }
    public required IReadOnlyDictionary<int, float> OrderSizeMultipliersPerLevel { get; init; }

    public float GetOrdersPerCityMultiplier() => AverageOrdersPerCity;

    public int GetMaxOrdersPerCity() => MaxOrdersPerCity;

    public float GetSizeMultiplierForPlayerLevel(int level) => OrderSizeMultipliersPerLevel.AtLevel(level);

    /// <summary>
    /// Each kind of goods that is asked for needs an entry; a missing one throws instead of giving
    /// a default.
    /// </summary>
    public OrderGenerationData GetGenerationDataForGood(GoodsType goods) => OrderGenerationData[goods];
}
