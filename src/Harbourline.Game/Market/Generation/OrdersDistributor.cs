/*
 * Chooses which city orders which goods, how many and for what reward. A new game is dealt out in
 * rounds, a fulfilled order is replaced by one new one, and a newly unlocked city gets its share;
 * these paths all end in TryAddOrder, which narrows the kinds, prefers an authored order and
 * otherwise generates one. The caller keeps the distribution of orders and passes it back in,
 * while this class saves only the list of authored orders already used.
 */
using Harbourline.App;
using Harbourline.App.Configuration;
using Harbourline.App.Persistence;
using Harbourline.Economy.Containers;
using Harbourline.Economy.Goods;
using Harbourline.Economy.Levels;
using Harbourline.Market.Offers;
using Harbourline.Market.Orders;
using Harbourline.World.Settlements;

namespace Harbourline.Market.Generation;

public sealed class OrdersDistributor(
    ICityProvider cityProvider,
    IPlayerProgressionService progression,
    IConfigProvider configs,
    IOrderFactory orderFactory,
    IContainerService containerService,
    IGoodsForSaleProvider offers,
    IGoodsPrioritizer prioritizer,
    IDataSaver dataSaver,
    RandomSource random,
    Log log) : IOrdersDistributor, ISavable, IDisposable
{
    private const string ConsumedPredefinedOrdersPrefsKey = "ConsumedPredefinedOrders";

    private readonly IOrdersGenerationConfig _config = configs.GetConfig<IOrdersGenerationConfig>();
    private readonly IPredefinedOrdersConfig _predefined = configs.GetConfig<IPredefinedOrdersConfig>();
    private readonly List<PredefinedOrder> _alreadyConsumedOrders = LoadConsumedOrders(dataSaver, log);

    /// <summary>
    /// Rounded down, so a multiplier of 1.5 and three cities give 4 orders.
    /// </summary>
    private int ExpectedOrders => (int)(_config.GetOrdersPerCityMultiplier() * cityProvider.GetUnlockedCitiesCount());

    public IOrdersDistribution BuildOrdersDistribution()
    {
        var orders = new OrdersDistribution();
        // Set before the first order is dealt, so that the ranking reads this distribution while
        // it fills up and not the one before it.
        prioritizer.SetOrdersDistribution(orders);
        GenerationRules.DealRound(cityProvider.GetUnlockedCities(), ExpectedOrders, city => TryAddOrder(city, orders), log);
        log.Info($"Finished Building orders distribution: {orders.GetAmountOfDistributedOrders()} distributed");
        return orders;
    }

    public void DistributeNewOrder(SettlementId fulfillingCity, IOrdersDistribution orders)
    {
        // One attempt is made: nothing is added when no city has room or when the chosen city has
        // no kind left to order.
        if (PickCityToGenerateOrderFor(fulfillingCity, orders) is { } city)
            TryAddOrder(city, orders);
    }

    public void GenerateOrdersForCity(ICity city, IOrdersDistribution orders)
    {
        // With 9 expected, 8 distributed and a maximum of 3, the city gets one try. A negative
        // count skips the loop, and a failed try is not made up for.
        var count = Math.Min(ExpectedOrders - orders.GetAmountOfDistributedOrders(), _config.GetMaxOrdersPerCity());

        // The city is listed even when it gets no order.
        orders.AssignOrdersToCity(city, []);
        for (var i = 0; i < count; i++)
            TryAddOrder(city, orders);
    }

    public void Save()
    {
        log.Warning($"Saving already consumed orders: {SaveFormat.Write(_alreadyConsumedOrders)}");
        dataSaver.Save(ConsumedPredefinedOrdersPrefsKey, _alreadyConsumedOrders);
    }

    public void Dispose() => Save();

    /// <summary>
    /// Static because a field initializer, which calls it, cannot use instance methods.
    /// </summary>
    private static List<PredefinedOrder> LoadConsumedOrders(IDataSaver dataSaver, Log log)
    {
        var consumed = dataSaver.Load<List<PredefinedOrder>>(ConsumedPredefinedOrdersPrefsKey, []);
        log.Warning($"Loaded already consumed orders: {SaveFormat.Write(consumed)}");
        return consumed;
    }

    /// <summary>
    /// A city left without orders comes first, so an order still listed for it counts against it
    /// here. Otherwise a random city below the maximum is drawn.
    /// </summary>
    private ICity? PickCityToGenerateOrderFor(SettlementId fulfillingCity, IOrdersDistribution orders)
    {
        return orders.GetOrdersForCity(fulfillingCity).Count == 0
            ? cityProvider.GetCity(fulfillingCity)
            : GenerationRules.DrawCity(cityProvider.GetUnlockedCities(), HasRoom, random);

        bool HasRoom(ICity city) => orders.GetOrdersForCity(city.GetId()).Count < _config.GetMaxOrdersPerCity();
    }

    /// <summary>
    /// False means that no kind is left for this city. DealRound relies on it to stop after a round
    /// in which no city took an order.
    /// </summary>
    private bool TryAddOrder(ICity city, IOrdersDistribution orders)
    {
        var available = GetAvailableGoodsForCityToOrder(city, orders);
        if (available.Count == 0)
            return false;

        orders.AssignOrderToCity(city, new ActiveOrder(CreateNewOrderForCity(city, available)));
        return true;
    }

    /// <summary>
    /// Leaves out what the city already orders, stores or sells, so that an order cannot ask for
    /// goods lying in the same city. The offers are empty until the provider has been given its
    /// distribution, and then exclude nothing.
    /// </summary>
    private List<GoodsType> GetAvailableGoodsForCityToOrder(ICity city, IOrdersDistribution orders) =>
    [
        .. containerService.UnlockedGoods()
            .Except(orders.GetOrdersForCity(city.GetId()).Select(active => active.order.goods))
            .Except(city.GetStorage().GetAllGoods().Select(goods => goods.goodsType))
            .Except(offers.GetGoodsDistributedToCity(city).Select(offer => offer.goods.goodsType)),
    ];

    private Order CreateNewOrderForCity(ICity city, List<GoodsType> available)
    {
        // An authored order whose kind is unavailable now is passed over without being used up.
        var predefined = GetPredefinedOrdersForCity(city)
            .FirstOrDefault(entry => !_alreadyConsumedOrders.Contains(entry) && available.Contains(entry.goods));
        if (predefined is null)
            return GenerateOrder(city, PickGoodToOrder(city, available));

        _alreadyConsumedOrders.Add(predefined);
        return orderFactory.CreateOrder(predefined.goods, predefined.requiredAmount, city.GetId(), predefined.reward);
    }

    private IEnumerable<PredefinedOrder> GetPredefinedOrdersForCity(ICity city) =>
        _predefined.GetAllPredefinedOrders()
            .TakeWhile(level => level.Key >= progression.Level)
            .SelectMany(level => level.Value)
            .Where(entry => entry.cityName == city.GetName());

    /// <summary>
    /// The list pattern fails when the city has no orderable kind among those available; a random
    /// available kind is taken then, so the list must not be empty.
    /// </summary>
    private GoodsType PickGoodToOrder(ICity city, List<GoodsType> available) =>
        prioritizer.PrioritizeOrderableGoods(city.GetOrderableGoods().Where(available.Contains)) is [var best, ..]
            ? best.goodsType
            : available.GetRandomElement(random);

    private Order GenerateOrder(ICity city, GoodsType kind)
    {
        var row = _config.GetGenerationDataForGood(kind);
        var multiplier = _config.GetSizeMultiplierForPlayerLevel(progression.Level);
        // Cut to whole units before the reward is worked out, so the city pays for what it really
        // asks: 7 at a multiplier of 1.5 make 10, and at 4 per unit pay 40. Order counts as sound
        // only if both are above zero.
        var amount = (int)(random.Range(row.minAmount, row.maxAmount) * multiplier);
        var reward = amount * random.Range(row.minRewardPerUnit, row.maxRewardPerUnit);
        return orderFactory.CreateOrder(kind, amount, city.GetId(), reward);
    }
}
