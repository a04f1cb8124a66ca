/*
 * Works out how far the goods for a city's first authored order have come, from present stocks and
 * cargoes rather than from events. ProgressOf finds the open order that matches the authored one,
 * then goes backwards from the customer, setting what lies at each station against the missing
 * amount until it is covered. No progress is remembered between calls, so the answer can fall back
 * when goods are used elsewhere.
 */
using Harbourline.App.Configuration;
using Harbourline.Economy.Goods;
using Harbourline.Logistics.Deliveries;
using Harbourline.Market.Orders;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.Progression.Tutorial;

/// <summary>The stations of an order's goods, from the seller to the customer. "Home" is the port of the ordering city.</summary>
public enum OrderProgress { Wanted, Bought, Stored, Aboard, SailingHome, DockedAtHome, StoredAtHome, Sent, Fulfilled }

/// <summary>Follows the goods for the authored first order of a city through the world.</summary>
public sealed class OpeningOrders(
    IConfigProvider configs,
    IOrderService orderService,
    ISettlementProvider settlements,
    IConnectionService connections,
    IShipService shipService,
    IShipStorageRegistry holds,
    DeliverCollectDispositionMonitor trucks)
{
    /// <summary>
    /// DistinctBy keeps the first order met for each city, so the sequence in the configuration
    /// decides which one counts, and the keys are unique.
    /// </summary>
    private readonly Dictionary<string, PredefinedOrder> _firstOrders = configs.GetConfig<IPredefinedOrdersConfig>()
        .GetAllPredefinedOrders().Values.SelectMany(orders => orders)
        .DistinctBy(order => order.cityName).ToDictionary(order => order.cityName);

    /// <summary>
    /// Ships docked at or bound for unlocked ports. The query is lazy, so each enumeration asks the
    /// services again.
    /// </summary>
    internal IEnumerable<ShipInfo> Fleet => settlements.GetUnlockedPorts().SelectMany(port =>
        shipService.GetShipsDockedAtPort(port.GetId()).Concat(shipService.GetShipsTravellingToPort(port.GetId())));

    /// <summary>The furthest station that enough goods have reached. An order that is not open counts as fulfilled.</summary>
    public OrderProgress ProgressOf(string cityName)
    {
        var city = (ICity)settlements.GetSettlement(SettlementId.FromName(cityName));
        // A locked city is given no orders, and so comes out as Fulfilled.
        var orders = city.IsUnlocked() ? orderService.GetActiveOrdersForCity(city.GetId()) : [];
        if (orders.FirstOrDefault(open => IsPlacedFrom(open.order, _firstOrders[cityName])) is not { } active)
            return OrderProgress.Fulfilled;

        var (goods, missing) = (active.order.goods, active.GetMissingAmount());
        var home = connections.GetPortConnectedToCity(city);
        if (missing <= 0)
            return OrderProgress.Sent;

        missing -= home.GetStorage().GetAvailableAmountOfGoods(goods);
        if (missing <= 0)
            return OrderProgress.StoredAtHome;

        // If 10 are missing and 4 lie in the home port, 6 remain. With 2 docked and 4 sailing the
        // sum is 6, so the answer is SailingHome; with only 3 sailing it is 5, and the search goes
        // on.
        var docked = Aboard(shipService.GetShipsDockedAtPort(home.GetId()), goods);
        if (missing <= docked)
            return OrderProgress.DockedAtHome;
        if (missing <= docked + Aboard(shipService.GetShipsTravellingToPort(home.GetId()), goods))
            return OrderProgress.SailingHome;

        // The fleet includes the ships of the home port when that is unlocked. That is why the
        // sums above are compared but not subtracted: the same cargo would count twice.
        missing -= Aboard(Fleet, goods);
        if (missing <= 0)
            return OrderProgress.Aboard;

        // Home is left out because its storage has already been taken off.
        missing -= StockOf(settlements.GetUnlockedPorts().Where(port => port != home), goods);
        if (missing <= 0)
            return OrderProgress.Stored;

        missing -= StockOf(settlements.GetUnlockedCities(), goods) + OnTheWayToPort(goods);
        return missing <= 0 ? OrderProgress.Bought : OrderProgress.Wanted;
    }

    internal int Aboard(IEnumerable<ShipInfo> ships, GoodsType goods) =>
        ships.Sum(ship => holds.GetShipStorage(ship.shipId).GetCurrentAmountOfGoods(goods));

    private static int StockOf(IEnumerable<ISettlement> places, GoodsType goods) =>
        places.Sum(place => place.GetStorage().GetCurrentAmountOfGoods(goods));

    /// <summary>
    /// Adds up the loads of this kind on the trucks of all running jobs, whichever settlement they
    /// serve.
    /// </summary>
    private int OnTheWayToPort(GoodsType goods) => trucks.RunningJobs
        .Select(job => job.disposition.toCollect.OnTrucks())
        .Where(load => load.goodsType == goods)
        .Sum(load => load.amount);

    // A later order may ask for the same goods, but not on the very same terms.
    private static bool IsPlacedFrom(Order order, PredefinedOrder authored) =>
        order.goods == authored.goods
        && order.requiredAmount == authored.requiredAmount
        && order.softCurrencyReward == authored.reward;
}
