using Harbourline.Engine.Rendering;

namespace Harbourline.World.Map.Terrain;

/// <summary>Gathers geometry into the squares of a grid, so that what is out of view costs nothing.</summary>
internal sealed class ChunkedMesh
{
    private const float Side = 28;

    private readonly Dictionary<(int, int), MeshBuilder> _chunks = [];

    public MeshBuilder At(Vector2 point)
    {
        var key = ((int)MathF.Floor(point.X / Side), (int)MathF.Floor(point.Y / Side));
        return _chunks.TryGetValue(key, out var chunk) ? chunk : _chunks[key] = new();
    }

    /// <summary>Welds the chunks side by side, in the order in which they were begun.</summary>
    public MeshDraw[] Build(Material material)
    {
        var (chunks, draws) = (_chunks.Values.ToArray(), new MeshDraw[_chunks.Count]);
        Parallel.For(0, chunks.Length, i => draws[i] = new MeshDraw(chunks[i].Build(), material, Matrix4x4.Identity));
        return draws;
    }
}
