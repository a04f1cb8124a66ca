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
        var (positions, rotations) = (entities.Components<Position>(), entities.Components<Rotation>());
        foreach (var ship in voyages.Owners)
        {
            var voyage = voyages[ship];
            var fromBerth = Math.Min(voyage.DistanceSailed, voyage.totalDistance - voyage.DistanceSailed);
            var strength = Interpolation.Clamp01(fromBerth / FullFromBerth);
            var pose = Matrix4x4.CreateFromQuaternion(rotations[ship].Value) with { Translation = positions[ship].Value };
            draws.Add(new(mesh, material, Matrix4x4.CreateScale(float.Lerp(0.35f, 1, strength)) * pose));
        }
    }
}
