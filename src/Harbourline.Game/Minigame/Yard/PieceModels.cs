/*
 * Makes the meshes of the crates, the trucks and the bay that lights up under a held box. A colour
 * index picks both the colour from Cargo and the shape drawn by Marking, so a crate and its truck
 * always match. The index must be 0, 1 or 2, because Cargo has three entries.
 */
using Harbourline.Engine.Rendering;
using static Harbourline.Minigame.Yard.YardColors;
using static Harbourline.Minigame.Yard.YardPlan;

namespace Harbourline.Minigame.Yard;

/// <summary>The playing pieces. Each colour has its own marking, for players who cannot tell the colours apart.</summary>
internal static class PieceModels
{
    /// <summary>
    /// The middle of the bed at deck height: the bed's box starts at 1.15 and is 0.6 high, which
    /// gives 1.75. The deck and its markings are placed from here.
    /// </summary>
    public static Vector3 TruckBed => new(-1.75f, 1.75f, 0);

    public static Mesh Crate(int colorIndex, float scale)
    {
        const float Half = BoxSize / 2;
        var color = Cargo[colorIndex];
        // The pushed scale stays in force until the mesh is built, so the panels below are scaled
        // with the box.
        var mesh = new MeshBuilder().Push(Vector3.Zero, scale: scale)
            .BevelledBox(Vector3.Zero, new(BoxSize), 0.3f, color.Lighter(0.12f));
        Panel(yaw: 0, pitch: 0);
        for (var side = 0; side < 4; side++)
            Panel(side * 90, pitch: -90);
        return mesh.Build();

        // Moves to the crate's centre, turns, then draws half a crate out along the turned y axis.
        // The same drawing thus lands on the top at pitch 0 and on a side at pitch -90, with yaw
        // choosing which side.
        void Panel(float yaw, float pitch) => mesh.Push(new(0, Half, 0), yaw, pitch)
            .Patch(new(0, Half + 0.02f, 0), new(2.9f), color.Darker(0.07f))
            .Marking(new(0, Half + 0.05f, 0), 1, colorIndex, Color.White)
            .Pop();
    }

    /// <summary>An empty bed is a dark hollow with the outline of a marking: nothing on a truck looks like a crate.</summary>
    public static Mesh Truck(int colorIndex)
    {
        var (color, deck) = (Cargo[colorIndex], Navy.Darker(0.15f));
        // The outline is two markings of one shape, the upper one smaller and in the deck's
        // colour. For the square, 1.45 * 1.7 = 2.465 against 0.98 * 1.7 = 1.666 leaves a border of
        // 0.4. The triangle's inner copy is smaller still, as its sides lie nearer its middle than
        // its corners do.
        var mesh = new MeshBuilder()
            .Box(new(0, 0.6f, 0), new(9.4f, 0.6f, 3.6f), Navy)
            .Box(TruckBed with { Y = 1.15f }, new(6.2f, 0.6f, 5.4f), color)
            .Patch(TruckBed + new Vector3(0, 0.03f, 0), new(5.6f, 4.8f), deck)
            .Marking(TruckBed + new Vector3(0, 0.06f, 0.25f), 1.45f, colorIndex, color.Lighter(0.3f))
            .Marking(TruckBed + new Vector3(0, 0.09f, 0.25f), colorIndex == 1 ? 0.75f : 0.98f, colorIndex, deck)
            .BevelledBox(new(3.35f, 0.9f, 0), new(3.5f, 1.6f, 4.6f), 0.4f, color)
            .TaperedBox(new(2.95f, 2.5f, 0), new(2.5f, 1.15f, 4.1f), new(1.7f, 3.5f), Glass)
            .BevelledBox(new(2.7f, 3.6f, 0), new(2.1f, 0.36f, 3.8f), 0.17f, color.Lighter(0.12f))
            .Box(new(1.85f, 2.4f, 0), new(0.5f, 1.3f, 4.1f), color)
            .Box(new(2.9f, 3.95f, 0), new(0.45f, 0.25f, 1.8f), Paper)
            .Box(new(5.1f, 0.7f, 0), new(0.4f, 0.55f, 4.5f), Mist);
        // The sign mirrors the bed's end rails along x, and the side rails, lamps, mirrors and
        // wheels across z.
        foreach (var end in (int[])[-1, 1])
        {
            mesh.Box(new(TruckBed.X + end * 2.9f, 1.7f, 0), new(0.45f, 0.45f, 5.4f), color)
                .Box(new(TruckBed.X, 1.7f, end * 2.5f), new(6.2f, 0.45f, 0.45f), color)
                .Box(new(4.95f, 1.55f, end * 1.6f), new(0.35f, 0.5f, 0.9f), Paper)
                .Box(new(3.9f, 2.4f, end * 2.4f), new(0.25f, 0.6f, 0.45f), Navy)
                .Wheel(new(-3.2f, 0.9f, end * 2.5f), 0.9f)
                .Wheel(new(3.3f, 0.9f, end * 2.25f), 0.9f);
        }

        return mesh.Build();
    }

    /// <summary>The lit bay under the truck that a held box would land on.</summary>
    public static Mesh DropBay() => new MeshBuilder()
        .Face(Color.Parse("#4BE37A"), Rounded(new(6.4f, 3.95f), radius: 1.4f, y: 0.12f))
        .Face(Color.Parse("#E4FFE9"), Rounded(new(5.9f, 3.45f), radius: 1, y: 0.15f))
        .Build();

    /// <summary>
    /// The triangle is a disc of three sides, and the square serves any kind other than 0 and 1.
    /// </summary>
    private static MeshBuilder Marking(this MeshBuilder mesh, Vector3 centre, float size, int kind, Color ink) => kind switch
    {
        0 => mesh.Disc(centre, size, ink, sides: 16),
        1 => mesh.Push(centre - Vector3.UnitZ * size * 0.3f, yaw: 180).Disc(Vector3.Zero, size * 1.3f, ink, sides: 3).Pop(),
        _ => mesh.Patch(centre, new(size * 1.7f), ink),
    };

    /// <summary>
    /// Gives 20 points, five for each quarter turn. With half (6.4, 3.95) and radius 1.4, the first
    /// corner is centred on (5, 2.55) and runs from (5, 3.95) to (6.4, 2.55). The radius must not
    /// exceed the smaller half.
    /// </summary>
    private static Vector3[] Rounded(Vector2 half, float radius, float y) =>
    [
        .. from corner in Enumerable.Range(0, 4)
           from step in Enumerable.Range(0, 5)
           let angle = float.SinCosPi((corner + step / 4f) / 2)
           let centre = (half - new Vector2(radius)) * new Vector2(corner < 2 ? 1 : -1, corner is 0 or 3 ? 1 : -1)
           select new Vector3(centre.X + angle.SinPi * radius, y, centre.Y + angle.CosPi * radius),
    ];
}
