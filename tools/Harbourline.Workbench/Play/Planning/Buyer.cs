using Harbourline.Economy.Goods;

namespace Harbourline.Workbench.Play.Planning;

/// <summary>Chooses among the offers. It buys one whole when it can, because only that brings a new one.</summary>
public sealed class Buyer(Survey survey, Allocation allocation)
{
    /// <param name="favourites">The goods that tasks ask for, whose orders come first.</param>
    public IEnumerable<Errand> ForOrders(HashSet<GoodsType> favourites) =>
        from purchase in allocation.Purchases.OrderBy(purchase => !favourites.Contains(purchase.Offer.Goods))
        let offer = purchase.Offer
        from amount in new[] { offer.Amount, Math.Min(offer.Amount, purchase.Need.Amount) }
        where CanBuy(offer, amount)
        select new Buy(offer.City, offer.Goods, amount);

    /// <summary>Goods that a task wants collected, whether or not anyone has ordered them.</summary>
    public IEnumerable<Errand> ForTasks(HashSet<GoodsType> wanted) =>
        Whole(survey.Offers.Where(offer => wanted.Contains(offer.Goods) && !survey.IsCollecting(offer.City.Port)));

    /// <summary>Clears a stall in a city that makes what nobody offers, in the hope that it turns up next.</summary>
    public IEnumerable<Errand> ToBringUp(IEnumerable<GoodsType> goods) => Whole(
        from kind in goods
        where !survey.Offers.Exists(offer => offer.Goods == kind)
        from offer in survey.Offers
        where offer.City.GetProducedGoods().Contains(kind)
        orderby offer.Price
        select offer);

    /// <summary>As much as the purse allows of goods that nobody has ordered.</summary>
    public IEnumerable<Errand> OnAWhim(RandomSource random) =>
        from offer in survey.Offers.OrderBy(_ => random.Value())
        let amount = Math.Min(offer.Amount, survey.Coins / offer.UnitPrice)
        where amount > 0 && CanBuy(offer, amount) && !survey.Needs.Exists(need => need.Goods == offer.Goods)
        select new Buy(offer.City, offer.Goods, amount);

    private IEnumerable<Errand> Whole(IEnumerable<Offer> offers) =>
        offers.Where(offer => CanBuy(offer, offer.Amount)).Select(offer => new Buy(offer.City, offer.Goods, offer.Amount));

    private bool CanBuy(Offer offer, int amount) =>
        amount * offer.UnitPrice <= survey.Coins
        && amount <= survey.RoomAt(offer.City.Port)
        && offer.City.GetStorage().CanReserveCapacityForIncomingGoods(new GoodsData(offer.Goods, amount));
}
