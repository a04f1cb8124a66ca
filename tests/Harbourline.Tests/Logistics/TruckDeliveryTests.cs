/*
 * Runs truck work between a port and its cities: deliveries to orders, collections of bought
 * goods, and the cases where the two merge, wait for room, are cut short or turn back. Each test
 * stocks storages, starts the moves, lets time pass until a chosen moment or until the work is
 * done, and then compares stocks, orders or signals. The moment matters, because many cases exist
 * only while trucks are on the road or a delivery is still queued.
 */
using Harbourline.Economy.Goods;
using Harbourline.Economy.Storages;
using Harbourline.Logistics.Deliveries;
using Harbourline.Market.Offers;
using Harbourline.World.Settlements;
using static Harbourline.Economy.Goods.GoodsType;

namespace Harbourline.Tests.Logistics;

// In a new game Salalah orders 10 Tools and then 20 Backpacks, and offers 20 Spices.
public class TruckDeliveryTests
{
    private const string Excess = "Delivering more than ordered!";

    [Fact]
    public void A_purchase_joins_the_delivery_that_is_on_the_road()
    {
        using var game = HeadlessGame.OnMap().Stock("Muscat", Tools, 10);
        List<DeliverCollectProgressData> merged = [];
        // Both subscriptions have to be in place before the first move, or the signals would go by
        // unseen.
        var completed = WatchCompleted(game);
        game.Stage.Signals.Subscribe<DeliverCollectMergedSignal>(signal => merged.Add(signal.data));

        // Run(1) sends the trucks off first, so the purchase meets a delivery that is already
        // under way.
        game.Deliver("Salalah", Tools, 6).Run(1).Buy("Salalah", Spices, 20).FinishWork();

        var (job, progress) = (Assert.Single(completed), Assert.Single(merged));
        // One job must account for both directions, with 6 Tools delivered and 20 Spices
        // collected, and hold no trucks once it is complete.
        Assert.Equal((6, 20, 0), (job.toDeliver.amountAlreadyProvided, job.toCollect.amountAlreadyProvided, job.trucksAmount));
        Assert.Equal(default, progress.deliverProgressData);
        Assert.True(progress.collectProgressData is { percentCurrent: 0, leftoverDuration: > 0 });
        Assert.Equal((4, 20), (game.StockOf("Muscat", Tools), game.StockOf("Muscat", Spices)));
    }

    [Fact]
    public void The_estimate_is_what_the_trucks_take()
    {
        using var game = HeadlessGame.OnMap().Stock("Salalah", Spices, 60);
        var (estimate, start) = (0f, game.Stage.Clock.Time);
        game.Stage.Signals.Subscribe<DeliverCollectStartedSignal>(
            signal => estimate = signal.data.collectProgressData.leftoverDuration);

        // The signal is fired directly because 60 Spices are more than the city offers; they were
        // stocked beforehand for the trucks to fetch.
        game.Stage.Signals.Fire(new GoodBoughtInCitySignal(new(Spices, 60), game.City("Salalah")));
        game.FinishWork();

        Assert.Equal(estimate, game.Stage.Clock.Time - start, tolerance: 0.5);
    }

    [Fact]
    public void A_collection_waits_for_room_in_the_port_even_over_a_restart()
    {
        // With 285 Clothing in the port, the 10 Tools still fit but the 20 Spices do not. Loading
        // 15 Clothing onto the ship later brings the port from 295 down to 280, and the Spices can
        // come in.
        using var game = HeadlessGame.OnMap().Stock("Muscat", Clothing, 285);
        game.Buy("Salalah", Spices, 20).Buy("Riyadh", Tools, 10).Restart().RunToMap().FinishWork();
        Assert.Equal((20, 10), (game.StockOf("Salalah", Spices), game.StockOf("Muscat", Tools)));
        Assert.Equal([true, true, false], Waiting());

        game.StartTransfer(game.ShipAt("Muscat"), "Muscat", load: [new(Clothing, 15)]);
        game.FinishWork();

        Assert.Equal(20, game.StockOf("Muscat", Spices));
        Assert.Equal([false, false, false], Waiting());

        // The results stand in the order Muscat, Salalah, Riyadh. A collection that waits marks
        // both its port and its city as pending, while Riyadh, whose goods got through, is clear.
        IEnumerable<bool> Waiting() => new ISettlement[] { game.Port("Muscat"), game.City("Salalah"), game.City("Riyadh") }
            .Select(settlement => settlement.HasPendingDisposition());
    }

    [Theory]
    [InlineData(50, new[] { 20, 20 }, 0, 30)] // The first fills the order, and the second is dropped.
    [InlineData(50, new[] { 15, 15 }, 0, 30)] // The second is cut to what the order still misses.
    [InlineData(35, new[] { 15 }, 30, 0)] // A ship has taken most of the goods.
    [InlineData(30, new[] { 15 }, 30, 0)] // A ship has taken them all.
    public void A_queued_delivery_is_cut_when_its_turn_comes_and_the_queue_goes_on(
        int stock, int[] queued, int shipped, int left)
    {
        using var game = HeadlessGame.OnMap().Stock("Muscat", Tools, 10).Stock("Muscat", Backpacks, stock);
        // The order for 20 Backpacks appears only once the one for Tools is filled, so that one is
        // delivered first.
        var order = game.Deliver("Salalah", Tools, 10).RunUntil(() => game.OrdersOf("Salalah")[0].order.goods == Backpacks)
            .OrdersOf("Salalah")[0];
        // This small purchase keeps the trucks busy, so that the deliveries after it have to queue
        // and the ship can take goods away from under them.
        game.Buy("Salalah", Spices, 1);
        Array.ForEach(queued, amount => game.Deliver("Salalah", Backpacks, amount));
        var other = game.OffersOf("Salalah")[1].goods.goodsType;
        game.StartTransfer(game.ShipAt("Muscat"), "Muscat", load: [new(Backpacks, shipped)]);
        // An empty city means that the Spices have been picked up. The 3 units bought now must
        // still arrive, whatever became of the queued deliveries.
        game.RunUntil(() => game.StorageOf("Salalah").GetAllGoods() is []).Buy("Salalah", other, 3);

        game.FinishWork();

        Assert.Equal((left, 3), (game.StockOf("Muscat", Backpacks), game.StockOf("Muscat", other)));
        // What left the port by truck must equal what the order received: in the second case 50 -
        // 0 - 30 = 20, made up of 15 and then 5. The amount sent must have been lowered to match.
        Assert.Equal((stock - shipped - left, order.amountDelivered), (order.amountDelivered, order.amountSent));
        StorageAssert.NothingReserved(game.StorageOf("Muscat"));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Goods_that_find_no_order_stay_in_the_city_or_go_back_to_the_port(bool isCityTaken, bool restart)
    {
        using var game = HeadlessGame.OnMap(new HeadlessOptions { AllowErrors = true }).Stock("Muscat", Tools, 45);
        // The order wants 10 of the 45 Tools, so 35 are left over. They stay in Salalah if it is
        // empty, and return to Muscat if Spices are stored there.
        game.Stock("Salalah", Spices, isCityTaken ? 5 : 0).Deliver("Salalah", Tools, 45);
        // A new order shows that the first 10 have been handed over, so a restart here falls
        // between that and the handling of the rest.
        game.RunUntil(() => game.OrdersOf("Salalah")[0].order.goods != Tools);
        if (restart)
            game.Restart().RunToMap();

        game.FinishWork();

        Assert.Equal([isCityTaken ? new GoodsData(Spices, 5) : new(Tools, 35)], game.StorageOf("Salalah").GetAllGoods());
        Assert.Equal(isCityTaken ? 35 : 0, game.StockOf("Muscat", Tools));
        // The excess must be reported exactly once, even when a restart comes in between.
        Assert.Equal([Excess], game.Host.Errors.Select(error => error.Message));
        StorageAssert.NothingReserved(game.StorageOf("Muscat"));
        // Taking out the last goods proves that they are free to leave, and an empty storage
        // without a capacity limit also gets its room checked by NothingReserved.
        game.StorageOf("Salalah").ReserveAndRemoveGoods(game.StorageOf("Salalah").GetAllGoods()[0]);
        StorageAssert.NothingReserved(game.StorageOf("Salalah"));
    }

    [Fact]
    public void A_restart_does_not_pour_a_truck_load_into_other_goods_bought_since()
    {
        using var game = HeadlessGame.OnMap();
        var other = game.OffersOf("Riyadh")[1].goods.goodsType;
        // The trucks have emptied the city of Tools before the other goods are bought, so on
        // loading the game the two must not be mistaken for each other: 10 and 4 have to arrive,
        // each as its own kind.
        game.Buy("Riyadh", Tools, 10).RunUntil(() => game.StockOf("Riyadh", Tools) == 0).Buy("Riyadh", other, 4);

        game.Restart().RunToMap().FinishWork();

        Assert.Equal([new(Tools, 10), new GoodsData(other, 4)], game.StorageOf("Muscat").GetAllGoods());
    }

    /// <summary>
    /// The list is returned empty and grows as signals come in, so callers read it only after the
    /// work is done.
    /// </summary>
    private static List<TruckDisposition> WatchCompleted(HeadlessGame game)
    {
        List<TruckDisposition> jobs = [];
        game.Stage.Signals.Subscribe<DeliverCollectCompletedSignal>(signal => jobs.Add(signal.disposition.disposition));
        return jobs;
    }
}
