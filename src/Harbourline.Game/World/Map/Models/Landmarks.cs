/*
 * Adds the well-known building of a city to a mesh builder that the caller passes in. Landmark
 * picks one method by enum value, and each method adds its shapes and returns the builder, so a
 * call can sit inside a longer chain and under a transform that the caller has pushed. Hall is a
 * ground floor that several buildings share, and Up turns a height into a point on the vertical
 * axis. Parts are stacked by worked-out heights: the foot of one repeats the top of the one below,
 * so both must change together.
 */
using Harbourline.Engine.Rendering;
using static Harbourline.World.Map.Models.Paint;

namespace Harbourline.World.Map.Models;

/// <summary>The building that a city is known by. Each fits a circle of radius 1 and shows its front toward -z.</summary>
internal static class Landmarks
{
    /// <summary>
    /// The enum is written as Map.Landmark because the bare name Landmark finds this method here. A
    /// value without an arm of its own, such as one newly added to the enum, is drawn as Sails and
    /// does not fail.
    /// </summary>
    public static MeshBuilder Landmark(this MeshBuilder mesh, Landmark landmark) => landmark switch
    {
        Map.Landmark.Mosque => Mosque(mesh),
        Map.Landmark.Fort => Fort(mesh),
        Map.Landmark.Pyramids => Pyramids(mesh),
        Map.Landmark.Obelisk => Obelisk(mesh),
        Map.Landmark.Palace => Palace(mesh),
        Map.Landmark.Temple => Temple(mesh),
        Map.Landmark.Stupa => Stupa(mesh),
        Map.Landmark.Pagoda => Pagoda(mesh),
        Map.Landmark.Cathedral => Cathedral(mesh),
        Map.Landmark.ClockTower => ClockTower(mesh),
        Map.Landmark.IronTower => IronTower(mesh),
        Map.Landmark.Needle => Needle(mesh),
        Map.Landmark.Skyscraper => Skyscraper(mesh),
        _ => Sails(mesh),
    };

    private static Vector3 Up(float height) => Vector3.UnitY * height;

    private static MeshBuilder Hall(MeshBuilder mesh, Vector3 size, Color wall, Color arches)
    {
        mesh.Box(Vector3.Zero, size, wall);
        // The arches stand at -0.28, 0 and 0.28 of the width and take 0.16 of it each, which
        // leaves gaps of 0.12. At the mosque's width of 1.2 they are 0.336 apart and 0.192 wide.
        for (var arch = -1; arch <= 1; arch++)
            mesh.Pane(new(arch * size.X * 0.28f, 0, -size.Z / 2), new(size.X * 0.16f, size.Y * 0.66f), arches);
        return mesh;
    }

    private static MeshBuilder Mosque(MeshBuilder mesh)
    {
        foreach (var x in (float[])[-0.78f, 0.78f])
        {
            mesh.Cone(new(x, 0, 0.1f), 0.15f, 1.75f, White, 6, 0.1f)
                .Cylinder(new(x, 1.3f, 0.1f), 0.19f, 0.09f, Teal, 6)
                .Cone(new(x, 1.75f, 0.1f), 0.15f, 0.38f, Gold, 6);
        }

        // The drum stands on the hall's top at 0.75 and ends at 0.93, where the dome starts. Dome
        // scales its profile by the radius, so its foot is 0.9 * 0.5 = 0.45 wide, just enough to
        // cover the drum's 0.44.
        return Hall(mesh, new(1.2f, 0.75f, 1.1f), White, Teal)
            .Cylinder(Up(0.75f), 0.44f, 0.18f, Cream, 8)
            .Dome(Up(0.93f), 0.5f, Gold);
    }

    private static MeshBuilder Fort(MeshBuilder mesh)
    {
        foreach (var (x, z) in ((float, float)[])[(-0.6f, -0.5f), (0.6f, -0.5f), (-0.6f, 0.5f), (0.6f, 0.5f)])
            mesh.Cone(new(x, 0, z), 0.26f, 0.95f, Sandstone, 6, 0.2f).Cylinder(new(x, 0.95f, z), 0.26f, 0.14f, White, 6);
        // The flagpole starts at 1.8, inside the roof slab that ends at 1.82, so no gap shows. The
        // flag is centred at x 0.2 and 0.36 wide, so it begins at 0.02, beside the pole.
        return mesh.Box(Vector3.Zero, new(1.2f, 0.7f, 1), Sandstone)
            .Pane(new(0, 0, -0.5f), new(0.3f, 0.45f), Navy)
            .Box(Up(0.7f), new(0.62f, 1, 0.56f), Terracotta.Lighter(0.2f))
            .Band(Up(1.25f), new(0.62f, 0.2f, 0.56f), Cream, margin: 0.18f)
            .Box(Up(1.7f), new(0.72f, 0.12f, 0.66f), White)
            .Beam(Up(1.8f), Up(2.35f), 0.04f, Navy)
            .Box(new(0.2f, 2.1f, 0), new(0.36f, 0.22f, 0.03f), Crimson);
    }

    /// <summary>
    /// The great pyramid is two pieces, so that its tip can be gold. Both narrow at the same rate,
    /// (1.7 - 0.38) / 1.25 and 0.38 / 0.36, about 1.056, so the sides run on without a bend. Pop
    /// gives the caller its own transform back.
    /// </summary>
    private static MeshBuilder Pyramids(MeshBuilder mesh) => mesh.Push(Vector3.Zero, yaw: -40)
        .TaperedBox(new(0.05f, 0, 0.1f), new(1.7f, 1.25f, 1.7f), new(0.38f), Ochre)
        .TaperedBox(new(0.05f, 1.25f, 0.1f), new(0.38f, 0.36f, 0.38f), Vector2.Zero, Gold)
        .TaperedBox(new(-0.45f, 0, -0.7f), new(0.7f, 0.62f, 0.7f), Vector2.Zero, Ochre)
        .Pop();

    /// <summary>
    /// The water lies at 0.15, just above the basin's top at 0.14, or the two would share a plane.
    /// Its smaller radius leaves a rim of 0.12.
    /// </summary>
    private static MeshBuilder Obelisk(MeshBuilder mesh) => mesh
        .Cylinder(Vector3.Zero, 0.9f, 0.14f, White, 12)
        .Disc(Up(0.15f), 0.78f, Cyan.Lighter(0.3f), 12)
        .Box(Vector3.Zero, new(0.7f, 0.5f, 0.7f), Cream)
        .TaperedBox(Up(0.5f), new(0.44f, 1.6f, 0.44f), new(0.28f), Terracotta.Lighter(0.25f))
        .TaperedBox(Up(2.1f), new(0.28f, 0.32f, 0.28f), Vector2.Zero, Gold);

    private static MeshBuilder Palace(MeshBuilder mesh) => Hall(mesh, new(1.7f, 0.75f, 0.95f), White, Glass)
        .TaperedBox(Up(0.75f), new(1.8f, 0.18f, 1.05f), new(1.5f, 0.7f), Terracotta)
        .Cylinder(Up(0.9f), 0.36f, 0.42f, White, 8)
        .Dome(Up(1.32f), 0.42f, Teal)
        .Dome(new(-0.66f, 0.9f, -0.2f), 0.19f, Teal)
        .Dome(new(0.66f, 0.9f, -0.2f), 0.19f, Teal);

    private static MeshBuilder Temple(MeshBuilder mesh)
    {
        Color[] tiers = [Orange, Gold, Crimson.Lighter(0.25f), Teal, Gold];
        // Each tier narrows by more than the step to the next: the first ends 1.11 wide and the
        // second starts at 1.18, which gives every storey a small ledge. Five tiers of 0.3 from
        // 0.6 end at 2.1, the fixed foot of the roof, so a change in their number must move the
        // roof too.
        for (var tier = 0; tier < tiers.Length; tier++)
        {
            var size = new Vector3(1.35f - tier * 0.17f, 0.3f, 1.05f - tier * 0.16f);
            mesh.TaperedBox(Up(0.6f + tier * 0.3f), size, new(size.X - 0.24f, size.Z - 0.22f), tiers[tier]);
        }

        return Hall(mesh, new(1.3f, 0.6f, 1), Cream, Crimson)
            .TaperedBox(Up(2.1f), new(0.66f, 0.22f, 0.3f), new(0.66f, 0), Crimson);
    }

    private static MeshBuilder Stupa(MeshBuilder mesh) => mesh
        .TaperedBox(Vector3.Zero, new(1.55f, 0.4f, 1.55f), new(1.35f), White)
        .Lathe(Up(0.4f), [new(0.68f, 0), new(0.55f, 0.6f), new(0.36f, 0.9f), new(0.15f, 1.1f), new(0, 2.1f)], Gold);

    private static MeshBuilder Pagoda(MeshBuilder mesh)
    {
        // A roof ends at foot + 0.6, which is the foot of the next floor. Its top is 0.2 narrower
        // than its own floor, while the next floor is only 0.17 narrower and so covers it. The
        // fourth roof ends at 2.4, where the spire stands.
        for (var floor = 0; floor < 4; floor++)
        {
            var (width, foot) = (0.95f - floor * 0.17f, floor * 0.6f);
            mesh.Box(Up(foot), new(width, 0.46f, width), Cream)
                .TaperedBox(Up(foot + 0.44f), new(width + 0.34f, 0.16f, width + 0.34f), new(width - 0.2f), Crimson);
        }

        return mesh.Cone(Up(2.4f), 0.13f, 0.4f, Gold, 4);
    }

    private static MeshBuilder Cathedral(MeshBuilder mesh)
    {
        foreach (var x in (float[])[-0.5f, 0.5f])
        {
            mesh.Box(new(x, 0, -0.45f), new(0.42f, 1.45f, 0.42f), Cream)
                .Pane(new(x, 0.95f, -0.66f), new(0.14f, 0.32f), Glass)
                .TaperedBox(new(x, 1.45f, -0.45f), new(0.48f, 0.85f, 0.48f), Vector2.Zero, Teal);
        }

        // The door is 0.28 wide and fits between the towers, whose inner sides are at x -0.29 and
        // 0.29. A top size of zero in x draws the roof together into a ridge along z.
        return mesh.Box(Vector3.Zero, new(0.9f, 0.9f, 1.3f), White)
            .Pane(new(0, 0, -0.65f), new(0.28f, 0.5f), Navy)
            .TaperedBox(Up(0.9f), new(1, 0.5f, 1.36f), new(0, 1.36f), Terracotta);
    }

    /// <summary>
    /// The band puts a white square of 0.32 on all four sides, but the hands are on the front
    /// alone. They are placed at z -0.26 rather than on the wall at -0.25, so that they lie 0.01 in
    /// front of the white.
    /// </summary>
    private static MeshBuilder ClockTower(MeshBuilder mesh) => Hall(mesh, new(1.55f, 0.65f, 0.9f), Cream, Glass)
        .TaperedBox(Up(0.65f), new(1.65f, 0.28f, 1), new(1.2f, 0), Crimson)
        .Box(Up(0.65f), new(0.5f, 1.2f, 0.5f), Sandstone)
        .Band(Up(1.42f), new(0.5f, 0.32f, 0.5f), White, margin: 0.09f)
        .Pane(new(0, 1.56f, -0.26f), new(0.04f, 0.15f), Navy)
        .Pane(new(0.04f, 1.55f, -0.26f), new(0.12f, 0.04f), Navy)
        .TaperedBox(Up(1.85f), new(0.62f, 0.6f, 0.62f), Vector2.Zero, Teal);

    private static MeshBuilder IronTower(MeshBuilder mesh)
    {
        var iron = Color.Parse("#A9714B");
        // One leg is described, in a corner, and turned by 0, 90, 180 and 270 degrees. The Pop
        // after each keeps the turns from adding up. The platform at 0.7 hides the leg tops, which
        // end at 0.75.
        for (var leg = 0; leg < 4; leg++)
            mesh.Push(Vector3.Zero, yaw: 90 * leg).Beam(new(0.6f, 0, 0.6f), new(0.27f, 0.75f, 0.27f), 0.2f, iron).Pop();
        return mesh.Box(Up(0.7f), new(0.9f, 0.1f, 0.9f), Gold)
            .TaperedBox(Up(0.8f), new(0.64f, 0.6f, 0.64f), new(0.32f), iron)
            .Box(Up(1.4f), new(0.46f, 0.08f, 0.46f), Gold)
            .TaperedBox(Up(1.48f), new(0.3f, 1.3f, 0.3f), new(0.04f), iron);
    }

    /// <summary>
    /// The shaft ends at 1.85 inside the pod, which spans 1.65 to 2.17, and the mast starts at
    /// 2.15, so both joints are hidden.
    /// </summary>
    private static MeshBuilder Needle(MeshBuilder mesh) => mesh
        .Cone(Vector3.Zero, 0.75f, 0.55f, Mist, 8, 0.55f)
        .Cone(Up(0.55f), 0.24f, 1.3f, White, 8, 0.13f)
        .Sphere(Up(0.85f), 0.34f, Cyan)
        .Lathe(Up(1.65f), [new(0.14f, 0), new(0.44f, 0.22f), new(0.44f, 0.38f), new(0.12f, 0.52f)], Crimson, 8)
        .Cone(Up(2.15f), 0.09f, 0.65f, White, 4);

    private static MeshBuilder Skyscraper(MeshBuilder mesh)
    {
        // A brighter blue than the shared Glass, which the podium's windows still use; the two
        // names differ only in case.
        var glass = Color.Parse("#49B4E6");
        mesh.Box(Vector3.Zero, new(1.3f, 0.55f, 1.1f), White).Band(Up(0.16f), new(1.3f, 0.24f, 1.1f), Glass, margin: 0.1f);
        for (var floor = 0; floor < 4; floor++)
            mesh.Band(Up(0.8f + floor * 0.3f), new(0.78f, 0.06f, 0.7f), White, margin: 0);
        return mesh.Box(Up(0.55f), new(0.78f, 1.45f, 0.7f), glass)
            .TaperedBox(Up(2), new(0.6f, 0.38f, 0.52f), new(0.3f), White)
            .Cone(Up(2.38f), 0.07f, 0.42f, Gold, 4);
    }

    private static MeshBuilder Sails(MeshBuilder mesh)
    {
        for (var sail = 0; sail < 3; sail++)
        {
            var (x, height) = (0.5f - sail * 0.48f, 1.65f - sail * 0.36f);
            Vector3 tip = new(x - 0.42f, height, 0), back = new(x + 0.22f, height * 0.7f, 0), heel = new(x + 0.5f, 0.3f, 0);
            var (near, far) = (new Vector3(x, 0.3f, -0.55f), new Vector3(x, 0.3f, 0.55f));
            // The far side lists its corners in the opposite order to the near side, because it is
            // the mirror image and has to face the other way. The glass triangle closes the open
            // end between both sides and the tip.
            mesh.Face(White, near, tip, back).Face(White, near, back, heel)
                .Face(White, far, back, tip).Face(White, far, heel, back)
                .Face(Glass, far, tip, near);
        }

        return mesh.Box(Vector3.Zero, new(1.8f, 0.3f, 1.2f), Sandstone);
    }
}
