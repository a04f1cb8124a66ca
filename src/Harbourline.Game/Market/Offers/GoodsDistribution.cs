using System.Text.Json.Serialization;
using Harbourline.Economy.Goods;
using Harbourline.World.Settlements;

namespace Harbourline.Market.Offers;

/// <summary>The offers of all cities.</summary>
public interface IGoodsDistribution
{
    /// <summary>Raised with the city whose offer has been bought out, while the totals still count that offer.</summary>
    event Action<ICity>? GoodSoldOut;

    void AssignGoodToCity(ICity city, PricedGood good);
    int GetAmountOfGoodsAlreadyDistributed();

    /// <summary>The number of offers of a kind, in all cities.</summary>
    int GetCountOfSoldGood(GoodsType goods);

    /// <summary>A new list of the city's offers.</summary>
    List<PricedGood> GetGoodsDistributedToCity(ICity city);

    void DeductGood(GoodsData bought, ICity city);
}

public sealed class GoodsDistribution : IGoodsDistribution
{
    // No offer is free, and beyond this the price of a whole offer could overflow.
    private const int HighestPrice = 100_000;

    [JsonInclude] private Dictionary<int, List<PricedGood>> _goodsDistribution = [];
    [JsonInclude] private Dictionary<int, GoodsType> _goodsPreviouslyDistributedToCities = [];
    [JsonInclude] private int _distributedGoods;
    [JsonInclude] private Dictionary<GoodsType, int> _goodsByTypes = [];

    public event Action<ICity>? GoodSoldOut;

    public void AssignGoodToCity(ICity city, PricedGood good)
    {
        _goodsDistribution.TryAdd(city.GetId().id, []);
        _goodsDistribution[city.GetId().id].Add(good);
        Count(good.goods.goodsType, +1);
    }

    public int GetAmountOfGoodsAlreadyDistributed() => _distributedGoods;

    public int GetCountOfSoldGood(GoodsType goods) => _goodsByTypes.GetValueOrDefault(goods);

    public List<PricedGood> GetGoodsDistributedToCity(ICity city) =>
        [.. _goodsDistribution.GetValueOrDefault(city.GetId().id) ?? []];

    /// <summary>The kind that was last bought out in a city.</summary>
    public GoodsType? GetPreviousGoodDistributedToCity(SettlementId city) =>
        _goodsPreviouslyDistributedToCities.TryGetValue(city.id, out var kind) ? kind : null;

    public void DeductGood(GoodsData bought, ICity city)
    {
        var offers = _goodsDistribution[city.GetId().id];
        var offer = offers.First(candidate => candidate.goods.goodsType == bought.goodsType);
        if (bought.amount < offer.goods.amount)
        {
            offer.goods = bought with { amount = offer.goods.amount - bought.amount };
            return;
        }

        offers.Remove(offer);
        GoodSoldOut?.Invoke(city);
        Count(bought.goodsType, -1);
        _goodsPreviouslyDistributedToCities[city.GetId().id] = bought.goodsType;
    }

    internal bool IsSound(List<ICity> unlockedCities) =>
        _distributedGoods == _goodsDistribution.Values.Sum(offers => offers.Count)
        && _distributedGoods == unlockedCities.Sum(city => GetGoodsDistributedToCity(city)
            .Where(offer => offer is { goods.amount: > 0, pricePerUnit: > 0 and <= HighestPrice })
            .DistinctBy(offer => offer.goods.goodsType).Count());

    private void Count(GoodsType kind, int change)
    {
        _goodsByTypes[kind] = GetCountOfSoldGood(kind) + change;
        _distributedGoods += change;
    }
}

/// <summary>Stands in until the market has opened.</summary>
public sealed class EmptyGoodsDistribution : IGoodsDistribution
{
    public event Action<ICity>? GoodSoldOut { add { } remove { } }

    public void AssignGoodToCity(ICity city, PricedGood good) => throw NotOpen();

    public int GetAmountOfGoodsAlreadyDistributed() => 0;

    public int GetCountOfSoldGood(GoodsType goods) => 0;

    public List<PricedGood> GetGoodsDistributedToCity(ICity city) => [];

    public void DeductGood(GoodsData bought, ICity city) => throw NotOpen();

    private static InvalidOperationException NotOpen() => new("The market has not opened yet");
}
