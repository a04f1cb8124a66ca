/*
 * Gives the game's systems access to entities and their components through one interface. Most
 * methods pass straight to the EntityWorld, which holds all the state; this class keeps none. The
 * others build on it: they query for ships by the components they carry, count those docked at a
 * port, or show one mesh out of several.
 */
using Harbourline.Engine.Entities;
using Harbourline.World.Vehicles;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.World;

// Stands apart from its interface because it knows the components of ships, and ships use the interface.
public sealed class EntityService(EntityWorld world) : IEntityService
{
    /// <summary>
    /// The component is a struct, so the caller gets a copy. A change to it takes effect only when
    /// written back with SetComponentData.
    /// </summary>
    public T GetComponentData<T>(Entity entity) where T : struct => world.Components<T>()[entity];

    public T GetSharedComponentData<T>(Entity entity) where T : class => world.SharedComponents<T>()[entity];

    public List<T> GetBuffer<T>(Entity entity) where T : struct => world.GetBuffer<T>(entity);

    // A ship that docks comes last, so that those already in its port keep their berths.
    public Entity[] GetDockedShips() => world.Query<DockedShipComponent, ShipComponent>();

    /// <summary>
    /// Goes through all docked ships at each call. With ships docked at ports P, Q and P, asking
    /// for P gives 2; a port without ships gives 0.
    /// </summary>
    public int CountShipsDockedAt(Entity port)
    {
        var count = 0;
        foreach (var docked in world.Components<DockedShipComponent>().Values)
            count += docked.port == port ? 1 : 0;
        return count;
    }

    /// <summary>
    /// A ship counts as travelling while it carries a voyage component.
    /// </summary>
    public Entity[] GetTravelingShips() => world.Query<ShipComponent, ShipVoyageComponent>();

    public void AddComponentData<T>(Entity entity, T value) where T : struct => world.AddComponent(entity, value);

    public bool HasComponent<T>(Entity entity) where T : struct => world.Components<T>().Has(entity);

    public bool HasSharedComponent<T>(Entity entity) where T : class => world.SharedComponents<T>().Has(entity);

    /// <summary>
    /// Makes the same call as SetSharedComponentData, so for shared components adding and setting
    /// are interchangeable.
    /// </summary>
    public void AddSharedComponentData<T>(Entity entity, T value) where T : class => world.SetSharedComponent(entity, value);

    public void RemoveComponent<T>(Entity entity) where T : struct => world.RemoveComponent<T>(entity);

    /// <summary>
    /// The spread runs the query at once, so all the copies exist on return. A count of 0 gives an
    /// empty array, and a negative one throws.
    /// </summary>
    public Entity[] Instantiate(Entity template, int count) => [.. Enumerable.Repeat(template, count).Select(world.Instantiate)];

    public void SetComponentData<T>(Entity entity, T value) where T : struct => world.Components<T>()[entity] = value;

    public void SetSharedComponentData<T>(Entity entity, T value) where T : class => world.SetSharedComponent(entity, value);

    public List<T> AddBuffer<T>(Entity entity) where T : struct => world.AddBuffer<T>(entity);

    public Entity Instantiate(Entity template) => world.Instantiate(template);

    public void DestroyEntity(Entity entity) => world.DestroyEntity(entity);

    /// <summary>
    /// Shows the mesh at the index and hides the rest: of three meshes, index 1 leaves only the
    /// second on. An index outside the buffer hides them all.
    /// </summary>
    public void EnableMeshByIndex(Entity entity, int index)
    {
        foreach (var (place, mesh) in GetBuffer<MeshBufferElement>(entity).Index())
            world.SetEnabled(mesh.meshEntity, place == index);
    }

    /// <summary>
    /// The array is a snapshot, so a caller can create or destroy ships while looping over it.
    /// </summary>
    public Entity[] GetShips() => world.Components<ShipComponent>().Owners.ToArray();
}
