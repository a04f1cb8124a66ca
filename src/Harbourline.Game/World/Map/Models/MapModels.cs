/*
 * Builds the meshes of the map from its data and holds them for whoever draws them. Load asks the
 * content store for the one instance by key, and its factory reads MapData and runs the private
 * constructor. Vehicle meshes come from property initialisers, which run before the constructor
 * builds settlements, roads and lanes.
 */
using Harbourline.Engine.Rendering;

namespace Harbourline.World.Map.Models;

/// <summary>Every mesh that stands, lies or moves on the map. They are made once and shared.</summary>
public sealed class MapModels
{
    private MapModels(MapData map)
    {
        var ports = map.Ports.Select((port, index) => (port.Name, Model: PortModel.Build(port, index)));
        var cities = map.Cities.Select((city, index) => (city.Name, Model: new CityModel(city, index).Build(ToRoad(map, city))));
        // Ports and cities share one dictionary, so a name used twice throws. The locked model is
        // a grey copy of the unlocked one.
        Settlements = ports.Concat(cities).ToDictionary(named => named.Name, named => (named.Model, named.Model.Locked()));
        Roads = map.Roads.ToDictionary(road => road, road => Ways.Road(road.Trace(spacing: 0.36f)));
        // Arrays compare by reference, so a lookup needs the very array from the route. Each
        // segment is given both ends of its whole route as berths.
        Lanes = map.Routes
            .Select(route => route.Segments)
            .SelectMany(chain => chain.Select(curve => (curve, Ways.Lane(curve, berths: [chain[0][0], chain[^1][^1]]))))
            .ToDictionary();
    }

    public IReadOnlyDictionary<string, (SettlementModel Unlocked, SettlementModel Locked)> Settlements { get; }
    public IReadOnlyDictionary<RoadPlan, Mesh> Roads { get; }

    /// <summary>By the curve of a route's segment.</summary>
    public IReadOnlyDictionary<Vector2[], Mesh> Lanes { get; }

    public Mesh Hull { get; } = VehicleModels.Hull();
    public Mesh Superstructure { get; } = VehicleModels.Superstructure();

    /// <summary>For load levels 1 to 4.</summary>
    public IReadOnlyList<Mesh> Cargo { get; } = [.. Enumerable.Range(1, 4).Select(VehicleModels.Cargo)];

    public Mesh Wake { get; } = VehicleModels.Wake();
    public Mesh Truck { get; } = VehicleModels.Truck();

    /// <summary>A level square from -1 to 1, in place and in uv.</summary>
    public Mesh Square { get; } = new MeshBuilder().Decal(Vector3.Zero, Vector2.One, Color.White).Build();

    public static MapModels Load(ContentStore content) =>
        content.Get("map models", static store => new MapModels(MapData.Load(store)));

    private static Vector2 ToRoad(MapData map, CitySite city)
    {
        // Throws if no road names the city or if the trace has under four vertices. The result is
        // not normalised.
        var road = map.Roads.First(road => road.City == city.Name).Trace(spacing: 0.5f).Vertices;
        var toGate = road[^4].Point - road[^1].Point;
        return new(toGate.X, toGate.Z);
    }
}
