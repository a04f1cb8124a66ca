/*
 * Adds a fresh set of images to its widget at each call and destroys each one when its own
 * animation completes, so bursts may overlap without sharing state.
 */
namespace Harbourline.App.Ui.Theming;

/// <summary>Throws a ring of sparkles out from the centre of its widget.</summary>
public sealed class SparkleBurst(float radius) : Component
{
    private const int Count = 12;
    private const float Duration = 0.9f;

    public void Burst()
    {
        for (var i = 0; i < Count; i++)
        {
            var isLarge = i % 2 == 0;
            // Steps of 30 degrees, turned by 0.3 of a step: the first sparkle is at 9 degrees, the
            // next at 39.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.3f) / Count);
            var sparkle =
                Node.Add(new Image("decor/sparkle") { Color = Theme.Gold.Lighter(0.25f) }.Sized(isLarge ? 84 : 52).Floating());
            Play(new Sequence()
                .Append(sparkle.OffsetTo(new Vector2(cos, sin) * radius * (isLarge ? 1 : 0.7f), Duration))
                .Join(sparkle.ScaleTo(0, Duration).Eased(Ease.InQuad))
                .OnComplete(sparkle.Destroy));
        }
    }
}
