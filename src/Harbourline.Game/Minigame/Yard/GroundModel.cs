/*
 * Builds the flat scenery as a single mesh. Build passes one MeshBuilder through Road, Apron, Dock
 * and Verge, and each adds its shapes and returns the builder for the next. The large areas meet
 * edge to edge, while painted markings lie slightly above them so that the surfaces do not flicker
 * through one another.
 */
using Harbourline.Engine.Rendering;
using static Harbourline.Minigame.Yard.YardColors;
using static Harbourline.Minigame.Yard.YardPlan;

namespace Harbourline.Minigame.Yard;

/// <summary>
/// Everything flat: the road, the paved apron, the verge and the dock. Its areas tile, so each pixel is painted once.
/// </summary>
internal static class GroundModel
{
    /// <summary>
    /// Half the length of the scenery along x. The slabs of 4 and the grass strips of 6 both divide
    /// 192, so they end exactly at the edge.
    /// </summary>
    public const float Reach = 96;
    /// <summary>
    /// Slabs north of QuayZ stop here and the water begins. From -96 to 32 is 32 whole slabs, so
    /// none hangs over the dock.
    /// </summary>
    public const float QuayX = 32;
    public const float QuayZ = 7;
    public const float WaterLevel = -1.2f;

    private const float Paint = 0.04f;
    private const float Slab = 4;
    private const float North = 80;
    private const float Pavement = RoadSouth - 2.4f;

    public static Mesh Build() => new MeshBuilder().Road().Apron().Dock().Verge().Build();

    /// <summary>
    /// Takes two opposite corners in x and z, the smaller first, since the size is their
    /// difference: (-96, 7) to (-92, 11) gives a 4 by 4 patch centred on (-94, 9).
    /// </summary>
    private static MeshBuilder Area(this MeshBuilder mesh, Vector2 from, Vector2 to, Color color, float y = 0) =>
        mesh.Patch(new((from.X + to.X) / 2, y, (from.Y + to.Y) / 2), to - from, color);

    private static MeshBuilder Road(this MeshBuilder mesh)
    {
        foreach (var (row, z) in TruckLaneZs.Index())
        {
            mesh.Patch(new(0, 0, z), new(2 * Reach, RowStep), row == 1 ? Asphalt.Lighter(0.04f) : Asphalt);
            // The test on row keeps the first lane without dashes, so there is one dashed line
            // fewer than there are lanes.
            for (var x = -Reach; row > 0 && x < Reach; x += TruckStep / 2)
                mesh.Patch(new(x, Paint, z + RowStep / 2), new(2.8f, 0.28f), Paper);
            foreach (var x in (float[])[-52, -38, 38, 52])
                mesh.Arrow(new(x, Paint, z));
        }

        foreach (var z in (float[])[RoadNorth - 0.45f, RoadSouth + 0.45f])
            mesh.Patch(new(0, Paint, z), new(2 * Reach, 0.22f), Paving);
        // The stripes of a crossing, raised a further 0.01 to cover the lane dashes they run over.
        for (var z = RoadSouth + 1.7f; z < RoadNorth - 1; z += 1.8f)
            mesh.Patch(new(-45, Paint + 0.01f, z), new(4, 0.95f), Paper);
        for (var x = -Reach; x < Reach; x += 3)
        {
            var color = x % 6 == 0 ? Paper : Mist;
            mesh.Box(new(x, 0, RoadNorth + 0.3f), new(3, 0.3f, 0.6f), color)
                .Box(new(x, 0, RoadSouth - 0.3f), new(3, 0.3f, 0.6f), color);
        }

        return mesh;
    }

    private static void Arrow(this MeshBuilder mesh, Vector3 centre)
    {
        var color = Asphalt.Lighter(0.6f);
        // The shaft runs from 2.4 behind the centre to 0.4 ahead of it, where the head begins; the
        // tip is at 2.4, towards positive x.
        mesh.Patch(centre - Vector3.UnitX, new(2.8f, 0.7f), color)
            .Face(color, centre + new Vector3(0.4f, 0, -1.2f), centre + new Vector3(0.4f, 0, 1.2f),
                centre + new Vector3(2.4f, 0, 0));
    }

    private static MeshBuilder Apron(this MeshBuilder mesh)
    {
        for (var (x, column) = (-Reach, 0); x < Reach; x += Slab, column++)
        {
            // Row -1 makes this strip continue the chequer of row 0 to its north.
            mesh.Area(new(x, RoadNorth), new(x + Slab, QuayZ), Shade(column, -1))
                .Area(new(x, Pavement), new(x + Slab, RoadSouth), Shade(column, 0));
            for (var (z, row) = (QuayZ, 0); x < QuayX && z < North; z += Slab, row++)
                mesh.Area(new(x, z), new(x + Slab, z + Slab), Shade(column, row));
        }

        foreach (var x in BoxLaneXs)
        {
            // The orange patch is 0.3 larger on three sides and lies lower, so only a rim of it
            // shows.
            mesh.Area(new(x - 4.3f, 3.2f), new(x + 4.3f, WallZ), Orange.Lighter(0.3f), Paint / 2)
                .Area(new(x - 4, 3.5f), new(x + 4, WallZ), Paving.Lighter(0.35f), Paint);
        }

        return mesh;

        // The remainder of a negative odd sum is -1, so the test is against 0 and not 1.
        static Color Shade(int column, int row) => Paving.Darker((column + row) % 2 == 0 ? 0 : 0.025f);
    }

    private static MeshBuilder Dock(this MeshBuilder mesh)
    {
        // The quay walls stand on the water level of -1.2 and are 1.5 high, so their tops come to
        // 0.3, where the bollards are set.
        mesh.Area(new(QuayX, QuayZ), new(QuayX + 2, North), Water.Lighter(0.3f), WaterLevel)
            .Area(new(QuayX + 2, QuayZ), new(Reach, North), Water, WaterLevel)
            .Box(new(QuayX, WaterLevel, (QuayZ + North) / 2), new(1, 1.5f, North - QuayZ), Paper)
            .Box(new((QuayX + Reach - 0.5f) / 2, WaterLevel, QuayZ), new(Reach - QuayX + 0.5f, 1.5f, 1), Paper);
        for (var z = QuayZ + 3; z < North; z += 6)
            mesh.Lathe(new(QuayX, 0.3f, z), [new(0.3f, 0), new(0.3f, 0.5f), new(0.48f, 0.6f), new(0.4f, 0.85f)], Navy, sides: 6);
        return mesh;
    }

    private static MeshBuilder Verge(this MeshBuilder mesh)
    {
        for (var x = -Reach; x < Reach; x += 6)
            mesh.Area(new(x, -60), new(x + 6, Pavement), x % 12 == 0 ? Grass : Grass.Lighter(0.08f));
        return mesh;
    }
}
