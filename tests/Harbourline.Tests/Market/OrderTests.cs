/*
 * Follows orders from fulfilment to reward and replacement, and checks which authored orders a
 * city may be given. Most tests deliver through the order service directly, so no goods or trucks
 * are involved. The last one builds a distributor around its own small table, with the remaining
 * services taken from the game.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Persistence;
using Harbourline.Economy.Containers;
using Harbourline.Economy.Levels;
using Harbourline.Market.Generation;
using Harbourline.Market.Offers;
using Harbourline.Market.Orders;
using Harbourline.World.Settlements;
using static Harbourline.Economy.Goods.GoodsType;

namespace Harbourline.Tests.Market;

public class OrderTests
{
    [Fact]
    public void An_order_is_replaced_before_its_fulfilment_is_announced()
    {
        using var game = HeadlessGame.OnMap();
        var (orders, first) = (game.Resolve<IOrderService>(), game.OrdersOf("Salalah").Single());
        List<(Order Fulfilled, Order Next)> announced = [];
        // The handler looks up the city's order at the very moment of the signal, so the pair
        // shows whether the replacement was already in place.
        game.Stage.Signals.Subscribe<OrderFulfilledSignal>(
            signal => announced.Add((signal.fulfilledOrder, game.OrdersOf("Salalah")[0].order)));

        orders.DeliverGoodsForOrder(first, 6);
        Assert.Empty(announced);
        // The order is for 10, so the second 6 goes past the 4 still missing and must complete it.
        orders.DeliverGoodsForOrder(first, 6);

        var (fulfilled, next) = Assert.Single(announced);
        Assert.Same(first.order, fulfilled);
        Assert.Equal((Backpacks, 2), (next.goods, next.orderId.id));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_reward_is_paid_once_and_no_order_is_announced_twice(bool restart)
    {
        using var game = HeadlessGame.OnMap();
        var (owed, announced) = (game.Coins, 0);
        // Salalah comes twice, so that a replacement order is fulfilled as well as the opening
        // ones.
        foreach (var city in new[] { "Salalah", "Riyadh", "Salalah" })
        {
            var active = game.OrdersOf(city)[0];
            // The reward is noted before the delivery, which puts another order in this place.
            owed += active.order.softCurrencyReward;
            game.Resolve<IOrderService>().DeliverGoodsForOrder(active, active.order.requiredAmount);
        }

        if (restart)
            game.Restart();
        // Subscribing only now, after the deliveries and on the stage of the restarted game, means
        // that any signal counted is a repeat. Hence the expected 0.
        game.Stage.Signals.Subscribe<OrderFulfilledSignal>(_ => announced++);
        game.RunToMap().ClaimRewards().Run(3);

        Assert.Equal((owed, 0), (game.Coins, announced));
    }

    [Fact]
    public void No_replacement_is_made_when_no_city_has_room()
    {
        using var game = HeadlessGame.OnMap();
        var orders = new OrdersDistribution();
        // Each unlocked city enters with the orders it has now, which leaves no place free. The
        // distributor must then add nothing, neither in Riyadh nor elsewhere.
        foreach (var city in game.Resolve<ICityProvider>().GetUnlockedCities())
            orders.AssignOrdersToCity(city, game.OrdersOf(city.GetName()));
        var before = orders.GetAmountOfDistributedOrders();

        game.Resolve<IOrdersDistributor>().DistributeNewOrder(game.City("Riyadh").GetId(), orders);

        Assert.Equal(before, orders.GetAmountOfDistributedOrders());
    }

    [Theory]
    [InlineData(1, new[] { 1, 2 })]
    [InlineData(2, new[] { 1 })]
    [InlineData(4, new int[0])]
    public void Authored_orders_expire_with_their_level_and_skip_what_the_city_stores_or_offers(int level, int[] expectedRewards)
    {
        using var game = HeadlessGame.OnMap().ReachLevel(level).Stock("Riyadh", Cameras, 1);
        // Rewards serve as labels. 7 belongs to another city, 8 is for Tools, which Riyadh offers,
        // and 9 is for Cameras, which it stores, so none of them may turn up. 1 lasts up to level
        // 3 and 2 only for level 1.
        var authored = new PredefinedOrdersConfig
        {
            PredefinedOrders = new Dictionary<int, IReadOnlyList<PredefinedOrder>>
            {
                [3] = [new("Riyadh", Tools, 5, 8), new("Riyadh", Cameras, 5, 9), new("Riyadh", TVs, 5, 1)],
                [1] = [new("Salalah", TVs, 5, 7), new("Riyadh", TVs, 5, 2)],
            },
        };
        var configs = new ConfigProvider([authored, game.Resolve<IConfigProvider>().GetConfig<OrdersGenerationConfig>()]);
        var distributor = new OrdersDistributor(
            game.Resolve<ICityProvider>(), game.Resolve<IPlayerProgressionService>(), configs, game.Resolve<IOrderFactory>(),
            game.Resolve<IContainerService>(), game.Resolve<IGoodsForSaleProvider>(), game.Resolve<IGoodsPrioritizer>(),
            game.Resolve<IDataSaver>(), game.Stage.Random, game.Stage.Log);

        // Each draw gets an empty distribution but the same distributor, so an authored order that
        // came up twice would show. The query is lazy and draws while it is enumerated, so it must
        // be enumerated only once.
        var rewards = Enumerable.Range(0, 4).Select(_ =>
        {
            var (orders, riyadh) = (new OrdersDistribution(), game.City("Riyadh").GetId());
            distributor.DistributeNewOrder(riyadh, orders);
            return orders.GetOrdersForCity(riyadh).Single().order.softCurrencyReward;
        });

        // Only authored rewards lie below 10; the filter drops the generated orders that follow
        // once the authored ones run out.
        Assert.Equal(expectedRewards, rewards.Where(reward => reward < 10));
    }
}
