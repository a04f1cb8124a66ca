/*
 * Drives the cargo window of a headless game and checks the plan, the two amount bars, the ship's
 * hold and the port's stock. InMuscat puts goods straight into port and ship and opens the port,
 * after which a test opens the cargo window. PlanLoad and PlanUnload change only the plan, which
 * the bars already reflect, and goods move once the plan is started. The tests with two ships set
 * up their own game, because they need Mumbai unlocked.
 */
using Harbourline.Economy.Buffs;
using Harbourline.Economy.Goods;
using Harbourline.Economy.Storages;
using Harbourline.Economy.Upgrades;
using Harbourline.World.Vehicles.Ships;
using static Harbourline.Economy.Goods.GoodsType;

namespace Harbourline.Tests.Presentation.Cargo;

public class CargoWindowTests
{
    [Fact]
    public void A_plan_shows_on_the_bars_and_moves_goods_both_ways_once_it_is_started()
    {
        using var game = InMuscat(ashore: [new(Spices, 100)], aboard: [new(Tools, 30)]).OpenCargo();

        // No amount is given for the spices, so the plan takes what fits: 40 - 30 = 10. With 28
        // tools going ashore the ship ends at 30 + 10 - 28 = 12 and the port at 100 - 10 + 28 =
        // 118.
        game.PlanLoad(Spices).PlanUnload(Tools, 28);
        Assert.Equal(("12/40", "118/300"), Bars(game));
        // The unloading line stands first although it was planned second.
        Assert.Equal(["x28", "x10", "00:06"], [game.TextOf("Plan/0"), game.TextOf("Plan/1"), game.TextOf("Duration")]);
        // The bars have changed by now, but the stock itself must not.
        Assert.Equal(100, game.StockOf("Muscat", Spices));

        game.RunPlan();
        Assert.Equal(["x 28", "x 90", "x 2", "x 10"], FirstTwoTiles(game, "PortGoods").Concat(FirstTwoTiles(game, "ShipGoods")));
        // The bars read the same as before the run, because they showed the outcome of the plan
        // all along.
        Assert.Equal(("12/40", "118/300"), Bars(game));
        Assert.Equal("Start transfer", game.TextOf("StartDisabled"));
    }

    [Fact]
    public void Planning_a_kind_again_replaces_its_line_whichever_way_it_went()
    {
        using var game = InMuscat(ashore: [new(Spices, 8)], aboard: [new(Spices, 4)]).OpenCargo();

        // Each result is counted from the untouched 4 aboard and 8 ashore. Unloading 3 gives 1 and
        // 11, and loading 5 then gives 9 and 3, not 6 and 6 as it would if the lines added up.
        Assert.Equal(("1/40", "11/300"), Bars(game.PlanUnload(Spices, 3)));
        Assert.Equal(("9/40", "3/300"), Bars(game.PlanLoad(Spices, 5)));
        Assert.Equal(("11/40", "1/300"), Bars(game.PlanLoad(Spices, 7)));
        Assert.Single(game.Find("Plan").Children);
        // Planning zero removes the line, so the bars fall back to the real amounts.
        Assert.Equal(("4/40", "8/300"), Bars(game.PlanLoad(Spices, 0)));
        Assert.True(game.Shows("EmptyPlan"));
    }

    [Fact]
    public void A_plan_that_does_not_fit_cannot_be_started()
    {
        using var game = InMuscat(ashore: [new(Spices, 260)], aboard: [new(Tools, 40)]).OpenCargo();

        // Deleting the unloading line leaves 40 spices to load onto a ship that still holds 40
        // tools, which is 80 for a hold of 40.
        game.PlanUnload(Tools).PlanLoad(Spices).Tap("Plan/0/Delete");
        Assert.Equal("Not enough storage", game.TextOf("StartDisabled"));

        // There is room again, until it is promised to a truck.
        game.Tap("Plan/0/Delete").PlanUnload(Tools);
        // The port would be exactly full at 260 + 40 = 300, so a reservation of 10 is enough to
        // break the plan. It is made behind the window's back, and the tap on Start has to notice
        // it.
        game.StorageOf("Muscat").ReserveCapacityForIncomingGoods(new GoodsData(Spices, 10));
        game.Tap("Start");
        Assert.Equal("Not enough storage", game.TextOf("StartDisabled"));
        Assert.Equal(ShipStatus.Idle, game.Ships.GetShipStatus(game.ShipAt("Muscat")));
    }

    [Fact]
    public void Goods_that_trucks_took_in_the_meantime_are_cut_from_the_plan_before_it_starts()
    {
        // All 14 tools are planned. Trucks then take 10 of them, which leaves 4.
        using var game = InMuscat(ashore: [new(Tools, 14)]).OpenCargo().PlanLoad(Tools);

        // This first tap only cuts the plan and says so. The transfer starts with RunPlan below,
        // after the player could see the new amount.
        game.Deliver("Salalah", Tools, 10).Tap("Start");
        Assert.True(game.Shows("PlanCut"));
        Assert.Equal("x4", game.TextOf("Plan/0"));

        game.RunPlan();
        Assert.Equal((0, 4), (game.StockOf("Muscat", Tools), Aboard(game, Tools)));
    }

    [Fact]
    public void Goods_that_the_ship_cannot_carry_take_no_tap_until_it_is_upgraded()
    {
        using var game = InMuscat(ashore: [new(Fish, 5), new(Spices, 5)]).OpenCargo();
        Assert.Equal(["Spices", "Fish"], game.Find("PortGoods/Tiles").Children.Take(2).Select(tile => tile.Name));

        // The third tile lies past the two kinds in stock, so this taps both a refused kind and an
        // empty place.
        Assert.False(game.Tap("PortGoods/Fish").Tap("PortGoods/Tiles/2").Run(0.5f).Shows("Load"));

        // The upgrade is set directly on the ship, and the window is closed before the next
        // loading so that it does not go on showing the old state.
        game.Ships.SetShipUpgrades(game.ShipAt("Muscat"), new UpgradeLevels { containerLevel = 1 });
        game.CloseWindow().Load(Fish);
        Assert.Equal(5, Aboard(game, Fish));
    }

    [Fact]
    public void A_double_tap_confirms_once_and_starts_once_without_stopping()
    {
        using var game = InMuscat(ashore: [new(Spices, 100)]).OpenCargo().Tap("PortGoods/Spices").Run(0.5f);

        foreach (var button in new[] { "Load/Confirm", "Start" })
        {
            // The point is looked up once, before the first tap. The second tap therefore lands on
            // the same spot even if the button has gone or something else has taken its place.
            var point = game.PointOn(game.Find(button))!.Value;
            game.TapAt(point).Step(2).TapAt(point).Run(0.5f);
        }

        Assert.Equal(("40/40", "60/300"), Bars(game));
        Assert.Equal(40, Aboard(game.FinishWork(), Spices));
    }

    [Fact]
    public void A_running_transfer_locks_the_plan_and_can_be_stopped_from_a_window_opened_later()
    {
        // The window is closed and opened again after the start, so everything checked below comes
        // from a window that did not start the transfer itself.
        using var game = InMuscat(ashore: [new(Spices, 100)]).OpenCargo().PlanLoad(Spices).Tap("Start").CloseWindow().OpenCargo();

        game.RunUntil(() => Aboard(game, Spices) == 15);
        // The ship's bar shows the 15 units that are aboard, not the 40 that were planned.
        Assert.Equal(("15/40", "00:05"), (Bars(game).Ship, game.TextOf("Duration")));
        game.Resolve<IBuffService>().StartNewBuff(BuffType.LoadingSpeed, 0);
        // No point on the tile can be tapped while the transfer runs, which is what a null result
        // stands for here.
        Assert.Null(game.PointOn(game.Find("PortGoods/Spices")));
        Assert.False(game.Shows("Delete") || game.Shows("Start"));

        // What reaches the port afterwards is counted once.
        game.Tap("Stop").Step(2).Stock("Muscat", Tools, 20);
        // Stopping at 15 leaves 100 - 15 = 85 spices ashore, and 20 tools make 105. Counting the
        // tools twice would show 125.
        Assert.Equal(("15/40", "105/300"), Bars(game));
    }

    [Fact]
    public void Each_docked_ship_has_a_tab_and_a_transfer_of_its_own()
    {
        using var game = HeadlessGame.OnMap().Unlock("Mumbai").Step().Stock("Muscat", Spices, 50);
        var (first, second) = (game.ShipAt("Muscat"), game.ShipAt("Mumbai"));
        game.Sail(second, "Mumbai", "Muscat").OpenPort("Muscat").OpenCargo();
        Assert.Equal(["Ship 2", "Ship 1"], [game.TextOf("Tabs/0"), game.TextOf("Tabs/1")]);

        // The first plan claims 40 of the 50 spices, a full ship, so the plan made in the other
        // tab while the first still runs can get no more than 10.
        game.PlanLoad(Spices).Tap("Start").Tap("Tabs/0").PlanLoad(Spices).FinishWork();
        Assert.Equal("x10", game.TextOf("Plan/0"));

        game.RunPlan();
        Assert.Equal((40, 10), (game.HoldOf(first).CapacityUsed(), game.HoldOf(second).CapacityUsed()));
    }

    [Fact]
    public void A_port_without_a_ship_says_so_until_one_docks()
    {
        using var game = HeadlessGame.OnMap().Unlock("Mumbai").Step().Stock("Mumbai", Spices, 5);
        var arriving = game.ShipAt("Muscat");
        // The ships are sent past each other, so Mumbai has no ship until the one from Muscat
        // docks.
        game.SendShip(game.ShipAt("Mumbai"), "Mumbai", "Muscat").SendShip(arriving, "Muscat", "Mumbai").OpenPort("Mumbai")
            .OpenCargo();
        Assert.False(game.Tap("PortGoods/Spices").Run(0.5f).Shows("Load") || game.Shows("ShipGoods"));

        // The window stays open while the ship arrives, and has to show the hold without being
        // opened again.
        game.RunUntil(() => game.Shows("ShipGoods")).PlanLoad(Spices).RunPlan();
        Assert.Equal(5, game.HoldOf(arriving).CapacityUsed());
    }

    /// <summary>
    /// Stores the goods directly, without planning or trucks, before the port opens. Leaving out
    /// the second list means an empty ship. The caller disposes the returned game.
    /// </summary>
    private static HeadlessGame InMuscat(GoodsData[] ashore, GoodsData[]? aboard = null)
    {
        var game = HeadlessGame.OnMap();
        Array.ForEach(ashore, game.StorageOf("Muscat").ReserveAndAddGoods);
        Array.ForEach(aboard ?? [], game.HoldOf(game.ShipAt("Muscat")).ReserveAndAddGoods);
        return game.OpenPort("Muscat");
    }

    /// <summary>
    /// Looks the ship up at Muscat on every call, so it suits only tests in which a ship is docked
    /// there.
    /// </summary>
    private static int Aboard(HeadlessGame game, GoodsType goods) =>
        game.HoldOf(game.ShipAt("Muscat")).GetCurrentAmountOfGoods(goods);

    private static (string Ship, string Port) Bars(HeadlessGame game) =>
        (game.TextOf("ShipGoods/Amount"), game.TextOf("PortGoods/Amount"));

    private static string[] FirstTwoTiles(HeadlessGame game, string side) =>
        [game.TextOf($"{side}/Tiles/0"), game.TextOf($"{side}/Tiles/1")];
}
