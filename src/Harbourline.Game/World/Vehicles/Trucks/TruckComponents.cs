using Harbourline.Economy.Goods;
using Harbourline.Engine.Entities;
using Harbourline.World.Settlements;

namespace Harbourline.World.Vehicles.Trucks;

/// <summary>Shared by all the trucks of one size.</summary>
public sealed record TruckCapacityComponent(int capacity);

public readonly record struct TruckStorageComponent(GoodsType goodsType, int amount);

/// <summary>Present only while the truck drives.</summary>
/// <param name="travelingAlong">False when the road is followed from its end to its start.</param>
public record struct TruckVoyageComponent(
    int destinationId, RoadComponent road, float distanceTraveled, bool travelingAlong, int dispositionId);

/// <summary>Lives for one frame, on an entity of its own, to carry an arrival from the job to the main thread.</summary>
public readonly record struct ParkedTruckEventComponent(int dispositionId, Entity truck, int settlementId);
