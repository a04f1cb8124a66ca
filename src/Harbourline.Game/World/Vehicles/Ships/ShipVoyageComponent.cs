using Harbourline.Engine.Entities;
using Harbourline.World.Settlements;

namespace Harbourline.World.Vehicles.Ships;

public struct ShipVoyageComponent
{
    public Entity destination;

    /// <summary>The point id of what lies at the far end of the current segment: the next segment, or the target port.</summary>
    public int currentDestination;

    public Entity route;
    public Entity currentSegment;

    /// <summary>Of the current segment, in the route's buffer.</summary>
    public int index;

    public int usedSegments;
    public float currentSegmentDistance;

    /// <summary>False when the paths are followed from their ends to their starts.</summary>
    public bool travelingAlong;

    public float totalDistance;

    /// <summary>On the segments that the ship has left behind.</summary>
    public float distanceAlreadyTraveled;

    /// <summary>From the source port.</summary>
    public readonly float DistanceSailed => distanceAlreadyTraveled + currentSegmentDistance;

    /// <summary>To the nearer end of the voyage.</summary>
    public readonly float DistanceFromBerth => Math.Min(DistanceSailed, totalDistance - DistanceSailed);

    /// <summary>A voyage from one end of a route, of which <paramref name="progress"/> has been sailed.</summary>
    public static ShipVoyageComponent Begin(
        SeaRoute route, IPort source, float progress, List<SeaRouteSegmentComponent> segments)
    {
        var first = route.GetSegmentWithStartpoint(source.GetName());
        var travelingAlong = source == route.portA;
        var voyage = new ShipVoyageComponent
        {
            destination = (travelingAlong ? route.portB : route.portA).GetEntity(),
            currentDestination = (first.portA == source ? first.portB : first.portA).PointId,
            route = route.GetEntity(),
            currentSegment = first.GetEntity(),
            index = first.index,
            usedSegments = 1,
            currentSegmentDistance = progress,
            travelingAlong = travelingAlong,
            totalDistance = route.completeLength,
        };
        while (voyage.IsPastSegment(segments))
            voyage.EnterNextSegment(segments, sailed: segments[voyage.index].length);
        return voyage;
    }

    /// <summary>True when it has sailed beyond the end of a segment that is not the last.</summary>
    public readonly bool IsPastSegment(List<SeaRouteSegmentComponent> segments) =>
        currentSegmentDistance > segments[index].length && usedSegments < segments.Count;

    /// <param name="sailed">How much of the current distance is left behind. The rest is carried onto the next segment.</param>
    public void EnterNextSegment(List<SeaRouteSegmentComponent> segments, float sailed)
    {
        usedSegments++;
        distanceAlreadyTraveled += sailed;
        currentSegmentDistance -= sailed;
        foreach (var next in segments)
        {
            if (next.selfIndex == index || next.selfId != currentDestination)
                continue;

            currentDestination = next.portA_id == segments[index].selfId ? next.portB_id : next.portA_id;
            (currentSegment, index) = (next.routeEntity, next.selfIndex);
            return;
        }
    }
}
