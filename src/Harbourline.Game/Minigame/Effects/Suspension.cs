namespace Harbourline.Minigame.Effects;

/// <summary>Lets a truck's body rear when it pulls away, nod when it stops and sink under a load.</summary>
public sealed class Suspension : Component
{
    private const float DegreesPerSpeed = 0.22f;
    private const float MaxLean = 6;
    private const float JoltTime = 0.45f;

    private float? _lastX;
    private float _settledSpeed;
    private Tween? _jolt;

    public void Jolt()
    {
        _jolt?.Kill();
        _jolt = Play(Tweens.Number(0, 1, JoltTime, progress =>
        {
            var squash = 0.2f * float.SinPi(3 * progress) * (1 - progress);
            Node.LocalScale = new(1 + squash / 3, 1 - squash, 1 + squash / 2);
        }).Eased(Ease.Linear));
    }

    protected override void LateUpdate()
    {
        if (Clock.DeltaTime <= 0)
            return;

        var x = Node.Position.X;
        var speed = (x - (_lastX ?? x)) / Clock.DeltaTime;
        _lastX = x;

        // The body lags behind the wheels, and leans by as much as it lags.
        _settledSpeed = float.Lerp(speed, _settledSpeed, MathF.Exp(-7 * Clock.DeltaTime));
        Node.LocalRotation = Rotations.Euler(0, 0, Math.Clamp((speed - _settledSpeed) * DegreesPerSpeed, -MaxLean / 2, MaxLean));
    }
}
