/*
 * Holds the numbers that shape generated offers: how many, how large, at what price, and how much
 * quests weigh in the ranking. One config class serves both interfaces, the first read by the
 * offer distributor and the second by the prioritizer.
 */
using Harbourline.App.Configuration;
using Harbourline.Economy.Goods;

namespace Harbourline.Market.Offers;

/// <summary>The ranges that an offer is drawn from. The upper bounds are never reached.</summary>
public sealed record GoodForSaleGenerationData(int minAmount, int maxAmount, int minPricePerUnit, int maxPricePerUnit);

public interface IGoodsForSaleGenerationConfig : IConfig
{
    float GetAverageGoodsForSalePerCity();
    int GetMaxGoodsForSalePerCity();
    float GetSizeMultiplierForPlayerLevel(int level);
    GoodForSaleGenerationData GetGenerationDataForGood(GoodsType goods);
    int GetRequiredPriorityToAllowSaleOfSameGood();
}

public interface IGenerationPriorityBonusConfig : IConfig
{
    int GetTaskBonusToGoodPriority();
}

public sealed class GoodsForSaleGenerationConfig : AbstractConfig, IGoodsForSaleGenerationConfig, IGenerationPriorityBonusConfig
{
    public float AverageGoodsForSalePerCity { get; init; } = 1.5f;
    public int MaxGoodsForSalePerCity { get; init; } = 2;
    /// <summary>
    /// With both defaults at 2, one quest is enough to repeat a kind whose offers and orders
    /// balance.
    /// </summary>
    public int RequiredPriorityToAllowSaleOfSameGood { get; init; } = 2;
    public int TaskBonusToGoodPriority { get; init; } = 2;
    /// <summary>
    /// Needs a row for each kind that can be unlocked, since the lookup fails on a missing key.
    /// </summary>
    public required IReadOnlyDictionary<GoodsType, GoodForSaleGenerationData> GoodsGenerationData { get; init; }
    public required IReadOnlyDictionary<int, float> GoodsForSaleAmountMultipliersPerLevel { get; init; }

    public float GetAverageGoodsForSalePerCity() => AverageGoodsForSalePerCity;

    public int GetMaxGoodsForSalePerCity() => MaxGoodsForSalePerCity;

    /// <summary>
    /// With keys 5, 10 and 20, level 7 uses the value of 10 and level 25 that of 20. An empty table
    /// throws.
    /// </summary>
    public float GetSizeMultiplierForPlayerLevel(int level) => GoodsForSaleAmountMultipliersPerLevel.AtLevel(level);

    public GoodForSaleGenerationData GetGenerationDataForGood(GoodsType goods) => GoodsGenerationData[goods];

    public int GetRequiredPriorityToAllowSaleOfSameGood() => RequiredPriorityToAllowSaleOfSameGood;

    public int GetTaskBonusToGoodPriority() => TaskBonusToGoodPriority;
}
