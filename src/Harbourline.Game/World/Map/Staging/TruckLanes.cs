using Harbourline.Engine.Entities;
using Harbourline.World.Vehicles.Trucks;

namespace Harbourline.World.Map.Staging;

/// <summary>
/// Draws trucks on the right side of their road, so that two can pass. They shrink into the settlements at its ends, where they
/// are made, turned round and taken away in an instant.
/// </summary>
public sealed class TruckLanes(EntityWorld entities) : Component
{
    private const float FromMiddle = 0.27f;
    private const float FullSizeAfter = 1.2f;

    // A matrix without any size has no normals to light.
    private const float SmallestScale = 0.01f;

    protected override void LateUpdate()
    {
        var voyages = entities.Components<TruckVoyageComponent>();
        var (positions, rotations) = (entities.Components<Position>(), entities.Components<Rotation>());
        foreach (var truck in entities.Components<TruckStorageComponent>().Owners)
        {
            var scale = Math.Max(voyages.Has(truck) ? ScaleOn(voyages[truck]) : 0, SmallestScale);
            var onRoad = Matrix4x4.CreateFromQuaternion(rotations[truck].Value) with { Translation = positions[truck].Value };
            var inLane = Matrix4x4.CreateTranslation(FromMiddle, 0, 0) * Matrix4x4.CreateScale(scale);
            entities.AddComponent(truck, new DrawnPose(inLane * onRoad));
        }
    }

    private static float ScaleOn(in TruckVoyageComponent voyage)
    {
        var fromEnd = Math.Min(voyage.distanceTraveled, voyage.road.length - voyage.distanceTraveled);
        return Interpolation.SmoothStep(Interpolation.Clamp01(fromEnd / FullSizeAfter));
    }
}
