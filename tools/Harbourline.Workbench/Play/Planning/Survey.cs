/*
 * Takes a snapshot of the game for one round of planning. The constructor fills the lists in a
 * fixed order: Fleet needs the chart, Offers and Needs go through Cities, and Lots reads both
 * Fleet and the truck jobs. Goods under way are booked at their destination, so that planning does
 * not order or send them twice. Planner makes a new survey for each errand, since the lists do not
 * follow the game.
 */
using Harbourline.Economy.Goods;
using Harbourline.Economy.Storages;
using Harbourline.Logistics.Deliveries;
using Harbourline.Logistics.Transfers;
using Harbourline.Workbench.Headless;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.Workbench.Play.Planning;

/// <param name="Port">Where it lies, or where it is bound.</param>
public sealed record Vessel(ShipId Id, Port Port, ILimitedCapacityStorage Hold, bool IsIdle);

/// <summary>Goods that the player owns, counted where they will be once trucks, cranes and ships have come to rest.</summary>
public sealed record Lot(GoodsType Goods, int Amount, Port Port, Vessel? Aboard = null);

public sealed record Offer(GoodsType Goods, int Amount, int UnitPrice, City City)
{
    public int Price => Amount * UnitPrice;
}

/// <summary>What an order still lacks.</summary>
public sealed record Need(GoodsType Goods, int Amount, City City);

/// <summary>What a player could learn by looking round the map at one moment.</summary>
public sealed class Survey
{
    private readonly List<TruckDisposition> _truckJobs;

    public Survey(HeadlessGame game, SeaChart chart)
    {
        (Chart, Coins) = (chart, game.Coins);
        _truckJobs = [.. game.Resolve<DeliverCollectDispositionMonitor>().RunningJobs.Select(job => job.disposition)];
        Cities = [.. game.Network.Cities.Where(city => city.IsUnlocked())];
        // A ship under way is listed at the port it sails to, and only ports on the chart are
        // searched.
        Fleet =
        [
            .. from port in chart.Ports
               let id = port.GetId()
               from ship in game.Ships.GetShipsDockedAtPort(id).Concat(game.Ships.GetShipsTravellingToPort(id))
               select new Vessel(ship.shipId, port, game.HoldOf(ship.shipId), ship.status == ShipStatus.Idle),
        ];
        Offers =
        [
            .. from city in Cities
               from offer in game.OffersOf(city.GetName())
               select new Offer(offer.goods.goodsType, offer.goods.amount, offer.pricePerUnit, city),
        ];
        Needs =
        [
            .. from city in Cities
               from order in game.OrdersOf(city.GetName())
               where order.GetMissingAmount() > 0
               select new Need(order.order.goods, order.GetMissingAmount(), city),
        ];
        // Setting Amount to 0 leaves goods, port and ship as the key, so 20 on the quay and 5 on a
        // truck become one lot of 25.
        Lots =
        [
            .. from lot in chart.Ports.SelectMany(LotsAt).Concat(Fleet.SelectMany(ship => LotsOf(ship, game.Transfers)))
               where lot.Amount > 0
               group lot.Amount by lot with { Amount = 0 } into same
               select same.Key with { Amount = same.Sum() },
        ];
    }

    public SeaChart Chart { get; }
    public int Coins { get; }
    public List<City> Cities { get; }
    public List<Vessel> Fleet { get; }
    public List<Offer> Offers { get; }
    public List<Need> Needs { get; }
    public List<Lot> Lots { get; }

    public bool IsAnythingMoving => _truckJobs.Count > 0 || Fleet.Exists(ship => !ship.IsIdle);

    /// <summary>
    /// True until the last of the ordered goods has been handed over, even when trucks have brought
    /// part of them.
    /// </summary>
    public bool IsCollecting(Port port) =>
        _truckJobs.Exists(job => job.port == port.GetId() && job.toCollect.amountAlreadyProvided < job.toCollect.goods.amount);

    public bool IsDelivering(City city) => _truckJobs.Exists(job => job.city == city.GetId() && job.toDeliver.goods.amount > 0);

    /// <summary>
    /// Goods still on their way and those in city storages count as if they lay here, so this can
    /// be less than the storage's own free room.
    /// </summary>
    public int RoomAt(Port port) =>
        port.PortStorage.MaxCapacity() - Lots.Where(lot => lot.Port == port && lot.Aboard is null).Sum(lot => lot.Amount);

    private static IEnumerable<Lot> Available(IStorage storage, Port port, Vessel? ship = null) =>
        from goods in storage.GetAllGoods()
        select new Lot(goods.goodsType, storage.GetAvailableAmountOfGoods(goods.goodsType), port, ship);

    private static IEnumerable<Lot> LotsOf(Vessel ship, IGoodsTransferManager transfers)
    {
        // Without a transfer both lists are null and OnTheHook yields nothing.
        var transfer = transfers.GetActiveGoodsTransferForShip(ship.Id, ship.Port.GetId());
        return Available(ship.Hold, ship.Port, ship)
            .Concat(OnTheHook(transfer?.GetGoodsTransferredToShip(), ship))
            .Concat(OnTheHook(transfer?.GetGoodsTransferredToPort(), null));

        // What the cranes still have to move counts on the side it is going to; a null ship stands
        // for the quay.
        IEnumerable<Lot> OnTheHook(IEnumerable<TransferredGoods>? lines, Vessel? aboard) =>
            (lines ?? []).Select(line => new Lot(line.goods.goodsType, line.GetRemainingAmountToTransfer(), ship.Port, aboard));
    }

    /// <summary>
    /// Of 30 sent and 10 provided, 20 are on a truck; goods in the cities' storages count towards
    /// their port.
    /// </summary>
    private IEnumerable<Lot> LotsAt(Port port) =>
    [
        .. Available(port.GetStorage(), port),
        .. from city in port.Cities
           from goods in city.GetStorage().GetAllGoods()
           select new Lot(goods.goodsType, goods.amount, port),
        .. from job in _truckJobs
           where job.port == port.GetId()
           let side = job.toCollect
           select new Lot(side.goods.goodsType, side.amountAlreadySent - side.amountAlreadyProvided, port),
    ];
}
