/*
 * Turns the map's plans into a tree of nodes under one root, and links the settlements in it into
 * a graph. Build makes ports and cities first and files them by name, because routes and roads
 * look up their ends in those dictionaries. Each route and road then registers itself with both of
 * its ends, so the graph can be walked from either side. A builder serves for one Build, since the
 * root, the dictionaries and the id counter all keep their contents.
 */
using Harbourline.Engine.Paths;
using Harbourline.Engine.Picking;
using Harbourline.World.Settlements;

namespace Harbourline.World.Map.Staging;

/// <summary>Builds the network of one game from the map's data, and dresses it in its looks.</summary>
public sealed class NetworkBuilder(MapData map, WorldLooks looks)
{
    private readonly Node _root = new("Network");
    private readonly OrderedDictionary<string, Port> _ports = [];
    private readonly OrderedDictionary<string, City> _cities = [];
    /// <summary>
    /// Shared by ports, cities and route segments, so no two of them get the same id. With 3 ports
    /// and 2 cities, the ports take 0 to 2, the cities 3 and 4, and the first segment 5. Reordering
    /// the steps of Build or the map's lists therefore renumbers the points.
    /// </summary>
    private int _nextPointId;

    public MapNetwork Build()
    {
        foreach (var site in map.Ports)
            _ports.Add(site.Name, BuildPort(site));
        foreach (var site in map.Cities)
            _cities.Add(site.Name, BuildCity(site));
        var routes = Array.ConvertAll(map.Routes, BuildRoute);
        var roads = Array.ConvertAll(map.Roads, BuildRoad);
        return new MapNetwork(_root, [.. _ports.Values], [.. _cities.Values], routes, roads);
    }

    private Port BuildPort(PortSite site)
    {
        var look = looks.Port(site);
        var node = AddSettlementNode(site.Name, site.Position, look, out var clickable);
        var berth = node.Add(new Node("ShipSpawn") { LocalRotation = Rotations.Euler(0, site.ShipHeading) });
        // Set only once the berth hangs under the port, because the spawn is a point on the map
        // and not an offset from the port.
        berth.Position = MapData.AtSea(site.ShipSpawn);
        return node.AddComponent(new Port(_nextPointId++, site.Name, clickable, look, berth));
    }

    private City BuildCity(CitySite site)
    {
        var look = looks.City(site);
        var node = AddSettlementNode(site.Name, site.Position, look, out var clickable);
        return node.AddComponent(new City(_nextPointId++, site.Name, clickable, look));
    }

    /// <summary>
    /// All parts of the look start inactive, so a new settlement shows none of them until one is
    /// activated.
    /// </summary>
    private Node AddSettlementNode(string name, Vector2 position, SettlementLook look, out Clickable clickable) =>
        _root.Add(new Node(name) { LocalPosition = MapData.OnLand(position) })
            .With(new SphereCollider(MapNetwork.SettlementRadius), out var collider)
            .With(new Clickable(collider), out clickable)
            .Holding(look.Nodes.Select(part => part.Inactive()));

    private SeaRoute BuildRoute(SeaRoutePlan plan)
    {
        // Segments come first because the route takes them finished; their nodes then hang under
        // the route's own.
        var segments = Array.ConvertAll(plan.Segments, BuildSegment);
        var route = new SeaRoute(_ports[plan.PortA], segments, _ports[plan.PortB]);
        _root.Add(new Node($"{plan.PortA} - {plan.PortB}").With(route).Holding(segments.Select(segment => segment.Node)));
        route.portA.AddConnection(route);
        route.portB.AddConnection(route);
        return route;
    }

    private SeaRouteSegment BuildSegment(Vector2[] curve)
    {
        var path = new VertexPath([.. curve.Select(MapData.AtSea)]);
        var look = looks.Lane(curve);
        var segment = new Node("Segment").With(look.Ribbon).AddComponent(new SeaRouteSegment(_nextPointId++, path, look));
        // Gives the lane its unlit state from the start.
        segment.HighlightRoute(false);
        return segment;
    }

    private Road BuildRoad(RoadPlan plan)
    {
        var road = new Road(_ports[plan.Port], plan.Trace(), _cities[plan.City]);
        _root.Add(new Node($"{plan.Port} - {plan.City}").With(road).Holding(looks.Road(plan)));
        road.NodeA.AddRoad(road);
        road.NodeB.AddRoad(road);
        return road;
    }
}
