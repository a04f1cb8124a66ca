/*
 * Builds the node tree and the links of the map from its data. The constructor makes ports and
 * cities first, then the routes and roads, which look up their ends by name and register
 * themselves with them. Every node ends up under Root. Ports, cities and route segments draw their
 * ids from one shared counter, so an id is unique among all three.
 */
using Harbourline.Engine.Paths;
using Harbourline.Engine.Picking;
using Harbourline.World.Map;
using Harbourline.World.Selection;
using Harbourline.World.Settlements;

namespace Harbourline.World.Connections;

/// <summary>The settlements, roads and sea routes of one game, built from the map's data and dressed in its looks.</summary>
public sealed class MapNetwork
{
    /// <summary>How far from a settlement's middle a tap still hits it.</summary>
    public const float SettlementRadius = 2.6f;

    private readonly WorldLooks _looks;
    /// <summary>
    /// Ids follow the build order: with two ports and one city, these take 0, 1 and 2, and the
    /// first route segment takes 3. Reordering or inserting map data therefore shifts the ids
    /// behind it.
    /// </summary>
    private int _nextPointId;

    public MapNetwork(MapData map, WorldLooks looks)
    {
        _looks = looks;
        // The order matters: routes search Ports, and roads search Ports and Cities, so those must
        // be filled before them.
        Ports = [.. map.Ports.Select(BuildPort)];
        Cities = [.. map.Cities.Select(BuildCity)];
        Routes = [.. map.Routes.Select(BuildRoute)];
        Roads = [.. map.Roads.Select(BuildRoad)];
    }

    public Node Root { get; } = new("Network");
    public IReadOnlyList<Port> Ports { get; }
    public IReadOnlyList<City> Cities { get; }
    public IReadOnlyList<SeaRoute> Routes { get; }
    public IReadOnlyList<Road> Roads { get; }
    /// <summary>
    /// Each reading builds a new list, ports first.
    /// </summary>
    public IEnumerable<Settlement> Settlements => [.. Ports, .. Cities];

    /// <summary>
    /// The name must match exactly. An unknown one throws, which also stops the constructor when a
    /// route or road names a missing port; of duplicates, the first wins.
    /// </summary>
    public Port PortNamed(string name) => Ports.First(port => port.GetName() == name);

    public City CityNamed(string name) => Cities.First(city => city.GetName() == name);

    private Port BuildPort(PortSite site)
    {
        var look = _looks.Port(site);
        var node = AddSettlementNode(site.Name, site.Position, look, out var clickable);
        var berth = node.Add(new Node("ShipSpawn") { LocalRotation = Rotations.Euler(0, site.ShipHeading) });
        // The site gives the berth in map coordinates, not relative to the port, so Position is
        // set after the node has its parent. AtSea puts it at height 0, below the port's own land
        // height.
        berth.Position = MapData.AtSea(site.ShipSpawn);
        return node.AddComponent(new Port(_nextPointId++, site.Name, clickable, look, berth));
    }

    private City BuildCity(CitySite site)
    {
        var look = _looks.City(site);
        var node = AddSettlementNode(site.Name, site.Position, look, out var clickable);
        return node.AddComponent(new City(_nextPointId++, site.Name, clickable, look));
    }

    /// <summary>
    /// Shared by ports and cities: a node on land with a tap sphere, holding the look's parts,
    /// which are all added inactive.
    /// </summary>
    private Node AddSettlementNode(string name, Vector2 position, SettlementLook look, out Clickable clickable) =>
        Root.Add(new Node(name) { LocalPosition = MapData.OnLand(position) })
            .With(new SphereCollider(SettlementRadius), out var collider)
            .With(new Clickable(collider), out clickable)
            .Holding(look.Nodes.Select(part => part.Inactive()));

    private SeaRoute BuildRoute(SeaRoutePlan plan)
    {
        var segments = Array.ConvertAll(plan.Segments, BuildSegment);
        var route = new SeaRoute(PortNamed(plan.PortA), segments, PortNamed(plan.PortB));
        Root.Add(new Node($"{plan.PortA} - {plan.PortB}").With(route).Holding(segments.Select(segment => segment.Node)));
        // Both ports must know the route, since it can be reached from either end.
        route.portA.AddConnection(route);
        route.portB.AddConnection(route);
        return route;
    }

    private SeaRouteSegment BuildSegment(Vector2[] curve)
    {
        var path = new VertexPath([.. curve.Select(MapData.AtSea)]);
        var look = _looks.Lane(curve);
        var segment = new Node("Segment").With(look.Ribbon).AddComponent(new SeaRouteSegment(_nextPointId++, path, look));
        // Puts a new segment into its plain look from the start.
        segment.HighlightRoute(false);
        return segment;
    }

    private Road BuildRoad(RoadPlan plan)
    {
        var road = new Road(PortNamed(plan.Port), plan.Trace(), CityNamed(plan.City));
        Root.Add(new Node($"{plan.Port} - {plan.City}").With(road).Holding(_looks.Road(plan)));
        road.NodeA.AddRoad(road);
        road.NodeB.AddRoad(road);
        return road;
    }
}
