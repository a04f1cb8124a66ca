/*
 * Supplies the delivery side of the window that the base class runs. The base asks for one line
 * per active order at each refresh, then turns the selected line and the chosen amount into a job.
 * It checks that job to enable the confirm button, and again when the button is clicked.
 */
using Harbourline.Logistics.Deliveries;
using Harbourline.Market.Orders;
using Harbourline.Presentation.Orders;
using Harbourline.World.Settlements;

namespace Harbourline.Presentation.Deliveries;

/// <summary>Sends goods from the port's storage towards the orders of its cities.</summary>
public sealed class DeliverGoodsController(DeliverParts parts) : DeliverCollectControllerBase(parts)
{
    protected override List<CityGoodModel> BuildCityGoodModels(IReadOnlyList<ICity> cities) =>
        [.. cities.SelectMany(city => OrderService.GetActiveOrdersForCity(city.GetId())).Select(BuildLine)];

    protected override TruckDisposition BuildTruckDisposition(CityGoodModel line) => new()
    {
        toDeliver = new RequestedGoods(line.good.goodsType, ChosenAmount),
        port = Port.GetId(),
        city = line.cityId,
        trucksAmount = Port.GetAvailableTrucks(),
    };

    protected override bool IsDispositionValid(TruckDisposition disposition)
    {
        var goods = disposition.toDeliver.goods;
        // Looked up afresh, since the order may have shrunk or gone since the line was built. With
        // no order the comparison below is false, so the job is invalid.
        var order = OrderService.GetActiveOrdersForCity(disposition.city)
            .FirstOrDefault(active => active.order.goods == goods.goodsType);
        return goods.amount > 0 && order?.GetMissingAmount() >= goods.amount
            && Port.GetStorage().CanReserveGoodsForRemoval(goods);
    }

    private CityGoodModel BuildLine(ActiveOrder active)
    {
        var kind = active.order.goods;
        // The smaller of need and stock: with 40 missing and 25 available the line offers 25. The
        // floor below keeps a negative result from reaching the amount chooser.
        var amount = Math.Min(active.GetMissingAmount(), Port.GetStorage().GetAvailableAmountOfGoods(kind));
        return Models.Create(active.order) with
        {
            good = new(kind, Math.Max(amount, 0)),
            orderDeliveredAmount = active.amountSent,
            truckAmount = Port.GetAvailableTrucks(),
            callback = OnCityGoodSelected,
        };
    }
}
