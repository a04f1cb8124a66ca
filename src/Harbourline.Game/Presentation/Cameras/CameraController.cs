using Harbourline.App.Configuration;
using Harbourline.App.Ui;
using Harbourline.App.Ui.Windows;
using Harbourline.Engine.Input;
using Harbourline.Engine.Rendering;

namespace Harbourline.Presentation.Cameras;

public interface ICameraController
{
    event Action<float>? ZoomLevelChanged;

    Vector3 CurrentTargetPosition { get; }

    /// <summary>From 0 at the camera's lowest height to 1 at its greatest.</summary>
    float GetCurrentZoom();

    /// <summary>Announces the zoom level, while a close-up is moving the camera.</summary>
    void InZoomPoi();

    /// <summary>Puts the camera's target anywhere, regardless of the bounds.</summary>
    void MoveTargetPosition(Vector3 position);
}

/// <summary>Pans the map by dragging, and zooms it by pinch and wheel.</summary>
public sealed class CameraController(
    Camera camera,
    CameraRig rig,
    IConfigProvider configs,
    CustomInputModule inputModule,
    IUiManager uiManager,
    InputState input,
    Clock clock) : ICameraController, ITickable
{
    // How fast a turn of the wheel is played out: nearly all of it within a quarter of a second.
    private const float WheelRate = 14;
    private const float LeastNotches = 0.01f;

    private static readonly string[] ScenesBlockingInput = [SceneNames.PortSelectedUi, SceneNames.CitySelectedUI];

    private readonly ICameraConfig _config = configs.GetConfig<ICameraConfig>();
    private Vector3 _dragWorldOrigin;
    private bool _isPanning;
    private float _prevDist;
    private float _notchesLeft;
    private Vector2 _wheelPoint;

    public event Action<float>? ZoomLevelChanged;

    public Vector3 CurrentTargetPosition => rig.Target;

    private bool IsPointerOnMap => !uiManager.IsWindowOpen(ScenesBlockingInput) && !inputModule.IsPointerOverUI();

    public float GetCurrentZoom() => Interpolation.InverseLerp(_config.ZoomInMin, _config.ZoomInMax, camera.Node.Position.Y);

    public void InZoomPoi() => AnnounceZoom();

    public void MoveTargetPosition(Vector3 position)
    {
        rig.Target = position;
        AnnounceZoom();
    }

    public void Tick()
    {
        Pan();
        ZoomByPinch();
        ZoomByWheel();
    }

    private void Pan()
    {
        if (!input.PointerIsDown || input.Touches.Count > 1 || !IsPointerOnMap)
        {
            _isPanning = false;
            return;
        }

        var underPointer = camera.GroundAt(input.PointerPosition);
        if (!_isPanning)
            (_dragWorldOrigin, _isPanning) = (underPointer, true);

        // More than the whole way in one slow frame would shake the map.
        var share = Math.Min(_config.DragSpeed * clock.DeltaTime, 1);
        if (underPointer != _dragWorldOrigin)
            MoveCameraToBounded(rig.Target + (_dragWorldOrigin - underPointer) * share);
    }

    // Two fingers end the pan, so the one that stays behind starts a new one from where it is.
    private void ZoomByPinch()
    {
        if (input.Touches is not [var first, var second, ..])
        {
            _prevDist = 0;
            return;
        }

        if (first.Phase != TouchPhase.Moved || second.Phase != TouchPhase.Moved)
            return;

        var distance = Vector2.Distance(first.Position, second.Position);
        if (_prevDist != 0 && distance != _prevDist)
            UpdateZoom(MathF.Sign(distance - _prevDist), (first.Position + second.Position) / 2);
        _prevDist = distance;
    }

    private void UpdateZoom(int modifier, Vector2 screenPoint)
    {
        var direction = Vector3.Normalize(camera.GroundAt(screenPoint) - rig.Target);
        var wanted = rig.Target + direction * modifier * _config.ZoomingSpeed * clock.DeltaTime;
        var height = ClampHeight(wanted.Y);
        if (height == wanted.Y || _config.MoveOnClampedZoom)
            MoveCameraToBounded(wanted with { Y = height });
        AnnounceZoom();
    }

    // A wheel turns in jumps, so each is spread over a few frames.
    private void ZoomByWheel()
    {
        if (input.Wheel != 0 && IsPointerOnMap)
            (_notchesLeft, _wheelPoint) = (_notchesLeft + input.Wheel, input.PointerPosition);
        if (Math.Abs(_notchesLeft) < LeastNotches)
            return;

        var notches = _notchesLeft * (1 - MathF.Exp(-WheelRate * clock.DeltaTime));
        _notchesLeft -= notches;

        var height = ClampHeight(rig.Target.Y / MathF.Pow(_config.WheelStep, notches));
        MoveCameraToBounded(Vector3.Lerp(camera.GroundAt(_wheelPoint), rig.Target, height / rig.Target.Y) with { Y = height });
        AnnounceZoom();
    }

    private float ClampHeight(float height) => Math.Clamp(height, _config.ZoomInMin, _config.ZoomInMax);

    private void MoveCameraToBounded(Vector3 wanted) =>
        rig.Target = _config.CameraBounds.CalculateCameraBoundPosition(wanted, wanted.Y, _config.ZoomInMin, _config.ZoomInMax);

    private void AnnounceZoom() => ZoomLevelChanged?.Invoke(GetCurrentZoom());
}
