using System.Runtime.InteropServices;

namespace Harbourline.Engine.Rendering;

/// <summary>Triangles that never change, so games may share them. Seen from its front, a triangle runs clockwise.</summary>
public sealed class Mesh
{
    private readonly Vertex[] _vertices;
    private readonly int[] _indices;

    /// <summary>Vertices that are alike are kept once, and those of no triangle not at all.</summary>
    public Mesh(IReadOnlyList<Vertex> vertices, IEnumerable<int> indices)
    {
        _indices = [.. indices];
        if (_indices.Length % 3 != 0 || _indices.Any(index => index < 0 || index >= vertices.Count))
            throw new ArgumentException("The indices must name three of the vertices for each triangle", nameof(indices));

        _vertices = Weld(vertices, _indices);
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

    /// <summary>Returns the distinct vertices in use, and points the indices at them.</summary>
    private static Vertex[] Weld(IReadOnlyList<Vertex> vertices, Span<int> indices)
    {
        var places = new Dictionary<Vertex, int>(vertices.Count);
        foreach (ref var index in indices)
        {
            ref var place = ref CollectionsMarshal.GetValueRefOrAddDefault(places, vertices[index], out var isKnown);
            index = isKnown ? place : place = places.Count - 1;
        }

        var welded = new Vertex[places.Count];
        foreach (var (vertex, place) in places)
            welded[place] = vertex;
        return welded;
    }
}
