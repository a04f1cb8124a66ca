using Harbourline.Engine.Maths;

namespace Harbourline.Engine.Rendering;

/// <summary>Draws a mesh where its node is.</summary>
public sealed class MeshRenderer(Mesh mesh, Material? material = null) : Drawable
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material ?? Material.Default;

    /// <summary>The height in the world of the level ground that its shadow falls on; null for no shadow.</summary>
    public float? ShadowHeight { get; set; }

    public bool IsOutlined { get; set; }
    public Color OutlineColor { get; set; } = Color.White;

    protected internal override bool MayMerge => true;

    protected internal override void Draw(List<MeshDraw> draws) => draws.Add(new(Mesh, Material, Node.WorldMatrix)
    {
        ShadowHeight = ShadowHeight,
        Outline = IsOutlined ? OutlineColor : null,
    });
}
