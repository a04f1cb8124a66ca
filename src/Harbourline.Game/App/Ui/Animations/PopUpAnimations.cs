namespace Harbourline.App.Ui.Animations;

/// <summary>An element that grows and fades in, and fades out. It takes no taps while it goes.</summary>
/// <param name="scaleTarget">What grows, when that is not the whole element: the card in front of a scrim.</param>
public sealed class PopUpActiveAnimation(Widget? scaleTarget = null) : UIActiveAnimation
{
    public float ShowDuration { get; init; } = 0.25f;
    public float HideDuration { get; init; } = 0.2f;

    protected override Tween? PlayShowAnimation(bool skip)
    {
        Widget.IgnoresPointer = false;
        return PopUp.Show(Widget, scaleTarget ?? Widget, ShowDuration, skip);
    }

    protected override Tween? PlayHideAnimation(bool skip)
    {
        Widget.IgnoresPointer = true;
        return skip ? null : PopUp.Hide(Widget, scaleTarget ?? Widget, HideDuration);
    }
}

/// <summary>A window that fades as a whole while its <paramref name="scaleTarget"/> grows.</summary>
public sealed class PopUpSceneActiveAnimation(Widget scaleTarget) : SceneActiveAnimation
{
    public float ShowDuration { get; init; } = 0.3f;
    public float HideDuration { get; init; } = 0.25f;

    protected override Tween? PlayShowAnimation(bool skip) => PopUp.Show(Widget, scaleTarget, ShowDuration, skip);

    protected override Tween? PlayHideAnimation(bool skip) => skip ? null : PopUp.Hide(Widget, scaleTarget, HideDuration);
}

file static class PopUp
{
    private const float StartScale = 0.8f;

    public static Tween? Show(Widget faded, Widget scaled, float duration, bool skip)
    {
        (faded.Alpha, scaled.LocalScale) = skip ? (1, Vector3.One) : (0, new Vector3(StartScale));
        return skip
            ? null
            : new Sequence().Append(faded.FadeTo(1, duration).Eased(Ease.Linear)).Join(scaled.ScaleTo(1, duration));
    }

    public static Tween Hide(Widget faded, Widget scaled, float duration)
    {
        (faded.Alpha, scaled.LocalScale) = (1, Vector3.One);
        return faded.FadeTo(0, duration).Eased(Ease.Linear);
    }
}
