using Harbourline.Economy.Goods;
using Harbourline.Economy.Storages;
using Harbourline.Market.Orders;
using Harbourline.World.Settlements;

namespace Harbourline.Logistics.Deliveries;

/// <summary>The bookkeeping of truck jobs in storages and orders. No unit is ever made or lost here.</summary>
internal sealed class DeliveryLedger(ISettlementProvider settlements, IOrderService orderService, Log log)
{
    public bool CanPortTakeCollection(TruckDisposition job) =>
        job.toCollect.IsFinished() || PortStorage(job).CanReserveCapacityForIncomingGoods(job.toCollect.Remaining());

    /// <summary>Trucks that were sent for goods that are not there would shuttle empty for ever.</summary>
    public void CutToStock(TruckDisposition job)
    {
        job.toDeliver.CutRemainingTo(PortStorage(job).GetAvailableAmountOfGoods(job.toDeliver.goods.goodsType));
        job.toCollect.CutRemainingTo(CityStorage(job).GetAvailableAmountOfGoods(job.toCollect.goods.goodsType));
    }

    public void CutToOrder(TruckDisposition job) => job.toDeliver.CutRemainingTo(OrderOf(job)?.GetMissingAmount() ?? 0);

    /// <summary>Promises the deliver side to the city's order. Unlike reservations this is saved, so it is done once.</summary>
    public void PromiseToOrder(TruckDisposition job) => OrderOf(job)?.amountSent += job.toDeliver.GetRemainingAmount();

    /// <summary>An order that counts on goods which no job brings could never be filled.</summary>
    public bool ArePromisesKept(List<TruckDisposition> jobs) =>
        settlements.GetUnlockedCities().SelectMany(city => orderService.GetActiveOrdersForCity(city.GetId())).All(order =>
            order.amountSent - order.amountDelivered <= jobs.Where(job => OrderOf(job) == order)
                .Sum(job => job.toDeliver.goods.amount - job.toDeliver.amountAlreadyProvided));

    // No room is reserved in the city for an excess: a new order may still take it, leaving the city blocked.
    public void DoReservations(TruckDisposition job)
    {
        if (!job.toCollect.IsFinished())
        {
            PortStorage(job).ReserveCapacityForIncomingGoods(job.toCollect.Remaining());
            CityStorage(job).ReserveGoodsForRemoval(job.toCollect.Remaining());
        }

        if (!job.toDeliver.IsFinished())
        {
            if (OrderOf(job) is not { } order || order.GetMissingAmount() < 0)
                log.Error("Delivering more than ordered!");
            PortStorage(job).ReserveGoodsForRemoval(job.toDeliver.Remaining());
        }
    }

    public static void UpdateDispositionGoods(TruckDisposition job, SettlementId at, GoodsData goods)
    {
        var side = job.SideLeaving(job.GetOtherEnd(at));
        if (goods.goodsType != side.goods.goodsType)
            throw new ArgumentException($"Unexpected kind of unloaded goods: {goods.goodsType}");

        side.amountAlreadyProvided += goods.amount;
    }

    public void HandleUnloadedGoods(TruckDisposition job, SettlementId at, GoodsData goods)
    {
        if (at == job.port)
        {
            PortStorage(job).AddGoods(goods);
        }
        else if (OrderOf(job) is { } order)
        {
            // The excess of an earlier order was never promised to this one.
            order.amountSent = Math.Max(order.amountSent, order.amountDelivered + goods.amount);
            orderService.DeliverGoodsForOrder(order, goods.amount);
        }
        else if (!TryStoreInCity(job, goods))
        {
            job.toDeliver.Withdraw(goods.amount);
            PortStorage(job).ReserveAndAddGoods(goods);
        }
    }

    /// <summary>Trucks are not saved, so after a restart their loads go back to where they were loaded.</summary>
    public void ReturnGoodsInTransfer(TruckDisposition job)
    {
        var collected = job.toCollect.OnTrucks();
        if (TryStoreInCity(job, collected))
        {
            job.toCollect.amountAlreadySent = job.toCollect.amountAlreadyProvided;
        }
        else
        {
            // Other goods have been bought there since. The load goes on to the port, which was keeping room for it.
            job.toCollect.amountAlreadyProvided = job.toCollect.amountAlreadySent;
            PortStorage(job).ReserveAndAddGoods(collected);
        }

        PortStorage(job).ReserveAndAddGoods(job.toDeliver.OnTrucks());
        job.toDeliver.amountAlreadySent = job.toDeliver.amountAlreadyProvided;
    }

    private bool TryStoreInCity(TruckDisposition job, GoodsData goods)
    {
        if (!CityStorage(job).CanReserveCapacityForIncomingGoods(goods))
            return false;

        CityStorage(job).ReserveAndAddGoods(goods);
        return true;
    }

    private ActiveOrder? OrderOf(TruckDisposition job) => orderService.GetActiveOrdersForCity(job.city)
        .FirstOrDefault(active => active.order.goods == job.toDeliver.goods.goodsType);

    private IStorage PortStorage(TruckDisposition job) => settlements.GetPort(job.port).GetStorage();

    private IStorage CityStorage(TruckDisposition job) => settlements.GetCity(job.city).GetStorage();
}
