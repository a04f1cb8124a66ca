/*
 * Keeps the unlocked cities stocked with offers. Initialize checks the loaded distribution, fills
 * it for a new game or for newly opened cities, and only then hands it to the provider through
 * which offers are read and bought. TryAddOffer makes each offer: it narrows the kinds, prefers an
 * authored offer and otherwise generates one. Later offers follow from a city being unlocked or an
 * offer being bought out. The distribution and the list of used authored offers are saved
 * together.
 */
using Harbourline.App;
using Harbourline.App.Configuration;
using Harbourline.App.Persistence;
using Harbourline.Economy.Containers;
using Harbourline.Economy.Goods;
using Harbourline.Economy.Levels;
using Harbourline.Market.Offers;
using Harbourline.Market.Orders;
using Harbourline.World.Settlements;

namespace Harbourline.Market.Generation;

/// <summary>Decides what the cities offer: in a new game, when one is unlocked, and when an offer has been bought out.</summary>
public sealed class GoodsForSaleDistributor(
    ICityProvider cityProvider,
    IConfigProvider configs,
    IOrderService orderService,
    IDataSaver dataSaver,
    IContainerService containerService,
    IPlayerProgressionService progression,
    IGoodsPrioritizer prioritizer,
    IGoodsForSaleProvider provider,
    SignalBus signals,
    RandomSource random,
    Log log) : ISavable, IInitializable, IDisposable
{
    /// <summary>
    /// Renaming this key would make an existing save look like a new game, because Initialize asks
    /// CanLoad for it.
    /// </summary>
    private const string GoodsDistributionPrefsKey = "GoodsDistribution";
    private const string GoodsAlreadyConsumedPrefsKey = "GoodsAlreadyConsumed";

    private readonly IGoodsForSaleGenerationConfig _config = configs.GetConfig<IGoodsForSaleGenerationConfig>();
    private readonly IPredefinedGoodsForSaleConfig _predefined = configs.GetConfig<IPredefinedGoodsForSaleConfig>();
    /// <summary>
    /// The entries are records and compare by value, so a used offer is still recognised after a
    /// reload, and two identical entries in the config count as one.
    /// </summary>
    private readonly List<PredefinedGoodsSoldAtCity> _goodsAlreadyConsumed =
        dataSaver.Load<List<PredefinedGoodsSoldAtCity>>(GoodsAlreadyConsumedPrefsKey, []);
    private readonly GoodsDistribution _goodsDistribution = dataSaver.Load(GoodsDistributionPrefsKey, new GoodsDistribution());

    /// <summary>
    /// The cast drops the fraction: an average of 1.5 over three cities is 4.5 and gives 4 offers.
    /// </summary>
    private int ExpectedOffers => (int)(_config.GetAverageGoodsForSalePerCity() * cityProvider.GetUnlockedCitiesCount());

    public void Initialize()
    {
        // A new distribution is empty and passes. A loaded one fails if its total disagrees with
        // its lists, or if an unlocked city holds a kind twice or an offer with an amount or price
        // out of range.
        if (!_goodsDistribution.IsSound(cityProvider.GetUnlockedCities()))
            throw new DamagedSaveException(GoodsDistributionPrefsKey, "an offer cannot be bought");

        // Must come before any offer is made, because the ranking reads the offer counts from this
        // same object while it fills up.
        prioritizer.SetGoodsDistribution(_goodsDistribution);
        if (!dataSaver.CanLoad(GoodsDistributionPrefsKey))
        {
            BuildNewGoodsDistribution();
        }
        else
        {
            // A city that the save did not know opens as in a new game, with offers of its own.
            foreach (var city in cityProvider.GetCitiesOpenedAnew())
                GenerateGoodsForUnlockedCity(city);
        }

        _goodsDistribution.GoodSoldOut += OnGoodSoldOut;
        provider.Init(_goodsDistribution);
        signals.Subscribe<CityUnlockedSignal>(OnCityUnlocked);
    }

    public void Save()
    {
        dataSaver.Save(GoodsDistributionPrefsKey, _goodsDistribution);
        dataSaver.Save(GoodsAlreadyConsumedPrefsKey, _goodsAlreadyConsumed);
    }

    public void Dispose()
    {
        Save();
        signals.Unsubscribe<CityUnlockedSignal>(OnCityUnlocked);
    }

    private void BuildNewGoodsDistribution()
    {
        log.Info($"Expecting to distribute {ExpectedOffers} goods");
        GenerationRules.DealRound(cityProvider.GetUnlockedCities(), ExpectedOffers, TryAddOffer, log);
        log.Info($"Finished building goods distribution: {_goodsDistribution.GetAmountOfGoodsAlreadyDistributed()} distributed");
    }

    private void OnCityUnlocked(CityUnlockedSignal signal) => GenerateGoodsForUnlockedCity(signal.city);

    private void GenerateGoodsForUnlockedCity(ICity city)
    {
        // Fills only the gap to the expected total. With 9 expected, 8 placed and a maximum of 2,
        // the city gets one offer; a gap of zero or less gives none.
        var missing = ExpectedOffers - _goodsDistribution.GetAmountOfGoodsAlreadyDistributed();
        for (var i = 0; i < Math.Min(missing, _config.GetMaxGoodsForSalePerCity()); i++)
        {
            if (!TryAddOffer(city))
                log.Error("Generating good failed!");
        }
    }

    private void OnGoodSoldOut(ICity city)
    {
        var cities = cityProvider.GetUnlockedCities();
        if (!cities.Contains(city))
            throw new ArgumentException("Sold out goods in locked city!?!?");

        // The bought-out offer has already left the city's list, so a count of zero means that
        // nothing is left there and this city goes first. Otherwise a random city with room gets
        // the replacement.
        var target = OfferCount(city) == 0 ? city : PickCityToCreateGoods(cities);
        while (target is not null)
        {
            if (TryAddOffer(target))
                return;

            // Striking out a city that has no kind left to offer keeps the loop from drawing it
            // again and makes it end.
            cities.Remove(target);
            target = PickCityToCreateGoods(cities);
        }

        Save();
    }

    private ICity? PickCityToCreateGoods(List<ICity> cities) =>
        GenerationRules.DrawCity(cities, city => OfferCount(city) < _config.GetMaxGoodsForSalePerCity(), random);

    private int OfferCount(ICity city) => _goodsDistribution.GetGoodsDistributedToCity(city).Count;

    private bool TryAddOffer(ICity city)
    {
        var available = GetAvailableGoodsForDistributionToCity(city);
        if (available.Count == 0)
            return false;

        _goodsDistribution.AssignGoodToCity(city, CreatePricedGood(city, available));
        return true;
    }

    /// <summary>
    /// A kind may stand only once in a city, because DeductGood takes from the first offer of that
    /// kind and IsSound counts distinct kinds. Nor is a city given an offer of something it is
    /// ordering.
    /// </summary>
    private List<GoodsType> GetAvailableGoodsForDistributionToCity(ICity city) =>
    [
        .. containerService.UnlockedGoods()
            .Except(_goodsDistribution.GetGoodsDistributedToCity(city).Select(offer => offer.goods.goodsType))
            .Except(orderService.GetActiveOrdersForCity(city.GetId()).Select(active => active.order.goods)),
    ];

    private PricedGood CreatePricedGood(ICity city, List<GoodsType> available)
    {
        var predefined = GetPredefinedGoodsForCity(city)
            .FirstOrDefault(entry => !_goodsAlreadyConsumed.Contains(entry) && available.Contains(entry.goodsType));
        if (predefined is null)
            return GenerateGoodForSale(PickGood(city, available));

        _goodsAlreadyConsumed.Add(predefined);
        return new PricedGood(predefined.goodsType, predefined.goodsAmount, predefined.pricePerUnit);
    }

    /// <summary>
    /// TakeWhile stops at the first key above the player's level, so the order of the keys matters:
    /// at level 3, keys 1, 2 and 5 give the entries of 1 and 2.
    /// </summary>
    private IEnumerable<PredefinedGoodsSoldAtCity> GetPredefinedGoodsForCity(ICity city) =>
        _predefined.GetAllPredefinedGoodsSoldAtCities()
            .TakeWhile(level => level.Key <= progression.Level)
            .SelectMany(level => level.Value)
            .Where(entry => entry.city == city.GetName());

    /// <summary>
    /// Falls back to a random available kind when no produced one qualifies. The list must not be
    /// empty, which TryAddOffer checks.
    /// </summary>
    private GoodsType PickGood(ICity city, List<GoodsType> available) =>
        PickProducedGood(city, available) ?? available.GetRandomElement(random);

    // A city does not repeat itself, unless those goods are much in demand.
    private GoodsType? PickProducedGood(ICity city, List<GoodsType> available)
    {
        var previous = _goodsDistribution.GetPreviousGoodDistributedToCity(city.GetId());
        return prioritizer.PrioritizeGoodsForSale(city.GetProducedGoods().Where(available.Contains))
            .Find(good => good.goodsType != previous || good.priority >= _config.GetRequiredPriorityToAllowSaleOfSameGood())
            ?.goodsType;
    }

    private PricedGood GenerateGoodForSale(GoodsType kind)
    {
        var row = _config.GetGenerationDataForGood(kind);
        // The product is cut to a whole number below: 7 units at a multiplier of 1.5 are 10.5 and
        // make 10.
        var amount = random.Range(row.minAmount, row.maxAmount) * _config.GetSizeMultiplierForPlayerLevel(progression.Level);
        return new PricedGood(kind, (int)amount, random.Range(row.minPricePerUnit, row.maxPricePerUnit));
    }
}
