/*
 * Drives one headless game through moves chosen by plain numbers, which are reduced to a city,
 * ship, offer or amount that exists at that moment. Play applies one move and has the ledger check
 * the game both before and after time passes; a move that the present state rules out does
 * nothing, so moves can follow in any order. Settle belongs at the end of a game, because it lifts
 * the port limit before it finishes the work and asserts that nothing is left over.
 */
using Harbourline.App;
using Harbourline.Economy.Goods;
using Harbourline.Economy.Storages;
using Harbourline.Economy.Wallet;
using Harbourline.Engine.Entities;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles.Ships;
using Harbourline.World.Vehicles.Trucks;

namespace Harbourline.Tests.Logistics;

/// <summary>
/// Quit and Crash share the last arm of the switch in Play, so a member added here without an arm
/// of its own would be played as a quit.
/// </summary>
public enum Move { Buy, Deliver, Transfer, Cancel, Sail, Quit, Crash }

/// <summary>Makes any move that the screens would allow, and has a ledger check each.</summary>
internal sealed class Trader : IDisposable
{
    /// <summary>
    /// Serves twice: as the coins added at the start, and in Settle as a port capacity too large to
    /// hold up any collection.
    /// </summary>
    private const int Purse = 1_000_000;

    // Small enough for collections to queue.
    private const int PortCapacity = 60;

    /// <summary>
    /// Sail heads for the first port that is not the present one, so a third name added at the end
    /// would never be a destination.
    /// </summary>
    private static readonly string[] Ports = ["Muscat", "Mumbai"];
    private static readonly string[] Cities = ["Riyadh", "Salalah", "Delhi"];
    private static readonly IReadOnlyList<GoodsType> Kinds = EnumUtility.GetValues<GoodsType>();

    private readonly HeadlessGame _game;
    private readonly ShipId[] _ships;
    private readonly Ledger _ledger;

    public Trader(int seed)
    {
        _game = HeadlessGame.OnMap(seed).Unlock("Mumbai").Step(5);
        _game.Resolve<IPlayerInventory>().AddCurrency(Currencies.Soft, Purse);
        _ships = [.. Ports.Select(_game.ShipAt)];
        // Muscat then receives 12 + 14 + 16 = 42 units against a capacity of 60, which leaves room
        // for 18 before collections must wait.
        SetPortCapacity(PortCapacity);

        // A head start, so that even short games deliver.
        _game.Stock("Muscat", GoodsType.Tools, 12);
        _game.Stock("Muscat", GoodsType.Backpacks, 14);
        _game.Stock("Muscat", GoodsType.Clothing, 16);
        _game.Stock("Mumbai", GoodsType.Spices, 25);
        // Created only after the coins and the stock are in, and checked at once, so that a bad
        // start fails here and not at the first move.
        _ledger = new Ledger(_game);
        _ledger.Check();
    }

    /// <param name="place">Picks the city or the ship.</param>
    /// <param name="size">Picks the goods and their amount.</param>
    public void Play(Move move, int place, int size, int frames)
    {
        // One number picks both by remainder: place 4 gives city 4 % 3 = 1, Salalah, and ship 4 %
        // 2 = 0. Negative numbers would fall outside the arrays.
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
        // A failure here comes from the move itself; a failure after the frames comes from work
        // that went on in between.
        _ledger.Check();
        _game.Step(frames);
        _ledger.Check();
    }

    /// <summary>Lets all work end. Nothing may then be waiting, reserved or unpaid.</summary>
    public void Settle()
    {
        // Must come before the work is finished, or collections that wait for room in a full port
        // would still be waiting.
        SetPortCapacity(Purse);
        _game.FinishWork().ClaimRewards();
        _ledger.Check();

        Assert.Equal(0, _game.Resolve<EntityWorld>().Components<TruckStorageComponent>().Count);
        Assert.All(Cities.SelectMany(_game.OrdersOf), order => Assert.Equal(order.amountDelivered, order.amountSent));
        Assert.All(Cities, city => Assert.Empty(_game.StorageOf(city).GetAllGoods()));
        Assert.DoesNotContain(_game.Network.Settlements, settlement => settlement.HasPendingDisposition());
        Assert.All(_ledger.Storages, StorageAssert.NothingReserved);
    }

    public void Dispose() => _game.Dispose();

    private void Buy(string city, int size)
    {
        var offers = _game.OffersOf(city);
        var offer = offers[size % offers.Count];
        // The size picks the offer and caps the amount: with two offers, size 7 takes the second
        // and buys 7 units, or fewer if the offer holds fewer.
        var goods = offer.goods with { amount = Math.Min(size, offer.goods.amount) };
        if (!_game.StorageOf(city).CanReserveCapacityForIncomingGoods(goods))
            return;

        _game.Buy(city, goods.goodsType, goods.amount);
    }

    private void Deliver(string city, int size)
    {
        var order = _game.OrdersOf(city).Single();
        var available = _game.StorageOf(city == "Delhi" ? "Mumbai" : "Muscat").GetAvailableAmountOfGoods(order.order.goods);
        // The least of size, port stock and missing amount is sent. When that is zero, the pattern
        // fails and nothing is sent.
        if (Math.Min(size, Math.Min(available, order.GetMissingAmount())) is > 0 and var amount)
            _game.Deliver(city, order.order.goods, amount);
    }

    private void Transfer(ShipId ship, int size)
    {
        if (PortOfIdle(ship) is not { } port)
            return;

        var (quay, hold) = (_game.Port(port).PortStorage, _game.HoldOf(ship));
        var unload = Pick(hold, quay, size);
        // Goods that are being unloaded are left out of the load, so one kind never moves both
        // ways in a transfer.
        var load = Pick(quay, hold, size).Where(goods => !unload.Any(other => other.goodsType == goods.goodsType));
        _game.StartTransfer(ship, port, [.. load], unload);

        // An odd size passes over the first kind that fits, so a lone candidate gives an empty
        // list.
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
        // A transfer is looked up by ship and port together, so each pair is tried, and only the
        // first one found is cancelled.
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

    /// <summary>
    /// Null while the ship is at sea or busy at the quay, which makes Transfer and Sail do nothing.
    /// </summary>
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

        // The move's size sets the moment of the second restart: size 3 lets the new run live for
        // 6 frames.
        _game.Step(frames * 2).Restart();
        _game.RunToMap();
        Assert.Empty(_game.Host.Store.Rejected);
    }

    private void SetPortCapacity(int capacity) =>
        Array.ForEach(Ports, port => _game.Port(port).PortStorage.UpdateCapacity(capacity));
}
