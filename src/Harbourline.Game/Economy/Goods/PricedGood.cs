/*
 * Pairs goods with the price of one unit; JSON is read through the primary constructor, which the
 * three-argument form also calls.
 */
using System.Text.Json.Serialization;

namespace Harbourline.Economy.Goods;

/// <summary>Goods that a city offers for sale.</summary>
[method: JsonConstructor]
public sealed class PricedGood(GoodsData goods, int pricePerUnit)
{
    public GoodsData goods = goods;
    public int pricePerUnit = pricePerUnit;

    public PricedGood(GoodsType good, int amount, int price) : this(new GoodsData(good, amount), price)
    {
    }
}
