/*
 * Moves goods from a settlement's storage onto a truck and counts them as sent on the job's side;
 * unloading only empties the truck and leaves storages and counts to the caller.
 */
using Harbourline.Economy.Goods;
using Harbourline.Engine.Entities;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles.Trucks;

namespace Harbourline.Logistics.Deliveries;

public interface ITruckLoader
{
    /// <summary>Loads a truck that stands at a settlement with the next batch of a side.</summary>
    void LoadTruck(Entity truck, SettlementId settlement, RequestedGoods side);

    GoodsData UnloadTruck(Entity truck);
}

public sealed class TruckLoader(ISettlementProvider settlements, ITruckService truckService) : ITruckLoader
{
    public void LoadTruck(Entity truck, SettlementId settlement, RequestedGoods side)
    {
        if (side.IsFinished())
            return;

        var storage = settlements.GetSettlement(settlement).GetStorage();
        var kind = side.goods.goodsType;
        var wanted = Math.Min(side.GetRemainingAmount(), truckService.GetRemainingCapacity(truck));
        // With 30 units left to send, a capacity of 20 and a stock of 12, this truck takes 12 and
        // the other 18 stay for later loads.
        var amount = Math.Min(wanted, storage.GetCurrentAmountOfGoods(kind));
        side.amountAlreadySent += amount;
        truckService.LoadTruck(truck, kind, amount);
        // Comes last because a change of a port's stock can retry the waiting jobs, which then
        // find the count and the truck up to date.
        storage.RemoveGoods(kind, amount);
    }

    public GoodsData UnloadTruck(Entity truck) => truckService.UnloadGoods(truck);
}
