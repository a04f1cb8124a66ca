/*
 * Holds the orders in progress and those fulfilled but not yet claimed, and writes both to the
 * save. Initialize must run before orders are placed or fulfilled, because until then an empty
 * distribution stands in that refuses changes. A fulfilled order moves from the active
 * distribution to the fulfilled list, the distributor is asked for a replacement, and a signal
 * announces it. The order leaves that list once its reward is paid. Cities unlocked during play
 * get their orders through a signal handler.
 */
using Harbourline.App.Persistence;
using Harbourline.World.Settlements;

namespace Harbourline.Market.Orders;

/// <summary>Keeps an order from its generation until its reward has been claimed.</summary>
public interface IOrdersStorage
{
    /// <summary>Raised when a fulfilled order has been removed.</summary>
    event Action? OnRewardClaimed;

    /// <summary>Those whose reward has not been claimed, oldest first.</summary>
    IReadOnlyList<Order> FulfilledOrders { get; }

    void MarkOrderAsFulfilled(ActiveOrder order);

    /// <summary>The oldest fulfilled order whose reward has not been claimed.</summary>
    Order? GetFulfilledOrder();

    /// <summary>Forgets an order whose reward has been paid.</summary>
    void RemoveFulfilledOrder(Order order);

    IReadOnlyList<ActiveOrder> GetActiveOrdersForCity(SettlementId city);
    IReadOnlyDictionary<int, List<ActiveOrder>> GetAllActiveOrders();
}

public sealed class OrderStorage(
    SignalBus signals, IDataSaver dataSaver, IOrdersDistributor distributor, ICityProvider cityProvider)
    : IOrdersStorage, ISavable, IInitializable, IDisposable
{
    private const string ActiveOrdersKey = "ActiveOrders";
    private const string FulfilledOrdersKey = "FulfilledOrders";

    /// <summary>
    /// Loaded at construction, so it can be read before Initialize, but its contents are only
    /// checked there.
    /// </summary>
    private readonly List<Order> _fulfilledOrders = dataSaver.Load<List<Order>>(FulfilledOrdersKey, []);
    private IOrdersDistribution _orders = new EmptyOrderDistribution();

    public event Action? OnRewardClaimed;

    public IReadOnlyList<Order> FulfilledOrders => _fulfilledOrders;

    public void Initialize()
    {
        // A null here means no active orders were saved, which also decides below whether newly
        // opened cities need orders.
        var saved = dataSaver.Load<OrdersDistribution?>(ActiveOrdersKey, null);
        _orders = saved ?? distributor.BuildOrdersDistribution();
        // Both collections are checked before any new orders are generated, so only saved or
        // freshly built data is judged.
        Check(ActiveOrdersKey, _orders.GetAllOrders().Values.SelectMany(orders => orders).Select(active => active.order));
        Check(FulfilledOrdersKey, _fulfilledOrders);

        // A city that the save did not know opens as in a new game, with orders of its own.
        foreach (var city in saved is null ? [] : cityProvider.GetCitiesOpenedAnew())
            distributor.GenerateOrdersForCity(city, _orders);
        signals.Subscribe<CityUnlockedSignal>(OnCityUnlocked);
    }

    public void MarkOrderAsFulfilled(ActiveOrder order)
    {
        // The order is out of the active ones and in the fulfilled list before the distributor and
        // the signal's listeners run, so both work with the new state.
        _orders.Remove(order);
        _fulfilledOrders.Add(order.order);
        distributor.DistributeNewOrder(order.order.orderingCityId, _orders);
        signals.Fire(new OrderFulfilledSignal(order.order));
        Save();
    }

    /// <summary>
    /// Orders are appended at the end, so the first is the oldest; null when none waits.
    /// </summary>
    public Order? GetFulfilledOrder() => _fulfilledOrders.FirstOrDefault();

    public void RemoveFulfilledOrder(Order order)
    {
        _fulfilledOrders.Remove(order);
        // Saved before the event, so the claimed order is already gone from the save when
        // listeners react.
        Save();
        OnRewardClaimed?.Invoke();
    }

    public IReadOnlyList<ActiveOrder> GetActiveOrdersForCity(SettlementId city) => _orders.GetOrdersForCity(city);

    public IReadOnlyDictionary<int, List<ActiveOrder>> GetAllActiveOrders() => _orders.GetAllOrders();

    public void Save()
    {
        dataSaver.Save(ActiveOrdersKey, _orders);
        dataSaver.Save(FulfilledOrdersKey, _fulfilledOrders);
    }

    public void Dispose()
    {
        signals.Unsubscribe<CityUnlockedSignal>(OnCityUnlocked);
        Save();
    }

    private void OnCityUnlocked(CityUnlockedSignal signal) => distributor.GenerateOrdersForCity(signal.city, _orders);

    private void Check(string key, IEnumerable<Order?> orders)
    {
        // Throws if an order is null or belongs to a city that is not unlocked. An empty list
        // passes.
        var cities = cityProvider.GetUnlockedCities().Select(city => city.GetId()).ToHashSet();
        if (!orders.All(order => order is not null && cities.Contains(order.orderingCityId)))
            throw new DamagedSaveException(key, "no city can have placed one of its orders");
    }
}
