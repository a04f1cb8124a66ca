using Harbourline.Engine.Rendering;

namespace Harbourline.Presentation.Cameras;

/// <summary>Widens the field of view on a narrow screen, so that it shows as much from side to side.</summary>
public sealed class CameraAspectRatioFitter(Camera camera, CameraRig rig, float aspectTarget = 1.77f) : Component
{
    // Any wider, and a tall window would look over the horizon.
    private const float MostWidening = 2;

    private readonly float _authored = camera.FieldOfView;

    // Every frame, because a window can be resized.
    protected override void LateUpdate()
    {
        camera.FieldOfView = _authored * Math.Clamp(aspectTarget / Stage.Screen.Aspect, 1, MostWidening);

        // All that is gained lies to the south: further north the world ends.
        rig.Dip = (camera.FieldOfView - _authored) / 2;
    }
}
