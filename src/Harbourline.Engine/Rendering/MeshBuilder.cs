using Harbourline.Engine.Maths;

namespace Harbourline.Engine.Rendering;

/// <summary>Gathers flat-shaded faces into a mesh. The solids are in <see cref="MeshShapes"/>.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly Stack<Matrix4x4> _saved = new();
    private Matrix4x4 _transform = Matrix4x4.Identity;

    /// <summary>Places what is added until the matching <see cref="Pop"/>, inside the placings that are already open.</summary>
    public MeshBuilder Push(Matrix4x4 transform)
    {
        _saved.Push(_transform);
        _transform = transform * _transform;
        return this;
    }

    /// <summary>Angles are in degrees, as in <see cref="Rotations.Euler"/>.</summary>
    public MeshBuilder Push(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        Push(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(pitch, yaw, roll))
            * Matrix4x4.CreateTranslation(position));

    public MeshBuilder Pop()
    {
        _transform = _saved.Pop();
        return this;
    }

    /// <summary>A flat convex face, seen from the side on which its corners run clockwise.</summary>
    public MeshBuilder Face(Color color, params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            placed[i] = Vector3.Transform(corners[i], _transform);
        if (IsMirrored)
            placed.Reverse();

        var (first, normal) = (_vertices.Count, Vector3.Zero);
        for (var i = 2; i < placed.Length; i++)
        {
            var area = Vector3.Cross(placed[i - 1] - placed[0], placed[i] - placed[0]);
            normal += area;
            if (area != Vector3.Zero)
                _indices.AddRange([first, first + i - 1, first + i]);
        }

        normal = normal == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(normal);
        foreach (var corner in placed)
            _vertices.Add(new(corner, normal, color));
        return this;
    }

    /// <summary>A convex face whose corners have their own normals, colours and uv. Open placings do not move it.</summary>
    public MeshBuilder Polygon(params ReadOnlySpan<Vertex> corners)
    {
        for (var i = 2; i < corners.Length; i++)
            _indices.AddRange([_vertices.Count, _vertices.Count + i - 1, _vertices.Count + i]);
        _vertices.AddRange(corners);
        return this;
    }

    /// <summary>Adds a copy of a mesh, with its colours changed by <paramref name="recolor"/> if that is given.</summary>
    public MeshBuilder Append(Mesh mesh, Func<Color, Color>? recolor = null)
    {
        Matrix4x4.Invert(_transform, out var inverse);
        var (first, forNormals) = (_vertices.Count, Matrix4x4.Transpose(inverse));
        foreach (var vertex in mesh.Vertices)
        {
            var (turned, color) = (Vector3.TransformNormal(vertex.Normal, forNormals), vertex.Color);
            var placed = Vector3.Transform(vertex.Position, _transform);
            _vertices.Add(new(placed, turned, recolor?.Invoke(color) ?? color, vertex.Uv));
        }

        var (second, third) = IsMirrored ? (2, 1) : (1, 2);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            _indices.AddRange([first + mesh.Indices[i], first + mesh.Indices[i + second], first + mesh.Indices[i + third]]);
        return this;
    }

    public Mesh Build() => new(_vertices, _indices);

    // A mirror turns clockwise into anticlockwise, which would show a solid inside out.
    private bool IsMirrored => _transform.GetDeterminant() < 0;
}
