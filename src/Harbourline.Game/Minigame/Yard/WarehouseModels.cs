/*
 * Builds two meshes: the warehouse with its doors, roofs and conveyors, and the slats of one belt.
 * Warehouse makes the shell, then pushes a transform for each box lane and lets Door, RoofBay and
 * Conveyor draw relative to it. Slats is centred on x = 0 and belongs to no lane. It shares
 * BeltStart and BeltHeight with Conveyor, so that the slats lie on the belt.
 */
using Harbourline.Engine.Rendering;
using static Harbourline.Minigame.Yard.YardColors;
using static Harbourline.Minigame.Yard.YardPlan;

namespace Harbourline.Minigame.Yard;

/// <summary>The warehouse and the conveyors that run out of its doors.</summary>
internal static class WarehouseModels
{
    private const float Width = 38;
    private const float Depth = 30;
    private const float BeltWidth = 5.2f;
    /// <summary>
    /// The belt's near end, 2.9 short of the front box's position so that the belt reaches out
    /// beyond it.
    /// </summary>
    private const float BeltStart = FrontBoxZ - 2.9f;

    public static Mesh Warehouse()
    {
        // The steel base is 0.1 wider and deeper than the walls, so it stands out 0.05 all round
        // and the faces never coincide.
        var mesh = new MeshBuilder()
            .Box(new(0, 0, WallZ + Depth / 2), new(Width, WallHeight, Depth), Cream)
            .Box(new(0, 0, WallZ + Depth / 2), new(Width + 0.1f, 1.6f, Depth + 0.1f), Steel);
        // The ribs start at 1.6, the height of the base, and must move with it.
        for (var x = -Width / 2 + 1; x < Width / 2; x += 1.5f)
            mesh.Plate(new(x, 1.6f, WallZ - 0.02f), new(0.15f, WallHeight - 1.6f), Cream.Darker(0.08f));
        // Door and RoofBay measure z from the wall, but Conveyor uses the yard's own z, so its
        // transform carries x alone.
        foreach (var x in BoxLaneXs)
            mesh.Push(new Vector3(x, 0, WallZ)).Door().RoofBay().Pop().Push(Vector3.UnitX * x).Conveyor().Pop();
        foreach (var x in (float[])[-17.4f, 17.4f])
        {
            mesh.Box(new(x, WallHeight, WallZ + Depth / 2), new(4, 0.5f, Depth + 1), Mist)
                .Box(new(x * 0.97f, 4, WallZ), new(2.8f, 2.8f, 0.3f), Steel)
                .Plate(new(x * 0.97f, 4.3f, WallZ - 0.18f), new(2.2f, 2.2f), Glass);
            // With a depth of 30, this sets four vents, at 4, 11, 18 and 25 behind the wall.
            for (var z = WallZ + 4; z < WallZ + Depth; z += 7)
                mesh.Box(new(x, WallHeight + 0.5f, z), new(2.4f, 1, 2.4f), Paper)
                    .Disc(new(x, WallHeight + 1.53f, z), 0.9f, Steel, 10);
        }

        return mesh.Build();
    }

    public static Mesh Slats()
    {
        var mesh = new MeshBuilder();
        // The slats go on for up to one unit behind the wall line, so the row does not stop short
        // of the doorway.
        for (var z = BeltStart + 0.2f; z < WallZ + 1; z += SlatSpacing)
            mesh.Patch(new(0, BeltHeight + 0.02f, z), new(BeltWidth - 0.4f, 0.28f), Navy.Lighter(0.22f));
        return mesh.Build();
    }

    private static MeshBuilder Door(this MeshBuilder mesh)
    {
        // The box is centred on the wall and its front is at -0.35; the dark opening at -0.38 lies
        // just before it.
        mesh.Box(new(0, 0, 0), new(7.4f, 7.4f, 0.7f), Steel).Plate(new(0, 0, -0.38f), new(6.2f, 6.8f), Navy.Darker(0.45f));

        // A striped awning.
        for (var stripe = 0; stripe < 7; stripe++)
        {
            // The stripes are as wide as their spacing, 1.15, so the seven join into an awning
            // 8.05 wide.
            mesh.Push(new((stripe - 3) * 1.15f, 7.7f, -0.7f), pitch: -28)
                .Box(Vector3.Zero, new(1.15f, 0.2f, 1.8f), stripe % 2 == 0 ? Orange : Paper)
                .Pop();
        }

        return mesh;
    }

    private static MeshBuilder RoofBay(this MeshBuilder mesh)
    {
        const float Rise = 2.2f;
        const float Half = BeltStep / 2;
        // A top of zero width draws the box in to a ridge, which makes the gable.
        mesh.TaperedBox(new(0, WallHeight, Depth / 2), new(BeltStep, Rise, Depth), new(0, Depth), Cream)
            .Push(new(0, WallHeight - 0.1f, -0.05f), pitch: -90)
            .Disc(Vector3.Zero, 1, Steel, sides: 12)
            .Disc(Vector3.UnitY * 0.03f, 0.72f, Glass, sides: 12)
            .Pop();
        foreach (var side in (int[])[-1, 1])
        {
            // Each panel is centred halfway up its slope and rolled to the slope's angle. The
            // angle follows Rise and Half, but the stretch of 1.12 is fixed, so check the panels'
            // length after changing either.
            mesh.Push(new(side * Half / 2, WallHeight + Rise / 2, Depth / 2),
                roll: -side * float.RadiansToDegrees(MathF.Atan(Rise / Half)))
                .Box(Vector3.Zero, new(Half * 1.12f, 0.35f, Depth + 1.2f), Teal);
            for (var z = -Depth / 2 + 0.6f; z < Depth / 2; z += 1.6f)
                mesh.Patch(new(0, 0.38f, z), new(Half * 1.1f, 0.18f), Teal.Lighter(0.22f));
            // Drawn in the panel's tilted frame, so the skylights follow the slope. The frame's
            // top is at 0.5 and the glass at 0.53.
            for (var z = -Depth / 2 + 4.6f; z < Depth / 2; z += 8)
                mesh.Box(new(0, 0.3f, z), new(2.8f, 0.2f, 3.6f), Paper).Patch(new(0, 0.53f, z), new(2.2f, 3), Glass);
            mesh.Pop();
        }

        return mesh;
    }

    private static MeshBuilder Conveyor(this MeshBuilder mesh)
    {
        const float Length = WallZ - BeltStart;
        const float Middle = BeltStart + Length / 2;
        mesh.Box(new(0, BeltHeight - 0.7f, Middle), new(BeltWidth, 0.7f, Length), Navy)
            .BevelledBox(new(0, 0, BeltStart - 0.2f), new(BeltWidth + 1.2f, BeltHeight + 0.1f, 0.8f), 0.2f, Mist);
        for (var stripe = -2; stripe <= 2; stripe++)
            mesh.Plate(new(stripe * 1.1f, 0.35f, BeltStart - 0.63f), new(0.55f, 0.9f), Orange);
        // The rails are 0.55 wide and centred 0.25 outside the belt, so they overlap its edge by
        // 0.025 and leave no gap.
        foreach (var x in (float[])[-BeltWidth / 2 - 0.25f, BeltWidth / 2 + 0.25f])
        {
            mesh.Box(new(x, BeltHeight - 0.8f, Middle), new(0.55f, 1, Length), Mist);
            for (var z = BeltStart + 2; z < WallZ; z += 4)
                mesh.Box(new(x, 0, z), new(0.8f, BeltHeight + 0.3f, 0.6f), Steel);
        }

        return mesh;
    }
}
