using Harbourline.World.Settlements;

namespace Harbourline.Market.Orders;

public interface IOrderService
{
    /// <summary>Books goods that have arrived, also beyond what was ordered, and fulfils the order once it has enough.</summary>
    void DeliverGoodsForOrder(ActiveOrder order, int amount);

    IReadOnlyList<ActiveOrder> GetActiveOrdersForCity(SettlementId city);

    /// <summary>By the value of the city's id.</summary>
    IReadOnlyDictionary<int, List<ActiveOrder>> GetAllActiveOrders();
}

public sealed class OrderService(IOrdersStorage storage, Log log) : IOrderService
{
    public void DeliverGoodsForOrder(ActiveOrder order, int amount)
    {
        order.amountDelivered += amount;
        log.Guard(order, static delivered => delivered.DeliveredGoods());
        log.Info($"Delivered {amount} goods {order.order.goods}: {order.amountDelivered}/{order.order.requiredAmount}");
        if (order.IsFulfilled())
            storage.MarkOrderAsFulfilled(order);
    }

    public IReadOnlyList<ActiveOrder> GetActiveOrdersForCity(SettlementId city) => storage.GetActiveOrdersForCity(city);

    public IReadOnlyDictionary<int, List<ActiveOrder>> GetAllActiveOrders() => storage.GetAllActiveOrders();
}
