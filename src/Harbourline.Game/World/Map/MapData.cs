using Harbourline.App.Configuration;
using Harbourline.Engine.Paths;

namespace Harbourline.World.Map;

/// <summary>
/// Where the settlements stand and how they are linked. Points are (x east, z north), about one unit to a degree. A curve is
/// a chain of cubic beziers: an anchor, then two handles and an anchor for each piece.
/// </summary>
public sealed record MapData(PortSite[] Ports, CitySite[] Cities, RoadPlan[] Roads, SeaRoutePlan[] Routes)
{
    /// <summary>How far the land, and all that stands or drives on it, lies above the sea.</summary>
    public const float LandHeight = 0.4f;

    private const string File = "map/network.json";

    public static MapData Load(ContentStore content) =>
        content.Get(File, static store => ConfigFormat.Read<MapData>(store, File));

    public static Vector3 OnLand(Vector2 point) => new(point.X, LandHeight, point.Y);

    public static Vector3 AtSea(Vector2 point) => new(point.X, 0, point.Y);
}

/// <param name="Position">The middle of the quay.</param>
/// <param name="Facing">From the quay toward open water, in degrees clockwise from north.</param>
/// <param name="ShipSpawn">The berth, where every route of the port ends.</param>
/// <param name="ShipHeading">In degrees clockwise from north.</param>
/// <param name="Stagger">How far each further mooring lies to the right, looking out to sea, to keep off a shore.</param>
public sealed record PortSite(
    string Name, Vector2 Position, float Facing, Vector2 ShipSpawn, float ShipHeading, float Stagger = 0)
{
    private const float MooringSpacing = 1.25f;

    /// <summary>From one mooring to the next, as ships lie side by side out from the berth.</summary>
    public Vector2 MooringStep()
    {
        var seaward = Vector2.Normalize(ShipSpawn - Position);
        return seaward * MooringSpacing + new Vector2(seaward.Y, -seaward.X) * Stagger;
    }
}

public sealed record CitySite(string Name, Vector2 Position, TownStyle Style, Landmark Landmark);

public enum TownStyle { Desert, Clay, Tropical, Eastern, Tiled, Slate, Modern }

public enum Landmark
{
    Mosque, Fort, Pyramids, Obelisk, Palace, Temple, Stupa, Pagoda, Cathedral, ClockTower, IronTower, Needle, Skyscraper, Sails,
}

/// <param name="Curve">Runs from the port to the city.</param>
public sealed record RoadPlan(string Port, string City, Vector2[] Curve)
{
    public VertexPath Trace(float spacing = 0.25f) => new([.. Curve.Select(MapData.OnLand)], spacing);
}

/// <param name="Segments">
/// Curves that run from the berth of port A to that of port B, each starting where the last ended.
/// </param>
public sealed record SeaRoutePlan(string PortA, string PortB, Vector2[][] Segments);
