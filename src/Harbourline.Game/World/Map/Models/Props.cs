/*
 * Makes one small mesh for each kind of prop. Build picks the recipe and makes a new mesh on each
 * call. Crown writes its own vertices and indices, with corners shared between triangles, and
 * serves the trees, conifers and bush; the rest go through MeshBuilder. Trunk returns an open
 * builder, so that Tree and Palm can add to it before they build.
 */
using Harbourline.Engine.Rendering;

namespace Harbourline.World.Map.Models;

/// <summary>
/// A value without an arm in Build comes out as a dune.
/// </summary>
public enum Prop { Broadleaf, Conifer, SnowyConifer, Palm, Acacia, Bush, Rock, Mesa, Field, Dune }

/// <summary>The small things that cover the land. There are thousands, so each has as few corners as will do.</summary>
internal static class Props
{
    private static readonly Color Bark = Color.Parse("#94623B");
    private static readonly Color Needles = Color.Parse("#1F8560");

    public static Mesh Build(Prop prop) => prop switch
    {
        Prop.Broadleaf => Tree(0.7f, Crown("#248A48", "#7ED455", tip: 1.14f, new(0.4f, 0.5f), new(0.34f, 0.9f))),
        Prop.Acacia => Tree(0.9f, Crown("#4F9A3C", "#9ACF4C", tip: 0.96f, new(0.5f, 0.72f), new(0.34f, 0.9f))),
        Prop.Conifer => Conifer("#1B8062", "#58C274"),
        Prop.SnowyConifer => Conifer("#3A9082", "#FFFFFF"),
        Prop.Bush => Crown("#5E9C45", "#98C85A", tip: 0.36f, new(0.28f, 0), new(0.22f, 0.24f)),
        Prop.Rock => Rock(),
        Prop.Mesa => Mesa(),
        Prop.Palm => Palm(),
        Prop.Field => Field(),
        _ => Dune(),
    };

    /// <summary>
    /// Three triangles that meet in one point, with no underside. The point lies at 1.25 times the
    /// height: for a broadleaf that is 0.875, inside a crown that spans 0.5 to 1.14.
    /// </summary>
    private static MeshBuilder Trunk(float height, float lean = 0)
    {
        var mesh = new MeshBuilder();
        Span<Vector3> around = [new(0, 0, 0.11f), new(0.095f, 0, -0.055f), new(-0.095f, 0, -0.055f)];
        for (var i = 0; i < around.Length; i++)
            mesh.Face(Bark, around[i], around[(i + 1) % around.Length], new(lean, height * 1.25f, 0));
        return mesh;
    }

    private static Mesh Tree(float trunk, Mesh crown) => Trunk(trunk).Append(crown).Build();

    /// <summary>
    /// Two cones that overlap between 0.62 and 1.1. With a single ring each, Crown makes only the
    /// six triangles that run to the tip.
    /// </summary>
    private static Mesh Conifer(string below, string above) => new MeshBuilder()
        .Append(Crown(below, above, tip: 1.1f, new Vector2(0.42f, 0.12f)))
        .Append(Crown(below, above, tip: 1.4f, new Vector2(0.3f, 0.62f)))
        .Build();

    /// <summary>A rounded body from rings of (radius, height) and a tip, lighter toward the top.</summary>
    private static Mesh Crown(string below, string above, float tip, params Vector2[] rings)
    {
        const int sides = 6;
        // Top is the index of the last ring's first vertex, and the tip follows that ring. Two
        // rings give top = 6, the tip at 12 and 6 * 3 = 18 triangles. At least one ring is needed,
        // or top would be negative.
        var (dark, light, top) = (Color.Parse(below), Color.Parse(above), (rings.Length - 1) * sides);
        var indices = new List<int>();
        for (var side = 0; side < sides; side++)
        {
            var next = (side + 1) % sides;
            // Ring i is turned by i half-sides, so a corner of the upper ring stands midway
            // between two corners of the lower one, and the pair of triangles leans to match.
            for (int low = 0, high = sides; low < top; low += sides, high += sides)
                indices.AddRange([low + side, low + next, high + side, low + next, high + next, high + side]);
            indices.AddRange([top + side, top + next, top + sides]);
        }

        // Higher rings get normals that point further up and a colour nearer to the light one: 0
        // for the first and 0.55 for the second.
        var around = rings.SelectMany((ring, i) => Ring(ring, i, 0.2f + 0.5f * i, Color.Lerp(dark, light, 0.55f * i)));
        return new([.. around, new(new(0, tip, 0), Vector3.UnitY, light)], indices);

        static IEnumerable<Vertex> Ring(Vector2 ring, int twist, float rise, Color color) =>
            from side in Enumerable.Range(0, sides)
            let angle = float.SinCosPi((2f * side + twist) / sides)
            let outward = new Vector3(angle.SinPi, 0, angle.CosPi)
            select new Vertex(outward * ring.X + Vector3.UnitY * ring.Y, Vector3.Normalize(outward with { Y = rise }), color);
    }

    private static Mesh Palm()
    {
        const int fronds = 6;
        var mesh = Trunk(0.74f, lean: 0.16f);
        for (var i = 0; i < fronds; i++)
        {
            // The fronds spring from (0.15, 0.88), which lies on the leaning trunk just below its
            // point at (0.16, 0.925). They are 60 degrees apart and alternate between two greens.
            mesh.Push(new(0.15f, 0.88f, 0), yaw: i * 360f / fronds)
                .Face(Color.Lerp(Needles, Color.Parse("#5CC548"), i % 2 == 0 ? 1 : 0.55f),
                    Vector3.Zero, new(-0.13f, 0.05f, 0.28f), new(0, -0.16f, 0.58f), new(0.13f, 0.05f, 0.28f))
                .Pop();
        }

        return mesh.Build();
    }

    private static Mesh Field()
    {
        var mesh = new MeshBuilder()
            .Patch(new(-0.3f, 0.011f, 0), new(0.85f, 1.1f), Color.Parse("#EDD45E"))
            .Patch(new(0.48f, 0.011f, 0.12f), new(0.6f, 0.86f), Color.Parse("#62B64C"));
        // Furrows lie 0.003 above their patch so that they do not share its plane. They run along
        // z on the left field and along x on the right one.
        for (var furrow = -1; furrow <= 1; furrow++)
        {
            mesh.Patch(new(-0.3f + furrow * 0.25f, 0.014f, 0), new(0.08f, 0.98f), Color.Parse("#D4AE45"))
                .Patch(new(0.48f, 0.014f, 0.12f + furrow * 0.25f), new(0.5f, 0.08f), Color.Parse("#98DA6A"));
        }

        return mesh.Build();
    }

    private static Mesh Rock() => new MeshBuilder()
        .Cone(Vector3.Zero, 0.3f, 0.26f, Color.Parse("#D2A477"), sides: 5, topRadius: 0.15f)
        .Build();

    /// <summary>
    /// The disc closes the top of the lathe, just above its last ring. The squeeze along z needs no
    /// Pop, because the builder is used up here.
    /// </summary>
    private static Mesh Mesa() => new MeshBuilder()
        .Push(Matrix4x4.CreateScale(1, 1, 0.7f))
        .Lathe(Vector3.Zero, [new(0.85f, 0), new(0.58f, 0.22f), new(0.5f, 0.66f)], Color.Parse("#CF6E44"), sides: 6)
        .Disc(new(0, 0.665f, 0), 0.5f, Color.Parse("#EFA870"), sides: 6)
        .Build();

    // A crescent with a long sunny slope and a steep shaded one. It is pale so that it can take the colour of its ground.
    private static Mesh Dune()
    {
        // The crest is at height 0 at both ends, so the feet of both slopes meet there and the
        // dune closes to a point.
        Vector3[] crest = [new(-1.15f, 0, -0.35f), new(-0.55f, 0.22f, 0.02f), new(0.1f, 0.32f, 0.08f), new(0.7f, 0.17f, -0.08f),
            new(1.2f, 0, 0.05f)];
        var (sunny, shaded) = (new Color(1.07f, 1.08f, 1.12f), new Color(0.88f, 0.78f, 0.68f));
        var mesh = new MeshBuilder();
        for (var i = 1; i < crest.Length; i++)
        {
            var (from, to) = (crest[i - 1], crest[i]);
            // A foot lies out from the crest by height times slope: the peak of 0.32 at z 0.08
            // reaches 0.912 on the sunny side and -0.304 on the shaded one. The feet are white, so
            // they take the ground's colour unchanged.
            mesh.Polygon(Foot(from, 2.6f), Foot(to, 2.6f), Top(to, sunny), Top(from, sunny));
            mesh.Polygon(Top(from, shaded), Top(to, shaded), Foot(to, -1.2f), Foot(from, -1.2f));
        }

        return mesh.Build();

        // Every normal points straight up, so the difference between the slopes comes from the
        // vertex colours alone. Crest points are therefore made twice, once in each shade.
        static Vertex Top(Vector3 point, Color shade) => new(point, Vector3.UnitY, shade);

        static Vertex Foot(Vector3 point, float slope) => Top(new(point.X, 0.005f, point.Z + point.Y * slope), Color.White);
    }
}
