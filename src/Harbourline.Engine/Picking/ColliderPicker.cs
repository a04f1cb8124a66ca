using Harbourline.Engine.Input;
using Harbourline.Engine.Scenes;

namespace Harbourline.Engine.Picking;

/// <summary>Hands presses and releases to the nearest collider under the pointer. A scene with colliders binds one.</summary>
public sealed class ColliderPicker(Stage stage) : ITickable
{
    private SphereCollider? _pressed;

    internal List<SphereCollider> Colliders { get; } = [];

    public void Tick()
    {
        switch (stage.Input.Touches)
        {
            case [{ Phase: TouchPhase.Began } touch]:
                _pressed = ColliderAt(touch.Position);
                _pressed?.Press(touch.Position);
                break;
            case [{ Phase: TouchPhase.Ended, IsCancelled: false } touch] when _pressed == ColliderAt(touch.Position):
                _pressed?.Release(touch.Position);
                break;
            case not [_]:
                // No finger, or a second one that makes the press a pinch.
                _pressed = null;
                break;
        }
    }

    private SphereCollider? ColliderAt(Vector2 point)
    {
        if (stage.Rendering.MainCamera is not { } camera)
            return null;

        var ray = camera.ScreenPointToRay(point);
        float? DistanceTo(SphereCollider collider) => ray.HitSphere(collider.Node.Position, collider.Radius);
        return Colliders.Where(collider => camera.Sees(collider.Node) && DistanceTo(collider) is not null).MinBy(DistanceTo);
    }
}
