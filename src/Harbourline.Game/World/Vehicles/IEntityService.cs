using Harbourline.Engine.Entities;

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
