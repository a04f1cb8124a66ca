using Harbourline.Engine.Rendering;
using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate;

namespace Harbourline.World.Map.Terrain;

/// <summary>
/// Land and sea are cut from one triangulation, so no pixel is painted twice. The coast needs no constraint to appear in it:
/// its points lie closer to each other than to any other point.
/// </summary>
internal sealed class Ground(Coast coast, Landscape landscape, ChunkedMesh land, ChunkedMesh sea)
{
    private const float BeachWidth = 0.42f;

    private static readonly float[] Reaches = [0.55f, 0.8f, 1.05f];
    private static readonly Color Sand = Color.Parse("#FFF0C2");
    private static readonly Color WetSand = Color.Parse("#F2DDA4");
    private static readonly Color Cliff = Color.Parse("#D9A566");

    private static readonly (float Offshore, Color Color)[] Depths =
    [
        (0, Color.Parse("#9BF0DE")), (1, Color.Parse("#52D8D8")), (2.2f, Color.Parse("#27BAD6")),
        (4.2f, Color.Parse("#1798CD")), (7.5f, Color.Parse("#1379BF")), (12, Scenery.DeepSea),
    ];

    public void Build()
    {
        var shore = coast.Outlines.SelectMany(ShoreSites).ToList();
        var sites = new Dictionary<Coordinate, Site>();
        foreach (var site in shore.Concat(ShallowSites(shore)).Concat(OpenSites()))
            sites[new(site.Point.X, site.Point.Y)] = site;

        var triangulation = new DelaunayTriangulationBuilder();
        triangulation.SetSites(sites.Keys);
        foreach (var corners in triangulation.GetSubdivision().GetTriangleCoordinates(includeFrame: false))
            AddTriangle(sites[corners[0]], sites[corners[2]], sites[corners[1]]);
    }

    private List<Site> ShoreSites(Vector2[] outline)
    {
        var sites = outline
            .Select((point, i) => SiteAt(point, 0) with
            {
                Before = outline[(i + outline.Length - 1) % outline.Length],
                After = outline[(i + 1) % outline.Length],
            })
            .Select(site => site with { Beach = BeachAt(site) })
            .ToList();
        for (var i = 0; i < sites.Count; i++)
            AddShore(sites[(i + 1) % sites.Count], sites[i]);
        return sites;
    }

    // Beaches are broad on the open sea, and leave room for the water in lakes and straits.
    private float BeachAt(Site site)
    {
        var openness = Interpolation.InverseLerp(0.4f, 2.2f, coast.Offshore(site.Point + site.Seaward * 2.2f));
        return float.Lerp(0.22f, BeachWidth * float.Lerp(0.8f, 1.3f, Noise.At(site.Point / 2.5f)), openness);
    }

    // A row that runs beside the coast, or down the middle of a narrow water, keeps the surf even.
    private IEnumerable<Site> ShallowSites(List<Site> shore) => shore
        .Select(site => (site.Beach, Point: Reaches.Select(reach => site.Point + site.Seaward * reach).MaxBy(coast.Offshore)))
        .Select(off => SiteAt(off.Point, coast.Offshore(off.Point)) with { Beach = off.Beach })
        .Where(site => site.Offshore > 0.45f)
        .DistinctBy(site => Vector2.Round(site.Point / 0.7f));

    // Sparser in the deep, where the colour hardly changes.
    private IEnumerable<Site> OpenSites()
    {
        return [.. Band(1.7f, -99, -0.65f), .. Band(1.3f, 1.4f, 2.4f), .. Band(2.1f, 2.8f, 5), .. Band(4, 5.6f, 99)];

        IEnumerable<Site> Band(float spacing, float from, float to) =>
            from point in Noise.Scatter(Coast.World.Inflate(spacing), spacing)
            let offshore = coast.Offshore(point)
            where offshore >= @from && offshore <= to
            select SiteAt(point, offshore);
    }

    private Site SiteAt(Vector2 point, float offshore) =>
        new(point, offshore, offshore > 0 ? default : landscape.GroundAt(point));

    private void AddTriangle(Site a, Site b, Site c)
    {
        var (middle, offshore) = ((a.Point + b.Point + c.Point) / 3, a.Offshore + b.Offshore + c.Offshore);
        if (offshore > 0 || (offshore == 0 && !a.HasInland(middle)))
        {
            sea.At(middle).Polygon(SeaVertex(a), SeaVertex(b), SeaVertex(c));
            return;
        }

        // The land is level, so that things can stand and drive anywhere, but is lit as if it rolled a little.
        var normal = Vector3.Normalize(Vector3.Cross(Rolled(b) - Rolled(a), Rolled(c) - Rolled(a)) + Vector3.UnitY * 0.5f);
        land.At(middle).Polygon(Corner(a), Corner(b), Corner(c));

        Vertex Corner(Site site) => new(MapData.OnLand(site.Point), normal, site.Color);

        static Vector3 Rolled(Site site) =>
            new(site.Point.X, Noise.At(site.Point / 1.3f) * Math.Min(-site.Offshore, 2) * 0.2f, site.Point.Y);
    }

    private static Vertex SeaVertex(Site site)
    {
        var depth = site.Offshore * float.Lerp(0.7f, 1.5f, Noise.At(site.Point / 9));
        var next = Math.Max(Array.FindLastIndex(Depths, step => step.Offshore < depth), 0) + 1;
        var (from, to) = (Depths[next - 1], Depths[Math.Min(next, Depths.Length - 1)]);
        var color = Color.Lerp(from.Color, to.Color, Interpolation.InverseLerp(from.Offshore, to.Offshore, depth));
        return new(MapData.AtSea(site.Point), Vector3.UnitY, color, new(site.Offshore - site.Beach, 0));
    }

    // A low cliff under the edge of the land, and a beach from its foot into the water.
    private void AddShore(Site from, Site to)
    {
        var mesh = land.At(from.Point);
        mesh.Polygon(Brink(from), CliffFoot(from), CliffFoot(to), Brink(to));
        mesh.Polygon(Dry(from), Wet(from), Wet(to), Dry(to));

        static Vertex Brink(Site site) =>
            new(MapData.OnLand(site.Point), site.CliffNormal, Color.Lerp(site.Color, Cliff, 0.45f));

        static Vertex Dry(Site site) => Outward(site, 0.08f, 0.1f, Sand);

        static Vertex Wet(Site site) => Outward(site, site.Beach, 0, WetSand);

        static Vertex CliffFoot(Site site) => Outward(site, 0.1f, 0.08f, Cliff) with { Normal = site.CliffNormal };

        static Vertex Outward(Site site, float distance, float height, Color color) =>
            new(MapData.AtSea(site.Point + site.Seaward * distance) with { Y = height }, Vector3.UnitY, color);
    }

    private sealed record Site(Vector2 Point, float Offshore, Color Color)
    {
        /// <summary>How wide the nearest beach is.</summary>
        public float Beach { get; init; } = BeachWidth;

        /// <summary>The neighbours along the outline, for a site on the coast.</summary>
        public Vector2 Before { get; init; }

        public Vector2 After { get; init; }

        public Vector2 Seaward => Vector2.Normalize(new(After.Y - Before.Y, Before.X - After.X));
        public Vector3 CliffNormal => Vector3.Normalize(new(Seaward.X, 0.45f, Seaward.Y));

        public bool HasInland(Vector2 point)
        {
            var leftOfArrival = Vector2.Cross(Point - Before, point - Point) > 0;
            var leftOfDeparture = Vector2.Cross(After - Point, point - Point) > 0;
            var isCape = Vector2.Cross(Point - Before, After - Point) > 0;
            return isCape ? leftOfArrival && leftOfDeparture : leftOfArrival || leftOfDeparture;
        }
    }
}
