using Harbourline.Engine.Rendering;

namespace Harbourline.World.Map.Models;

/// <summary>A settlement in two meshes, because the shadows of its buildings fall on its platform.</summary>
public sealed record SettlementModel(Mesh Platform, Mesh Buildings, float PlatformHeight)
{
    public Mesh Buildings { get; init; } = WithoutHiddenFaces(Buildings);

    public SettlementModel Locked() => this with { Platform = Grey(Platform), Buildings = Grey(Buildings) };

    public Node Instantiate() => new Node().With(
        new MeshRenderer(Platform),
        new MeshRenderer(Buildings) { ShadowHeight = MapData.LandHeight + PlatformHeight + 0.006f });

    // Neither the camera nor the sun ever comes from the north or from below.
    private static Mesh WithoutHiddenFaces(Mesh mesh) => new(mesh.Vertices.ToArray(), mesh.Indices.ToArray().Chunk(3)
        .Where(triangle => mesh.Vertices[triangle[0]].Normal is not ({ Y: < -0.95f } or { Z: > 0.93f, Y: < 0.1f }))
        .SelectMany(triangle => triangle));

    private static Mesh Grey(Mesh mesh) => new MeshBuilder().Append(mesh, Paint.Locked).Build();
}
