using Harbourline.App;

namespace Harbourline.World.Vehicles.Trucks;

/// <summary>For naming a truck outside the entity world. Inside it, a truck is known by its entity.</summary>
public sealed class TruckId(int id) : Id(id);

/// <summary>The job that a truck drives for.</summary>
public sealed class TruckDispositionId(int id) : Id(id);
