/*
 * Stores active orders in one list per city, together with a running total that saves a recount.
 * Adding and removing orders both adjust the total, and the soundness check compares it with the
 * lists. A second implementation holds nothing: its reads come back empty, while its changes
 * throw.
 */
using System.Text.Json.Serialization;
using Harbourline.App.Persistence;
using Harbourline.Economy.Goods;
using Harbourline.World.Settlements;

namespace Harbourline.Market.Orders;

/// <summary>The active orders of all cities.</summary>
public interface IOrdersDistribution
{
    int GetAmountOfDistributedOrders();
    void AssignOrderToCity(ICity city, ActiveOrder order);
    void AssignOrdersToCity(ICity city, IReadOnlyList<ActiveOrder> orders);
    IReadOnlyList<ActiveOrder> GetOrdersForCity(SettlementId city);
    void Remove(ActiveOrder order);

    /// <summary>By the value of the city's id.</summary>
    IReadOnlyDictionary<int, List<ActiveOrder>> GetAllOrders();

    /// <summary>How much open orders weigh on the priority of a kind. They do not: offers and quests alone steer it.</summary>
    int GetAmountOfOrdersForGood(GoodsType goods) => 0;
}

public sealed class OrdersDistribution : IOrdersDistribution, ICheckedRecord
{
    /// <summary>
    /// Private, yet serialized through JsonInclude; renaming either field would change the names in
    /// the save.
    /// </summary>
    [JsonInclude] private Dictionary<int, List<ActiveOrder>> _orderDistribution = [];
    [JsonInclude] private int _distributedOrders;

    public int GetAmountOfDistributedOrders() => _distributedOrders;

    /// <summary>
    /// Wraps the order in a list, so the total is raised in a single place.
    /// </summary>
    public void AssignOrderToCity(ICity city, ActiveOrder order) => AssignOrdersToCity(city, [order]);

    public void AssignOrdersToCity(ICity city, IReadOnlyList<ActiveOrder> orders)
    {
        // TryAdd leaves an existing list alone, so new orders join those the city already has.
        _orderDistribution.TryAdd(city.GetId().id, []);
        _orderDistribution[city.GetId().id].AddRange(orders);
        _distributedOrders += orders.Count;
    }

    /// <summary>
    /// A city without an entry gives an empty list, never null.
    /// </summary>
    public IReadOnlyList<ActiveOrder> GetOrdersForCity(SettlementId city) => _orderDistribution.GetValueOrDefault(city.id) ?? [];

    public void Remove(ActiveOrder order)
    {
        // The total falls only if the order was really in the list, so removing it twice cannot
        // make the count drift. The city must have an entry, or the lookup throws.
        if (_orderDistribution[order.order.orderingCityId.id].Remove(order))
            _distributedOrders--;
    }

    public IReadOnlyDictionary<int, List<ActiveOrder>> GetAllOrders() => _orderDistribution;

    /// <summary>
    /// With lists of 2 and 3 orders the total must be 5, and each order must name the city whose id
    /// is its key. An order for city 4 filed under 7 makes the record unsound.
    /// </summary>
    bool ICheckedRecord.IsSound() => _distributedOrders == _orderDistribution.Values.Sum(orders => orders.Count)
        && _orderDistribution.All(city => city.Value.TrueForAll(active => active.order.orderingCityId.id == city.Key));
}

/// <summary>Stands in until the orders have been loaded or generated.</summary>
public sealed class EmptyOrderDistribution : IOrdersDistribution
{
    public int GetAmountOfDistributedOrders() => 0;

    /// <summary>
    /// Throwing keeps an order from being silently lost before the real distribution is in place.
    /// </summary>
    public void AssignOrderToCity(ICity city, ActiveOrder order) => throw NotLoaded();

    public void AssignOrdersToCity(ICity city, IReadOnlyList<ActiveOrder> orders) => throw NotLoaded();

    public IReadOnlyList<ActiveOrder> GetOrdersForCity(SettlementId city) => [];

    public void Remove(ActiveOrder order) => throw NotLoaded();

    public IReadOnlyDictionary<int, List<ActiveOrder>> GetAllOrders() => new Dictionary<int, List<ActiveOrder>>();

    private static InvalidOperationException NotLoaded() => new("The orders have not been loaded yet");
}
