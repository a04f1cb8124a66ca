/*
 * Follows goods between a ship's hold and a port, from the plan that lists them to the transfer
 * that moves them second by second. The first test works on a plan alone; the others start
 * transfers in a headless game, run it for whole seconds and compare stock, hold and ship status.
 * Goods are set aside when a transfer starts, so the tests also check that nothing stays reserved
 * and that two ships cannot claim the same units.
 */
using Harbourline.Economy.Buffs;
using Harbourline.Economy.Goods;
using Harbourline.Economy.Storages;
using Harbourline.Logistics.Transfers;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles.Ships;
using static Harbourline.Economy.Goods.GoodsType;

namespace Harbourline.Tests.Logistics;

// Ports move 5 units a second.
public class CargoTransferTests
{
    [Fact]
    public void A_plan_holds_each_kind_once_and_reports_what_it_replaces()
    {
        var plan = new GoodsTransferDisposition(new ShipId(0), SettlementId.FromName("Muscat"));
        List<GoodsTransferDisposition.DeletedEntryData> deleted = [];
        plan.OnEntryDeleted += deleted.Add;
        Assert.False(plan.IsValid());

        plan.TransferToPort(new(Fish, 3));
        plan.TransferToShip(new(Fish, 5));
        plan.TransferToShip(new(Wine, 2));
        plan.TransferToShip(new(Fish, 7));
        plan.TransferToPort(new(Milk, 1));
        plan.TransferToPort(new(Milk, 0));

        // A replaced entry goes to the end, which puts Fish after Wine.
        Assert.Equal([new(Wine, 2), new GoodsData(Fish, 7)], plan.GetItemsTransferredToShip());
        Assert.Empty(plan.GetItemsTransferredToPort());
        // The flag is true for entries bound for the port. Fish 3 changing direction is not
        // reported; replacing Fish 5 in the same direction is, and so is removing Milk by setting
        // it to 0.
        Assert.Equal([new(false, new(Fish, 5)), new(true, new(Milk, 1))], deleted);
        Assert.True(plan.IsValid());
        Assert.Throws<ArgumentOutOfRangeException>(() => plan.DeleteEntry(Milk));
    }

    [Fact]
    public void Both_directions_move_a_batch_a_second_in_plan_order_at_the_buffed_speed()
    {
        using var game = HeadlessGame.OnMap().Stock("Muscat", Milk, 13);
        var ship = game.ShipAt("Muscat");
        game.HoldOf(ship).ReserveAndAddGoods(new(Fish, 4));
        game.HoldOf(ship).ReserveAndAddGoods(new(Wine, 4));
        game.Resolve<IBuffService>().StartNewBuff(BuffType.LoadingSpeed, 0);
        List<(int Fish, int Wine, int Milk)> stock = [];
        game.Transfers.OnTransferUpdated += _ =>
            stock.Add((game.StockOf("Muscat", Fish), game.StockOf("Muscat", Wine), game.StockOf("Muscat", Milk)));

        var transfer = game.StartTransfer(ship, "Muscat", load: [new(Milk, 13)], unload: [new(Fish, 4), new(Wine, 4)]);
        game.Run(1);
        Assert.Equal(new(2, 2, 0.2f), game.Resolve<IGoodstransferCalculator>().CalculateDurationOfATransfer(transfer));
        Assert.Equal(ShipStatus.Loading, game.Ships.GetShipStatus(ship));
        game.Run(2);

        // The buff raises the batch from 5 to 6, separately for each direction. The first second
        // unloads 4 fish and 2 wine while 13 - 6 = 7 milk remain; the next moves 2 wine and 6
        // milk, and the third the last milk.
        Assert.Equal([(4, 2, 7), (4, 4, 1), (4, 4, 0)], stock);
        Assert.Equal(ShipStatus.Idle, game.Ships.GetShipStatus(ship));
    }

    [Fact]
    public void A_transfer_cancelled_after_a_restart_reports_all_that_it_moved_and_frees_the_rest()
    {
        using var game = HeadlessGame.OnMap().Stock("Muscat", Tools, 30);
        var ship = game.ShipAt("Muscat");
        var transfer = game.StartTransfer(ship, "Muscat", load: [new(Tools, 30)]);
        game.Run(1).Restart().RunToMap().RunUntil(() => game.StockOf("Muscat", Tools) == 20);
        List<int> moved = [];
        game.Stage.Signals.Subscribe<GoodsTransferCompletedSignal>(
            signal => moved.Add(signal.goodsTransfer.GetAmountAlreadyTransferred()));

        // This transfer object dates from before the restart, so cancelling has to find the
        // restored transfer without relying on it being the same instance.
        game.Transfers.CancelTransfer(transfer);
        game.Run(3);

        // The 10 units count what was moved on both sides of the restart, not just since the game
        // came back.
        Assert.Equal([10], moved);
        Assert.Equal((20, 10), (game.StockOf("Muscat", Tools), game.HoldOf(ship).CapacityUsed()));
        StorageAssert.NothingReserved(game.StorageOf("Muscat"));
        StorageAssert.NothingReserved(game.HoldOf(ship));
    }

    [Fact]
    public void Two_ships_share_a_port_without_loading_the_same_goods_and_it_is_busy_until_the_last_is_done()
    {
        using var game = HeadlessGame.OnMap().Unlock("Mumbai").Stock("Muscat", Tools, 25).Step(5);
        var (first, second) = (game.ShipAt("Muscat"), game.ShipAt("Mumbai"));
        game.Sail(second, "Mumbai", "Muscat");

        game.StartTransfer(first, "Muscat", load: [new(Tools, 20)]);
        // The first ship has claimed 20 of the 25 tools, so this one gets 5 although it asks for
        // 20.
        game.StartTransfer(second, "Muscat", load: [new(Tools, 20)]);

        // The second ship is done after one second, but the first needs 20 / 5 = 4, so the port is
        // still busy after three.
        Assert.True(game.Run(3).Port("Muscat").PortStorage.IsBusy());
        Assert.False(game.Run(1).Port("Muscat").PortStorage.IsBusy());
        Assert.Equal((20, 5), (game.HoldOf(first).CapacityUsed(), game.HoldOf(second).CapacityUsed()));
    }
}
