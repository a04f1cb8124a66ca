/*
 * Sends trucks with the deliver window of a headless game and checks the amounts sent, delivered
 * and left in the port. The window is reached from a city's order, through the Open helper, or
 * from the port's Deliver button, and where it leads afterwards depends on that. Several tests
 * change stock, reservations or orders while it is open, since the world goes on running behind
 * it. An order counts goods as sent when the trucks are ordered and as delivered when they arrive.
 */
using Harbourline.App.Ui;
using Harbourline.App.Ui.Windows;
using Harbourline.Economy.Goods;
using Harbourline.Engine.Input;
using Harbourline.Logistics.Deliveries;
using Harbourline.Market.Orders;
using Harbourline.World.Selection;

namespace Harbourline.Tests.Presentation.Deliveries;

// Riyadh, the first line, orders 20 of clothing; Salalah, the second, 10 tools.
public class DeliverWindowTests
{
    /// <summary>
    /// The offer is the smaller of what is missing and what is free. Five sent and 30 in stock give
    /// min(20 - 5, 30) = 15, while 8 in stock with 8 reserved give min(15, 0) = 0.
    /// </summary>
    [Theory]
    [InlineData(5, 8, 0, 8, "Send trucks")]
    [InlineData(5, 30, 0, 15, "Send trucks")]
    [InlineData(5, 8, 8, 0, "None in this port")]
    [InlineData(20, 8, 0, 0, "All on the way")]
    public void A_line_offers_what_is_both_missing_and_available(int sent, int stock, int reserved, int offered, string caption)
    {
        using var game = HeadlessGame.OnMap().Stock("Muscat", GoodsType.Clothing, stock);
        var order = game.OrdersOf("Riyadh")[0];
        // The amount is written straight into the order before the window opens, with no trucks
        // under way to change it later.
        order.amountSent = sent;
        game.StorageOf("Muscat").ReserveGoodsForRemoval(new(GoodsType.Clothing, reserved));

        Open(game, "Riyadh");
        Assert.Equal(($"{sent} /20", caption), (game.TextOf("Lines/0/Progress"), game.TextOf("Confirm")));

        // The button is tapped in the rows that offer nothing too, where the sent amount must stay
        // as it was.
        game.Tap("Confirm");
        Assert.Equal(sent + offered, order.amountSent);
    }

    [Theory]
    [InlineData("Confirm")]
    [InlineData("Close")]
    public void From_a_city_it_opens_on_that_city_and_leads_back_to_it(string button)
    {
        using var game = Open(HeadlessGame.OnMap().Stock("Muscat", GoodsType.Tools, 4), "Salalah");
        Assert.True(game.Shows("Lines/1/Selected") && !game.Shows("Lines/0/Selected"));

        game.Tap(button).Run(0.5f);

        Assert.True(game.Resolve<IUiManager>().IsLastWindow(SceneNames.CitySelectedUI));
        // The window delivers from a port, and that port must not stay selected once the player is
        // back in the city.
        Assert.Null(game.Resolve<IPortSelectionService>().GetSelectedPort());
        // Closing this city and opening another shows that the way back left the screens in
        // working order.
        game.Tap("Close").OpenCity("Riyadh");
    }

    [Fact]
    public void From_the_port_a_double_tap_sends_the_chosen_amount_once_and_leads_to_the_map()
    {
        using var game = HeadlessGame.OnMap().Stock("Muscat", GoodsType.Tools, 30);
        game.OpenPort("Muscat").Tap("Deliver").Tap("Lines/1").Choose(0);
        Assert.Equal(("Choose an amount", "00:00"), (game.TextOf("Confirm"), game.TextOf("Time")));

        // The label has only minutes and seconds, which TimeSpan.Parse would take for hours and
        // minutes, so the hours are put in front.
        var estimate = TimeSpan.Parse("00:" + game.Choose(3).TextOf("Time")).TotalSeconds;
        var (start, confirm) = (game.Stage.Clock.Time, game.Find("Confirm").ScreenBounds.Centre);
        game.TapAt(confirm).TapAt(confirm).FinishWork();

        Assert.Equal((3, 27), (game.OrdersOf("Salalah")[0].amountDelivered, game.StockOf("Muscat", GoodsType.Tools)));
        // The estimate may be up to one second too long but at most half a second too short.
        Assert.InRange(estimate - (game.Stage.Clock.Time - start), -0.5, 1);
        // From the port the way leads to the map, so no window may be left open.
        Assert.Equal(0, game.Resolve<IUiManager>().LoadedWindowsCount);
        Assert.Single(game.Host.Device.Sounds, sound => sound.Contains("trucks-sent"));
    }

    [Fact]
    public void Arriving_stock_takes_away_neither_a_tap_nor_the_chosen_amount()
    {
        using var game = Open(HeadlessGame.OnMap().Stock("Muscat", GoodsType.Tools, 8), "Riyadh");
        var line = game.Find("Lines/1").ScreenBounds.Centre;

        // The stock arrives between press and release. If the lines were rebuilt for it, the
        // release would meet a new widget and the tap would be lost.
        game.Send(InputEvent.Press(line)).Stock("Muscat", GoodsType.Tools, 1).Send(InputEvent.Release(line));
        // Nothing has been chosen yet, so the slider follows the stock from 8 to 9.
        Assert.Equal(9, ((Slider)game.Find("Slider")).Value);
        // Once 5 is chosen, the arrival of other goods must not set the slider back to the full
        // amount.
        game.Choose(5).Stock("Muscat", GoodsType.Fish, 1).Tap("Confirm");

        Assert.Equal(5, game.OrdersOf("Salalah")[0].amountSent);
    }

    [Fact]
    public void Each_line_of_a_city_with_two_orders_sends_for_its_own()
    {
        using var game = HeadlessGame.OnMap().Stock("Muscat", GoodsType.Spices, 30);
        // This is the service's own list, so the order added below turns up in the game.
        var orders = game.Resolve<IOrderService>().GetAllActiveOrders()[game.City("Salalah").GetId().id];
        orders.Add(new(orders[0].order with { goods = GoodsType.Spices, requiredAmount = 35 }));

        // Riyadh's line comes first and Salalah's tools second, so index 2 is the added order. It
        // asks for 35, but the port has only 30 to send.
        Open(game, "Salalah").Tap("Lines/2").Tap("Confirm").FinishWork();

        Assert.Equal([0, 30], orders.Select(order => order.amountSent));
    }

    [Fact]
    public void Goods_that_were_reserved_meanwhile_are_not_sent()
    {
        using var game = Open(HeadlessGame.OnMap().Stock("Muscat", GoodsType.Tools, 10), "Salalah");
        var started = game.Heard<DeliverCollectStartedSignal>();
        // The reservation comes after the window has opened and leaves 3 of the 10 tools free.
        game.StorageOf("Muscat").ReserveGoodsForRemoval(new(GoodsType.Tools, 7));

        // The amount on show is out of date, so this tap sends nothing. The next one sends the 3
        // that remain.
        game.Tap("Confirm");
        Assert.Empty(started);

        game.Tap("Confirm");
        Assert.Equal(3, game.OrdersOf("Salalah")[0].amountSent);
    }

    [Fact]
    public void An_order_that_is_fulfilled_meanwhile_gives_way_to_the_next()
    {
        using var game = HeadlessGame.OnMap().Stock("Muscat", GoodsType.Tools, 10).Stock("Muscat", GoodsType.Backpacks, 12);
        // The delivery covers the whole order for 10 tools, so the window opens on a line with
        // nothing left to send.
        Open(game.Deliver("Salalah", GoodsType.Tools, 10), "Salalah");
        Assert.Equal("All on the way", game.TextOf("Confirm"));

        game.ClaimByHand().AcceptTask().Tap("Confirm").FinishWork();

        // The first order in the list is now the follow-up, and it has received all 12 backpacks.
        Assert.Equal(12, game.OrdersOf("Salalah")[0].amountDelivered);
    }

    /// <summary>
    /// Goes through the first order on the city's screen, and gives the window half a second to
    /// appear before the caller taps in it.
    /// </summary>
    private static HeadlessGame Open(HeadlessGame game, string city) => game.OpenCity(city).Tap("Orders/0").Run(0.5f);
}
