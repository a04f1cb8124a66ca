using Harbourline.World.Settlements;

namespace Harbourline.Workbench.Play.Planning;

/// <summary>Goods that are meant for a port.</summary>
public sealed record Haul(Lot Lot, Port To);

/// <summary>Matches each need with the nearest goods, owned or on offer, and finds a place for what is in the way.</summary>
public sealed class Allocation
{
    // What speaks against a source, as a length of sea.
    private const float PurchaseCost = 70;
    private const float PartLoadCost = 110;

    // Free room in a port's storage.
    private const int Crowded = 80;
    private const int Roomy = 140;

    private readonly Survey _survey;
    private readonly List<Lot> _spare;
    private readonly List<Offer> _offers;

    public Allocation(Survey survey)
    {
        (_survey, _spare, _offers) = (survey, [.. survey.Lots], [.. survey.Offers]);
        foreach (var needs in survey.Needs.GroupBy(need => need.Goods))
            Match([.. needs]);
        Purchases.Sort((a, b) => Distance(a.Offer.City.Port, a.Need).CompareTo(Distance(b.Offer.City.Port, b.Need)));
        ClearAway();
    }

    public List<Haul> Hauls { get; } = [];

    /// <summary>The shortest voyage first.</summary>
    public List<(Offer Offer, Need Need)> Purchases { get; } = [];

    /// <summary>The needs for which nothing is in stock or on offer.</summary>
    public List<Need> Unmet { get; } = [];

    private void Match(List<Need> needs)
    {
        while (needs.SelectMany(Sources).OrderBy(source => source.Cost).FirstOrDefault() is ({ } need, _, { } take))
        {
            needs.Remove(need);
            if (need.Amount - take() is > 0 and var rest)
                needs.Add(need with { Amount = rest });
        }

        Unmet.AddRange(needs);
    }

    // Between equals, goods that are aboard stay aboard, unless they have arrived.
    private IEnumerable<(Need Need, float Cost, Func<int> Take)> Sources(Need need)
    {
        foreach (var lot in _spare.Where(lot => lot.Goods == need.Goods))
        {
            var hasArrived = lot.Port == need.City.Port;
            var cost = Distance(lot.Port, need) + ((lot.Aboard is null) == hasArrived ? 0 : 1);
            var isPartLoad = !hasArrived && lot.Aboard is null && lot.Amount < need.Amount;
            yield return (need, isPartLoad ? cost + PartLoadCost : cost, () => Take(lot, need));
        }

        foreach (var offer in _offers.Where(offer => offer.Goods == need.Goods))
            yield return (need, Distance(offer.City.Port, need) + PurchaseCost, () => Take(offer, need));
    }

    private int Take(Lot lot, Need need)
    {
        _spare.Remove(lot);
        if (lot.Amount > need.Amount)
            _spare.Add(lot with { Amount = lot.Amount - need.Amount });
        Hauls.Add(new Haul(lot with { Amount = Math.Min(lot.Amount, need.Amount) }, need.City.Port));
        return lot.Amount;
    }

    private int Take(Offer offer, Need need)
    {
        _offers.Remove(offer);
        Purchases.Add((offer, need));
        return offer.Amount;
    }

    private void ClearAway()
    {
        var inTheWay = _spare.Where(lot => lot.Aboard is null && _survey.RoomAt(lot.Port) < Crowded)
            .GroupBy(lot => lot.Port, (_, lots) => lots.MaxBy(lot => lot.Amount)!);
        foreach (var lot in _spare.Where(lot => lot.Aboard is not null).Concat(inTheWay))
        {
            var roomy = _survey.Chart.Ports.Where(port => _survey.RoomAt(port) - Math.Min(lot.Amount, Crowded) >= Roomy);
            if (roomy.MinBy(port => _survey.Chart.Distance(lot.Port, port)) is { } place)
                Hauls.Add(new Haul(lot, place));
        }
    }

    private float Distance(Port from, Need need) => _survey.Chart.Distance(from, need.City.Port);
}
