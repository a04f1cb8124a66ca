using System.Runtime.InteropServices;

namespace Harbourline.Engine.Entities;

/// <summary>
/// Structural changes, recorded on any thread and carried out later on the main one. They are played back by sort key, and
/// within one key in the order of recording, so the outcome does not depend on which thread came first.
/// </summary>
public sealed class CommandBuffer(EntityWorld world)
{
    private readonly Lock _gate = new();
    private readonly List<Command> _commands = [];
    private readonly Dictionary<Type, IValues> _values = [];

    private enum Kind { Add, Remove, Create, Destroy }

    private interface IValues
    {
        void AddTo(EntityWorld world, Entity entity, int slot);
        void RemoveFrom(EntityWorld world, Entity entity);
        void Clear();
    }

    public void AddComponent<T>(int sortKey, Entity entity, T value) where T : struct =>
        Record(sortKey, Kind.Add, entity, value);

    public void RemoveComponent<T>(int sortKey, Entity entity) where T : struct =>
        Record(sortKey, Kind.Remove, entity, default(T));

    /// <summary>A new entity with one component.</summary>
    public void CreateEntity<T>(int sortKey, T value) where T : struct => Record(sortKey, Kind.Create, Entity.Null, value);

    public void DestroyEntity(int sortKey, Entity entity) => Record(sortKey, Kind.Destroy, entity, default(ValueTuple));

    /// <summary>Commands for an entity that has been destroyed meanwhile are dropped.</summary>
    public void PlayBack()
    {
        CollectionsMarshal.AsSpan(_commands).Sort();
        foreach (var (_, _, kind, entity, values, slot) in _commands)
        {
            switch (kind)
            {
                case Kind.Create:
                    values.AddTo(world, world.CreateEntity(), slot);
                    break;
                case Kind.Add when world.Exists(entity):
                    values.AddTo(world, entity, slot);
                    break;
                case Kind.Remove:
                    values.RemoveFrom(world, entity);
                    break;
                case Kind.Destroy when world.Exists(entity):
                    world.DestroyEntity(entity);
                    break;
            }
        }

        _commands.Clear();
        foreach (var values in _values.Values)
            values.Clear();
    }

    private void Record<T>(int sortKey, Kind kind, Entity entity, T value) where T : struct
    {
        lock (_gate)
        {
            var values = (Values<T>)(CollectionsMarshal.GetValueRefOrAddDefault(_values, typeof(T), out _) ??= new Values<T>());
            _commands.Add(new(sortKey, _commands.Count, kind, entity, values, values.Count));
            values.Add(value);
        }
    }

    private readonly record struct Command(int SortKey, int Sequence, Kind Kind, Entity Entity, IValues Values, int Slot)
        : IComparable<Command>
    {
        public int CompareTo(Command other) => (SortKey, Sequence).CompareTo((other.SortKey, other.Sequence));
    }

    // The recorded components of one type, kept apart so that none is boxed.
    private sealed class Values<T> : List<T>, IValues where T : struct
    {
        public void AddTo(EntityWorld world, Entity entity, int slot) => world.AddComponent(entity, this[slot]);

        public void RemoveFrom(EntityWorld world, Entity entity) => world.RemoveComponent<T>(entity);
    }
}
