using Harbourline.Engine.Maths;
using Harbourline.Engine.Scenes;

namespace Harbourline.Engine.Rendering;

/// <summary>One mesh to draw in this frame.</summary>
public readonly record struct MeshDraw(Mesh Mesh, Material Material, Matrix4x4 World)
{
    /// <summary>The height in the world of the level ground that its shadow falls on; null for no shadow.</summary>
    public float? ShadowHeight { get; init; }

    /// <summary>The colour of the line around it; null for none.</summary>
    public Color? Outline { get; init; }
}

/// <summary>A component that hands in meshes for every drawn frame, for its node or for things that have none.</summary>
public abstract class Drawable : Component
{
    /// <summary>Must change nothing in the game: a host without a GPU never calls it.</summary>
    protected internal abstract void Draw(List<MeshDraw> draws);

    /// <summary>Whether its meshes may be merged with those near them while they stand still; not for vehicles.</summary>
    protected internal virtual bool MayMerge => false;

    protected sealed override void OnEnable() => Stage.Rendering.Drawables.Add(this);

    protected sealed override void OnDisable() => Stage.Rendering.Drawables.Remove(this);
}
