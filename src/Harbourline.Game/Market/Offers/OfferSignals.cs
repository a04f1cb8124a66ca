using Harbourline.Economy.Goods;
using Harbourline.World.Settlements;

namespace Harbourline.Market.Offers;

/// <summary>The goods have been paid for and lie in the city's storage.</summary>
public sealed record GoodBoughtInCitySignal(GoodsData boughtGoods, ICity city);
