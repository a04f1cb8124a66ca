using Harbourline.Engine.Rendering;
using Harbourline.Minigame.Board;
using static Harbourline.Minigame.Yard.YardPlan;

namespace Harbourline.Minigame.Yard;

/// <summary>
/// Stands as close as shows the whole board, whatever its width and the window's, after swinging out from the doors.
/// A window taller than the board leaves the room over and under it alike.
/// </summary>
public sealed class DepotCamera(Camera camera, TruckManager trucks) : Component
{
    private const float Pitch = 52;
    private const float OpeningTime = 1.7f;

    private static readonly Vector3 Focus = new(0, 0, -1.4f);
    private static readonly Vector3 OpeningFocus = new(0, 2, 13);
    private static readonly Quaternion Settled = Rotations.Euler(Pitch, 0);

    /// <summary>The top of the warehouse's doors, which the camera keeps in view.</summary>
    public static Vector3 WallTop => new(0, WallHeight + 0.5f, WallZ);

    /// <summary>The middle of the verge beyond the road, which the camera keeps in view.</summary>
    public static Vector3 Verge => new(0, 0, RoadSouth - 2.2f);

    private float _halfWidth;
    private float _opening = 1;

    protected override void Start()
    {
        _halfWidth = trucks.truckLanes[0].Trucks.Count * TruckStep / 2 + 0.5f;
        Play(Tweens.Number(1, 0, OpeningTime, value => _opening = value).Eased(Ease.InOutSine));
    }

    protected override void LateUpdate()
    {
        var (top, bottom) = (WallTop, Verge with { X = _halfWidth });
        var distance = Math.Max(DistanceToShow(bottom), DistanceToShow(top));
        Node.LocalRotation = Rotations.Euler(Pitch - 12 * _opening, -10 * _opening);
        Node.LocalPosition = Vector3.Lerp(Focus, OpeningFocus, _opening) - Node.Forward * distance * (1 - 0.5f * _opening)
            + Vector3.Transform(Vector3.UnitY, Settled) * Lift(distance, top, bottom) * (1 - _opening);
    }

    // How far to raise the camera, square to its gaze, for the wall and the road to stand as far from their edges.
    private static float Lift(float distance, Vector3 top, Vector3 bottom)
    {
        var (high, low) = (Seen(top), Seen(bottom));
        var (nearness, farness) = (1 / (distance + high.Z), 1 / (distance + low.Z));
        return (high.Y * nearness + low.Y * farness) / (nearness + farness);
    }

    private static Vector3 Seen(Vector3 point) => Vector3.Transform(point - Focus, Quaternion.Inverse(Settled));

    private float DistanceToShow(Vector3 point)
    {
        var seen = Seen(point);
        var slope = MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        return Math.Max(Math.Abs(seen.X) / Stage.Screen.Aspect, Math.Abs(seen.Y)) / slope - seen.Z;
    }
}
