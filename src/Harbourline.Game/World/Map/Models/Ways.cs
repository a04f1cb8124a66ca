using Harbourline.Engine.Rendering;

namespace Harbourline.World.Map.Models;

/// <summary>Roads and sea lanes, in world space.</summary>
internal static class Ways
{
    public static Mesh Road(Vector2[] curve)
    {
        var line = Curves.Points(curve, 0.5f).ConvertAll(MapData.OnLand);
        var mesh = new MeshBuilder()
            .Push(new Vector3(0, 0.015f, 0)).Ribbon(line, _ => 0.76f, Paint.Cream).Pop()
            .Push(new Vector3(0, 0.02f, 0)).Ribbon(line, _ => 0.6f, Paint.Asphalt).Pop();
        return Dashes(mesh, curve, 0.62f, MapData.LandHeight + 0.025f, new(0.06f, 0.28f), Paint.White).Build();
    }

    /// <summary>In white, for its material to colour. A lit lane is broader, and lies over those that share its waters.</summary>
    public static Mesh Lane(Vector2[] curve, bool isLit) => isLit
        ? Dashes(new(), curve, 1.15f, 0.03f, new(0.4f, 0.85f), Color.White).Build()
        : Dashes(new(), curve, 1.15f, 0.02f, new(0.17f, 0.6f), Color.White).Build();

    // Each piece has a whole number of dashes, so lanes that share a piece draw the very same ones.
    private static MeshBuilder Dashes(MeshBuilder mesh, Vector2[] curve, float spacing, float height, Vector2 size, Color color)
    {
        foreach (var piece in Curves.Pieces(curve))
        {
            var count = Curves.Steps(piece[0], piece[3], spacing);
            for (var dash = 0; dash < count; dash++)
            {
                var (from, to) = (Curves.PointOn(piece, (dash + 0.3f) / count), Curves.PointOn(piece, (dash + 0.7f) / count));
                var middle = MapData.AtSea((from + to) / 2) with { Y = height };
                var forward = MapData.AtSea(Vector2.Normalize(to - from));
                var (tip, right) = (forward * size.Y / 2, Vector3.Cross(Vector3.UnitY, forward) * size.X / 2);
                var shoulder = tip - forward * size.X / 3;
                mesh.Face(color, middle + tip, middle + shoulder + right, middle - shoulder + right,
                    middle - tip, middle - shoulder - right, middle + shoulder - right);
            }
        }

        return mesh;
    }
}
