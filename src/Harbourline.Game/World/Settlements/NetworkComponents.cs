using Harbourline.Engine.Entities;

namespace Harbourline.World.Settlements;

public readonly record struct PortNodeComponent;

public readonly record struct CityComponent;

public readonly record struct SeaRouteComponent(Entity portA, Entity portB)
{
    public Entity GetOtherEnd(Entity port, Log log)
    {
        if (port == portA || port == portB)
            return port == portA ? portB : portA;

        log.Error(SeaRoute.NotAnEnd);
        return Entity.Null;
    }
}

/// <summary>An element of a route's buffer. Its ends are ports or neighbouring segments, known by their point ids.</summary>
/// <param name="routeEntity">The segment's own entity, which holds its path.</param>
/// <param name="position">Where the origin of that path lies in the world.</param>
public readonly record struct SeaRouteSegmentComponent(
    float length, int portA_id, int portB_id, int selfId, Entity routeEntity, Vector3 position, int selfIndex);

/// <param name="routeEntity">The road's own entity, which holds its path.</param>
/// <param name="position">Where the origin of that path lies in the world.</param>
public readonly record struct RoadComponent(float length, Entity nodeA, Entity nodeB, Entity routeEntity, Vector3 position);

/// <param name="time">The fraction of the path's length that lies before the point.</param>
public readonly record struct PathPointBufferElement(Vector3 point, Vector3 normal, Vector3 tangent, float time);
