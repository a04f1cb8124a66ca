/*
 * Scores kinds of goods for the two distributors. The score combines a bonus for quests with the
 * surplus, which is the offers of a kind less its orders and counts against a sale but in favour
 * of an order. Both counts are read from the distributions that were set last, not from copies, so
 * an offer just made can shift the next ranking.
 */
using Harbourline.App.Configuration;
using Harbourline.Economy.Goods;
using Harbourline.Market.Offers;
using Harbourline.Market.Orders;

namespace Harbourline.Market.Generation;

public sealed record PrioritizedGood(GoodsType goodsType, int priority);

/// <summary>Ranks kinds, the highest priority first: scarce goods are offered, plentiful goods are ordered.</summary>
public interface IGoodsPrioritizer
{
    void SetGoodsDistribution(IGoodsDistribution distribution);
    void SetOrdersDistribution(IOrdersDistribution distribution);
    List<PrioritizedGood> PrioritizeGoodsForSale(IEnumerable<GoodsType> goods);
    List<PrioritizedGood> PrioritizeOrderableGoods(IEnumerable<GoodsType> goods);
}

public sealed class GoodsPrioritizer(IEnumerable<IGoodsDemand> demands, IConfigProvider configs, RandomSource random)
    : IGoodsPrioritizer
{
    private readonly IGenerationPriorityBonusConfig _priorityBonusConfig = configs.GetConfig<IGenerationPriorityBonusConfig>();
    private IOrdersDistribution _ordersDistribution = new EmptyOrderDistribution();
    /// <summary>
    /// Reports zero offers for every kind, so goods can be ranked before the market has opened.
    /// </summary>
    private IGoodsDistribution _goodsDistribution = new EmptyGoodsDistribution();

    public void SetGoodsDistribution(IGoodsDistribution distribution) => _goodsDistribution = distribution;

    public void SetOrdersDistribution(IOrdersDistribution distribution) => _ordersDistribution = distribution;

    /// <summary>
    /// With a bonus of 2, one quest, three offers and one order give 2 - (3 - 1) = 0 here, but 2 +
    /// (3 - 1) = 4 in PrioritizeOrderableGoods.
    /// </summary>
    public List<PrioritizedGood> PrioritizeGoodsForSale(IEnumerable<GoodsType> goods) =>
        Rank(goods, kind => QuestBonus(kind) - Surplus(kind));

    public List<PrioritizedGood> PrioritizeOrderableGoods(IEnumerable<GoodsType> goods) =>
        Rank(goods, kind => QuestBonus(kind) + Surplus(kind));

    private int QuestBonus(GoodsType kind) =>
        demands.Sum(demand => demand.CountQuestsAbout(kind)) * _priorityBonusConfig.GetTaskBonusToGoodPriority();

    /// <summary>
    /// Negative when orders outnumber offers, which lifts the kind for sale.
    /// </summary>
    private int Surplus(GoodsType kind) =>
        _goodsDistribution.GetCountOfSoldGood(kind) - _ordersDistribution.GetAmountOfOrdersForGood(kind);

    // Ties are drawn by lot; otherwise the goods at the end of a city's list would never get their turn.
    private List<PrioritizedGood> Rank(IEnumerable<GoodsType> goods, Func<GoodsType, int> priorityOf) =>
    [
        .. goods.Select(kind => new PrioritizedGood(kind, priorityOf(kind)))
            .OrderByDescending(good => good.priority)
            .ThenBy(_ => random.Value()),
    ];
}
