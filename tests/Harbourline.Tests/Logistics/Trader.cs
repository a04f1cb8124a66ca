using Harbourline.App;
using Harbourline.Economy.Goods;
using Harbourline.Economy.Storages;
using Harbourline.Economy.Wallet;
using Harbourline.Engine.Entities;
using Harbourline.Market.Orders;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles.Ships;
using Harbourline.World.Vehicles.Trucks;

namespace Harbourline.Tests.Logistics;

public enum Move { Buy, Deliver, Transfer, Cancel, Sail, Quit, Crash }

/// <summary>Makes any move that the screens would allow, and keeps its own books to hold against the game's.</summary>
internal sealed class Trader : IDisposable
{
    private const int Purse = 1_000_000;

    // Small enough for collections to queue.
    private const int PortCapacity = 60;

    private static readonly string[] Ports = ["Muscat", "Mumbai"];
    private static readonly string[] Cities = ["Riyadh", "Salalah", "Delhi"];
    private static readonly IReadOnlyList<GoodsType> Kinds = EnumUtility.GetValues<GoodsType>();

    private readonly HeadlessGame _game;
    private readonly ShipId[] _ships;
    private readonly List<GoodsData> _acquired = [];
    private readonly List<Order> _fulfilled = [];
    private int _coins;

    public Trader(int seed)
    {
        _game = HeadlessGame.OnMap(seed).Unlock("Mumbai").Step(5);
        _game.Resolve<IPlayerInventory>().AddCurrency(Currencies.Soft, Purse);
        _coins = _game.Coins;
        _ships = [.. Ports.Select(_game.ShipAt)];
        SetPortCapacity(PortCapacity);
        WatchOrders();

        // A head start, so that even short games deliver.
        Receive("Muscat", GoodsType.Tools, 12);
        Receive("Muscat", GoodsType.Backpacks, 14);
        Receive("Muscat", GoodsType.Clothing, 16);
        Receive("Mumbai", GoodsType.Spices, 25);
    }

    private IEnumerable<IStorage> Storages => Ports.Concat(Cities).Select(_game.StorageOf).Concat(_ships.Select(_game.HoldOf));

    /// <param name="place">Picks the city or the ship.</param>
    /// <param name="size">Picks the goods and their amount.</param>
    public void Play(Move move, int place, int size, int frames)
    {
        var (city, ship) = (Cities[place % Cities.Length], _ships[place % _ships.Length]);
        Action action = move switch
        {
            Move.Buy => () => Buy(city, size),
            Move.Deliver => () => Deliver(city, size),
            Move.Transfer => () => Transfer(ship, size),
            Move.Cancel => Cancel,
            Move.Sail => () => Sail(ship),
            _ => () => Restart(move == Move.Crash, size),
        };
        action();
        CheckGoods();
        _game.Step(frames);
        CheckGoods();
    }

    /// <summary>Lets all work end. Nothing may then be waiting, reserved or unpaid.</summary>
    public void Settle()
    {
        SetPortCapacity(Purse);
        _game.FinishWork().ClaimRewards();
        CheckGoods();

        Assert.Equal(_coins + _fulfilled.Sum(order => order.softCurrencyReward), _game.Coins);
        Assert.Distinct(_fulfilled.Select(order => order.orderId.id));
        Assert.Equal(0, _game.Resolve<EntityWorld>().Components<TruckStorageComponent>().Count);
        Assert.All(Cities.SelectMany(_game.OrdersOf), order => Assert.Equal(order.amountDelivered, order.amountSent));
        Assert.All(Cities, city => Assert.Empty(_game.StorageOf(city).GetAllGoods()));
        Assert.DoesNotContain(_game.Network.Settlements, settlement => settlement.HasPendingDisposition());
        Assert.All(Storages, StorageAssert.NothingReserved);
    }

    public void Dispose() => _game.Dispose();

    private void CheckGoods()
    {
        var storages = Storages.ToList();
        var trucks = _game.Resolve<EntityWorld>().Components<TruckStorageComponent>().Values.ToArray();
        var open = Cities.SelectMany(_game.OrdersOf).ToList();
        foreach (var kind in Kinds)
        {
            var delivered = _fulfilled.Where(order => order.goods == kind).Sum(order => order.requiredAmount)
                + open.Where(active => active.order.goods == kind).Sum(active => active.amountDelivered);
            var held = storages.Sum(storage => storage.GetCurrentAmountOfGoods(kind))
                + trucks.Where(load => load.goodsType == kind).Sum(load => load.amount);
            var acquired = _acquired.Where(goods => goods.goodsType == kind).Sum(goods => goods.amount);
            Assert.Equal((kind, acquired), (kind, delivered + held));
            foreach (var storage in storages)
                Assert.InRange(storage.GetAvailableAmountOfGoods(kind), 0, storage.GetCurrentAmountOfGoods(kind));
        }
    }

    private void Receive(string port, GoodsType kind, int amount)
    {
        _game.Stock(port, kind, amount);
        _acquired.Add(new(kind, amount));
    }

    private void Buy(string city, int size)
    {
        var offers = _game.OffersOf(city);
        var offer = offers[size % offers.Count];
        var goods = offer.goods with { amount = Math.Min(size, offer.goods.amount) };
        if (!_game.StorageOf(city).CanReserveCapacityForIncomingGoods(goods))
            return;

        _coins -= goods.amount * offer.pricePerUnit;
        _acquired.Add(goods);
        _game.Buy(city, goods.goodsType, goods.amount);
    }

    private void Deliver(string city, int size)
    {
        var order = _game.OrdersOf(city).Single();
        var available = _game.StorageOf(city == "Delhi" ? "Mumbai" : "Muscat").GetAvailableAmountOfGoods(order.order.goods);
        if (Math.Min(size, Math.Min(available, order.GetMissingAmount())) is > 0 and var amount)
            _game.Deliver(city, order.order.goods, amount);
    }

    private void Transfer(ShipId ship, int size)
    {
        if (PortOfIdle(ship) is not { } port)
            return;

        var (quay, hold) = (_game.Port(port).PortStorage, _game.HoldOf(ship));
        var unload = Pick(hold, quay, size);
        var load = Pick(quay, hold, size).Where(goods => !unload.Any(other => other.goodsType == goods.goodsType));
        _game.StartTransfer(ship, port, [.. load], unload);

        static GoodsData[] Pick(IStorage from, IStorage to, int size) =>
        [
            .. Kinds.Select(kind => new GoodsData(kind, Math.Min(size, from.GetAvailableAmountOfGoods(kind))))
                .Where(goods => goods.amount > 0 && to.CanReserveCapacityForIncomingGoods(goods))
                .Skip(size % 2)
                .Take(1),
        ];
    }

    private void Cancel()
    {
        var running = _ships.SelectMany(ship =>
            Ports.Select(port => _game.Transfers.GetActiveGoodsTransferForShip(ship, SettlementId.FromName(port))));
        if (running.FirstOrDefault(transfer => transfer is not null) is { } first)
            _game.Transfers.CancelTransfer(first);
    }

    private void Sail(ShipId ship)
    {
        if (PortOfIdle(ship) is { } port)
            _game.SendShip(ship, port, Ports.First(other => other != port));
    }

    private string? PortOfIdle(ShipId ship) => Ports.FirstOrDefault(port => _game.Ships
        .GetShipsDockedAtPort(SettlementId.FromName(port))
        .Any(docked => docked.shipId == ship && docked.status == ShipStatus.Idle));

    // The first new run is cut short as well: while it loads, or just before or after its work resumes.
    private void Restart(bool isCrash, int frames)
    {
        if (isCrash)
        {
            _game.Stage.SetFocus(false);
            _game.Crash();
        }
        else
        {
            _game.Restart();
        }

        WatchOrders();
        _game.Step(frames * 2).Restart();
        WatchOrders();
        _game.RunToMap();
        Assert.Empty(_game.Host.Store.Rejected);
    }

    private void WatchOrders() =>
        _game.Stage.Signals.Subscribe<OrderFulfilledSignal>(signal => _fulfilled.Add(signal.fulfilledOrder));

    private void SetPortCapacity(int capacity) =>
        Array.ForEach(Ports, port => _game.Port(port).PortStorage.UpdateCapacity(capacity));
}
