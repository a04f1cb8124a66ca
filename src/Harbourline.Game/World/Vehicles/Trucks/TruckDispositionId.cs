using Harbourline.App;

namespace Harbourline.World.Vehicles.Trucks;

/// <summary>The job that a truck drives for.</summary>
public sealed class TruckDispositionId(int id) : Id(id);
