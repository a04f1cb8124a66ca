/*
 * Turns hauls into errands for trucks and ships, one small step at a time. Deliveries looks only
 * at needs and stock in port, while Voyages asks NextStep about each idle ship and then FetchShip
 * about each port. A ship is first fitted or restowed and only then sails, one call at a time, so
 * a long haul is planned again at each port. Bookings are only read here: the caller records them
 * from Transfer.BoundFor and drops them when the ship sails.
 */
using Harbourline.Economy.Containers;
using Harbourline.Economy.Goods;
using Harbourline.Economy.Upgrades;
using Harbourline.Presentation.Voyages;
using Harbourline.Workbench.Headless;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.Workbench.Play.Planning;

/// <summary>Gets the hauls where they are meant to go: by ship from call to call, and by truck at the end.</summary>
/// <param name="bookings">Where the ships that have been loaded are to sail.</param>
public sealed class Dispatcher(HeadlessGame game, Survey survey, List<Haul> hauls, Dictionary<ShipId, Port> bookings)
{
    private readonly IContainerService _containers = game.Resolve<IContainerService>();

    /// <summary>
    /// Short stock goes out only if the port lacks room for the need: with 50 needed and 20 in
    /// stock, room for 30 sends a truck and room for 60 waits for more.
    /// </summary>
    public IEnumerable<Errand> Deliveries() =>
        from need in survey.Needs
        let port = need.City.Port
        let stock = port.GetStorage().GetAvailableAmountOfGoods(need.Goods)
        where !survey.IsDelivering(need.City) && (stock >= need.Amount || (stock > 0 && survey.RoomAt(port) < need.Amount))
        select new Deliver(port, need.City);

    public IEnumerable<Errand> Voyages() =>
        survey.Fleet.Where(ship => ship.IsIdle).Select(NextStep).Concat(survey.Chart.Ports.Select(FetchShip)).OfType<Errand>();

    private Errand? NextStep(Vessel ship)
    {
        // A loaded ship keeps to its booking, or the next survey could give its cargo another goal
        // and have it unloaded again.
        if (bookings.TryGetValue(ship.Id, out var booked))
            return SailOrMakeRoom(ship, booked);

        var port = ship.Port;
        var aboard = Outbound(port, ship);
        var waiting = Outbound(port, null);
        // Goods aboard come before goods on the quay, whether or not CanCarry holds, so a ship
        // with outbound cargo has a call.
        var call = aboard.Concat(waiting.Where(haul => CanCarry(ship, haul))).Select(NextCall).FirstOrDefault();
        var cargo = aboard.Concat(waiting).Where(haul => NextCall(haul) == call).ToList();
        if (waiting.Exists(haul => (call is null || NextCall(haul) == call) && !CanCarry(ship, haul) && CouldCarry(ship, haul)))
            return new Upgrade(port, ship.Id, UpgradeType.Containers);

        if (Restow(ship, cargo.FindAll(haul => CanCarry(ship, haul)), call) is { } transfer)
            return transfer;

        // With trucks still collecting, room in the hold and cargo on the quay, the ship waits.
        var isMoreComing = survey.IsCollecting(port) && ship.Hold.GetAvailableCapacity() > 0 && cargo.Exists(waiting.Contains);
        return aboard.Count > 0 && !isMoreComing ? SailOrMakeRoom(ship, call!) : null;
    }

    /// <summary>The transfer that brings the hold nearest to a cargo, or null when it is as near as it can be.</summary>
    private Transfer? Restow(Vessel ship, List<Haul> cargo, Port? call)
    {
        var (hold, quay) = (ship.Hold, ship.Port.PortStorage);
        var wanted = cargo.ToLookup(haul => haul.Lot.Goods, haul => haul.Lot.Amount);
        // Only the surplus leaves: 30 aboard with 20 wanted gives 10. Goods meant for this port
        // come first, in case room on the quay runs out.
        var leaving =
            from haul in hauls
            where haul.Lot.Aboard == ship
            orderby haul.To != ship.Port
            group haul.Lot.Amount by haul.Lot.Goods into aboard
            select new GoodsData(aboard.Key, aboard.Sum() - wanted[aboard.Key].Sum());
        var coming =
            from want in wanted
            where !survey.IsCollecting(ship.Port)
            let missing = want.Sum() - hold.GetCurrentAmountOfGoods(want.Key)
            select new GoodsData(want.Key, Math.Min(missing, quay.GetAvailableAmountOfGoods(want.Key)));

        var unload = Fit(leaving, FreeRoom(ship.Port));
        // Unloading makes room for loading: 10 free and 20 unloaded let 30 aboard.
        var load = Fit(coming, hold.GetAvailableCapacity() + unload.Sum(goods => goods.amount));
        var boundFor = load.Count > 0 ? call : null;
        return unload.Count + load.Count > 0 ? new Transfer(ship.Port, ship.Id, unload, load, boundFor) : null;
    }

    private Errand? FetchShip(Port port)
    {
        var waiting = Outbound(port, null);
        // Ships bound for this port count as being there, so a suitable one on its way keeps a
        // second from being sent.
        var nearest = survey.Fleet
            .Where(ship => ship.Hold.GetAvailableCapacity() > 0 && waiting.Exists(haul => CouldCarry(ship, haul)))
            .Where(ship => ship.Port == port || IsFree(ship))
            .MinBy(ship => survey.Chart.Distance(ship.Port, port));
        return nearest is { IsIdle: true } && nearest.Port != port
            ? SailOrMakeRoom(nearest, survey.Chart.FirstCall(nearest.Port, port))
            : null;
    }

    private Sail? SailOrMakeRoom(Vessel ship, Port to)
    {
        if (game.Ships.FreeBerthsAt(to) > 0)
            return new Sail(ship.Port, ship.Id, to);

        // A ship with work of its own is only moved when nothing else will free a berth.
        var lodger = survey.Fleet.Where(other => other.Port == to && other.IsIdle && (IsFree(other) || !survey.IsAnythingMoving))
            .MinBy(other => other.Hold.CapacityUsed());
        // The lodger goes to the open neighbour with the most free berths; the ship itself sails
        // on a later turn, once a berth is free.
        var refuge = to.OpenNeighbours.Where(port => game.Ships.FreeBerthsAt(port) > 0).MaxBy(game.Ships.FreeBerthsAt);
        return lodger is null || refuge is null ? null : new Sail(to, lodger.Id, refuge);
    }

    private bool IsFree(Vessel ship) =>
        ship.Hold.GetAvailableCapacity() > 0
        && !hauls.Exists(haul => haul.Lot.Aboard == ship)
        && !Outbound(ship.Port, null).Exists(haul => CouldCarry(ship, haul));

    /// <summary>What is to leave a port, from a ship's hold or else from the quay. The shortest way comes first.</summary>
    private List<Haul> Outbound(Port port, Vessel? aboard) =>
    [
        .. hauls.Where(haul => haul.Lot.Port == port && haul.Lot.Aboard == aboard && haul.To != port)
            .OrderBy(haul => survey.Chart.Distance(port, haul.To)),
    ];

    private Port NextCall(Haul haul) => survey.Chart.FirstCall(haul.Lot.Port, haul.To);

    private bool CanCarry(Vessel ship, Haul haul) =>
        game.Ships.GetUnlockedContainersForShip(ship.Id).HasFlag(_containers.GetContainerForGood(haul.Lot.Goods));

    // With a lean purse, a ship that has the containers is sent for rather than another fitted with them.
    private bool CouldCarry(Vessel ship, Haul haul) => CanCarry(ship, haul)
        || game.Resolve<IShipUpgrader>().GetNextContainerUpgrade(ship.Id).cost
        <= (survey.Fleet.Exists(other => CanCarry(other, haul)) ? survey.Coins / 2 : survey.Coins);

    private static int FreeRoom(Port port)
    {
        // The storage may refuse part of its free capacity, so the amount is lowered until a
        // reservation would pass.
        var room = port.PortStorage.GetAvailableCapacity();
        while (room > 0 && !port.PortStorage.CanReserveCapacityForIncomingGoods(new GoodsData(GoodsExtensions.None, room)))
            room--;
        return room;
    }

    private static List<GoodsData> Fit(IEnumerable<GoodsData> lines, int room)
    {
        List<GoodsData> fitted = [];
        foreach (var line in lines.Where(line => line.amount > 0).TakeWhile(_ => room > 0))
        {
            fitted.Add(line with { amount = Math.Min(line.amount, room) });
            // The full amount is taken off, so a line that was cut ends the loop: room 30 and
            // lines of 20, 25 and 5 give 20 and 10.
            room -= line.amount;
        }

        return fitted;
    }
}
