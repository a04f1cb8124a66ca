namespace Harbourline.Minigame.Effects;

/// <summary>Moves a piece of scenery gently to and fro about where it was put.</summary>
public sealed class Sway(Vector3 reach, float period) : Component
{
    private Vector3 _rest;

    protected override void OnCreate() => _rest = Node.LocalPosition;

    protected override void Update() => Node.LocalPosition = _rest + reach * (float)double.SinPi(2 * Clock.Time / period);
}
