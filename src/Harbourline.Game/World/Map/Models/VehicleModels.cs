/*
 * Builds the meshes of the ship and the truck. The ship comes in layers that share one origin and
 * fit only when drawn at the same place: a white hull to be tinted, a superstructure in fixed
 * colours, a deck load and a wake. Planking gives the outline of the hull at a height, and Deck is
 * the level that hatches, cabin and cargo are placed from.
 */
using Harbourline.Engine.Rendering;
using static Harbourline.World.Map.Models.Paint;

namespace Harbourline.World.Map.Models;

/// <summary>The ship and the truck. Both look along +z; the ship's origin is on its waterline.</summary>
internal static class VehicleModels
{
    private const float Deck = 0.46f;

    private static readonly Vector3 Hatch = new(0.62f, 0.08f, 0.46f);

    /// <summary>The parts that are painted in the ship's own colour, in white.</summary>
    public static Mesh Hull() => new MeshBuilder()
        .Loft(Color.White, Planking(0.08f, 0.97f), Planking(Deck, 1))
        .TaperedBox(new(0, 1.05f, -1.42f), new(0.3f, 0.36f, 0.3f), new(0.24f), Color.White)
        .Patch(new(0, 1.225f, -1.06f), new(0.8f, 0.24f), Color.White)
        .Box(new(0, Deck, -0.52f), Hatch, Color.White)
        .Box(new(0, Deck, 0.1f), Hatch, Color.White)
        .Box(new(0, Deck, 0.72f), Hatch, Color.White)
        .Build();

    /// <summary>
    /// The lowest strip ends in Planking(0.08, 0.97), the same ring that the hull starts from, so
    /// the two meet without a gap. Change both together.
    /// </summary>
    public static Mesh Superstructure() => new MeshBuilder()
        .Loft(White, Planking(0, 1.14f), Planking(0.08f, 0.97f))
        .Face(Cream, Planking(Deck + 0.01f, 0.8f))
        .Box(new(0, Deck, -1.24f), new(0.84f, 0.56f, 0.68f), White)
        .Band(new(0, Deck + 0.24f, -1.24f), new(0.84f, 0.1f, 0.68f), Glass, margin: 0.12f)
        .Box(new(0, 0.96f, -1.06f), new(1.04f, 0.26f, 0.38f), White)
        .Band(new(0, 1.03f, -1.06f), new(1.04f, 0.13f, 0.38f), Navy)
        .Box(new(0, 1.41f, -1.42f), new(0.25f, 0.06f, 0.25f), Navy)
        .Box(new(0, 0.96f, -1.42f), new(0.36f, 0.1f, 0.3f), White)
        .Beam(new(0, Deck, 1.42f), new(0, 0.92f, 1.42f), 0.06f, White)
        .Build();

    /// <summary>The whole deck load at a level from 1 to 4, each three containers more than the last.</summary>
    public static Mesh Cargo(int level)
    {
        var mesh = new MeshBuilder();
        // Boxes fill a layer of two by three before the next one starts. Box 9 has 9 % 2 = 1, the
        // +x side; 9 / 6 = 1, the second layer; and 9 % 6 / 2 = 1, the middle row at z 0.1. The
        // rows share their z with the three hatches.
        for (var box = 0; box < 3 * level; box++)
        {
            var foot = new Vector3(box % 2 * 0.42f - 0.21f, Deck + 0.05f + box / 6 * 0.29f, box % 6 / 2 * 0.62f - 0.52f);
            mesh.Container(foot, new(0.39f, 0.29f, 0.58f), Containers[box % 5]);
        }

        return mesh.Build();
    }

    /// <summary>A fan from the bow to far astern. Its uv runs from -1 to 1 across, and from 0 to 1 backward.</summary>
    public static Mesh Wake()
    {
        (float Z, float Half, float Along)[] rows =
            [(2, 0.12f, 0), (1.2f, 0.68f, 0.12f), (-1.6f, 0.92f, 0.5f), (-4.6f, 1.3f, 1)];
        var mesh = new MeshBuilder();
        for (var row = 1; row < rows.Length; row++)
        {
            // Each stretch is two quads that meet on the centre line, where the uv across is 0.
            foreach (var side in (int[])[-1, 1])
                mesh.Polygon(Corner(row - 1, 0), Corner(row - 1, side), Corner(row, side), Corner(row, 0));
        }

        return mesh.Build();

        Vertex Corner(int row, int side) =>
            new(new(side * rows[row].Half, 0.04f, rows[row].Z), Vector3.UnitY, Color.White, new(side, rows[row].Along));
    }

    public static Mesh Truck()
    {
        var mesh = new MeshBuilder()
            .Box(new(0, 0.12f, 0), new(0.42f, 0.1f, 1.24f), Navy)
            .Container(new(0, 0.22f, -0.21f), new(0.52f, 0.44f, 0.86f), Orange)
            .Box(new(0, 0.16f, 0.46f), new(0.5f, 0.22f, 0.4f), White)
            .TaperedBox(new(0, 0.38f, 0.45f), new(0.48f, 0.16f, 0.37f), new(0.44f, 0.3f), Glass)
            .Box(new(0, 0.54f, 0.44f), new(0.47f, 0.05f, 0.33f), White);
        // One cylinder makes both wheels of an axle. The roll lays it along x, from 0.29 to -0.29,
        // so it sticks out 0.03 on each side of the container.
        foreach (var axle in (float[])[-0.46f, -0.18f, 0.44f])
            mesh.Push(new(0.29f, 0.15f, axle), roll: 90).Cylinder(Vector3.Zero, 0.125f, 0.58f, Navy.Darker(0.4f), 8).Pop();
        return mesh.Build();
    }

    /// <summary>
    /// The ring always has eleven points, so that any two can be lofted together. Size scales the
    /// width in full but the length by only 55 percent of the change: 0.8 gives 0.8 across and 0.89
    /// along.
    /// </summary>
    private static Vector3[] Planking(float height, float size)
    {
        Vector2[] starboard = [new(0.3f, 1.52f), new(0.5f, 1.1f), new(0.58f, 0.6f), new(0.58f, -1.45f), new(0.42f, -1.75f)];
        // The port side is mirrored and also reversed, so that the outline runs from the bow down
        // one side and back up the other without crossing itself.
        var port = Enumerable.Reverse(starboard).Select(point => point with { X = -point.X });
        Vector2[] outline = [new(0, 1.85f), .. starboard, .. port];
        return [.. outline.Select(point => new Vector3(point.X * size, height, point.Y * float.Lerp(1, size, 0.55f)))];
    }
}
