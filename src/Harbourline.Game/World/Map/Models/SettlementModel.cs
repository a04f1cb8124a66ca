using Harbourline.Engine.Rendering;

namespace Harbourline.World.Map.Models;

/// <summary>A settlement in two meshes, because the shadows of its buildings fall on its platform.</summary>
public sealed record SettlementModel(Mesh Platform, Mesh Buildings, float PlatformHeight)
{
    public SettlementModel Locked() => this with { Platform = Grey(Platform), Buildings = Grey(Buildings) };

    public Node Instantiate() => new Node().With(
        new MeshRenderer(Platform),
        new MeshRenderer(Buildings) { ShadowHeight = MapData.LandHeight + PlatformHeight + 0.006f });

    private static Mesh Grey(Mesh mesh) => new MeshBuilder().Append(mesh, Paint.Locked).Build();
}
