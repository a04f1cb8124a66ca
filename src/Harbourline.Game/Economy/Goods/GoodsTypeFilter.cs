namespace Harbourline.Economy.Goods;

/// <summary>The kinds of goods that count for something. Without <see cref="Filter"/>, all do.</summary>
public readonly struct GoodsTypeFilter
{
    public bool Filter { get; init; }
    public HashSet<GoodsType>? AcceptedGoods { get; init; }

    public bool Contains(GoodsType type) => !Filter || IsForSpecificGood(type);

    public bool IsForSpecificGood(GoodsType type) => Filter && AcceptedGoods?.Contains(type) == true;
}
