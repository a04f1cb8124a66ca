/*
 * Strews boats and whales over the sea by walking an even scatter of spots and dropping those that
 * are too near land, a lane or a berth, or that lose a random draw. Scatter is the way in; it
 * places each model with a Push, has Boat or Whale build it at the origin, and undoes the Push
 * with a Pop. Both models return the builder with its transforms balanced, which that last Pop
 * relies on. The random source is its own, so changes to the relief on land don't move anything
 * here.
 */
using Harbourline.Engine.Paths;
using Harbourline.Engine.Rendering;
using static Harbourline.World.Map.Models.Paint;

namespace Harbourline.World.Map.Terrain;

/// <summary>Sailing boats off the coasts and whales in the deep, all clear of the lanes.</summary>
internal static class SeaLife
{
    private const float Spacing = 4.6f;
    private const float LaneClearance = 1.9f;
    private const float BerthClearance = 4.5f;

    private static readonly Color Foam = Color.Parse("#3FAEE4");
    private static readonly Color Hide = Color.Parse("#A3B9DE");
    private static readonly Color[] Sails = [Gold, Crimson, Orange];

    public static void Scatter(MapData map, Coast coast, ChunkedMesh chunks)
    {
        var random = new RandomSource(seed: 1);
        // Lanes become points about 1 apart, listed once rather than for each spot. Clearance is
        // measured to those points, so midway between two of them a boat may come within about
        // 1.83 of the lane instead of 1.9.
        var lanes = map.Routes.SelectMany(route => route.Segments)
            .SelectMany(curve => new VertexPath([.. curve.Select(MapData.AtSea)], spacing: 1).Vertices)
            .ToList();
        foreach (var at in Noise.Scatter(Coast.World, Spacing))
        {
            var (offshore, place) = (coast.Offshore(at), MapData.AtSea(at));
            var isDeep = offshore > 7;
            // Between 2 and 7 from the coast about a third of the spots get a boat; beyond that 6%
            // get a whale. Spots nearer than 2 are dropped before a number is drawn.
            if (offshore < 2 || random.Value() > (isDeep ? 0.06f : 0.36f))
                continue;
            if (lanes.Exists(lane => Vector3.Distance(lane.Point, place) < LaneClearance)
                || map.Ports.Any(port => Vector2.Distance(port.ShipSpawn, at) < BerthClearance))
                continue;

            // Nearly broadside to the camera, which is how both are known.
            var mesh = chunks.At(at).Push(place, yaw: random.Range(-25f, 25) + random.Range(0, 2) * 180);
            (isDeep ? Whale(mesh) : Boat(mesh, Sails[random.Range(0, Sails.Length)])).Pop();
        }
    }

    private static MeshBuilder Boat(MeshBuilder mesh, Color jib) => mesh
        .Ripple(0.72f, 0.3f)
        .Prism([new(-0.5f, -0.16f), new(-0.5f, 0.16f), new(0.25f, 0.19f), new(0.64f, 0), new(0.25f, -0.19f)],
            bottom: 0, top: 0.17f, Terracotta)
        .Sheet(White, new(-0.48f, 0.26f, 0), new(0.04f, 1.3f, 0), new(0.04f, 0.26f, 0))
        .Sheet(jib, new(0.11f, 0.24f, 0), new(0.11f, 1.12f, 0), new(0.62f, 0.24f, 0));

    /// <summary>
    /// The body is turned on an upright axis, then rolled to lie along x, with its head at 1.2 and
    /// its tail end near -0.95. The roll is popped before the fins, eyes and spout, whose points
    /// are therefore in the model's own axes.
    /// </summary>
    private static MeshBuilder Whale(MeshBuilder mesh) => mesh
        .Ripple(1.45f, 0.7f)
        .Push(new(1.2f, 0.1f, 0), roll: 90)
        .Lathe(Vector3.Zero, [new(0, 0), new(0.38f, 0.14f), new(0.54f, 0.6f), new(0.42f, 1.3f), new(0.14f, 2.15f)],
            Hide, sides: 8)
        .Pop()
        .Sheet(Hide, new(-1.05f, 0.05f, 0), new(-1.22f, 0.8f, 0), new(-0.55f, 0.2f, 0))
        .Sheet(Hide, new(-1.1f, 0.5f, 0), new(-1.8f, 0.95f, 0), new(-1.22f, 0.88f, 0))
        .Sheet(Hide, new(-1.1f, 0.5f, 0), new(-1.22f, 0.88f, 0), new(-0.8f, 1.25f, 0))
        .Sphere(new(0.84f, 0.3f, -0.42f), 0.08f, Navy, sides: 4)
        .Sphere(new(0.84f, 0.3f, 0.42f), 0.08f, Navy, sides: 4)
        .Sheet(White, new(0.6f, 0.6f, 0), new(0.2f, 1.45f, 0), new(0.46f, 1.62f, 0))
        .Sheet(White, new(0.6f, 0.6f, 0), new(0.72f, 1.65f, 0), new(1, 1.42f, 0));

    /// <summary>
    /// Length and breadth are radii, as they stretch a disc of radius 1.
    /// </summary>
    private static MeshBuilder Ripple(this MeshBuilder mesh, float length, float breadth) =>
        mesh.Push(Matrix4x4.CreateScale(length, 1, breadth)).Disc(Vector3.UnitY * 0.03f, 1, Foam, sides: 12).Pop();

    // Seen from either side, and as bright as level ground.
    private static MeshBuilder Sheet(this MeshBuilder mesh, Color color, Vector3 a, Vector3 b, Vector3 c)
    {
        // The same three corners are listed forwards and backwards, so that culling by winding
        // leaves one side visible.
        return mesh.Append(new Mesh([Corner(a), Corner(b), Corner(c)], [0, 1, 2, 2, 1, 0]));

        Vertex Corner(Vector3 point) => new(point, Vector3.UnitY, color);
    }
}
