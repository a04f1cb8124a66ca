using Harbourline.Engine.Paths;
using Harbourline.Engine.Rendering;

namespace Harbourline.World.Map.Models;

/// <summary>Roads and sea lanes, in world space.</summary>
internal static class Ways
{
    private const float DashSpacing = 1.15f;
    private const float LaneHalfWidth = 0.5f;

    public static Mesh Road(VertexPath path)
    {
        Vector3[] line = [.. path.Vertices.Select(vertex => vertex.Point)];
        var mesh = new MeshBuilder()
            .Push(Vector3.UnitY * 0.018f).Ribbon(line, _ => 1.16f, Paint.Cream)
            .Push(Vector3.UnitY * 0.005f).Ribbon(line, _ => 1.02f, Paint.Asphalt)
            .Push(Vector3.UnitY * 0.005f);
        foreach (var dash in line.Chunk(2).Where(dash => dash.Length == 2))
            mesh.Ribbon(dash, _ => 0.06f, Paint.White);
        return mesh.Build();
    }

    /// <summary>A ribbon for the lane shader: uv.x is the distance from its middle, and uv.y counts its dashes.</summary>
    /// <param name="berths">The lane fades out toward these, where many would crowd together.</param>
    public static Mesh Lane(Vector2[] curve, Vector2[] berths)
    {
        var mesh = new MeshBuilder();

        // Each bezier has a whole number of dashes, so lanes that share one draw the very same dashes.
        for (var first = 0; first + 3 < curve.Length; first += 3)
        {
            var piece = new VertexPath([.. curve[first..(first + 4)].Select(MapData.AtSea)], spacing: 0.7f);
            var (dashes, line) = (MathF.Max(MathF.Round(piece.Length / DashSpacing), 1), piece.Vertices);
            for (var i = 1; i < line.Count; i++)
                mesh.Polygon(Edge(line[i - 1], -1), Edge(line[i], -1), Edge(line[i], 1), Edge(line[i - 1], 1));

            Vertex Edge(PathVertex at, int side)
            {
                var right = Vector3.Cross(Vector3.UnitY, at.Tangent) * side * LaneHalfWidth;
                var fromBerth = berths.Min(berth => Vector3.Distance(MapData.AtSea(berth), at.Point));
                var fade = Interpolation.InverseLerp(1.8f, 3.6f, fromBerth);
                return new(at.Point + right + Vector3.UnitY * 0.02f, Vector3.UnitY, Color.White.WithAlpha(fade),
                    new(side * LaneHalfWidth, at.Time * dashes));
            }
        }

        return mesh.Build();
    }
}
