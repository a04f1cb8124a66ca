/*
 * Joins two ports through a chain of segments. The constructor adds up the length and tells each
 * segment its place and its neighbours, which the lookups by port name depend on later.
 */
using Harbourline.Engine.Entities;

namespace Harbourline.World.Settlements;

/// <summary>The one way by sea between two ports: a chain of segments whose paths all run from port A toward port B.</summary>
public sealed class SeaRoute : Component
{
    internal const string NotAnEnd = "Getting end of a route in which we are not in any of nodes";

    private Entity _entity;

    public SeaRoute(Port from, IReadOnlyList<SeaRouteSegment> segments, Port to)
    {
        (portA, Segments, portB) = (from, segments, to);
        completeLength = segments.Sum(segment => segment.path.Length);

        // Segment i stands at chain[i + 1], so its neighbours are at i and i + 2. With two
        // segments, the first is linked to the port from and the second segment, and the second to
        // the first segment and the port to.
        TravelPoint[] chain = [from, .. segments, to];
        for (var i = 0; i < segments.Count; i++)
            segments[i].Link(i, chain[i], chain[i + 2]);
    }

    public Port portA { get; }
    public Port portB { get; }
    public float completeLength { get; }
    public IReadOnlyList<SeaRouteSegment> Segments { get; }

    public Entity GetEntity() => _entity;

    /// <summary>
    /// When the route has a single segment, the names of both ports lead to it.
    /// </summary>
    public SeaRouteSegment GetSegmentWithStartpoint(string portName) =>
        Segments.FirstOrDefault(segment => segment.HasPort(portName))
        ?? throw new ArgumentException($"{portName} is not part of sea Route");

    public IPort? GetOtherEnd(IPort current)
    {
        if (current == portA || current == portB)
            return current == portA ? portB : portA;

        // A port that is no end of this route gives a log entry and null, not an exception.
        Log.Error(NotAnEnd);
        return null;
    }

    public void HighlightRoute(bool isHighlighted)
    {
        foreach (var segment in Segments)
            segment.HighlightRoute(isHighlighted);
    }

    internal void SetEntity(Entity entity) => _entity = entity;
}
