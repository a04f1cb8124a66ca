using Harbourline.App.Configuration;
using Harbourline.Engine.Input;
using Harbourline.Presentation.Cameras;
using Harbourline.World.Settlements;

namespace Harbourline.Presentation.Voyages;

/// <summary>Moves the map so that sea routes lie in the part of the screen that the window leaves free.</summary>
public sealed class RouteFraming : Component
{
    private const float LeastHeight = 46;
    private const float GlideTime = 0.6f;

    // The free ground east to west and south to north, and its middle from that of the screen, for each unit of camera height.
    private static readonly Vector2 FreeGround = new(0.9f, 0.56f);
    private static readonly Vector2 FreeMiddle = new(0.1f, 0.03f);

    // Room for the ports and their labels around the ends of a route.
    private static readonly Vector2 Margin = new(7, 5);

    private ICameraController _camera = null!;
    private ICameraConfig _config = null!;
    private InputState _input = null!;
    private Tween? _glide;

    public void Construct(ICameraController camera, IConfigProvider configs, InputState input)
    {
        (_camera, _input) = (camera, input);
        _config = configs.GetConfig<ICameraConfig>();
    }

    /// <param name="anchor">Stays in view when the routes are too long to fit.</param>
    public void Show(IEnumerable<SeaRoute> routes, Vector3 anchor)
    {
        var (from, to) = (_camera.CurrentTargetPosition, TargetFor(routes, anchor));
        _glide?.Kill();
        _glide = Play(Tweens.Number(0, 1, GlideTime, t => _camera.MoveTargetPosition(Vector3.Lerp(from, to, t)))
            .Eased(Ease.InOutSine));
    }

    // The player's own hand on the map wins.
    protected override void Update()
    {
        if ((_input.PointerIsDown || _input.Wheel != 0) && !Stage.Ui.IsPointerOverUi)
            _glide?.Kill();
    }

    private static Vector2 OnGround(Vector3 point) => new(point.X, point.Z);

    private Vector3 TargetFor(IEnumerable<SeaRoute> routes, Vector3 anchor)
    {
        var (min, max) = (OnGround(anchor), OnGround(anchor));
        foreach (var vertex in routes.SelectMany(route => route.Segments).SelectMany(segment => segment.path.Vertices))
            (min, max) = (Vector2.Min(min, OnGround(vertex.Point)), Vector2.Max(max, OnGround(vertex.Point)));

        var needed = (max - min + 2 * Margin) / FreeGround;
        var height = Math.Clamp(Math.Max(needed.X, needed.Y), LeastHeight, _config.ZoomInMax);
        var reach = FreeGround * height / 2 - Margin;
        var middle = Vector2.Clamp((min + max) / 2, OnGround(anchor) - reach, OnGround(anchor) + reach) - FreeMiddle * height;
        var target = CameraRig.TargetOver(new(middle.X, 0, middle.Y), height);
        return _config.CameraBounds.CalculateCameraBoundPosition(target, height, _config.ZoomInMin, _config.ZoomInMax);
    }
}
