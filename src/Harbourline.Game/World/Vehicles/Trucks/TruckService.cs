/*
 * Loads, sends, unloads and removes trucks by reading and writing the components of their
 * entities. The load is a TruckStorageComponent that is replaced whole, and a drive starts when
 * SendTruck adds a TruckVoyageComponent.
 */
using Harbourline.Economy.Goods;
using Harbourline.Engine.Entities;
using Harbourline.World.Settlements;

namespace Harbourline.World.Vehicles.Trucks;

public interface ITruckService
{
    int GetRemainingCapacity(Entity truck);

    /// <summary>Replaces whatever the truck carried.</summary>
    void LoadTruck(Entity truck, GoodsType type, int amountToLoad);

    void SendTruck(Entity truck, SettlementId start, SettlementId destination, TruckDispositionId disposition);
    GoodsData UnloadGoods(Entity truck);
    void RemoveTruck(Entity truck);
}

public sealed class TruckService(IEntityService entities, ISettlementProvider settlements, IConnectionService connections)
    : ITruckService
{
    /// <summary>
    /// With a capacity of 10 and 4 aboard, 6 remain. LoadTruck does not check this limit itself.
    /// </summary>
    public int GetRemainingCapacity(Entity truck) =>
        entities.GetSharedComponentData<TruckCapacityComponent>(truck).capacity
        - entities.GetComponentData<TruckStorageComponent>(truck).amount;

    public void LoadTruck(Entity truck, GoodsType type, int amountToLoad) =>
        entities.SetComponentData(truck, new TruckStorageComponent(type, amountToLoad));

    public void SendTruck(Entity truck, SettlementId start, SettlementId destination, TruckDispositionId disposition)
    {
        var target = settlements.GetSettlement(destination);
        var road = connections.GetRoadBetweenSettlements(settlements.GetSettlement(start), target);
        var way = entities.GetComponentData<RoadComponent>(road.GetEntity());
        // A truck bound for the road's NodeB travels along it, one bound for the other end against
        // it. The distance starts at 0 either way.
        entities.AddComponentData(truck, new TruckVoyageComponent(destination.id, way, 0, target == road.NodeB, disposition.id));
    }

    public GoodsData UnloadGoods(Entity truck)
    {
        var (type, amount) = entities.GetComponentData<TruckStorageComponent>(truck);
        // The load is read before this reset, which leaves amount 0, so unloading again yields 0.
        entities.SetComponentData(truck, new TruckStorageComponent());
        return new(type, amount);
    }

    public void RemoveTruck(Entity truck) => entities.DestroyEntity(truck);
}
