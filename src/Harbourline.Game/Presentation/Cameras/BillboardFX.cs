/*
 * Keeps a sign readable by tilting it each frame and scaling it whenever the camera controller
 * announces a zoom. Construct must run before Start, which uses both references.
 */
using Harbourline.Engine.Rendering;

namespace Harbourline.Presentation.Cameras;

/// <summary>Tilts a flat sign toward the camera, and doubles its size as the map zooms out.</summary>
public sealed class BillboardFX(float wantedSize) : Component
{
    private Camera _camera = null!;
    private ICameraController _cameraController = null!;

    public void Construct(Camera camera, ICameraController cameraController) =>
        (_camera, _cameraController) = (camera, cameraController);

    protected override void Start()
    {
        _cameraController.ZoomLevelChanged += OnZoomLevelChanged;
        // The event tells only of later changes, so the first size is set by hand.
        OnZoomLevelChanged(_cameraController.GetCurrentZoom());
    }

    /// <summary>
    /// Without the X part the sign tilts but never turns sideways.
    /// </summary>
    protected override void LateUpdate() =>
        Node.Rotation = Rotations.Look((Node.Position - _camera.Node.Position) with { X = 0 }, Vector3.UnitY);

    protected override void OnDestroy() => _cameraController.ZoomLevelChanged -= OnZoomLevelChanged;

    private void OnZoomLevelChanged(float level) => Node.LocalScale = new(wantedSize * (1 + level));
}
