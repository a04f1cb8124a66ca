using Harbourline.Economy.Goods;

namespace Harbourline.Workbench.Headless;

/// <summary>Buys, delivers and claims by pointer.</summary>
public static class CityVerbs
{
    extension(HeadlessGame game)
    {
        /// <summary>Taps a city, and waits until its screen is up.</summary>
        public HeadlessGame OpenCity(string name) => game.Tap(game.City(name)).RunUntil(() => game.Shows("Offers"), 5);

        /// <summary>From the map and back to it: buys a city's offer of some goods, whole unless an amount is given.</summary>
        public HeadlessGame BuyByHand(string city, GoodsType goods, int? amount = null)
        {
            var index = game.OffersOf(city).FindIndex(offer => offer.goods.goodsType == goods);
            game.OpenCity(city).Tap($"Offers/{index}").Choose(amount).Tap("Buy").RunUntil(() => !game.Shows("Buy"), 5);
            return game.Tap("Close").FinishTransition();
        }

        /// <summary>From the map and back to it: sends a city what its port has for its order, or less.</summary>
        public HeadlessGame DeliverByHand(string city, int? amount = null)
        {
            game.OpenCity(city).Tap("Orders/0").Choose(amount).Tap("Confirm").RunUntil(() => !game.Shows("Confirm"), 5);
            return game.Tap("Close").FinishTransition();
        }

        /// <summary>Waits for the next reward window, claims it, and waits until it has gone.</summary>
        public HeadlessGame ClaimByHand()
        {
            var claim = game.RunUntil(() => game.Shows("Claim")).Find("Claim");
            return game.Tap(claim).RunUntil(() => claim.IsDestroyed, 5);
        }

        /// <summary>Brings the amount chooser in front to an amount with its less and more buttons.</summary>
        public HeadlessGame Choose(int? amount)
        {
            if (amount is null)
                return game;

            var slider = (Slider)game.RunUntil(() => game.Shows("Slider"), 5).Find("Slider");
            for (var taps = Math.Abs(amount.Value - (int)slider.Value); taps > 0; taps--)
                game.Tap(amount < slider.Value ? "Less" : "More");
            return game;
        }

        public HeadlessGame OpenOrderBook() => game.Tap("Hud/OrderBook").RunUntil(() => game.Shows("OrderRows"), 5);
    }
}
