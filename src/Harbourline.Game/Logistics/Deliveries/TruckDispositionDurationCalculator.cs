/*
 * Estimates the length of a truck job from the round trips that the whole group of trucks must
 * make and the delay before the last of them departs.
 */
using Harbourline.App.Configuration;
using Harbourline.World.Vehicles.Trucks;

namespace Harbourline.Logistics.Deliveries;

public interface ITruckDispositionDurationCalculator
{
    /// <summary>The seconds until the last truck is back at the port.</summary>
    float CalculateDeliverCollectDuration(int amount, int truckAmount, float routeLength);
}

public sealed class TruckDispositionDurationCalculator(IConfigProvider configs) : ITruckDispositionDurationCalculator
{
    private readonly ITruckConfig _truckConfig = configs.GetConfig<ITruckConfig>();

    public float CalculateDeliverCollectDuration(int amount, int truckAmount, float routeLength)
    {
        if (amount == 0)
            return 0;

        // A part load costs a whole round trip: 90 units on 2 trucks of capacity 20 give 90 / 40 =
        // 2.25, so 3 trips.
        var returnJourneys = MathF.Ceiling((float)amount / (truckAmount * _truckConfig.GetCapacity()));
        var lastDeparture = _truckConfig.GetSpawnInterval() * Math.Max(0, truckAmount - 1);
        return returnJourneys * routeLength * 2 / _truckConfig.GetSpeed() + lastDeparture;
    }
}
