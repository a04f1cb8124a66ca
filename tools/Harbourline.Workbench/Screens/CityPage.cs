/*
 * Plays games to the states of the city window, the delivery window, the order book and the
 * reward. Shot and LateShot wrap a function from game to game: they start the game, let the
 * function play it, and run it on briefly before the picture. The helpers first arrange orders,
 * offers, coins and stock through the game's own services, and the shot then opens the window on
 * the result.
 */
using Harbourline.Economy.Goods;
using Harbourline.Economy.Wallet;
using Harbourline.Market.Offers;
using Harbourline.Market.Orders;
using Harbourline.Workbench.Headless;

namespace Harbourline.Workbench.Screens;

/// <summary>The city screen, and the windows through which an order goes.</summary>
internal sealed class CityPage : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
    [
        Shot("city", game => game.OpenCity("Riyadh")),
        Shot("city-busy", game => HalfDelivered(game).OpenCity("Salalah").Tap("Offers/0").Tap("Buy")),
        Shot("city-port-full", game => game.Stock("Muscat", GoodsType.Fish, 300).OpenCity("Riyadh").Tap("Offers/1").Tap("Buy")),
        Shot("city-empty", game => SoldOut(WithoutOrders(game)).OpenCity("Riyadh")),
        LateShot("city-late", game => game.OpenCity("Johannesburg")),
        Shot("city-purchase", game => game.OpenCity("Salalah").Tap("Offers/0").Choose(14)),
        Shot("city-purchase-no-coins", game => AlmostBroke(game).OpenCity("Riyadh").Tap("Offers/1")),
        Shot("city-purchase-no-storage", game => game.Stock("Riyadh", GoodsType.Milk, 12).OpenCity("Riyadh").Tap("Offers/0")),
        Shot("order-deliver", game => ThreeCities(game).OpenCity("Riyadh").Tap("Orders/0")),
        LateShot("order-deliver-late", game => game.OpenCity("Johannesburg").Tap("Orders/0")),
        Shot("order-deliver-no-stock", game => game.OpenCity("Salalah").Tap("Orders/0")),
        Shot("order-deliver-all-sent", game => Sent(game).OpenCity("Salalah").Tap("Orders/0")),
        Shot("order-deliver-empty", game => WithoutOrders(game).OpenPort("Muscat").Tap("Deliver")),
        Shot("order-book", game => HalfDelivered(game).OpenOrderBook()),
        Shot("order-book-empty", game => WithoutOrders(game).OpenOrderBook()),
        LateShot("order-book-full", game => UnderWay(game).OpenOrderBook()),
        Shot("order-book-tasks", game => game.OpenOrderBook().Tap("Tabs/0")),
        Shot("order-reward", game => Sent(game).RunUntil(() => game.Shows("Claim")).Run(0.5f)),
    ];

    private static Shot Shot(string name, Func<HeadlessGame, HeadlessGame> play) =>
        new(name, options => play(HeadlessGame.OnMap(options)).Run(0.45f));

    /// <summary>
    /// Level and finished quests go into the options because they must be set before the game
    /// starts; UnlockEverything needs the running map and so comes after it.
    /// </summary>
    private static Shot LateShot(string name, Func<HeadlessGame, HeadlessGame> play) =>
        new(name, options => play(HeadlessGame.OnMap(options.OnLevel(12, questsDoneUpTo: 12)).UnlockEverything()).Run(0.45f));

    /// <summary>
    /// Stocks Muscat with just the amount it sends, so the delivery has its goods. The goods are
    /// still on their way on return; HalfDelivered adds FinishWork to have them arrive.
    /// </summary>
    private static HeadlessGame Sent(HeadlessGame game, int amount = 10) =>
        game.Stock("Muscat", GoodsType.Tools, amount).Deliver("Salalah", GoodsType.Tools, amount);

    private static HeadlessGame HalfDelivered(HeadlessGame game) => Sent(game, 6).FinishWork();

    private static HeadlessGame UnderWay(HeadlessGame game)
    {
        var orders = game.Resolve<IOrderService>().GetAllActiveOrders().Values.SelectMany(ofCity => ofCity);
        // Spreads the progress over the orders without a random source: indexes 0 to 4 give 0, 3,
        // 1, 4 and 2 fifths, then the row repeats. An order for 20 at index 1 gets 20 * 3 / 5 =
        // 12. The share never reaches five fifths, so no order with a positive amount is full, and
        // equal sent and delivered amounts leave nothing on the road.
        foreach (var (index, active) in orders.Index())
            active.amountSent = active.amountDelivered = active.order.requiredAmount * (index * 3 % 5) / 5;
        return game;
    }

    /// <summary>
    /// The 3 tools are stocked after HalfDelivered has finished, so they lie in Muscat beside the
    /// clothing and are not part of the 6 already sent.
    /// </summary>
    private static HeadlessGame ThreeCities(HeadlessGame game) =>
        HalfDelivered(game).Unlock("Sanaa").Stock("Muscat", GoodsType.Clothing, 64).Stock("Muscat", GoodsType.Tools, 3);

    private static HeadlessGame SoldOut(HeadlessGame game)
    {
        game.Resolve<IGoodsForSaleProvider>().Init(new GoodsDistribution());
        return game;
    }

    private static HeadlessGame AlmostBroke(HeadlessGame game)
    {
        // Spends all but 85 coins: from 500 it would take 415. The player must own at least 85, or
        // the amount turns negative.
        game.Resolve<IPlayerInventory>().SpendCurrency(Currencies.Soft, game.Coins - 85);
        return game;
    }

    private static HeadlessGame WithoutOrders(HeadlessGame game)
    {
        // Clears the list of each city and leaves the dictionary's entries alone, so the loop over
        // its values stays valid.
        foreach (var orders in game.Resolve<IOrderService>().GetAllActiveOrders().Values)
            orders.Clear();
        return game;
    }
}
