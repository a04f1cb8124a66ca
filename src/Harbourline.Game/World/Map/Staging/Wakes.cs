using Harbourline.Engine.Entities;
using Harbourline.Engine.Rendering;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.World.Map.Staging;

/// <summary>
/// Draws a wake under every ship at sea. It grows as the ship leaves its berth, and dies down before the next.
/// </summary>
public sealed class Wakes(EntityWorld entities, Mesh mesh, Material material) : Drawable
{
    private const float FullFromBerth = 3;

    protected override void Draw(List<MeshDraw> draws)
    {
        var voyages = entities.Components<ShipVoyageComponent>();
        var poses = entities.Components<DrawnPose>();
        foreach (var ship in voyages.Owners)
        {
            var strength = Interpolation.Clamp01(voyages[ship].DistanceFromBerth / FullFromBerth);
            if (poses.Has(ship))
                draws.Add(new(mesh, material, Matrix4x4.CreateScale(strength) * poses[ship].Value));
        }
    }
}
