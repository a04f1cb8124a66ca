/*
 * Projects the hinted box and truck on to the canvas each frame, then places, turns and stretches
 * the track between them. Without a camera the track stays as it was.
 */
using Harbourline.Minigame.Board;

namespace Harbourline.Minigame.Session;

/// <summary>Stretches the hand's way from the hinted box to the hinted truck, wherever the camera shows them.</summary>
public sealed class HintTrack(Widget track, BoxManager boxes, TruckManager trucks) : Component
{
    private const float AimHeight = 2.5f;

    protected override void LateUpdate()
    {
        if (OnCanvas(boxes.BoxLanes[BoxManager.OnboardingLane].BoxAnchors[0]) is not { } from
            || OnCanvas(trucks.truckLanes[BoxManager.OnboardingLane].GetCenterTruck().boxAnchor.Parent!) is not { } to)
        {
            return;
        }

        var way = to - from;
        track.Offset = from;
        // The hand sinks along the track, so straight down has to be 0 degrees; a way to the right
        // gives 90.
        track.Angle = float.RadiansToDegrees(MathF.Atan2(way.X, -way.Y));
        // A way of 250 gives 0.5, which shortens the hand's travel of 500 to fit.
        track.LocalScale = new(way.Length() / Onboarding.HandTravel);
    }

    private Vector2? OnCanvas(Node node) =>
        Stage.Rendering.MainCamera?.WorldToScreen(node.Position + Vector3.UnitY * AimHeight) / Stage.Ui.PixelsPerUnit;
}
