/*
 * Drives the port screen in a headless game: ship selection, loading, storage warnings, advice,
 * and the windows and music that go with a visit. Tests arrange ships and stock on the map, open
 * the port, act by tap or helper, then run the clock before reading the views. The clock matters,
 * because transfers and animations advance only while the game runs. AssertSelected ties the
 * selected ship in the game's state to the outline, card and panel that should show it.
 */
using Harbourline.App.Ui;
using Harbourline.Economy.Goods;
using Harbourline.Economy.Storages;
using Harbourline.Engine.Input;
using Harbourline.Presentation.Ports;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.Tests.Presentation.Ports;

public sealed class PortScreenTests
{
    [Fact]
    public void A_berth_or_a_card_selects_its_ship_and_a_second_tap_unselects_it()
    {
        using var game = HeadlessGame.OnMap().GatherShipsAtMuscat().OpenPort("Muscat");
        AssertSelected(game, 0);

        // Fuel is not simulated, so its button stays out of sight.
        Assert.False(game.Shows("Refuel"));

        AssertSelected(game.Tap("Berth1"), 1);
        Assert.Equal("Monsoon", game.TextOf("ShipName"));
        AssertSelected(game.Tap("Berth2"), 2);
        // Card 2 belongs to the ship just chosen at berth 2, so this tap unselects it. Berth and
        // card act on one selection, whichever of them made it. The half second comes before a
        // check that also expects the ship panel to be gone.
        AssertSelected(game.Tap("ShipCards/2").Run(0.5f), null);
        AssertSelected(game.Tap("ShipCards/0"), 0);
        AssertSelected(game.Tap("Berth0").Run(0.5f), null);
    }

    [Fact]
    public void A_ship_that_docks_joins_the_end_and_leaves_the_selection_alone()
    {
        using var game = HeadlessGame.OnMap().Unlock("Mumbai").OpenPort("Mumbai");

        game.Sail(game.ShipAt("Muscat"), "Muscat", "Mumbai").Run(0.5f);

        // Mumbai's own ship, Monsoon, keeps dock 0 and the selection, while the newcomer, Sea
        // Swift, gets dock 1.
        AssertSelected(game, 0);
        Assert.Equal("Monsoon", game.TextOf("ShipName"));
        AssertSelected(game.Tap("Berth1"), 1);
        Assert.Equal("Sea Swift", game.TextOf("ShipName"));
        Assert.False(game.Shows("Berth2"));
    }

    [Fact]
    public void An_empty_port_selects_the_first_ship_to_arrive_there()
    {
        using var game = HeadlessGame.OnMap().Unlock("Mumbai");
        var ship = game.ShipAt("Muscat");
        // Sending the only ship away empties Muscat. The wait for Idle lets the voyage end while
        // the empty port is on screen, so the return trip can start from Mumbai.
        game.SendShip(ship, "Muscat", "Mumbai").OpenPort("Muscat")
            .RunUntil(() => game.Ships.GetShipStatus(ship) == ShipStatus.Idle);
        AssertSelected(game, null);
        Assert.True(game.Shows("NoShip"));

        game.Sail(ship, "Mumbai", "Muscat").Run(0.5f);

        AssertSelected(game, 0);
        Assert.False(game.Shows("NoShip"));
    }

    /// <summary>
    /// Cargo moves in batches of up to five units, one batch a second, and the label drops the
    /// fraction: 12 units give 12 / 5 = 2.4, shown as 00:02, and a single unit shows 00:00.
    /// </summary>
    [Theory]
    [InlineData(1, "00:00")]
    [InlineData(12, "00:02")]
    [InlineData(40, "00:08")]
    public void The_loading_bar_fills_evenly_and_the_cargo_appears_on_deck(int amount, string timeLeft)
    {
        using var game = HeadlessGame.OnMap().Stock("Muscat", GoodsType.Cameras, amount).OpenPort("Muscat");
        var deck = (Image)game.Find("Dock0/Containers");
        Assert.Null(deck.Sprite);

        var transfer = game.StartTransfer(game.ShipAt("Muscat"), "Muscat", load: [new(GoodsType.Cameras, amount)]);
        Assert.Equal(timeLeft, game.TextOf("LoadingBar"));
        var fill = (Graphic)game.Find("LoadingBar/Track/0");
        for (var second = 0; second * 5 < amount; second++)
        {
            // The fill expected in the middle of a batch lies midway between the amounts before
            // and after it, as a share of the whole. For 12 units that is 2.5 / 12, then 7.5 / 12,
            // then 11 / 12, because the last batch holds only two units but still takes its full
            // second.
            var halfway = (second * 5 + Math.Min(second * 5 + 5, amount)) / 2f / amount;
            game.Run(0.5f);
            Assert.Equal(halfway, fill.FillAmount, 0.05f);
            game.Run(0.5f);
        }

        game.Run(0.5f);
        Assert.True(transfer.IsFinished());
        Assert.False(game.Shows("LoadingBar"));
        Assert.NotNull(deck.Sprite);
    }

    [Fact]
    public void The_send_button_follows_only_the_selected_ships_transfer()
    {
        using var game = HeadlessGame.OnMap().GatherShipsAtMuscat().Stock("Muscat", GoodsType.Cameras, 50).OpenPort("Muscat");
        var ships = game.Ships.GetShipsDockedAtPort(game.Port("Muscat").GetId());

        // Ship 1 is loading but ship 0 is selected, so the send button has to stay.
        var other = game.StartTransfer(ships[1].shipId, "Muscat", load: [new(GoodsType.Cameras, 5)]);
        Assert.True(game.Shows("Send"));

        // Forty units take about eight seconds, so ship 0 is still loading when the other ship's
        // five are done. That gives one card of each status at the same moment.
        game.StartTransfer(ships[0].shipId, "Muscat", load: [new(GoodsType.Cameras, 40)]);
        game.RunUntil(other.IsFinished).Run(1);
        Assert.False(game.Shows("Send"));
        Assert.True(game.Shows("ShipPanel/Loading"));
        Assert.Equal(["Loading", "Ready"], [game.TextOf("ShipCards/0/Status"), game.TextOf("ShipCards/1/Status")]);

        // Once loading ends the button must come back and pulse: its scale has to pass 1.05 within
        // two seconds.
        game.FinishWork().RunUntil(() => game.Find("Send").LocalScale.X > 1.05f, 2);
    }

    [Fact]
    public void A_storage_bar_warns_when_the_storage_or_its_plan_is_full()
    {
        using var game = HeadlessGame.OnMap().Stock("Muscat", GoodsType.Cameras, 299).OpenPort("Muscat");
        var port = game.Port("Muscat");
        // The view gets a plan of its own, so planned changes can be made without touching the
        // port's real stock of 299.
        var plan = port.PortStorage.Clone();
        game.FindAll<HarborView>().Single().Setup(port, port.PortStorage, plan);
        Assert.False(game.Shows("Harbour/Full"));

        plan.ReserveAndAddGoods(new(GoodsType.Cameras, 1));
        Assert.True(game.Shows("Harbour/Full"));
        Assert.Equal("300/300", game.TextOf("Harbour/Amount"));

        // This brings the plan down to 200 while the real storage stays at 299, so the warning
        // goes. The last unit then fills the real storage to 300, and the warning must return
        // although the plan has room.
        plan.ReserveAndRemoveGoods(new(GoodsType.Cameras, 100));
        Assert.False(game.Shows("Harbour/Full"));
        Assert.True(game.Stock("Muscat", GoodsType.Cameras, 1).Shows("Harbour/Full"));
    }

    [Fact]
    public void The_advice_follows_goods_from_one_port_to_the_city_that_orders_them()
    {
        using var game = HeadlessGame.OnMap().Unlock("Mumbai", "Delhi").OpenPort("Muscat");
        var ship = game.ShipAt("Muscat");
        GoodsData[] spices = [new(GoodsType.Spices, 20)];
        AssertStep(NextStep.Buy);

        game.Stock("Muscat", GoodsType.Spices, 20);
        AssertStep(NextStep.Load);
        game.StartTransfer(ship, "Muscat", load: spices);
        AssertStep(NextStep.Wait);
        game.FinishWork();
        AssertStep(NextStep.Sail);

        game.CloseWindow().Sail(ship, "Muscat", "Mumbai").OpenPort("Mumbai");
        // Mumbai's own ship is at dock 0 and gets selected when the port opens, so the advice
        // first asks for the ship with the spices, which is on card 1.
        AssertStep(NextStep.ChooseOtherShip);
        game.Tap("ShipCards/1");
        AssertStep(NextStep.Unload);
        game.StartTransfer(ship, "Mumbai", unload: spices);
        game.FinishWork();
        AssertStep(NextStep.Deliver);

        // Running 0.2 seconds first gives the view time to catch up with the last change before
        // its step is read.
        void AssertStep(NextStep step) => Assert.Equal(step, game.Run(0.2f).FindAll<NextStepView>().Single().Step);
    }

    [Theory]
    [InlineData("Deliver", "Deliver", SceneNames.DeliverCollect)]
    [InlineData("Deliver", "Send", SceneNames.DeliverCollect)]
    [InlineData("Send", "Send", SceneNames.SendShipUI)]
    [InlineData("Send", "Deliver", SceneNames.SendShipUI)]
    public void Two_taps_in_a_row_open_only_the_first_window(string first, string second, string window)
    {
        using var game = HeadlessGame.OnMap().OpenPort("Muscat");
        // Both taps are queued before the game runs again, so the second is aimed at the screen as
        // it was before the first had any effect. The same button twice and two different buttons
        // must both end with one window.
        foreach (var point in new[] { first, second }.Select(name => game.Find(name).ScreenBounds.Centre))
        {
            game.Host.Device.Events.Enqueue(InputEvent.Press(point));
            game.Host.Device.Events.Enqueue(InputEvent.Release(point));
        }

        game.Run(1);

        Assert.Equal([window],
            game.Stage.Scenes.Loaded.Select(scene => scene.Name).Where(SceneNames.ScenesWithoutMainUI.Contains));
    }

    [Fact]
    public void A_port_has_its_own_harbour_and_music_for_as_long_as_the_visit_lasts()
    {
        using var game = HeadlessGame.OnMap().Unlock("Melbourne");
        var mapMusic = game.Host.Device.Music;

        game.OpenPort("Melbourne");
        Assert.Contains(game.FindAll<Image>(), image => image.Sprite?.Name == "harbours/melbourne");
        Assert.NotEqual(mapMusic, game.Host.Device.Music);

        game.CloseWindow();
        Assert.False(game.Stage.Scenes.IsLoaded(SceneNames.PortSelectedUi));
        Assert.Equal(mapMusic, game.Host.Device.Music);
    }

    /// <summary>
    /// Checks that the state and the views agree on one dock, or on none when dock is null.
    /// Comparing lists over docks 0 to 2 also catches a second outline or card left lit. It relies
    /// on a ship's card having the same index as its dock.
    /// </summary>
    private static void AssertSelected(HeadlessGame game, int? dock)
    {
        int[] expected = dock is { } one ? [one] : [];
        Assert.Equal(dock, game.Ships.GetSelectedShip()?.dockNumber);
        Assert.Equal(expected, Enumerable.Range(0, 3).Where(i => game.Shows($"Dock{i}/Outline")));
        Assert.Equal(expected, Enumerable.Range(0, 3).Where(i => game.Shows($"ShipCards/{i}/Selected")));
        Assert.Equal(dock is not null, game.Shows("ShipPanel"));
    }
}
