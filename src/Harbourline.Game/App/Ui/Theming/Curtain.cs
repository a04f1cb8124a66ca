using Harbourline.Engine.Rendering;

namespace Harbourline.App.Ui.Theming;

/// <summary>Softens the cut from one camera to another: the new view comes up out of the dark. Taps pass through it.</summary>
public sealed class Curtain(Widget cloth) : Component
{
    private const float LiftTime = 0.35f;

    private Camera? _camera;

    public static Widget Build() =>
        new Box(Theme.Navy) { SortingOrder = Layers.Curtain }.Fill().As(out var cloth).With(new Curtain(cloth));

    protected override void LateUpdate()
    {
        var camera = Stage.Rendering.MainCamera;
        cloth.Alpha = camera == _camera ? Math.Max(cloth.Alpha - Clock.RealDeltaTime / LiftTime, 0) : 1;
        _camera = camera;
    }
}
