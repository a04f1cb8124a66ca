using System.Buffers;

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

    /// <summary>Returns the distinct vertices in use, in the order of their first use, and points the indices at them.</summary>
    private static Vertex[] Weld(IReadOnlyList<Vertex> vertices, Span<int> indices)
    {
        // An open table, at most half full, of the first use of each vertex and its place. It is lent by the pool: the
        // scenery welds meshes of tens of thousands of vertices side by side, and a table of that size made for each would
        // keep the collector busy through the loading.
        var slots = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(Math.Min(vertices.Count, indices.Length), 1) * 2);
        var table = ArrayPool<int>.Shared.Rent(2 * slots);
        Array.Clear(table, 0, 2 * slots);
        var (comparer, count) = (EqualityComparer<Vertex>.Default, 0);
        foreach (ref var index in indices)
        {
            var vertex = vertices[index];
            var slot = comparer.GetHashCode(vertex) & (slots - 1);
            while (table[2 * slot] != 0 && !comparer.Equals(vertices[table[2 * slot] - 1], vertex))
                slot = (slot + 1) & (slots - 1);

            if (table[2 * slot] == 0)
                (table[2 * slot], table[2 * slot + 1]) = (index + 1, count++);
            index = table[2 * slot + 1];
        }

        var welded = new Vertex[count];
        for (var slot = 0; slot < slots; slot++)
        {
            if (table[2 * slot] != 0)
                welded[table[2 * slot + 1]] = vertices[table[2 * slot] - 1];
        }

        ArrayPool<int>.Shared.Return(table);
        return welded;
    }
}
