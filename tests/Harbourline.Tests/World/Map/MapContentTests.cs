/*
 * Checks the map's shipped data without starting a game: routes, moorings and roads are measured
 * against each other and against the coast. Curves are turned into vertex paths and then into flat
 * points, whose distance from the shore Coast gives, positive at sea and negative on land. The
 * last test compares the sea's mesh with the coast's outlines edge by edge.
 */
using Harbourline.Engine.Paths;
using Harbourline.Presentation.Voyages;
using Harbourline.World.Map;
using Harbourline.World.Map.Terrain;

namespace Harbourline.Tests.World.Map;

public sealed class MapContentTests
{
    private static readonly ContentStore Content = HeadlessHost.SharedContent;

    private readonly MapData _map = MapData.Load(Content);
    private readonly Coast _coast = Coast.Load(Content);

    [Fact]
    public void Routes_are_smooth_chains_from_their_first_berth_to_their_second() => Assert.All(_map.Routes, route =>
    {
        Assert.Equal(Port(route.PortA).ShipSpawn, route.Segments[0][0]);
        Assert.Equal(Port(route.PortB).ShipSpawn, route.Segments[^1][^1]);
        foreach (var (before, after) in route.Segments.Zip(route.Segments.Skip(1)))
        {
            Assert.Equal(before[^1], after[0]);
            // Compares the directions just before and after the joint; a dot product of 0.99
            // allows a bend of about 8 degrees.
            Assert.True(Vector2.Dot(Vector2.Normalize(before[^1] - before[^2]), Vector2.Normalize(after[1] - after[0])) > 0.99f);
        }
    });

    [Fact]
    public void Ships_keep_clear_of_the_beaches() => Assert.All(_map.Routes, route =>
        Assert.DoesNotContain(Paths(route).SelectMany(Points), point => _coast.Offshore(point) < 1.1f));

    [Fact]
    public void Every_port_has_water_for_all_its_moorings() => Assert.All(_map.Ports, port =>
    {
        var seaward = Vector2.Normalize(port.ShipSpawn - port.Position);
        // The first berth is ShipSpawn itself, so the last is one step fewer away than there are
        // berths.
        var outermost = port.ShipSpawn + port.MooringStep() * (Berths.PerPort - 1);
        // The seaward direction turned by a quarter, as moored ships lie across it: (1, 0) gives
        // (0, -1.6).
        var toBow = new Vector2(seaward.Y, -seaward.X) * 1.6f;
        Assert.All([outermost - toBow, outermost, outermost + toBow], point => Assert.InRange(_coast.Offshore(point), 0.5f, 99));
    });

    [Fact]
    public void Roads_run_over_land_from_their_port_to_their_city_and_through_no_other() => Assert.All(_map.Roads, road =>
    {
        Assert.InRange(Vector2.Distance(Port(road.Port).Position, road.Curve[0]), 0, 1.1f);
        Assert.Equal(_map.Cities.Single(city => city.Name == road.City).Position, road.Curve[^1]);
        Assert.DoesNotContain(Points(road.Trace()), point => _coast.Offshore(point) > -0.6f
            || _map.Cities.Any(city => city.Name != road.City && Vector2.Distance(city.Position, point) < 2.5f));
    });

    [Fact]
    public void No_way_is_much_longer_than_the_others()
    {
        var routes = _map.Routes.Select(route => Paths(route).Sum(path => path.Length)).ToList();
        var roads = _map.Roads.Select(road => road.Trace().Length).ToList();

        Assert.InRange(routes.Max() / routes.Min(), 1, 4.5f);
        Assert.InRange(roads.Max() / roads.Min(), 1, 2.6f);
    }

    [Fact]
    public void Land_and_sea_meet_exactly_at_the_coast()
    {
        // Positions are compared exactly, so even a tiny difference between mesh and outline
        // counts as a gap.
        var edges = new HashSet<(Vector3, Vector3)>();
        foreach (var sea in Scenery.Chunks(Content).Where(chunk => chunk.Material.Shader == "sea").Select(chunk => chunk.Mesh))
        {
            // Collects the directed edges of each triangle. For i = 5 the next corner is 5 - 2 + 0
            // = 3, back at the triangle's first index.
            for (var i = 0; i < sea.Indices.Length; i++)
                edges.Add((sea.Vertices[sea.Indices[i]].Position, sea.Vertices[sea.Indices[i - i % 3 + (i + 1) % 3]].Position));
        }

        // The sea's triangles run clockwise, so each stretch of coast is an edge of the one on its right, and of no other.
        var stretches = _coast.Outlines.Select(outline => outline.Select(MapData.AtSea).ToList())
            .SelectMany(outline => outline.Zip([.. outline[1..], outline[0]]));
        // An edge present in both directions has sea on both sides and is therefore no shore.
        Assert.DoesNotContain(stretches, stretch => !edges.Contains(stretch) || edges.Contains((stretch.Second, stretch.First)));
    }

    private PortSite Port(string name) => _map.Ports.Single(port => port.Name == name);

    private static IEnumerable<VertexPath> Paths(SeaRoutePlan route) =>
        route.Segments.Select(curve => new VertexPath([.. curve.Select(MapData.AtSea)]));

    private static IEnumerable<Vector2> Points(VertexPath path) =>
        path.Vertices.Select(at => new Vector2(at.Point.X, at.Point.Z));
}
