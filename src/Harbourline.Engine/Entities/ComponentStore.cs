namespace Harbourline.Engine.Entities;

internal interface IComponentStore
{
    void Remove(Entity entity);

    /// <summary>Does nothing when <paramref name="from"/> has no such component.</summary>
    void Copy(Entity from, Entity to);
}

/// <summary>
/// All the components of one type, side by side in an array. They stand in the order in which they were added, except that
/// the last one fills the gap of one that is removed. Jobs may use it from any thread while nothing is added or removed.
/// </summary>
public sealed class ComponentStore<T> : IComponentStore
{
    private readonly Func<T, T>? _copy;
    private T[] _values = [];
    private Entity[] _owners = [];
    private int[] _slotsByEntity = [];

    internal ComponentStore(Func<T, T>? copy) => _copy = copy;

    public int Count { get; private set; }
    public ReadOnlySpan<Entity> Owners => _owners.AsSpan(0, Count);
    public Span<T> Values => _values.AsSpan(0, Count);

    public ref T this[Entity entity] => ref _values[SlotOf(entity) is >= 0 and var slot ? slot : ThrowMissing(entity)];

    public bool Has(Entity entity) => SlotOf(entity) >= 0;

    void IComponentStore.Remove(Entity entity)
    {
        if (SlotOf(entity) is not (>= 0 and var slot))
            return;

        Count--;
        (_values[slot], _owners[slot]) = (_values[Count], _owners[Count]);
        _slotsByEntity[_owners[slot].Index] = slot;
        _values[Count] = default!;
    }

    void IComponentStore.Copy(Entity from, Entity to)
    {
        if (Has(from))
            Put(to, _copy is null ? this[from] : _copy(this[from]));
    }

    internal void Put(Entity entity, T value)
    {
        if (!Has(entity))
        {
            Grow(ref _values, Count);
            Grow(ref _owners, Count);
            Grow(ref _slotsByEntity, entity.Index);
            _owners[Count] = entity;
            _slotsByEntity[entity.Index] = Count++;
        }

        this[entity] = value;
    }

    private static void Grow<TItem>(ref TItem[] items, int index)
    {
        if (index >= items.Length)
            Array.Resize(ref items, (index + 1) * 2);
    }

    private static int ThrowMissing(Entity entity) => throw new KeyNotFoundException($"{entity} has no {typeof(T).Name}");

    // Slots are never cleared: one counts only while its owner points back.
    private int SlotOf(Entity entity) =>
        (uint)entity.Index < (uint)_slotsByEntity.Length && _slotsByEntity[entity.Index] is var slot
        && slot < Count && _owners[slot] == entity
            ? slot
            : -1;
}
