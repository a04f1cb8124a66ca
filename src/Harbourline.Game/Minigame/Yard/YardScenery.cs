/*
 * Builds the scenery node, with one child for each mesh, so that the boats, the forklift and the
 * ripples can sway on their own. Build takes each mesh from the ContentStore through Model, and
 * Solid adds a shadow at the right ground height. The larger meshes come from the methods below,
 * which place YardProps in loops. Their variety is worked out from the loop counters and not from
 * random numbers, so every build gives the same yard.
 */
using Harbourline.Engine.Rendering;
using Harbourline.Minigame.Effects;
using static Harbourline.Minigame.Yard.GroundModel;
using static Harbourline.Minigame.Yard.YardColors;
using static Harbourline.Minigame.Yard.YardPlan;

namespace Harbourline.Minigame.Yard;

/// <summary>
/// All that is only to look at: the container park to the west, the dock to the east and the verge to the south.
/// </summary>
internal static class YardScenery
{
    public static Node Build(ContentStore content)
    {
        return new Node("Scenery").Holding(
            new Node().With(new MeshRenderer(Model("ground", GroundModel.Build), Material.Default with { Order = 1 })),
            Solid("warehouse", WarehouseModels.Warehouse),
            Solid("container-park", ContainerPark),
            Solid("quay", Quay),
            Solid("verge", Verge),
            Solid("forklift", () => new MeshBuilder().Forklift(new(-28, 0, 5.4f)).Build())
                .With(new Sway(new(3.5f, 0, 0), period: 9)),
            Solid("coaster", () => new MeshBuilder().Coaster(new(QuayX + 5.2f, WaterLevel - 0.3f, QuayZ + 13.5f)).Build(),
                WaterLevel + 0.1f)
                .With(new Sway(new(0, 0.2f, 0.15f), period: 4)),
            Solid("dinghy", () => new MeshBuilder().Dinghy(new(54, WaterLevel - 0.1f, 15)).Build(), WaterLevel + 0.1f)
                .With(new Sway(new(1.5f, 0.1f, 0), period: 11)),
            new Node().With(new MeshRenderer(Model("ripples", Ripples)), new Sway(new(0.7f, 0, 0.2f), period: 5)));

        // The prefix is the one that YardLayout uses for its own meshes, so a name here must not
        // repeat one from there, such as slats or drop-bay.
        Mesh Model(string name, Func<Mesh> make) => content.Get($"depot-{name}", _ => make());

        // The boats pass a height just above the water; with the default their shadows would lie
        // at the level of the paving.
        Node Solid(string name, Func<Mesh> make, float ground = ShadowHeight) =>
            new Node(name).With(new MeshRenderer(Model(name, make)) { ShadowHeight = ground });
    }

    private static Mesh ContainerPark()
    {
        Color[] colors = [Orange, Ice, Green, Paper, Teal, Orange.Lighter(0.2f), Steel];
        var mesh = new MeshBuilder();
        for (var column = 0; column < 5; column++)
        {
            for (var row = 0; row < 8; row++)
            {
                // Whole-number division leaves a gap of 3.5 after every third row: rows 0 to 2
                // stand at z = 11.5, 15.9 and 20.3, and row 3 at 28.2. The northern legs of the
                // gantry, at 15.8 + 7.75 = 23.55, stand in the first gap.
                var foot = new Vector3(-28 - column * 10.2f, 0, 11.5f + row * 4.4f + row / 3 * 3.5f);
                // The front row stays one high. Elsewhere a remainder of 1 gives two levels, and 0
                // or 2 gives one: column 0, row 1 has two, and column 1, row 1 has one.
                var height = row == 0 ? 1 : 1 + (column + row * row) % 3 % 2;
                // The 7 below is the number of colours and must change with the list. Steps of 2,
                // 3 and 5 keep direct neighbours from sharing an entry.
                for (var level = 0; level < height; level++)
                    mesh.Container(foot + Vector3.UnitY * level * YardProps.ContainerHeight,
                        colors[(column * 2 + row * 3 + level * 5) % 7]);
            }
        }

        return mesh.Gantry(new(-45, 0, 15.8f), span: 15.5f)
            .Pallet(new(-18.6f, 0, 18.4f), 8, cartons: 5).Pallet(new(-19.4f, 0, 14.4f), -10, cartons: 3)
            .Barrel(new(-17.4f, 0, 10.4f), Teal).Barrel(new(-19.2f, 0, 10), Teal)
            .Pallet(new(-37, 0, 5), 14, cartons: 0).Pallet(new(-52, 0, 4.8f), -6, cartons: 4)
            .TrafficCone(new(-16.2f, 0, 3.6f)).TrafficCone(new(-41, 0, 3.6f)).TrafficCone(new(-43.5f, 0, 3.6f))
            .Build();
    }

    private static Mesh Quay()
    {
        var mesh = new MeshBuilder()
            .Pallet(new(18, 0, 18.6f), -5, cartons: 4).Pallet(new(18.4f, 0, 14.6f), 12, cartons: 5)
            .Barrel(new(17.2f, 0, 10.4f), Orange).Barrel(new(19, 0, 10.8f), Green).Barrel(new(18.3f, 0, 9), Green)
            .TrafficCone(new(16.2f, 0, 3.6f)).TrafficCone(new(18.6f, 0, 3.6f))
            .Lamp(new(30, 0, 4.4f)).Lamp(new(52, 0, 4.4f))
            .Box(new(25.6f, 0, 33), new(7.6f, 0.35f, 52), Paper).Patch(new(25.6f, 0.38f, 33), new(6.8f, 51.2f), Grass);
        for (var i = 0; i < 7; i++)
        {
            // The side flips between -1 and 1, so the palms zigzag from z = 10 to 49, each with a
            // bush across from it. All stay inside the bed, which runs from 7 to 59.
            var (side, z) = (i % 2 * 2 - 1, 10 + i * 6.5f);
            mesh.Palm(new(25.4f + side * 1.2f, 0.3f, z), 0.9f + i % 3 * 0.12f, i * 110)
                .Bush(new(25.6f - side * 1.7f, 0.3f, z - 1), 1);
        }

        // Whole-number division splits the barrels into two pairs, at x = 38 and 39.8, and at 46.6
        // and 48.4.
        for (var i = 0; i < 4; i++)
            mesh.Barrel(new(38 + i * 1.8f + i / 2 * 5, 0, 4.4f), i % 3 == 0 ? Ice : Teal);
        foreach (var buoy in (Vector3[])[new(46, WaterLevel, 13), new(63, WaterLevel, 24), new(49, WaterLevel, 29)])
            mesh.Cylinder(buoy, 0.9f, 0.5f, Paper).Cone(buoy, 0.6f, 2.2f, Orange, topRadius: 0.15f);
        return mesh.Build();
    }

    // The trees keep to the sides, so that they never hide a waiting truck.
    private static Mesh Verge()
    {
        var mesh = new MeshBuilder();
        for (var i = -12; i <= 12; i++)
        {
            // The sine of a large step jumps about between -1 and 1, which looks random but is the
            // same each time.
            var (x, wobble) = (i * 4.6f, MathF.Sin(i * 12.9f));
            mesh.Bush(new(x + wobble, 0, RoadSouth - 3.9f + wobble * 0.3f), 0.9f + wobble * 0.2f);
            for (var petal = 0; petal < 3; petal++)
                mesh.Disc(new(x + 2.2f + petal * 0.5f, 0.1f, RoadSouth - 4.8f + petal % 2 * 0.7f - wobble), 0.2f,
                    petal == 1 ? Orange : Paper, 5);
            // Trees stand where i is 6, 7, 9, 10 or 12 to either side, which leaves the middle
            // open.
            if (Math.Abs(i) > 5 && Math.Abs(i) % 3 != 2)
                mesh.Tree(new(x + wobble, 0, RoadSouth - 6.6f + wobble * 0.6f), 0.95f + wobble * 0.15f, i * 70);
        }

        return mesh.Build();
    }

    private static Mesh Ripples()
    {
        var mesh = new MeshBuilder();
        // The remainder wraps x within a strip 40 wide while z creeps north by 0.55, so the
        // ripples scatter without forming columns: number 5 is at 36.5, and number 6 is back at
        // 3.8.
        for (var i = 0; i < 90; i++)
            mesh.Patch(new(QuayX + 4 + i * 7.3f % 40, WaterLevel + 0.04f, QuayZ + 2 + i * 0.55f),
                new(1.4f + i % 3 * 0.7f, 0.22f), Water.Lighter(0.5f));
        return mesh.Build();
    }
}
