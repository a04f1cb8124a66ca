using Harbourline.Engine.Rendering;

namespace Harbourline.World.Map.Terrain;

/// <summary>Gathers geometry into the squares of a grid, so that what is out of view costs nothing.</summary>
internal sealed class ChunkedMesh
{
    private const float Side = 14;

    private readonly Dictionary<(int, int), MeshBuilder> _chunks = [];

    public MeshBuilder At(Vector2 point)
    {
        var key = ((int)MathF.Floor(point.X / Side), (int)MathF.Floor(point.Y / Side));
        return _chunks.TryGetValue(key, out var chunk) ? chunk : _chunks[key] = new();
    }

    public IEnumerable<MeshDraw> Build(Material material) =>
        _chunks.Values.Select(chunk => new MeshDraw(chunk.Build(), material, Matrix4x4.Identity));
}
