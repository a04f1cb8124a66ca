using Harbourline.Engine.Paths;
using Harbourline.Engine.Rendering;

namespace Harbourline.World.Settlements;

/// <summary>The ribbon of a segment, and the two materials that it is drawn with.</summary>
public sealed record LaneLook(MeshRenderer Ribbon, Material RoadMaterial, Material RoadMaterialHighlighted);

/// <summary>One drawn stretch of a sea route. Each of its ends is a port or the neighbouring segment.</summary>
public sealed class SeaRouteSegment(int pointId, VertexPath vertexPath, LaneLook look) : TravelPoint(pointId)
{
    public VertexPath path => vertexPath;
    public TravelPoint portA { get; private set; } = null!;
    public TravelPoint portB { get; private set; } = null!;

    /// <summary>Its place in its route.</summary>
    public int index { get; private set; }

    public bool IsHighlighted => look.Ribbon.Material == look.RoadMaterialHighlighted;

    public IPort? GetPort() => portA as IPort ?? portB as IPort;

    public bool HasPort(string name) => (portA as IPort)?.GetName() == name || (portB as IPort)?.GetName() == name;

    public void HighlightRoute(bool isHighlighted) =>
        look.Ribbon.Material = isHighlighted ? look.RoadMaterialHighlighted : look.RoadMaterial;

    internal void Link(int place, TravelPoint before, TravelPoint after) => (index, portA, portB) = (place, before, after);
}
