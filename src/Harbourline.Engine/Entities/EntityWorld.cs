namespace Harbourline.Engine.Entities;

/// <summary>
/// Entities with value components, shared components and buffers. Its operations belong to the main thread and take effect
/// at once; jobs read and write through the stores, and leave structural changes to <see cref="Commands"/>.
/// </summary>
public sealed class EntityWorld
{
    private readonly Dictionary<Type, IComponentStore> _stores = [];
    private readonly Dictionary<object, object> _sharedValues = [];
    private readonly List<int> _versions = [];
    private readonly Stack<int> _freeIndices = [];

    public EntityWorld() => (Commands, Jobs) = (new(this), new(this));

    /// <summary>Played back at the end of every frame.</summary>
    public CommandBuffer Commands { get; }

    public JobRunner Jobs { get; }

    public int Count => _versions.Count - _freeIndices.Count;

    public bool Exists(Entity entity) => entity.Index < _versions.Count && _versions[entity.Index] == entity.Version;

    public Entity CreateEntity()
    {
        if (_freeIndices.TryPop(out var index))
            return new(index, _versions[index]);

        _versions.Add(1);
        return new(_versions.Count - 1, 1);
    }

    /// <summary>Copies a template together with its linked children.</summary>
    public Entity Instantiate(Entity template)
    {
        var root = Copy(template);
        if (!Buffers<LinkedEntity>().Has(root))
            return root;

        var group = GetBuffer<LinkedEntity>(root);
        group[0] = new(root);
        for (var i = 1; i < group.Count; i++)
        {
            group[i] = new(Copy(group[i].Value));
            AddComponent(group[i].Value, new Parent(root));
        }

        return root;
    }

    /// <summary>Destroys its linked children too.</summary>
    public void DestroyEntity(Entity entity)
    {
        if (Buffers<LinkedEntity>().Has(entity))
        {
            foreach (var child in GetBuffer<LinkedEntity>(entity).Skip(1))
                DestroyEntity(child.Value);
        }

        foreach (var store in _stores.Values)
            store.Remove(entity);
        _versions[Living(entity).Index]++;
        _freeIndices.Push(entity.Index);
    }

    public ComponentStore<T> Components<T>() where T : struct => StoreOf<T>(null);

    /// <summary>Replaces the component if the entity already has one.</summary>
    public void AddComponent<T>(Entity entity, T value) where T : struct => Components<T>().Put(Living(entity), value);

    public void RemoveComponent<T>(Entity entity) where T : struct => ((IComponentStore)Components<T>()).Remove(entity);

    public ComponentStore<List<T>> Buffers<T>() where T : struct => StoreOf<List<T>>(static buffer => [.. buffer]);

    public List<T> GetBuffer<T>(Entity entity) where T : struct => Buffers<T>()[entity];

    public List<T> AddBuffer<T>(Entity entity) where T : struct
    {
        Buffers<T>().Put(Living(entity), []);
        return GetBuffer<T>(entity);
    }

    /// <summary>Entities with equal shared components hold one and the same object.</summary>
    public ComponentStore<T> SharedComponents<T>() where T : class => StoreOf<T>(null);

    public void SetSharedComponent<T>(Entity entity, T value) where T : class
    {
        _sharedValues.TryAdd(value, value);
        SharedComponents<T>().Put(Living(entity), (T)_sharedValues[value]);
    }

    /// <summary>The entities that have both components, in the order of the first.</summary>
    public Entity[] Query<TFirst, TSecond>() where TFirst : struct where TSecond : struct =>
        Array.FindAll(Components<TFirst>().Owners.ToArray(), Components<TSecond>().Has);

    /// <summary>A disabled entity is not drawn.</summary>
    public void SetEnabled(Entity entity, bool isEnabled)
    {
        if (isEnabled)
            RemoveComponent<Disabled>(entity);
        else
            AddComponent(entity, new Disabled());
    }

    private Entity Copy(Entity original)
    {
        Living(original);
        var copy = CreateEntity();
        foreach (var store in _stores.Values)
            store.Copy(original, copy);
        RemoveComponent<Template>(copy);
        return copy;
    }

    private Entity Living(Entity entity) => Exists(entity) ? entity : throw new ArgumentException($"{entity} does not exist");

    private ComponentStore<T> StoreOf<T>(Func<T, T>? copy)
    {
        if (!_stores.TryGetValue(typeof(T), out var store))
            _stores.Add(typeof(T), store = new ComponentStore<T>(copy));
        return (ComponentStore<T>)store;
    }
}
