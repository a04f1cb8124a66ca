/*
 * Adds the yard's props to a MeshBuilder as chainable extension methods, from flat patches up to a
 * gantry and a ship. The larger ones Push a frame at the foot, lay out their pieces in local
 * measures and Pop it at the end. One prop can be built inside another's frame, as Forklift does
 * with Pallet, and then moves and turns with it. Each Push needs its Pop, or whatever is added
 * next lands in the wrong frame. Flat details sit a few hundredths off the surface behind them, so
 * that the two do not flicker.
 */
using Harbourline.Engine.Rendering;
using static Harbourline.Minigame.Yard.YardColors;

namespace Harbourline.Minigame.Yard;

/// <summary>The things that stand about in the yard, each on its <c>foot</c>.</summary>
internal static class YardProps
{
    /// <summary>
    /// Also the step by which containers are stacked, so it has to be the full height, end frames
    /// included.
    /// </summary>
    public const float ContainerHeight = 3.6f;

    extension(MeshBuilder mesh)
    {
        /// <summary>A level rectangle, seen from above.</summary>
        public MeshBuilder Patch(Vector3 centre, Vector2 size, Color color)
        {
            // These are half extents, and size.Y runs along Z. The order of the corners decides
            // which side of the face is seen; turned round, the patch would show only from below.
            var (x, z) = (Vector3.UnitX * size.X / 2, Vector3.UnitZ * size.Y / 2);
            return mesh.Face(color, centre - x - z, centre - x + z, centre + x + z, centre + x - z);
        }

        /// <summary>An upright rectangle, seen from the south.</summary>
        public MeshBuilder Plate(Vector3 foot, Vector2 size, Color color) =>
            mesh.Push(foot + Vector3.UnitY * size.Y / 2, pitch: -90).Patch(Vector3.Zero, size, color).Pop();

        // The pitch lays the axis along Z. The tyre reaches 0.4 to either side of the centre, and
        // the hub lies at 0.43, on the south side only.
        public MeshBuilder Wheel(Vector3 centre, float radius) => mesh.Push(centre, pitch: -90)
            .Cylinder(new(0, -0.4f, 0), radius, 0.8f, Navy.Darker(0.25f))
            .Disc(new(0, 0.43f, 0), radius / 2, Paper, sides: 8)
            .Pop();

        public MeshBuilder Container(Vector3 foot, Color color, float yaw = 0)
        {
            mesh.Push(foot, yaw).Box(Vector3.Zero, new(9, ContainerHeight - 0.1f, 3.8f), color);
            // Eight ribs, from -3.5 to 3.5. The body is 3.5 high and reaches z = -1.9, so the
            // strips at 3.53 and -1.93 stand 0.03 clear of it. Only the top and the local south
            // side get them.
            for (var rib = -3.5f; rib < 4; rib++)
            {
                mesh.Patch(new(rib, ContainerHeight - 0.07f, 0), new(0.4f, 3.1f), color.Lighter(0.22f))
                    .Plate(new(rib, 0.4f, -1.93f), new(0.4f, 2.7f), color.Darker(0.14f));
            }

            // The end frames are 0.1 higher than the body, so a container on top rests on them and
            // clears the ribs.
            foreach (var end in (float[])[-4.4f, 4.4f])
                mesh.Box(new(end, 0, 0), new(0.35f, ContainerHeight, 3.95f), color.Darker(0.12f));
            return mesh.Pop();
        }

        // The trunk is 3 high and the big sphere starts at 4.4 - 2.3 = 2.1, so the trunk ends
        // hidden in the leaves.
        public MeshBuilder Tree(Vector3 foot, float scale, float yaw) => mesh.Push(foot, yaw, scale: scale)
            .Cone(Vector3.Zero, 0.5f, 3, Wood.Darker(0.3f), sides: 5, topRadius: 0.3f)
            .Sphere(new(0, 4.4f, 0), 2.3f, Green)
            .Sphere(new(1.4f, 3.5f, -0.7f), 1.5f, Green.Lighter(0.15f), sides: 6)
            .Sphere(new(-1.3f, 3.6f, 0.6f), 1.5f, Green.Darker(0.08f), sides: 6)
            .Pop();

        public MeshBuilder Palm(Vector3 foot, float scale, float yaw)
        {
            var crown = new Vector3(0.9f, 6.5f, 0);
            // The upper beam starts 0.1 below the end of the lower one, so that no gap opens where
            // the trunk bends. It ends at the crown, from which the fronds grow.
            mesh.Push(foot, yaw, scale: scale)
                .Beam(Vector3.Zero, new(0.2f, 3.4f, 0), 0.6f, Wood.Darker(0.2f))
                .Beam(new(0.2f, 3.3f, 0), crown, 0.5f, Wood.Darker(0.1f));
            for (var frond = 0; frond < 7; frond++)
            {
                var (bend, color) = (new Vector3(0, 0.8f, 1.9f), frond % 2 == 0 ? Green : Green.Lighter(0.15f));
                var (left, right) = (bend + new Vector3(-0.85f, -0.35f, 0), bend + new Vector3(0.85f, -0.35f, 0));
                var tip = new Vector3(0, -0.7f, 4);
                // Each frond is four triangles: two rise from the crown to the bend and two fall
                // to the tip. The edges lie 0.35 below the middle, which gives the leaf a ridge.
                // This inner frame turns by 360 / 7 degrees a frond and is closed before the next.
                mesh.Push(crown, frond * 360f / 7)
                    .Face(color, Vector3.Zero, left, bend).Face(color, Vector3.Zero, bend, right)
                    .Face(color, left, tip, bend).Face(color, bend, tip, right)
                    .Pop();
            }

            return mesh.Pop();
        }

        // The yaw comes from the place, so bushes in a row are turned differently without the
        // caller choosing an angle.
        public MeshBuilder Bush(Vector3 foot, float scale) => mesh.Push(foot, foot.X * 40, scale: scale)
            .Sphere(new(0, 0.6f, 0), 1.1f, Green, sides: 6)
            .Sphere(new(1.1f, 0.4f, 0.2f), 0.8f, Green.Lighter(0.18f), sides: 6)
            .Pop();

        public MeshBuilder Pallet(Vector3 foot, float yaw, int cartons)
        {
            mesh.Push(foot, yaw).Box(Vector3.Zero, new(2.9f, 0.3f, 2.9f), Wood.Darker(0.35f));
            // Boards at -1.2, -0.4, 0.4 and 1.2. The limit of 1.3 leaves room for rounding in the
            // sum, so the last is not lost.
            for (var board = -1.2f; board < 1.3f; board += 0.8f)
                mesh.Box(new(board, 0.3f, 0), new(0.6f, 0.15f, 3.1f), Wood);
            for (var i = 0; i < cartons; i++)
            {
                // Whole-number division picks the row: cartons 0 and 1 lie at z = 0.7, and 2 and 3
                // at -0.7. The fifth stands on them, at 0.45 + 1.2 = 1.65. Any further one would
                // fall in the same place as the fifth, so five is the most that makes sense.
                var place = i < 4 ? new Vector3(i % 2 * 1.4f - 0.7f, 0.45f, 0.7f - i / 2 * 1.4f) : new(0, 1.65f, 0.1f);
                mesh.Box(place, new(1.3f, 1.2f, 1.3f), Wood.Lighter(0.1f + i % 3 * 0.08f))
                    .Patch(place + Vector3.UnitY * 1.22f, new(0.3f, 1.3f), Paving);
            }

            return mesh.Pop();
        }

        public MeshBuilder Barrel(Vector3 foot, Color color) => mesh
            .Cylinder(foot, 0.8f, 1.9f, color)
            .Cylinder(foot + Vector3.UnitY * 0.75f, 0.85f, 0.4f, Paper)
            .Disc(foot + Vector3.UnitY * 1.92f, 0.6f, color.Darker(0.15f), sides: 10);

        // The white band follows the slope of the cone: at 0.6 the cone's radius is about 0.33 and
        // the band's 0.36, and at 0.95 they are 0.24 and 0.27.
        public MeshBuilder TrafficCone(Vector3 foot) => mesh
            .Box(foot, new(1.1f, 0.15f, 1.1f), Orange.Darker(0.15f))
            .Cone(foot, 0.48f, 1.5f, Orange, topRadius: 0.1f)
            .Cone(foot + Vector3.UnitY * 0.6f, 0.36f, 0.35f, Paper, topRadius: 0.27f);

        public MeshBuilder Lamp(Vector3 foot) => mesh
            .Cylinder(foot, 0.4f, 0.8f, Navy, sides: 6)
            .Cylinder(foot, 0.16f, 7, Steel, sides: 6)
            .BevelledBox(foot + new Vector3(0, 6.9f, -0.6f), new(0.9f, 0.4f, 2), 0.15f, Paper);

        /// <summary>It faces east.</summary>
        public MeshBuilder Forklift(Vector3 foot)
        {
            mesh.Push(foot)
                .BevelledBox(new(0, 0.4f, 0), new(3.4f, 1.3f, 2.2f), 0.25f, Orange)
                .BevelledBox(new(-1.2f, 1.5f, 0), new(1, 0.6f, 2), 0.2f, Navy)
                .Cylinder(new(0, 1.6f, 0), 0.5f, 0.8f, Teal, sides: 6)
                .Sphere(new(0, 2.75f, 0), 0.45f, Paper, sides: 6)
                .Box(new(0.1f, 3.5f, 0), new(2.1f, 0.15f, 2), Orange.Lighter(0.15f))
                .Pallet(new(3.6f, 0.7f, 0), 0, cartons: 5);
            // One pass for each side. The height of each wheel's centre equals its radius, so both
            // sizes touch the ground; change the two together.
            foreach (var z in (float[])[-0.9f, 0.9f])
            {
                mesh.Beam(new(-0.8f, 1.6f, z), new(-0.8f, 3.5f, z), 0.16f, Navy)
                    .Beam(new(1.2f, 1.6f, z), new(1, 3.5f, z), 0.16f, Navy)
                    .Beam(new(1.9f, 0.3f, z * 0.7f), new(1.9f, 4, z * 0.7f), 0.28f, Navy)
                    .Wheel(new(-1, 0.55f, z), 0.55f)
                    .Wheel(new(1, 0.6f, z), 0.6f);
            }

            return mesh.Pop();
        }

        /// <summary>A gantry that straddles <paramref name="span"/> from south to north.</summary>
        public MeshBuilder Gantry(Vector3 foot, float span)
        {
            const float Height = 13;
            mesh.Push(foot);
            // The legs lean in from 3.2 to 1.2, where the girders run, and end at the girders'
            // height. The girders are 2 longer than the span, so they reach past the legs at both
            // ends.
            foreach (var z in (float[])[-span / 2, span / 2])
            {
                mesh.Box(new(0, 0.3f, z), new(8, 0.9f, 1.1f), Navy)
                    .Beam(new(-3.2f, 1, z), new(-1.2f, Height, z), 0.8f, Paper)
                    .Beam(new(3.2f, 1, z), new(1.2f, Height, z), 0.8f, Paper)
                    .Beam(new(-2.4f, 6, z), new(2.4f, 6, z), 0.5f, Paper);
            }

            return mesh.Box(new(-1.2f, Height, 0), new(1, 1, span + 2), Teal)
                .Box(new(1.2f, Height, 0), new(1, 1, span + 2), Teal)
                .BevelledBox(new(0, Height + 0.4f, -1), new(3.8f, 1.4f, 3), 0.3f, Paper)
                .Pop();
        }

        /// <summary>A small freighter, bow to the south, with its waterline at the foot.</summary>
        public MeshBuilder Coaster(Vector3 foot) => mesh.Push(foot)
            .Prism(Hull(1), 0, 2, Navy)
            .Prism(Hull(1.03f), 2, 2.4f, Paper)
            .Prism(Hull(0.92f), 2.4f, 2.45f, Wood)
            .Container(new(0, 2.45f, -0.5f), Orange, yaw: 90)
            .BevelledBox(new(0, 2.4f, 7), new(5, 3, 3.6f), 0.3f, Paper)
            .Box(new(0, 5.4f, 7), new(4.4f, 1, 2.8f), Steel)
            .BevelledBox(new(0, 6.4f, 7), new(5.4f, 0.4f, 3.4f), 0.15f, Paper)
            .Cylinder(new(0, 6.8f, 7.6f), 0.7f, 1.4f, Teal)
            .Cylinder(new(0, 2.4f, -7.5f), 0.14f, 3, Paper, sides: 5)
            .Pop();

        // Each sail is drawn twice with its corners in opposite order, because a face shows from
        // one side only and the boat can be seen from either.
        public MeshBuilder Dinghy(Vector3 foot) => mesh.Push(foot, yaw: -70, scale: 0.36f)
            .Prism(Hull(1), 0, 2.4f, Paper)
            .Prism(Hull(0.8f), 2.4f, 2.5f, Wood)
            .Cylinder(new(0, 2.4f, -2), 0.3f, 19, Wood.Darker(0.3f), sides: 5)
            .Face(Paper, new(0, 4.5f, -1.5f), new(0, 21, -1.8f), new(0, 4.5f, 9))
            .Face(Paper, new(0, 4.5f, 9), new(0, 21, -1.8f), new(0, 4.5f, -1.5f))
            .Face(Orange, new(0, 3.5f, -10), new(0, 19, -2.4f), new(0, 4, -2.6f))
            .Face(Orange, new(0, 4, -2.6f), new(0, 19, -2.4f), new(0, 3.5f, -10))
            .Pop();
    }

    /// <summary>
    /// Gives the outline from the bow along the east side to the stern and back along the west.
    /// Scaling is about the origin, so a larger deck or rim stays in line with the hull below it.
    /// </summary>
    private static Vector2[] Hull(float scale)
    {
        Vector2[] side = [new(2.4f, -8.4f), new(3.4f, -5), new(3.4f, 9), new(2.4f, 10)];
        // Nine points: the bow, four on one side, and the same four mirrored in reverse, so that
        // the outline does not cross itself. Written as side.Reverse(), the call could bind to the
        // span method, which reverses in place and returns nothing.
        Vector2[] outline = [new(0, -11), .. side, .. Enumerable.Reverse(side).Select(point => point with { X = -point.X })];
        return [.. outline.Select(point => point * scale)];
    }
}
