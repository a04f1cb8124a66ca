using Harbourline.Engine.Entities;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.World.Vehicles;

/// <summary>How the game's services read and change entities: on the main thread, and at once.</summary>
public interface IEntityService
{
    T GetComponentData<T>(Entity entity) where T : struct;
    T GetSharedComponentData<T>(Entity entity) where T : class;
    List<T> GetBuffer<T>(Entity entity) where T : struct;

    /// <summary>Like the other lists of ships, in the order in which they were made.</summary>
    Entity[] GetDockedShips();

    /// <summary>Builds no list, for those who ask often.</summary>
    int CountShipsDockedAt(Entity port);

    Entity[] GetTravelingShips();
    void AddComponentData<T>(Entity entity, T value) where T : struct;
    bool HasComponent<T>(Entity entity) where T : struct;
    bool HasSharedComponent<T>(Entity entity) where T : class;
    void AddSharedComponentData<T>(Entity entity, T value) where T : class;
    void RemoveComponent<T>(Entity entity) where T : struct;
    Entity[] Instantiate(Entity template, int count);
    void SetComponentData<T>(Entity entity, T value) where T : struct;
    void SetSharedComponentData<T>(Entity entity, T value) where T : class;
    List<T> AddBuffer<T>(Entity entity) where T : struct;
    Entity Instantiate(Entity template);
    void DestroyEntity(Entity entity);

    /// <summary>Shows one of a ship's cargo meshes and hides the others. An index outside the list hides them all.</summary>
    void EnableMeshByIndex(Entity entity, int index);

    Entity[] GetShips();
}

public sealed class EntityService(EntityWorld world) : IEntityService
{
    public T GetComponentData<T>(Entity entity) where T : struct => world.Components<T>()[entity];

    public T GetSharedComponentData<T>(Entity entity) where T : class => world.SharedComponents<T>()[entity];

    public List<T> GetBuffer<T>(Entity entity) where T : struct => world.GetBuffer<T>(entity);

    // A ship that docks comes last, so that those already in its port keep their berths.
    public Entity[] GetDockedShips() => world.Query<DockedShipComponent, ShipComponent>();

    public int CountShipsDockedAt(Entity port)
    {
        var count = 0;
        foreach (var docked in world.Components<DockedShipComponent>().Values)
            count += docked.port == port ? 1 : 0;
        return count;
    }

    public Entity[] GetTravelingShips() => world.Query<ShipComponent, ShipVoyageComponent>();

    public void AddComponentData<T>(Entity entity, T value) where T : struct => world.AddComponent(entity, value);

    public bool HasComponent<T>(Entity entity) where T : struct => world.Components<T>().Has(entity);

    public bool HasSharedComponent<T>(Entity entity) where T : class => world.SharedComponents<T>().Has(entity);

    public void AddSharedComponentData<T>(Entity entity, T value) where T : class => world.SetSharedComponent(entity, value);

    public void RemoveComponent<T>(Entity entity) where T : struct => world.RemoveComponent<T>(entity);

    public Entity[] Instantiate(Entity template, int count) => [.. Enumerable.Repeat(template, count).Select(world.Instantiate)];

    public void SetComponentData<T>(Entity entity, T value) where T : struct => world.Components<T>()[entity] = value;

    public void SetSharedComponentData<T>(Entity entity, T value) where T : class => world.SetSharedComponent(entity, value);

    public List<T> AddBuffer<T>(Entity entity) where T : struct => world.AddBuffer<T>(entity);

    public Entity Instantiate(Entity template) => world.Instantiate(template);

    public void DestroyEntity(Entity entity) => world.DestroyEntity(entity);

    public void EnableMeshByIndex(Entity entity, int index)
    {
        foreach (var (place, mesh) in GetBuffer<MeshBufferElement>(entity).Index())
            world.SetEnabled(mesh.meshEntity, place == index);
    }

    public Entity[] GetShips() => world.Components<ShipComponent>().Owners.ToArray();
}
