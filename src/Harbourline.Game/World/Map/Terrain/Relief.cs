/*
 * Builds the rivers, mountains, props and painted shadows of the map into one chunked mesh, then
 * has SeaLife add to the same mesh. Build drives it and its order matters: settlements and roads
 * are entered in the shared Footprints first, and each later step records what it places, so that
 * later steps can keep clear through Fits. Positions are 2D map points, lifted onto the land only
 * when geometry is made, and a negative Coast.Offshore means inland. One seeded random source
 * serves mountains, props and shadows, so an extra draw anywhere changes everything drawn after
 * it.
 */
using Harbourline.Engine.Rendering;
using Harbourline.World.Map.Models;

namespace Harbourline.World.Map.Terrain;

/// <summary>
/// Puts rivers, mountains and props on the land, in that order, each where nothing else is yet; and life in the sea.
/// </summary>
internal sealed class Relief(MapData map, Coast coast, Landscape landscape, ChunkedMesh land)
{
    private static readonly Color Snow = Color.Parse("#FBFDFF");
    private static readonly Color Summit = Color.Parse("#F7E3B0");
    private static readonly Color RiverWater = Color.Parse("#43CBDD");
    private static readonly Color RiverBank = Color.Parse("#E6F2C4");
    private static readonly Lighting Light = Scenery.Daylight;

    private readonly RandomSource _random = new(seed: 1);
    private readonly Footprints _taken = new();

    public void Build()
    {
        // Settlements and roads are only reserved here, not drawn. Road circles of 0.55 around
        // points about 0.5 apart overlap into an unbroken strip.
        foreach (var site in map.Ports.Select(port => port.Position).Concat(map.Cities.Select(city => city.Position)))
            _taken.Add(site, 2.5f);
        foreach (var vertex in map.Roads.SelectMany(road => road.Trace(spacing: 0.5f).Vertices))
            _taken.Add(new(vertex.Point.X, vertex.Point.Z), 0.55f);

        foreach (var river in landscape.Rivers)
            AddRiver(river);
        foreach (var range in landscape.Ranges)
            AddRange(range);
        AddProps();
        SeaLife.Scatter(map, coast, land);
    }

    private void AddRiver(Vector2[] course)
    {
        // The noise shifts each point by at most 0.55 on either axis, in bends about 1.5 units
        // long. It depends on position alone, so rivers use no random draws.
        var points = Through(course, 0.36f)
            .Select(point => point + 1.1f * new Vector2(Noise.At(point / 1.5f) - 0.5f, Noise.At(-point / 1.5f) - 0.5f))
            .ToList();
        // The search starts halfway down the course, so that a source near the coast isn't taken
        // for the mouth. With no match FindIndex gives -1, and the river keeps its full length and
        // gets no fall.
        var mouth = points.FindIndex(points.Count / 2, point => coast.Offshore(point) > -0.05f);
        points = mouth < 0 ? points : points[..(mouth + 1)];
        // Rivers are recorded without asking Fits, so they may cross roads or each other;
        // mountains and props then give way to them.
        points.ForEach(point => _taken.Add(point, 0.25f));

        // At its mouth it runs down the cliff.
        Vector3[] bed = [.. points.Select(point => MapData.OnLand(point) + Vector3.UnitY * 0.01f)];
        // The fall goes 0.45 onward in the direction of the last stretch and down by nearly the
        // height of the land. Since the mouth lies in the second half, two knots are enough for
        // bed[^2] to exist.
        if (mouth >= 0)
            bed =
                [.. bed, bed[^1] + Vector3.Normalize(bed[^1] - bed[^2]) * 0.45f - Vector3.UnitY * (MapData.LandHeight - 0.01f)];
        // The bank leaves out the last point, so it doesn't follow the water down the cliff. The
        // water lies 0.004 higher, or the two ribbons would fight for the same depth. The whole
        // river goes into the chunk at its middle point.
        land.At(points[points.Count / 2])
            .Ribbon(bed[..^1], along => Width(along) * 1.5f, RiverBank)
            .Push(Vector3.UnitY * 0.004f).Ribbon(bed, Width, RiverWater).Pop();

        // The root widens the river early: a quarter of the way along it is 0.23 wide, already
        // half of its final 0.44.
        static float Width(float along) => float.Lerp(0.02f, 0.44f, MathF.Sqrt(along));
    }

    private void AddRange(MountainRange range)
    {
        // Distances in a range scale with its height, so that a low range is also a narrow one
        // with closer peaks.
        var ridge = Through(range.Ridge, range.Height * 0.85f);
        var peaks = new List<(Vector2 At, float Height)>();
        for (var i = 0; i < ridge.Count; i++)
        {
            // The outer peaks are lower than the middle ones. With five ridge points the factor is
            // about 0.81 at either end and 1 at the third.
            var taper = float.Lerp(0.72f, 1, float.SinPi((i + 0.5f) / ridge.Count));
            peaks.Add((ridge[i] + Offset(0.22f), range.Height * taper * _random.Range(0.7f, 1.2f)));
            // A foothill for each ridge point, thrown further off the ridge and at most 0.62 of
            // the range's height.
            peaks.Add((ridge[i] + Offset(0.8f), range.Height * _random.Range(0.42f, 0.62f)));
        }

        // This is done before any peak of the range is recorded, so they are tested only against
        // earlier things and may merge into a massif. Tested one by one, two full-height peaks
        // would need 1.36 heights between them, while ridge points are about 0.85 apart.
        peaks.RemoveAll(peak => !Fits(peak.At, peak.Height * 0.7f));
        foreach (var (at, height) in peaks)
        {
            // The limit is relative to the range, so the higher foothills can have snow while a
            // low main peak may go without.
            AddPeak(at, height, range.Rock, range.IsSnowy && height > range.Height * 0.55f);
            // Smaller than the reach of the feet, 0.68 to 0.9 of the height, so props can stand
            // close against the slopes.
            _taken.Add(at, height * 0.66f);
        }

        Vector2 Offset(float heights) => Direction(_random.Range(0f, 2)) * range.Height * heights;
    }

    private void AddPeak(Vector2 at, float height, Color rock, bool isSnowy)
    {
        const int sides = 6;
        var (mesh, turn) = (land.At(at), _random.Value());
        // The tip is pushed a little off centre, so that the peak isn't a regular pyramid.
        var tip = MapData.OnLand(at + Direction(_random.Range(0f, 2)) * height * 0.08f) + Vector3.UnitY * height * 0.85f;
        var (feet, shoulders) = (new Vector3[sides], new Vector3[sides]);
        for (var side = 0; side < sides; side++)
        {
            var radius = height * _random.Range(0.68f, 0.9f);
            // Feet are a sixth of a turn apart, and each shoulder rises from midway between two
            // feet. With no turn, foot 1 is at 60 degrees, shoulder 1 at 90 and foot 2 at 120.
            feet[side] = MapData.OnLand(at + Direction(turn + 2f * side / sides) * radius);
            var between = MapData.OnLand(at + Direction(turn + (2f * side + 1) / sides) * radius * 0.92f);
            shoulders[side] = Vector3.Lerp(between, tip, _random.Range(0.46f, 0.62f));
        }

        var ground = landscape.GroundAt(at);
        var scree = Color.Lerp(rock, ground, 0.4f);
        for (var side = 0; side < sides; side++)
        {
            // Wraps round, so that the last side joins the first. Each side takes two triangles
            // below the shoulders and one above.
            var next = (side + 1) % sides;
            Facet((feet[side], scree), (feet[next], scree), (shoulders[side], rock));
            Facet((feet[next], scree), (shoulders[next], rock), (shoulders[side], rock));
            mesh.Face(isSnowy ? Snow : Color.Lerp(rock, Summit, 0.45f), shoulders[side], shoulders[next], tip);
        }

        AddShadow(at + ShadowOffset(height * 0.42f), height * 0.62f, ground);

        void Facet(params (Vector3 Point, Color Color)[] corners)
        {
            // One normal for the whole facet keeps its edges hard. The corners must stay in this
            // order, since swapping two would turn the normal into the mountain.
            var normal = Plane.CreateFromVertices(corners[0].Point, corners[1].Point, corners[2].Point).Normal;
            mesh.Polygon([.. corners.Select(corner => new Vertex(corner.Point, normal, corner.Color))]);
        }
    }

    private void AddProps()
    {
        // Each kind is modelled once, and its mesh is then copied for every place where it stands.
        var meshes = Enum.GetValues<Prop>().ToDictionary(prop => prop, Props.Build);
        foreach (var at in Noise.Scatter(Coast.World, 1.05f).Where(point => coast.Offshore(point) < -0.5f))
        {
            // Most stand together in woods, which leaves open country between them.
            var biome = landscape.BiomeAt(at);
            // More cover makes larger woods: the noise must pass 0.86 at cover 0 but only 0.36 at
            // cover 1. A spot is then planted with a chance of 0.95 in a wood at full cover, and
            // 0.28 outside.
            var inWood = Noise.At(at / 2.1f + new Vector2(31)) > 0.86f - 0.5f * biome.Cover;
            if (_random.Value() > (inWood ? 0.35f + 0.6f * biome.Cover : 0.28f * biome.Cover))
                continue;

            var prop = biome.Props[_random.Range(0, biome.Props.Length)];
            var (scale, ground) = (_random.Range(0.8f, 1.25f), landscape.GroundAt(at));
            var isBroad = prop is Prop.Dune or Prop.Field or Prop.Mesa;
            // Broad props need 0.95 free and then take 0.85, so two fields stand over 1.8 apart;
            // small ones need only 0.5 between them. A dune takes just 0.2, which lets small props
            // stand on its slopes.
            if (!Fits(at, isBroad ? 0.95f : 0.3f))
                continue;

            // Dunes take the colour of the ground and lie in nearly the same direction. Others
            // turn freely, with a tint between cool and warm.
            var (tint, yaw) = prop == Prop.Dune
                ? (ground, _random.Range(10f, 30))
                : (Color.Lerp(new(0.9f, 0.97f, 1.05f), new(1.16f, 1.06f, 0.95f), _random.Value()), _random.Range(0f, 360));
            land.At(at).Push(MapData.OnLand(at), yaw, scale: scale).Append(meshes[prop], color => color * tint).Pop();
            _taken.Add(at, isBroad && prop != Prop.Dune ? 0.85f : 0.2f);
            // Judged by the model's height before scaling; flat things get no shadow.
            if (meshes[prop].Max.Y > 0.5f)
                AddShadow(at + ShadowOffset(0.6f * scale), (isBroad ? 0.65f : 0.38f) * scale, ground);
        }
    }

    // Painted on in the shaded colour of the ground, which costs far less than a cast shadow.
    private void AddShadow(Vector2 at, float radius, Color ground)
    {
        // A disc that would reach past the coast is left out, as it would hang over the edge.
        if (coast.Offshore(at) < -radius)
        {
            var shade = Color.Lerp(ground, Light.Shadow.WithAlpha(1), Light.Shadow.A * 0.8f);
            // The random lift keeps overlapping shadows from flickering at one height, and stays
            // below the 0.01 at which rivers lie.
            land.At(at).Disc(MapData.OnLand(at) + Vector3.UnitY * _random.Range(0.003f, 0.009f), radius, shade, sides: 6);
        }
    }

    /// <summary>
    /// The whole circle must be on land, not just its centre.
    /// </summary>
    private bool Fits(Vector2 at, float radius) => coast.Offshore(at) < -radius && _taken.IsFree(at, radius);

    /// <summary>Points along a smooth line through the knots, about <paramref name="spacing"/> apart.</summary>
    private static List<Vector2> Through(Vector2[] knots, float spacing)
    {
        var lifted = Array.ConvertAll(knots, knot => new Vector3(knot, 0));
        // Each span yields its end but not its start, so knots aren't doubled and the first is
        // added by hand. Knots 1 apart at a spacing of 0.36 give three steps, at 1/3, 2/3 and 1.
        // Close knots still get one step; an empty array throws.
        return
        [
            knots[0],
            .. from span in Enumerable.Range(0, knots.Length - 1)
               let steps = Math.Max((int)MathF.Round(Vector2.Distance(knots[span], knots[span + 1]) / spacing), 1)
               from step in Enumerable.Range(1, steps)
               select Interpolation.CatmullRom(lifted, span + (float)step / steps).AsVector2(),
        ];
    }

    /// <summary>
    /// How far sunlight travels sideways while it falls by the given height: about (0.76, 0.58) for
    /// a height of 1. The sun must point downward.
    /// </summary>
    private static Vector2 ShadowOffset(float height) =>
        new Vector2(Light.SunDirection.X, Light.SunDirection.Z) * height / -Light.SunDirection.Y;

    /// <summary>
    /// Angles are in half turns, so 0 is +z, 0.5 is +x and 2 is a full circle.
    /// </summary>
    private static Vector2 Direction(float halfTurns) => new(float.SinPi(halfTurns), float.CosPi(halfTurns));

    /// <summary>Circles of ground that are in use, filed under every square of a grid that they touch.</summary>
    private sealed class Footprints
    {
        private const float Side = 4;

        private readonly Dictionary<(int, int), List<(Vector2 Centre, float Radius)>> _squares = [];

        public void Add(Vector2 centre, float radius)
        {
            foreach (var square in Squares(centre, radius))
            {
                _squares.TryAdd(square, []);
                _squares[square].Add((centre, radius));
            }
        }

        /// <summary>
        /// A circle filed under several squares may be tested more than once, which doesn't alter
        /// the answer. Circles that just touch count as overlapping.
        /// </summary>
        public bool IsFree(Vector2 centre, float radius) => Squares(centre, radius)
            .SelectMany(square => _squares.GetValueOrDefault(square) ?? [])
            .All(other => Vector2.Distance(centre, other.Centre) > radius + other.Radius);

        /// <summary>
        /// Goes by the box around the circle, so a corner square may be included needlessly, but
        /// none is missed. A circle at (3.5, 1) with radius 1 gives (0, 0) and (1, 0).
        /// </summary>
        private static IEnumerable<(int, int)> Squares(Vector2 centre, float radius)
        {
            for (var x = (int)MathF.Floor((centre.X - radius) / Side); x * Side <= centre.X + radius; x++)
            {
                for (var z = (int)MathF.Floor((centre.Y - radius) / Side); z * Side <= centre.Y + radius; z++)
                    yield return (x, z);
            }
        }
    }
}
