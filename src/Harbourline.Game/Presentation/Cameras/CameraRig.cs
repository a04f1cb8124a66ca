namespace Harbourline.Presentation.Cameras;

/// <summary>Poses the camera on its node: over the map at <see cref="Target"/>, in a close-up, or between them.</summary>
public sealed class CameraRig : Component
{
    private const float MapPitch = 48;
    private const float CloseUpPitch = 38;

    private Pose? _closeUp;
    private Pose _from;
    private float _progress = 1;
    private Tween? _blend;

    /// <summary>Where the camera stands in the map view. It follows at once, so that the ground sticks to the finger.</summary>
    public Vector3 Target
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    }

    /// <summary>Degrees by which the map view looks down more steeply than usual.</summary>
    public float Dip
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Apply();
        }
    }

    public bool IsBlending => _progress < 1;

    /// <summary>True from the start of the flight to a close-up until the start of the flight back.</summary>
    public bool IsCloseUp => _closeUp is not null;

    /// <summary>The target from which the map view has a point of the ground in the middle of the screen.</summary>
    public static Vector3 TargetOver(Vector3 point, float height) =>
        new(point.X, height, point.Z - height / MathF.Tan(float.DegreesToRadians(MapPitch)));

    /// <summary>Flies to <paramref name="distance"/> from a point, and looks at that point moved by the offset.</summary>
    public void ShowCloseUp(Vector3 point, Vector3 aimOffset, float distance, float seconds)
    {
        var position = point - Vector3.Transform(Vector3.UnitZ, Rotations.Euler(CloseUpPitch, 0)) * distance;
        BlendTo(new Pose(position, Rotations.Look(point + aimOffset - position, Vector3.UnitY)), seconds);
    }

    public void ShowMap(float seconds) => BlendTo(null, seconds);

    private void BlendTo(Pose? closeUp, float seconds)
    {
        _from = new(Node.Position, Node.Rotation);
        _closeUp = closeUp;
        _progress = 0;
        _blend?.Kill();
        _blend = Play(Tweens.Number(0, 1, seconds, progress =>
        {
            _progress = progress;
            Apply();
        }).Eased(Ease.InOutSine));
    }

    private void Apply()
    {
        var goal = _closeUp ?? new(Target, Rotations.Euler(MapPitch + Dip, 0));
        Node.Position = Vector3.Lerp(_from.Position, goal.Position, _progress);
        Node.Rotation = _progress < 1 ? Quaternion.Slerp(_from.Rotation, goal.Rotation, _progress) : goal.Rotation;
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation);
}
