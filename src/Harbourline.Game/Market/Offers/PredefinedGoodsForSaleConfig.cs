using Harbourline.App.Configuration;
using Harbourline.Economy.Goods;

namespace Harbourline.Market.Offers;

/// <summary>An authored offer. It is made once in a game, ahead of any generated one.</summary>
public sealed record PredefinedGoodsSoldAtCity(GoodsType goodsType, int goodsAmount, int pricePerUnit, string city);

public interface IPredefinedGoodsForSaleConfig : IConfig
{
    /// <summary>By the first player level on which they may be made, in ascending order.</summary>
    IReadOnlyDictionary<int, IReadOnlyList<PredefinedGoodsSoldAtCity>> GetAllPredefinedGoodsSoldAtCities();
}

public sealed class PredefinedGoodsForSaleConfig : AbstractConfig, IPredefinedGoodsForSaleConfig
{
    public required IReadOnlyDictionary<int, IReadOnlyList<PredefinedGoodsSoldAtCity>> PredefinedGoodsToSell { get; init; }

    public IReadOnlyDictionary<int, IReadOnlyList<PredefinedGoodsSoldAtCity>> GetAllPredefinedGoodsSoldAtCities() =>
        PredefinedGoodsToSell;
}
