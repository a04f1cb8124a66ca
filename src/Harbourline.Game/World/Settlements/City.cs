/*
 * Joins a settlement on the map to its configured goods and its overlay: Configure fetches the
 * data by the city's name, the getters read from it, and Start hands the city to the overlay.
 */
using Harbourline.App.Configuration;
using Harbourline.Economy.Goods;

namespace Harbourline.World.Settlements;

public interface ICity : ISettlement
{
    ICityMapUI? MapUI { get; }

    IReadOnlyList<GoodsType> GetProducedGoods();
    IReadOnlyList<GoodsType> GetOrderableGoods();
    void Init(bool unlocked);
}

public sealed class City(int pointId, string name, Clickable clickable, SettlementLook look)
    : Settlement(pointId, name, clickable, look), ICity
{
    /// <summary>
    /// Empty until Configure has run; asking for goods before then throws.
    /// </summary>
    private CityData _data = null!;

    /// <summary>To be set before the city starts.</summary>
    public ICityMapUI? MapUI { get; set; }

    public IReadOnlyList<GoodsType> GetProducedGoods() => _data.SoldGoods;

    public IReadOnlyList<GoodsType> GetOrderableGoods() => _data.OrderableGoods;

    public void Init(bool unlocked) => SetIsUnlocked(unlocked);

    protected override void Configure(IConfigProvider configs) =>
        _data = configs.GetConfig<ICityConfig>().GetCityData(GetName());

    protected override void FireClicked() => Signals.Fire(new CityClickedSignal(this));

    protected override void Start()
    {
        base.Start();
        // The overlay is optional. One assigned after this point isn't set up here.
        MapUI?.Setup(this);
    }
}
