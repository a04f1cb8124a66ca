using Harbourline.Engine.Entities;

namespace Harbourline.World.Settlements;

public interface ITravelPoint
{
    Entity GetEntity();
    string GetName();
}

/// <summary>A point of the map's network: a settlement, or a segment of a sea route.</summary>
public abstract class TravelPoint(int pointId) : Component, ITravelPoint
{
    private Entity _entity;

    /// <summary>Points are numbered from 0 as the map is built. The number is never saved.</summary>
    public int PointId => pointId;

    public Entity GetEntity() => _entity;

    public virtual string GetName() => Node.Name;

    internal void SetEntity(Entity entity) => _entity = entity;
}
