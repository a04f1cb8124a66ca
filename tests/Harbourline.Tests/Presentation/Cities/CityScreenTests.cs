/*
 * Buys and delivers goods through the city screen of a headless game, and checks the captions,
 * coins, stock and orders that result. Each test prepares the world first, by stocking storages or
 * spending coins, then opens a city and taps its offers or orders. Some change the world again
 * while the popup is open, to see that the purchase is judged by the state at the tap. Trucks
 * carry bought goods on to the port, so tests wait with FinishWork before they look for them
 * there.
 */
using Harbourline.App.Ui;
using Harbourline.App.Ui.Theming;
using Harbourline.Economy.Goods;
using Harbourline.Economy.Storages;
using Harbourline.Economy.Wallet;
using Harbourline.Market.Offers;
using Harbourline.Market.Orders;
using Harbourline.Presentation.Common;

namespace Harbourline.Tests.Presentation.Cities;

public class CityScreenTests
{
    [Fact]
    public void Bought_goods_are_paid_for_and_trucked_to_the_port()
    {
        using var game = HeadlessGame.OnMap().OpenCity("Riyadh");
        Assert.False(game.Shows("Storage"));

        game.Tap("Offers/0");
        // The popup starts with the whole offer chosen: 10 tools at 12 coins each make 120.
        Assert.Equal(("120", "Your trucks take it to Muscat"), (game.TextOf("Total"), game.TextOf("Journey")));
        game.Choose(7).Tap("Buy");

        // Seven tools cost 84, which leaves 1916 coins and 3 tools on offer. The 7 wait in the
        // city's storage until the trucks have them.
        Assert.Equal((2000 - 7 * 12, "x3", "7x"), (game.Coins, game.TextOf("Offers/0"), game.TextOf("Storage")));
        Assert.Contains(game.Host.Device.Sounds, sound => sound.Contains("trucks-sent"));
        game.FinishWork();
        Assert.Equal(7, game.StockOf("Muscat", GoodsType.Tools));
        Assert.False(game.Shows("Storage"));
    }

    [Fact]
    public void A_refusal_gives_its_reason_and_ends_with_it()
    {
        using var game = HeadlessGame.OnMap().Stock("Riyadh", GoodsType.Milk, 5);
        var wallet = game.Resolve<IPlayerInventory>();
        // This leaves 119 coins, one short of the 120 that the whole offer costs.
        wallet.SpendCurrency(Currencies.Soft, 2000 - 119);

        game.OpenCity("Riyadh").Tap("Offers/0").Tap("Buy");
        Assert.Equal(("Not enough coins", Theme.Crimson), (game.TextOf("Buy"), ((Label)game.Find("Total")).Color));

        // The single coin removes the first reason, so the next one comes up: the milk takes the
        // room that the tools need. The tap stands before the coins in the tuple and so runs
        // first, which shows that it cost nothing.
        wallet.AddCurrency(Currencies.Soft, 1);
        Assert.Equal(("Not enough storage", 120), (game.Tap("Buy").TextOf("Buy"), game.Coins));
        Assert.False(game.Shows("Journey"));

        game.StorageOf("Riyadh").ReserveAndRemoveGoods(new(GoodsType.Milk, 5));
        Assert.Equal(0, game.Tap("Buy").Coins);
    }

    [Fact]
    public void Hammering_on_buy_pays_once_and_presses_nothing_under_the_fading_popup()
    {
        using var game = HeadlessGame.OnMap().OpenCity("Riyadh").Tap("Offers/0").Choose(2);
        // Listening starts before the taps, because only signals sent from here on are collected.
        var bought = game.Heard<GoodBoughtInCitySignal>();
        // Both points are read while the popup is still whole. The order lies underneath it, and
        // the third tap would reach it if the fading popup let input through.
        var (buy, order) = (game.Find("Buy").ScreenBounds.Centre, game.Find("Orders/0").ScreenBounds.Centre);

        game.TapAt(buy).TapAt(buy).TapAt(order).Run(1);

        Assert.Single(bought);
        Assert.Equal(2000 - 2 * 12, game.Coins);
        Assert.False(game.Shows("Buy") || game.Stage.Scenes.IsLoaded(SceneNames.DeliverCollect));
    }

    /// <summary>
    /// The offer is 10 tools. Taking 4 leaves 6, fewer than chosen, and the popup stays with the
    /// smaller offer; taking all 10 leaves nothing to buy, and it closes. No coins are spent in
    /// either case.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(10, false)]
    public void An_offer_that_shrinks_or_goes_under_the_popup_is_not_bought(int taken, bool staysOpen)
    {
        using var game = HeadlessGame.OnMap().OpenCity("Riyadh").Tap("Offers/0");
        game.Resolve<IGoodsForSaleProvider>().MarkGoodsAsSold(new(GoodsType.Tools, taken), game.City("Riyadh"));

        game.Tap("Buy").Run(0.5f);

        Assert.Equal((2000, staysOpen), (game.Coins, game.Shows("Buy")));
        Assert.Equal($"x{game.OffersOf("Riyadh")[0].goods.amount}", game.TextOf("Offers/0"));
    }

    [Fact]
    public void The_storage_says_so_while_the_port_has_no_room()
    {
        // A port holds 300, so the fish fill it and the trucks have nowhere to bring the tools.
        using var game = HeadlessGame.OnMap().Stock("Muscat", GoodsType.Fish, 300);

        game.OpenCity("Riyadh").Tap("Offers/0").Tap("Buy").Step();
        Assert.True(game.Shows("PortFull"));

        // Making room is enough to clear the notice within a step, and the goods must still be
        // waiting in the city.
        game.StorageOf("Muscat").ReserveAndRemoveGoods(new(GoodsType.Fish, 50));
        Assert.True(game.Step().Shows("Storage") && !game.Shows("PortFull"));
    }

    [Fact]
    public void An_order_counts_its_goods_and_gives_way_to_the_next()
    {
        using var game = HeadlessGame.OnMap().Stock("Muscat", GoodsType.Tools, 10).OpenCity("Salalah");

        // The order asks for 10 tools, so two deliveries of 6 and 4 fulfil it exactly. Claiming it
        // brings up the next order, which asks for 20 and starts from zero.
        game.Deliver("Salalah", GoodsType.Tools, 6).FinishWork();
        Assert.Equal("6/10", game.TextOf("Orders/0/Progress"));

        game.Deliver("Salalah", GoodsType.Tools, 4).ClaimByHand();
        Assert.Equal("0/20", game.TextOf("Orders/0/Progress"));
    }

    [Fact]
    public void An_empty_city_names_the_goods_that_it_deals_in_and_that_can_be_shipped()
    {
        using var game = HeadlessGame.OnMap();
        // An empty distribution leaves no offers anywhere. The orders are emptied in place, which
        // works because the service hands out its own lists.
        game.Resolve<IGoodsForSaleProvider>().Init(new GoodsDistribution());
        foreach (var orders in game.Resolve<IOrderService>().GetAllActiveOrders().Values)
            orders.Clear();
        game.OpenCity("Riyadh");

        // Chemicals and milk go in tanks, which are still locked.
        Assert.Equal([GoodsType.Tools, GoodsType.Horseshoes, GoodsType.ConservedFood], Hinted(game, "NoOffers"));
        Assert.Equal([GoodsType.Clothing, GoodsType.Backpacks, GoodsType.TVs, GoodsType.Cameras], Hinted(game, "NoOrders"));
    }

    /// <summary>
    /// Views that are hidden, or sit under a hidden parent, are left out, so the result holds just
    /// the goods that the player can see, in their order on the shelf.
    /// </summary>
    private static GoodsType[] Hinted(HeadlessGame game, string shelf) =>
    [
        .. game.Find($"{shelf}/Goods").FindAll<GoodSimpleView>()
            .Where(view => view.Node.ActiveInHierarchy).Select(view => view.GoodsType),
    ];
}
