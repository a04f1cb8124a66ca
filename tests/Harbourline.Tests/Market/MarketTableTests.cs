/*
 * Holds the authored tables of goods, prices, orders and levels against the rules that keep the
 * game playable, such as goods being obtainable before they are ordered and orders paying more
 * than the goods cost. The tests read the tables through a running game and go through all cities
 * or kinds of goods, so new entries are covered without a change here. The helpers at the end put
 * cities and goods on one scale of player levels.
 */
using Harbourline.App;
using Harbourline.App.Configuration;
using Harbourline.Economy.Buffs;
using Harbourline.Economy.Containers;
using Harbourline.Economy.Goods;
using Harbourline.Market.Offers;
using Harbourline.Market.Orders;
using Harbourline.World.Settlements;

namespace Harbourline.Tests.Market;

/// <summary>What the authored numbers must keep true, however they are tuned.</summary>
public sealed class MarketTableTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so the test that unlocks everything does not
    /// affect the others.
    /// </summary>
    private readonly HeadlessGame _game = HeadlessGame.OnMap();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_order_is_for_goods_made_overseas_in_a_city_that_the_player_can_have_by_then()
    {
        foreach (var city in _game.Network.Cities)
        {
            // The city counts among its own neighbours here, so it may not order what it makes
            // itself either.
            var neighbours = _game.Network.Cities.Where(other => PortOf(other) == PortOf(city));
            Assert.Empty(city.GetOrderableGoods().Intersect(neighbours.SelectMany(other => other.GetProducedGoods())));
            foreach (var kind in city.GetOrderableGoods())
            {
                // An order needs both the city and the goods to be unlocked, so the later level
                // counts: a city of level 2 and goods of level 4 need a maker by level 4.
                var level = Math.Max(LevelOf(city), LevelOf(kind));
                var canBeHad = _game.Network.Cities
                    .Any(maker => maker.GetProducedGoods().Contains(kind) && LevelOf(maker) <= level);
                Assert.True(canBeHad, $"{city} orders {kind} on level {level}, before anyone makes it");
            }
        }
    }

    [Fact]
    public void No_city_has_to_fall_back_on_random_goods() => Assert.All(_game.Network.Cities, city =>
    {
        // Two offers stand in a city at a time, so three kinds leave one to replace them with. The
        // same holds for two kinds and the single order below.
        Assert.True(city.GetProducedGoods().Count(kind => LevelOf(kind) <= LevelOf(city)) >= 3);
        Assert.True(city.GetOrderableGoods().Count(kind => LevelOf(kind) <= LevelOf(city)) >= 2);
    });

    [Fact]
    public void One_offer_fills_any_order_at_twice_its_price() => Assert.All(EnumUtility.GetValues<GoodsType>(), kind =>
    {
        var offer = Config<IGoodsForSaleGenerationConfig>().GetGenerationDataForGood(kind);
        var order = Config<IOrdersGenerationConfig>().GetGenerationDataForGood(kind);
        // The subtraction treats the upper bounds as exclusive: with a maximum price of 11 the
        // dearest unit costs 10, and the reward must be at least 20. Likewise a maximum of 21
        // ordered units needs offers of at least 20.
        Assert.True(order.minRewardPerUnit >= 2 * (offer.maxPricePerUnit - 1));
        Assert.True(offer.minAmount >= order.maxAmount - 1);
    });

    // A saved offer or order for nothing is refused as damage, so none may be made.
    [Fact]
    public void No_offer_is_free_and_no_order_pays_nothing()
    {
        Assert.All(EnumUtility.GetValues<GoodsType>(), kind =>
        {
            Assert.True(Config<IGoodsForSaleGenerationConfig>().GetGenerationDataForGood(kind).minPricePerUnit > 0);
            Assert.True(Config<IOrdersGenerationConfig>().GetGenerationDataForGood(kind).minRewardPerUnit > 0);
        });
        // Authored offers and orders carry their own prices in separate tables, so the generation
        // limits above say nothing about them.
        Assert.All(Config<IPredefinedGoodsForSaleConfig>().GetAllPredefinedGoodsSoldAtCities().Values.SelectMany(rows => rows),
            offer => Assert.True(offer.pricePerUnit > 0));
        Assert.All(Config<IPredefinedOrdersConfig>().GetAllPredefinedOrders().Values.SelectMany(rows => rows),
            order => Assert.True(order.reward > 0));
    }

    [Fact]
    public void A_penniless_player_can_earn_goods_in_the_poorest_minigame()
    {
        // Threshold 0 is met by any score, so this is the least that the minigame pays. It must
        // buy one unit of each level 1 product of Riyadh even at the highest price.
        var consolation = Config<IBuffsConfig>().GetBuffAtThreshold(BuffType.LoadingSpeed, 0).currency;
        Assert.All(_game.City("Riyadh").GetProducedGoods().Where(kind => LevelOf(kind) == 1), kind =>
            Assert.True(Config<IGoodsForSaleGenerationConfig>().GetGenerationDataForGood(kind).maxPricePerUnit <= consolation));
    }

    [Fact]
    public void Every_city_opens_with_two_offers_and_an_order() =>
        Assert.All(_game.UnlockEverything().Network.Cities, city =>
            Assert.Equal((2, 1), (_game.OffersOf(city.GetName()).Count, _game.OrdersOf(city.GetName()).Count)));

    private T Config<T>() => _game.Resolve<IConfigProvider>().GetConfig<T>();

    private IPort PortOf(ICity city) => _game.Resolve<IConnectionService>().GetPortConnectedToCity(city);

    /// <summary>
    /// A required level below 1 is raised to 1, so that cities open from the start compare
    /// correctly with goods of level 1.
    /// </summary>
    private int LevelOf(ICity city) => Math.Max(1, Config<ICityConfig>().GetCityData(city.GetName()).requiredLevel);

    /// <summary>
    /// Goods have no level of their own: the kind leads to its container, and the container to the
    /// level that unlocks it. First throws if no level does.
    /// </summary>
    private int LevelOf(GoodsType kind) => Config<IContainersConfig>().ContainerUnlocks
        .First(unlock => unlock.Value == Config<IContainersConfig>().ContainersForGoods[kind]).Key;
}
