namespace Harbourline.Presentation.Common;

/// <summary>How every bar of experience grows: at one pace, under a flash that outlasts the growth.</summary>
public static class ExperienceFill
{
    private const float FullFillAnimationDuration = 1;
    private const float FlashAlpha = 0.7f;

    public static float Duration(float from, float to) => Math.Abs(to - from) * FullFillAnimationDuration;

    public static Sequence Animate(float from, float to, Action<float> show, Widget flash)
    {
        var duration = Duration(from, to);
        flash.Alpha = FlashAlpha;
        return new Sequence().Append(flash.FadeTo(0, 2 * duration)).Join(Tweens.Number(from, to, duration, show));
    }
}
