using Harbourline.Economy.Goods;
using Harbourline.World.Settlements;

namespace Harbourline.Workbench.Play.Planning;

/// <summary>Chooses among the offers. It buys one whole when it can, because only that brings a new one.</summary>
public sealed class Buyer(Survey survey, Allocation allocation)
{
    /// <param name="favourites">The goods that tasks ask for, whose orders come first.</param>
    public IEnumerable<Errand> ForOrders(HashSet<GoodsType> favourites) =>
        from purchase in allocation.Purchases.OrderBy(purchase => !favourites.Contains(purchase.Offer.Goods))
        let offer = purchase.Offer
        where CostToFill(purchase.Need.City) <= survey.Coins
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

    /// <summary>Goods that nobody has ordered, as much of an offer as the purse allows.</summary>
    public IEnumerable<Errand> OnAWhim(RandomSource random) =>
        from offer in survey.Offers.OrderBy(_ => random.Value())
        let amount = Math.Min(offer.Amount, survey.Coins / offer.UnitPrice)
        where amount > 0 && CanBuy(offer, amount) && !survey.Needs.Exists(need => need.Goods == offer.Goods)
        select new Buy(offer.City, offer.Goods, amount);

    // These bring no money back soon, so they get half the purse at most.
    private IEnumerable<Errand> Whole(IEnumerable<Offer> offers) =>
        from offer in offers
        where 2 * offer.Price <= survey.Coins && CanBuy(offer, offer.Amount)
        select new Buy(offer.City, offer.Goods, offer.Amount);

    // Half an order pays nothing.
    private int CostToFill(City city) => allocation.Purchases.Where(purchase => purchase.Need.City == city)
        .Sum(purchase => Math.Min(purchase.Offer.Amount, purchase.Need.Amount) * purchase.Offer.UnitPrice);

    private bool CanBuy(Offer offer, int amount) =>
        amount * offer.UnitPrice <= survey.Coins
        && amount <= survey.RoomAt(offer.City.Port)
        && offer.City.GetStorage().CanReserveCapacityForIncomingGoods(new GoodsData(offer.Goods, amount));
}
