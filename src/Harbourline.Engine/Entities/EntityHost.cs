/*
 * Draws each enabled child that has a mesh at the pose of the root its Parent names, and plays
 * back the world's commands on the stage's frame event from creation to destruction. Templates
 * stay unseen because CreateTemplate gives their children no Parent; Instantiate does.
 */
using Harbourline.Engine.Rendering;

namespace Harbourline.Engine.Entities;

/// <summary>Puts an entity world into a scene: it draws the meshes, and plays the commands back as each frame ends.</summary>
public sealed class EntityHost(EntityWorld world) : Drawable
{
    protected internal override void Draw(List<MeshDraw> draws)
    {
        var (positions, rotations) = (world.Components<Position>(), world.Components<Rotation>());
        var (parents, disabled) = (world.Components<Parent>(), world.Components<Disabled>());
        var (meshes, drawnPoses) = (world.SharedComponents<RenderMesh>(), world.Components<DrawnPose>());
        foreach (var child in parents.Owners)
        {
            if (disabled.Has(child) || !meshes.Has(child))
                continue;

            var (root, look) = (parents[child].Value, meshes[child]);
            // A root without a DrawnPose needs both a Rotation and a Position, or the lookup
            // throws.
            var pose = drawnPoses.Has(root)
                ? drawnPoses[root].Value
                : Matrix4x4.CreateFromQuaternion(rotations[root].Value) with { Translation = positions[root].Value };
            draws.Add(new(look.Mesh, look.Material, pose) { ShadowHeight = look.ShadowHeight });
        }
    }

    protected override void OnCreate() => Stage.FrameEnding += world.Commands.PlayBack;

    protected override void OnDestroy() => Stage.FrameEnding -= world.Commands.PlayBack;
}
