using Harbourline.Engine.Maths;

namespace Harbourline.Engine.Rendering;

/// <summary>Low-poly solids. Most stand upright on a <c>foot</c>, the middle of their underside.</summary>
public static class MeshShapes
{
    extension(MeshBuilder mesh)
    {
        public MeshBuilder Box(Vector3 foot, Vector3 size, Color color) =>
            mesh.TaperedBox(foot, size, new(size.X, size.Z), color);

        /// <summary>A box whose top has its own width and depth. With none, it is a roof or a pyramid.</summary>
        public MeshBuilder TaperedBox(Vector3 foot, Vector3 size, Vector2 top, Color color) =>
            mesh.Loft(color, Rectangle(foot, new(size.X, size.Z)), Rectangle(foot + Vector3.UnitY * size.Y, top));

        public MeshBuilder BevelledBox(Vector3 foot, Vector3 size, float bevel, Color color)
        {
            var (outer, inner) = (new Vector2(size.X, size.Z), new Vector2(size.X, size.Z) - new Vector2(2 * bevel));
            return mesh.Loft(color, Ring(0, inner), Ring(bevel, outer), Ring(size.Y - bevel, outer), Ring(size.Y, inner));

            Vector3[] Ring(float y, Vector2 span)
            {
                var (wide, deep) = (Rectangle(foot + Vector3.UnitY * y, span with { Y = inner.Y }),
                    Rectangle(foot + Vector3.UnitY * y, span with { X = inner.X }));
                return [deep[0], wide[0], wide[1], deep[1], deep[2], wide[2], wide[3], deep[3]];
            }
        }

        public MeshBuilder Cylinder(Vector3 foot, float radius, float height, Color color, int sides = 10) =>
            mesh.Cone(foot, radius, height, color, sides, topRadius: radius);

        public MeshBuilder Cone(Vector3 foot, float radius, float height, Color color, int sides = 8, float topRadius = 0) =>
            mesh.Lathe(foot, [new(radius, 0), new(topRadius, height)], color, sides);

        public MeshBuilder Sphere(Vector3 centre, float radius, Color color, int sides = 8)
        {
            var bands = Math.Max(sides / 2, 2);
            var profile = Enumerable.Range(0, bands + 1).Select(band => float.SinCosPi((float)band / bands));
            return mesh.Lathe(centre, profile.Select(angle => new Vector2(angle.SinPi, -angle.CosPi) * radius), color, sides);
        }

        /// <summary>Turns a profile of (radius, height) points, listed from the bottom up, around the upright axis.</summary>
        public MeshBuilder Lathe(Vector3 foot, IEnumerable<Vector2> profile, Color color, int sides = 10) =>
            mesh.Loft(color, [.. profile.Select(point => Circle(foot + Vector3.UnitY * point.Y, point.X, sides))]);

        /// <summary>A level circle that is seen from above.</summary>
        public MeshBuilder Disc(Vector3 centre, float radius, Color color, int sides = 20) =>
            mesh.Face(color, Circle(centre, radius, sides));

        /// <summary>A band along a line, seen from above. Its width is given for each fraction of the way.</summary>
        public MeshBuilder Ribbon(IReadOnlyList<Vector3> line, Func<float, float> width, Color color)
        {
            var (vertices, indices, last) = (new List<Vertex>(), new List<int>(), line.Count - 1);
            for (var i = 0; i <= last; i++)
            {
                var forward = line[Math.Min(i + 1, last)] - line[Math.Max(i - 1, 0)];
                var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward)) * width((float)i / last) / 2;
                vertices.AddRange([new(line[i] - right, Vector3.UnitY, color), new(line[i] + right, Vector3.UnitY, color)]);
                if (i < last)
                    indices.AddRange([2 * i, 2 * i + 2, 2 * i + 1, 2 * i + 1, 2 * i + 2, 2 * i + 3]);
            }

            return mesh.Append(new(vertices, indices));
        }

        /// <summary>A bar with a square section between two points.</summary>
        public MeshBuilder Beam(Vector3 from, Vector3 to, float thickness, Color color)
        {
            var along = to - from;
            var up = along is { X: 0, Z: 0 } ? Vector3.UnitZ : Vector3.UnitY;
            var turn = Matrix4x4.CreateFromQuaternion(Rotations.Look(along, up));
            return mesh.Push(turn * Matrix4x4.CreateTranslation((from + to) / 2))
                .Box(new(0, -thickness / 2, 0), new(thickness, thickness, along.Length()), color)
                .Pop();
        }

        /// <summary>Raises an outline of (x, z) points, running either way, all visible from its middle.</summary>
        public MeshBuilder Prism(IReadOnlyList<Vector2> outline, float bottom, float top, Color color)
        {
            var turn = outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Count])).Sum();
            var clockwise = turn < 0 ? outline : outline.Reverse();
            return mesh.Loft(color, Ring(bottom), Ring(top));

            Vector3[] Ring(float y) => [.. clockwise.Select(point => new Vector3(point.X, y, point.Y))];
        }

        /// <summary>Skins rings of equal length and closes both ends. They go bottom up, each clockwise from above.</summary>
        public MeshBuilder Loft(Color color, params ReadOnlySpan<Vector3[]> rings)
        {
            for (var level = 1; level < rings.Length; level++)
            {
                var (low, high) = (rings[level - 1], rings[level]);
                for (int i = 0, previous = low.Length - 1; i < low.Length; previous = i++)
                    mesh.Face(color, low[previous], low[i], high[i], high[previous]);
            }

            return mesh.Cap(color, [.. Enumerable.Reverse(rings[0])]).Cap(color, rings[^1]);
        }

        // A fan from the middle also covers rings that are not convex, such as a star.
        private MeshBuilder Cap(Color color, Vector3[] ring) =>
            IsConvex(ring) ? mesh.Face(color, ring) : mesh.Face(color, [Middle(ring), .. ring, ring[0]]);
    }

    private static bool IsConvex(Vector3[] ring)
    {
        var turns = ring.Select((point, i) =>
            Vector3.Cross(ring[(i + 1) % ring.Length] - point, ring[(i + 2) % ring.Length] - point));
        var overall = turns.Aggregate(Vector3.Add);
        return turns.All(turn => Vector3.Dot(turn, overall) >= 0);
    }

    private static Vector3 Middle(Vector3[] ring) =>
        ring[0] + ring.Aggregate(Vector3.Zero, (sum, point) => sum + (point - ring[0])) / ring.Length;

    private static Vector3[] Rectangle(Vector3 centre, Vector2 size)
    {
        var (x, z) = (Vector3.UnitX * size.X / 2, Vector3.UnitZ * size.Y / 2);
        return [centre - x - z, centre - x + z, centre + x + z, centre + x - z];
    }

    private static Vector3[] Circle(Vector3 centre, float radius, int sides) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(side => float.SinCosPi((2f * side + 1) / sides))
            .Select(angle => centre + new Vector3(angle.SinPi, 0, angle.CosPi) * radius),
    ];
}
