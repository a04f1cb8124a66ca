using Harbourline.Engine.Rendering;
using Harbourline.Minigame.Board;
using static Harbourline.Minigame.Yard.YardPlan;

namespace Harbourline.Minigame.Yard;

/// <summary>
/// Stands as close as shows the whole board, whatever its width and the window's, after swinging out from the doors.
/// </summary>
public sealed class DepotCamera(Camera camera, TruckManager trucks) : Component
{
    private const float Pitch = 52;
    private const float OpeningTime = 1.7f;

    private static readonly Vector3 Focus = new(0, 0, -1.4f);
    private static readonly Vector3 OpeningFocus = new(0, 2, 13);

    private float _halfWidth;
    private float _opening = 1;

    protected override void Start()
    {
        _halfWidth = trucks.truckLanes[0].Trucks.Count * TruckStep / 2 + 0.5f;
        Play(Tweens.Number(1, 0, OpeningTime, value => _opening = value).Eased(Ease.InOutSine));
    }

    protected override void LateUpdate()
    {
        var distance =
            Math.Max(DistanceToShow(new(_halfWidth, 0, RoadSouth - 2.2f)), DistanceToShow(new(0, WallHeight + 0.5f, WallZ)));
        Node.LocalRotation = Rotations.Euler(Pitch - 12 * _opening, -10 * _opening);
        Node.LocalPosition = Vector3.Lerp(Focus, OpeningFocus, _opening) - Node.Forward * distance * (1 - 0.5f * _opening);
    }

    private float DistanceToShow(Vector3 point)
    {
        var seen = Vector3.Transform(point - Focus, Quaternion.Inverse(Rotations.Euler(Pitch, 0)));
        var slope = MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        return Math.Max(Math.Abs(seen.X) / Stage.Screen.Aspect, Math.Abs(seen.Y)) / slope - seen.Z;
    }
}
