/*
 * Checks that built meshes are closed, face outward, share equal vertices and obey nested
 * placings. The table of solids pairs a way to build each shape with a volume worked out by hand,
 * and one theory runs through the table by name. Most solids stand on a foot away from the origin,
 * so a mistake in placing or winding shows up in the sums.
 */
using Harbourline.Engine.Rendering;

namespace Harbourline.Tests.Engine.Rendering;

public class MeshBuilderTests
{
    private static readonly Color Paint = Color.White;
    private static readonly Vector3 Foot = new(3, 1, -2);
    /// <summary>
    /// The second point cuts a notch into the triangle, which leaves an area of 3 - 0.5 = 2.5.
    /// </summary>
    private static readonly Vector2[] Arrow = [new(-1, -1), new(0, -0.5f), new(1, -1), new(0, 2)];
    /// <summary>
    /// Doubles the volume and also turns the winding round, which the builder has to undo for the
    /// faces to look outward.
    /// </summary>
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-2, 1, 1);

    /// <summary>
    /// Round shapes are reckoned with their flat sides: a regular 12-gon of radius 1 has an area of
    /// 3, so the cylinder holds 3 * 2 = 6 and the cone a third of that. The sphere with four sides
    /// is an octahedron of 4/3. The bevelled box is a core of 1, six slabs of 1, twelve half cubes
    /// along the edges and eight corners of a sixth. Both beams are 5 long and 2 by 2 across.
    /// </summary>
    private static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(Foot, new(1, 2, 3), Paint), 6),
        ["roof"] = (mesh => mesh.TaperedBox(Foot, new(1, 2, 3), new(1, 0), Paint), 3),
        ["bevelled box"] = (mesh => mesh.BevelledBox(Foot, new(3, 3, 3), 1, Paint), 1 + 6 + 12 / 2f + 8 / 6f),
        ["cylinder"] = (mesh => mesh.Cylinder(Foot, 1, 2, Paint, sides: 12), 6),
        ["cone"] = (mesh => mesh.Cone(Foot, 1, 2, Paint, sides: 12), 2),
        ["sphere"] = (mesh => mesh.Sphere(Foot, 1, Paint, sides: 4), 4 / 3f),
        ["upright beam"] = (mesh => mesh.Beam(Foot, Foot + new Vector3(0, 5, 0), 2, Paint), 20),
        ["slanting beam"] = (mesh => mesh.Beam(Foot, Foot + new Vector3(3, 4, 0), 2, Paint), 20),
        ["notched prism"] = (mesh => mesh.Prism(Arrow, 1, 3, Paint), 5),
        ["notched prism, the other way round"] = (mesh => mesh.Prism([.. Enumerable.Reverse(Arrow)], 1, 3, Paint), 5),
        ["mirrored box"] = (mesh => mesh.Push(Mirror).Box(Foot, Vector3.One, Paint), 2),
        ["mirrored copy"] = (mesh => mesh.Push(Mirror).Append(new MeshBuilder().Cone(Foot, 1, 2, Paint, sides: 12).Build()), 4),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A missing face, or one that looks inward, changes the signed volume.
    [Theory, MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outward(string name)
    {
        var mesh = Solids[name].Add(new MeshBuilder()).Build();

        var volume = 0f;
        foreach (var triangle in mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var (a, b, c) = (triangle[0].Position, triangle[1].Position, triangle[2].Position);
            var outward = Vector3.Cross(b - a, c - a);
            // Each triangle forms a tetrahedron with the origin, counted negative if it faces the
            // origin. For a closed mesh these add up to its volume wherever it stands.
            volume += Vector3.Dot(a, outward) / 6;
            // The stored normal must point the way that the winding says.
            Assert.Equal(1, Vector3.Dot(Vector3.Normalize(outward), triangle[0].Normal), 1e-3);
        }

        Assert.Equal(Solids[name].Volume, volume, 1e-3);
    }

    [Fact]
    public void A_mesh_keeps_like_vertices_once_and_draws_the_same_triangles()
    {
        // The paler corner has the place of c and differs only in its colour, so it must not be
        // merged with it.
        Vertex a = Corner(0, "#01A9D1"), b = Corner(1, "#01A9D1"), c = Corner(2, "#01A9D1"), paler = Corner(2, "#02A9D180");

        // The indices start at 1, so the first corner is used by no triangle and is dropped. The
        // repeated b and a are merged, which leaves four.
        var mesh = new Mesh([Corner(9, "#000000"), a, b, c, paler, b, a], [1, 2, 3, 4, 5, 6]);

        Assert.Equal(4, mesh.Vertices.Length);
        Assert.Equal([a, b, c, paler, b, a], mesh.Indices.ToArray().Select(index => mesh.Vertices[index]));
        Assert.Equal(Color.Parse("#02A9D180"), paler.Color);

        static Vertex Corner(float x, string color) => new(new(x, 0, x * x), Vector3.UnitY, Color.Parse(color));
    }

    [Fact]
    public void An_inner_placing_moves_with_the_outer_one_until_it_is_closed()
    {
        var mesh = new MeshBuilder()
            .Push(new(10, 0, 0), yaw: 90).Push(new Vector3(0, 0, 5)).Box(Vector3.Zero, new(2, 2, 2), Paint).Pop().Pop()
            .Box(Vector3.Zero, new(2, 2, 2), Paint)
            .Build();

        // The yaw turns the inner step of 5 along z into x, so the first box is centred on 10 + 5
        // = 15 and reaches 16. The second is built after both placings are closed and starts at
        // -1.
        Assert.Equal(16, mesh.Max.X, 1e-3);
        Assert.Equal(-1, mesh.Min.X, 1e-3);
    }
}
