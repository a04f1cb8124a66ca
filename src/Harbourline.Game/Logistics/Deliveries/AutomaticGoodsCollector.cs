/*
 * Turns each GoodBoughtInCitySignal into a truck job that collects the purchase for the port
 * connected to that city. It listens between Initialize and Dispose, and leaves starting, merging
 * or queueing to the executor.
 */
using Harbourline.Market.Offers;
using Harbourline.World.Settlements;

namespace Harbourline.Logistics.Deliveries;

/// <summary>Sends the port's trucks for whatever the player buys.</summary>
public sealed class AutomaticGoodsCollector(SignalBus signals, IDeliverCollectExecutor executor, IConnectionService connections)
    : IInitializable, IDisposable
{
    public void Initialize() => signals.Subscribe<GoodBoughtInCitySignal>(OnGoodBought);

    public void Dispose() => signals.Unsubscribe<GoodBoughtInCitySignal>(OnGoodBought);

    private void OnGoodBought(GoodBoughtInCitySignal signal)
    {
        var port = connections.GetPortConnectedToCity(signal.city);
        // Nothing is set to deliver, and the truck count is what the port reports at the moment of
        // purchase.
        executor.Execute(new TruckDisposition
        {
            toCollect = new RequestedGoods(signal.boughtGoods.goodsType, signal.boughtGoods.amount),
            port = port.GetId(),
            city = signal.city.GetId(),
            trucksAmount = port.GetAvailableTrucks(),
        });
    }
}
