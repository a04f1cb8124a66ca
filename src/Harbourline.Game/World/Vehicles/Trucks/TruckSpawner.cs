/*
 * Makes trucks by instantiating a template entity and giving each copy a speed, a shared capacity
 * and an empty storage, with the numbers taken from ITruckConfig.
 */
using Harbourline.App.Configuration;
using Harbourline.Engine.Entities;

namespace Harbourline.World.Vehicles.Trucks;

public interface ITruckSpawner
{
    /// <summary>Empty trucks, out of sight until they are sent.</summary>
    List<Entity> SpawnTrucks(int amount);
}

public sealed class TruckSpawner(Entity template) : Component, ITruckSpawner
{
    private IEntityService _entities = null!;
    private ITruckConfig _truckConfig = null!;

    /// <summary>
    /// Must run before SpawnTrucks, which uses both fields; they are null until then.
    /// </summary>
    public void Construct(IEntityService entities, IConfigProvider configs) =>
        (_entities, _truckConfig) = (entities, configs.GetConfig<ITruckConfig>());

    public List<Entity> SpawnTrucks(int amount)
    {
        Log.Info($"Spawning {amount} trucks");
        var trucks = _entities.Instantiate(template, amount);
        foreach (var truck in trucks)
        {
            _entities.AddComponentData(truck, new SpeedComponent(_truckConfig.GetSpeed()));
            _entities.AddSharedComponentData(truck, new TruckCapacityComponent(_truckConfig.GetCapacity()));
            // The default has amount 0, so the whole capacity of a new truck is free.
            _entities.AddComponentData(truck, new TruckStorageComponent());
        }

        return [.. trucks];
    }
}
