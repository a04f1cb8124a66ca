namespace Harbourline.Minigame.Effects;

/// <summary>Lets the children of a widget flutter down over it, again and again.</summary>
public sealed class ConfettiRain(Widget sky) : Component
{
    // Multiples of irrational numbers spread evenly without looking ordered.
    private static readonly Vector3 Scatter = new(0.618034f, 0.754878f, 0.414214f);

    private float _time;

    protected override void LateUpdate()
    {
        _time += Clock.DeltaTime;
        var size = sky.Size;
        for (var i = 0; i < sky.Children.Count; i++)
        {
            var (across, lag, pace) = (i * Scatter.X % 1, i * Scatter.Y % 1, 1 + i * Scatter.Z % 1);
            var fallen = (_time * 0.22f * pace - lag) % 1.1f - 0.05f;
            var flutter = _time * 3 * pace + i;
            var scrap = (Widget)sky.Children[i];
            scrap.Offset = new(across * size.X + 40 * MathF.Sin(flutter / 2), -fallen * size.Y);
            scrap.Angle = flutter * 40;
            scrap.LocalScale = new(1, MathF.Cos(flutter * 1.5f), 1);
        }
    }
}
