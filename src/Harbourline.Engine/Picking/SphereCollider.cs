using Harbourline.Engine.Scenes;

namespace Harbourline.Engine.Picking;

/// <summary>Lets the pointer press a ball around its node.</summary>
public sealed class SphereCollider(float radius) : Component
{
    private ColliderPicker _picker = null!;

    /// <summary>Raised with the pointer's place on the screen.</summary>
    public event Action<Vector2>? Pressed;

    /// <summary>Raised when the press that began on it also ends on it.</summary>
    public event Action<Vector2>? Released;

    public float Radius => radius;

    public void Construct(ColliderPicker picker) => _picker = picker;

    internal void Press(Vector2 point) => Pressed?.Invoke(point);

    internal void Release(Vector2 point) => Released?.Invoke(point);

    protected override void OnEnable() => _picker.Colliders.Add(this);

    protected override void OnDisable() => _picker.Colliders.Remove(this);
}
