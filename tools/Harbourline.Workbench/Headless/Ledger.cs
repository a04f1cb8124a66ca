using System.Collections.Immutable;
using Harbourline.App;
using Harbourline.App.Configuration;
using Harbourline.App.Ui;
using Harbourline.Economy.Buffs;
using Harbourline.Economy.Goods;
using Harbourline.Economy.Storages;
using Harbourline.Economy.Upgrades;
using Harbourline.Engine.Entities;
using Harbourline.Market.Offers;
using Harbourline.Market.Orders;
using Harbourline.Minigame;
using Harbourline.Minigame.Scoring;
using Harbourline.Progression.Tutorial;
using Harbourline.Progression.Tutorial.Steps;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles.Ships;
using Harbourline.World.Vehicles.Trucks;

namespace Harbourline.Workbench.Headless;

/// <summary>
/// Keeps books of its own, to hold against the game's: goods come only from purchases and go only to orders, and coins
/// come only from rewards and go only for what they buy. The books open at the first check, and a restart takes them back to
/// the last flush.
/// </summary>
public sealed class Ledger
{
    private static readonly IReadOnlyList<GoodsType> Kinds = EnumUtility.GetValues<GoodsType>();

    private readonly HeadlessGame _game;
    private Dictionary<(SettlementId City, GoodsType Kind), int> _prices = [];
    private ScoreDisplay? _minigameScore;
    private Books? _books;
    private Books? _flushedBooks;

    public Ledger(HeadlessGame game)
    {
        _game = game;
        game.Restarted += Follow;
        Follow();
    }

    public IEnumerable<IStorage> Storages =>
        _game.Network.Settlements.Select(settlement => settlement.GetStorage()).Concat(_game.Fleet.Select(_game.HoldOf));

    private IConfigProvider Configs => _game.Resolve<IConfigProvider>();

    /// <summary>Throws when the books differ. The loading screen must have gone, so that work has resumed.</summary>
    public void Check()
    {
        var storages = Storages.ToList();
        var counted = new Books(CountGoods(storages), CountWealth(), [], StepsPassed: 0, Math.Min(0, _game.Coins));
        _books = WithGifts(_books ?? counted, counted.Wealth);
        NotePrices();

        Verify.That(_game.Coins >= _books.LeastCoins, $"The player has {_game.Coins} coins");
        Verify.That(counted.Wealth == _books.Wealth, $"The player is worth {counted.Wealth} coins, and not {_books.Wealth}");
        foreach (var kind in Kinds)
        {
            var (found, booked) = (counted.Goods[kind], _books.Goods[kind]);
            Verify.That(found == booked, $"There are {found} {kind}, and not {booked}");
            Verify.That(storages.TrueForAll(storage => HasSoundStock(storage, kind)), $"A storage owes {kind} that it lacks");
        }
    }

    private static bool HasSoundStock(IStorage storage, GoodsType kind) =>
        storage.GetAvailableAmountOfGoods(kind) is >= 0 and var free && free <= storage.GetCurrentAmountOfGoods(kind);

    // A lesson that the player is ahead of is skipped with its gift. So a gift may come as its step is passed, and only then.
    private Books WithGifts(Books books, long wealth)
    {
        var tutorial = _game.Resolve<OnboardingService>();
        var due = tutorial.Steps.Take(tutorial.StoredIndex).Skip(books.StepsPassed).OfType<OnboardingMoneyStep>();
        var isGiven = due.Any(gift => books.Wealth + gift.GetPrice(Configs) == wealth);
        var stepsPassed = Math.Max(books.StepsPassed, tutorial.StoredIndex);
        return books with { Wealth = isGiven ? wealth : books.Wealth, StepsPassed = stepsPassed };
    }

    private void Follow()
    {
        var (stage, store) = (_game.Stage, _game.Host.Store);
        _books = _flushedBooks = store.Flushed.Count == 0 ? null : _flushedBooks;
        store.Written += () => _flushedBooks = _books;
        stage.Scenes.SceneBuilt += OnSceneBuilt;
        stage.Signals.Subscribe<GoodBoughtInCitySignal>(OnBought);
        stage.Signals.Subscribe<OrderFulfilledSignal>(signal => OnFulfilled(signal.fulfilledOrder));
        stage.Signals.Subscribe<TarvexCompletedSignal>(OnMinigameLeft);
    }

    private void OnSceneBuilt(Scene scene)
    {
        if (scene.Name == SceneNames.Tarvex)
            _minigameScore = scene.Root.Find<ScoreDisplay>();
        else if (scene.Name == SceneNames.CitySelectedUI)
            NotePrices();
    }

    private void OnBought(GoodBoughtInCitySignal signal)
    {
        var (kind, amount) = signal.boughtGoods;
        _books = _books?.Enter(kind, amount, -amount * _prices[(signal.city.GetId(), kind)]);
        NotePrices();
    }

    private void OnFulfilled(Order order)
    {
        if (_books is null)
            return;

        Verify.That(!_books.Orders.Contains(order.orderId.id), $"Order {order.orderId.id} was fulfilled twice");
        var books = _books.Enter(order.goods, -order.requiredAmount, order.softCurrencyReward);
        _books = books with { Orders = books.Orders.Add(order.orderId.id) };
    }

    private void OnMinigameLeft(TarvexCompletedSignal signal)
    {
        if (!signal.success || _books is null)
            return;

        var reward = Configs.GetConfig<IBuffsConfig>().GetBuffAtThreshold(BuffType.LoadingSpeed, _minigameScore!.GetBuffLevel());
        _books = _books with { Wealth = _books.Wealth + reward.currency };
    }

    // An offer that has been bought out is gone by the time its purchase is announced.
    private void NotePrices() => _prices = (
        from city in _game.Resolve<ICityProvider>().GetUnlockedCities()
        from offer in _game.Resolve<IGoodsForSaleProvider>().GetGoodsDistributedToCity(city)
        select KeyValuePair.Create((city.GetId(), offer.goods.goodsType), offer.pricePerUnit)).ToDictionary();

    private ImmutableDictionary<GoodsType, long> CountGoods(List<IStorage> storages)
    {
        var trucks = _game.Resolve<EntityWorld>().Components<TruckStorageComponent>().Values.ToArray();
        var orders = _game.Resolve<IOrdersStorage>().GetAllActiveOrders().Values.SelectMany(open => open).ToList();
        return Kinds.ToImmutableDictionary(kind => kind, kind =>
            storages.Sum(storage => (long)storage.GetCurrentAmountOfGoods(kind))
            + trucks.Where(load => load.goodsType == kind).Sum(load => load.amount)
            + orders.Where(open => open.order.goods == kind).Sum(open => open.amountDelivered));
    }

    /// <summary>The coins, the unclaimed rewards, and the list price of everything that is unlocked or upgraded.</summary>
    private long CountWealth()
    {
        var (ports, cities, ships) =
            (Configs.GetConfig<IPortConfig>(), Configs.GetConfig<ICityConfig>(), Configs.GetConfig<IShipConfig>());
        var settlements = _game.Resolve<ISettlementProvider>();
        var upgrades =
            from ship in _game.Fleet
            from track in EnumUtility.GetValues<UpgradeType>()
            from level in Enumerable.Range(1, _game.Ships.GetShipUpgrades(ship).GetUpgradeLevel(track))
            select ships.GetUpgrade(track, level);
        return (long)_game.Coins
            + _game.Resolve<IOrdersStorage>().FulfilledOrders.Sum(order => (long)order.softCurrencyReward)
            + settlements.GetUnlockedPorts().Sum(port => ports.GetPortData(port.GetName()).unlockCost)
            + settlements.GetUnlockedCities().Select(city => cities.GetCityData(city.GetName()))
                .Where(city => !city.isUnlockedWhenUnlockingConnectedPort).Sum(city => city.unlockCost)
            + upgrades.Sum(upgrade => upgrade.cost);
    }

    /// <param name="Orders">The ids of those that have been fulfilled.</param>
    /// <param name="StepsPassed">Of the tutorial.</param>
    /// <param name="LeastCoins">Nought, or a lower balance that the books opened with: no screen spends what is lacking.</param>
    private sealed record Books(
        ImmutableDictionary<GoodsType, long> Goods,
        long Wealth,
        ImmutableHashSet<int> Orders,
        int StepsPassed,
        int LeastCoins)
    {
        public Books Enter(GoodsType kind, int amount, int coins) =>
            this with { Goods = Goods.SetItem(kind, Goods[kind] + amount), Wealth = Wealth + coins };
    }
}
