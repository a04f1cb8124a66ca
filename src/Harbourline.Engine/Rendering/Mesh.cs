using Harbourline.Engine.Maths;

namespace Harbourline.Engine.Rendering;

/// <summary>A corner of a triangle. Only custom shaders read <paramref name="Uv"/>.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default);

/// <summary>Triangles that never change, so games may share them. Seen from its front, a triangle runs clockwise.</summary>
public sealed class Mesh
{
    private readonly Vertex[] _vertices;
    private readonly int[] _indices;

    public Mesh(IEnumerable<Vertex> vertices, IEnumerable<int> indices)
    {
        (_vertices, _indices) = ([.. vertices], [.. indices]);
        if (_indices.Length % 3 != 0 || Array.Exists(_indices, index => index < 0 || index >= _vertices.Length))
            throw new ArgumentException("The indices must name three of the vertices for each triangle", nameof(indices));

        if (_vertices.Length > 0)
            Min = Max = _vertices[0].Position;
        foreach (var vertex in _vertices)
            (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices;
    public ReadOnlySpan<int> Indices => _indices;
    public int TriangleCount => _indices.Length / 3;

    /// <summary>The lowest corner of the box around it.</summary>
    public Vector3 Min { get; }

    /// <summary>The highest corner of the box around it.</summary>
    public Vector3 Max { get; }
}
