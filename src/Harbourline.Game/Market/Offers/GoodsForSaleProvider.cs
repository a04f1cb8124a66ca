using Harbourline.Economy.Goods;
using Harbourline.World.Settlements;

namespace Harbourline.Market.Offers;

public interface IGoodsForSaleProvider
{
    /// <summary>A new list of the city's offers.</summary>
    List<PricedGood> GetGoodsDistributedToCity(ICity city);

    /// <summary>Takes a purchase off the city's offer of that kind. An offer that is bought out is replaced at once.</summary>
    void MarkGoodsAsSold(GoodsData bought, ICity city);

    void Init(GoodsDistribution distribution);
}

public sealed class GoodsForSaleProvider(Log log) : IGoodsForSaleProvider
{
    private IGoodsDistribution _goodsDistribution = new EmptyGoodsDistribution();

    public List<PricedGood> GetGoodsDistributedToCity(ICity city)
    {
        if (_goodsDistribution is EmptyGoodsDistribution)
            log.Info("Goods distribution not initialized yet");
        return _goodsDistribution.GetGoodsDistributedToCity(city);
    }

    public void MarkGoodsAsSold(GoodsData bought, ICity city) => _goodsDistribution.DeductGood(bought, city);

    public void Init(GoodsDistribution distribution) => _goodsDistribution = distribution;
}
