/*
 * Works out a single hint for the open port from the live state of its storage, docked ships,
 * holds and active city orders. StepAt runs through its tests in a fixed order and the first that
 * holds decides. The helpers answer whether a storage has something ordered, or something the ship
 * can carry. Nothing is remembered between calls.
 */
using Harbourline.Economy.Containers;
using Harbourline.Economy.Goods;
using Harbourline.Economy.Storages;
using Harbourline.Market.Orders;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.Presentation.Ports;

public enum NextStep { Buy, Load, Wait, Sail, Unload, Deliver, ChooseShip, ChooseOtherShip, FetchShip }

/// <summary>Tells which step brings a port's goods nearest to the cities that order them.</summary>
public sealed class NextStepAdvisor(
    IShipService ships,
    IShipStorageRegistry holds,
    IOrderService orders,
    IConnectionService connections,
    IContainerService containers)
{
    /// <param name="hasJustLoaded">Whether the selected ship has taken on cargo during this visit.</param>
    public NextStep StepAt(IPort port, bool hasJustLoaded)
    {
        var docked = ships.GetShipsDockedAtPort(port.GetId());
        if (ships.GetSelectedShip() is not { shipId: var ship })
        {
            return HoldsOrderedGoods(port.GetStorage(), port) ? NextStep.Deliver
                : docked.Count > 0 ? NextStep.ChooseShip
                : NextStep.FetchShip;
        }

        var hold = holds.GetShipStorage(ship);
        // Order matters here. A loading ship waits even if an earlier transfer is finished, and
        // fresh cargo sails before port deliveries are considered. The docked list may include the
        // selected ship, but its hold has failed the test just before. A full hold of 40/40 skips
        // Load and gives Sail.
        return ships.GetShipStatus(ship) == ShipStatus.Loading ? NextStep.Wait
            : hasJustLoaded ? NextStep.Sail
            : HoldsOrderedGoods(port.GetStorage(), port) ? NextStep.Deliver
            : HoldsOrderedGoods(hold, port) ? NextStep.Unload
            : docked.Exists(other => HoldsOrderedGoods(holds.GetShipStorage(other.shipId), port)) ? NextStep.ChooseOtherShip
            : hold.CapacityUsed() < hold.MaxCapacity() && HasCargoFor(ship, port.GetStorage()) ? NextStep.Load
            : hold.CapacityUsed() > 0 ? NextStep.Sail
            : NextStep.Buy;
    }

    /// <summary>
    /// One available unit of a good that some order still misses is enough; amounts are not
    /// compared, so 1 in stock against 5 missing counts.
    /// </summary>
    private bool HoldsOrderedGoods(IStorage storage, IPort port) =>
        connections.GetCitiesConnectedToPort(port)
            .SelectMany(city => orders.GetActiveOrdersForCity(city.GetId()))
            .Any(order => order.GetMissingAmount() > 0 && storage.GetAvailableAmountOfGoods(order.order.goods) > 0);

    private bool HasCargoFor(ShipId ship, IStorage storage) =>
        storage.GetAllGoods()
            .Any(goods => storage.GetAvailableAmountOfGoods(goods.goodsType) > 0 && CanCarry(ship, goods.goodsType));

    private bool CanCarry(ShipId ship, GoodsType goods) =>
        ships.GetUnlockedContainersForShip(ship).HasFlag(containers.GetContainerForGood(goods));
}
