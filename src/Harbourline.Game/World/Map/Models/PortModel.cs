/*
 * Builds a port as two meshes, the quay and everything that stands on it, and returns them with
 * the deck height as a SettlementModel. Both builders start with a turn to the site's facing, and
 * the buildings also get a mirror across x. Each Add method works around its own origin: Build
 * pushes an offset before it and pops it after, while AddStacks takes its position as an argument.
 * The port's index varies the colours.
 */
using Harbourline.Engine.Rendering;
using static Harbourline.World.Map.Models.Paint;

namespace Harbourline.World.Map.Models;

/// <summary>A quay with its crane, stacks, lighthouse and the shed that trucks drive out of. The water lies toward +z.</summary>
internal static class PortModel
{
    /// <summary>
    /// Also handed to SettlementModel, which sets the height of the shadows from it, so that they
    /// follow the deck.
    /// </summary>
    private const float Deck = 0.08f;

    private static readonly Vector3 Box = new(0.34f, 0.3f, 0.74f);

    public static SettlementModel Build(PortSite site, int index)
    {
        // The index picks one of three schemes in turn: port 4 gives 4 % 3 = 1, a gold crane and a
        // crimson roof.
        var (crane, roof) = (index % 3) switch { 0 => (Crimson, Cyan), 1 => (Gold, Crimson), _ => (Orange, Steel) };
        var quay = new MeshBuilder().Push(Vector3.Zero, site.Facing);
        AddQuay(quay);

        // The lighthouse takes the southern end, where it hides nothing but is never hidden.
        var mirror = Matrix4x4.CreateScale(site.Facing < 180 ? 1 : -1, 1, 1);
        // The mirror is pushed after the turn, so it swaps the port's own left and right. The quay
        // needs none, because its shape is the same on both sides.
        var mesh = new MeshBuilder().Push(Vector3.Zero, site.Facing).Push(mirror);
        AddShed(mesh.Push(new Vector3(0, Deck, -1.05f)), roof).Pop();
        AddCrane(mesh.Push(new Vector3(-0.55f, Deck, 0.5f)), crane).Pop();
        AddLighthouse(mesh.Push(new Vector3(1.85f, Deck, 0.6f))).Pop();
        // The last argument is the first colour of the row. The offsets of 0, 3, 5 and 1 let each
        // row of a port start at a different place in the list.
        AddStacks(mesh, new(-1.95f, Deck, -1.05f), [2, 3, 1], index);
        AddStacks(mesh, new(-1.95f, Deck, -0.2f), [1, 2], index + 3);
        AddStacks(mesh, new(1.2f, Deck, -0.85f), [2, 1, 2], index + 5);
        AddStacks(mesh, new(0.45f, Deck, 0.3f), [1, 1], index + 1);
        return new(quay.Build(), mesh.Build(), Deck);
    }

    private static void AddQuay(MeshBuilder mesh)
    {
        Vector2[] outline = [new(-2.4f, -1.4f), new(-2.4f, 0.95f), new(-2.15f, 1.2f), new(2.15f, 1.2f),
            new(2.4f, 0.95f), new(2.4f, -1.4f), new(2.05f, -1.75f), new(-2.05f, -1.75f)];
        // The body stops 0.01 below the deck so that it does not share a plane with the paving.
        // The yellow line lies 0.005 above the deck, under the shadows, which SettlementModel puts
        // at 0.006.
        mesh.Prism(outline, -MapData.LandHeight, Deck - 0.01f, Color.Parse("#9FB1C1"))
            .Face(Color.Parse("#E4EAEE"), [.. outline.Select(corner => new Vector3(corner.X * 0.965f, Deck, corner.Y * 0.94f))])
            .Patch(new(0, Deck + 0.005f, 1.02f), new(4, 0.07f), Gold);
        for (var fender = -2; fender <= 2; fender++)
            mesh.Box(new(fender * 0.85f, -0.3f, 1.23f), new(0.2f, 0.3f, 0.08f), Navy);
    }

    private static MeshBuilder AddShed(MeshBuilder mesh, Color roof) => mesh
        .Box(Vector3.Zero, new(1.6f, 0.68f, 1.2f), White)
        .Band(Vector3.Zero, new(1.6f, 0.48f, 1.2f), Steel, margin: 0.32f)
        .TaperedBox(new(0, 0.68f, 0), new(1.76f, 0.34f, 1.36f), new(1.76f, 0), roof)
        .Box(new(0, 0.96f, 0), new(1.1f, 0.1f, 0.22f), White);

    private static MeshBuilder AddCrane(MeshBuilder mesh, Color color)
    {
        // The cross-beams at 0.7 do not follow this height. They sit at 0.7 / 1.75 = 0.4 of the
        // leg, where x has shrunk to 0.84 and z to 0.36; a new height needs new numbers there.
        const float height = 1.75f;
        var peak = new Vector3(0, height + 0.8f, 0.2f);
        foreach (var x in (float[])[-0.42f, 0.42f])
        {
            mesh.Beam(new(x, 0, -0.4f), new(x * 0.6f, height, -0.3f), 0.13f, color)
                .Beam(new(x, 0, 0.4f), new(x * 0.6f, height, 0.3f), 0.13f, color)
                .Beam(new(x * 0.84f, 0.7f, -0.36f), new(x * 0.84f, 0.7f, 0.36f), 0.1f, color)
                .Box(new(x, 0, 0), new(0.18f, 0.12f, 1.05f), Navy)
                .Beam(new(x * 0.6f, height, 0.3f), peak, 0.09f, color);
        }

        return mesh.Box(new(0, height - 0.1f, 0), new(0.66f, 0.14f, 0.76f), color)
            .Box(new(0, height, 0.5f), new(0.26f, 0.16f, 2.7f), color)
            .Box(new(0, height + 0.1f, -0.55f), new(0.5f, 0.3f, 0.55f), White)
            .Beam(peak, new(0, height + 0.16f, 1.6f), 0.045f, White)
            .Beam(peak, new(0, height + 0.35f, -0.6f), 0.045f, White)
            .Box(new(0, height - 0.2f, 1.3f), new(0.32f, 0.2f, 0.3f), White)
            .Beam(new(0, height - 0.2f, 1.3f), new(0, height - 0.45f, 1.3f), 0.04f, Navy)
            .Box(new(0, height - 0.5f, 1.3f), new(0.6f, 0.06f, 0.22f), Gold);
    }

    private static MeshBuilder AddLighthouse(MeshBuilder mesh)
    {
        for (var stripe = 0; stripe < 4; stripe++)
        {
            // Each stripe ends 0.03 narrower, exactly where the next begins: 0.31, 0.28, 0.25,
            // 0.22.
            var radius = 0.31f - stripe * 0.03f;
            mesh.Cone(new(0, stripe * 0.3f, 0), radius, 0.3f, stripe % 2 == 0 ? White : Crimson, 8, radius - 0.03f);
        }

        return mesh.Cylinder(new(0, 1.2f, 0), 0.28f, 0.06f, White, 8)
            .Cylinder(new(0, 1.26f, 0), 0.16f, 0.22f, Gold.Lighter(0.3f), 6)
            .Cone(new(0, 1.48f, 0), 0.23f, 0.22f, Crimson);
    }

    private static void AddStacks(MeshBuilder mesh, Vector3 first, int[] heights, int color)
    {
        for (var stack = 0; stack < heights.Length; stack++)
        {
            for (var level = 0; level < heights[stack]; level++)
            {
                var foot = first + new Vector3(stack * 0.38f, level * Box.Y, 0);
                var paint = Containers[color++ % Containers.Count];
                // Only the top container gets ribs, as the roofs below are covered.
                if (level == heights[stack] - 1)
                    mesh.Container(foot, Box, paint);
                else
                    mesh.Box(foot, Box, paint);
            }
        }
    }
}
