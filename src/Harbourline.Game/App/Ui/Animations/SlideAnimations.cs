namespace Harbourline.App.Ui.Animations;

/// <summary>An element that slides by its pivot, on an axis on which it does not stretch.</summary>
public sealed class SlideUIActiveAnimation(Vector2 shownPivot, Vector2 hiddenPivot) : UIActiveAnimation
{
    private readonly Slide _slide = new(shownPivot, hiddenPivot);

    protected override Tween? PlayShowAnimation(bool skip) => _slide.Show(Widget, skip);

    protected override Tween? PlayHideAnimation(bool skip) => _slide.Hide(Widget, skip);
}

/// <summary>A window whose panel slides by its pivot, on an axis on which it does not stretch.</summary>
public sealed class SlideSceneActiveAnimation(Vector2 shownPivot, Vector2 hiddenPivot) : SceneActiveAnimation
{
    private readonly Slide _slide = new(shownPivot, hiddenPivot);

    protected override Tween? PlayShowAnimation(bool skip) => _slide.Show(Widget, skip);

    protected override Tween? PlayHideAnimation(bool skip) => _slide.Hide(Widget, skip);
}

internal readonly record struct Slide(Vector2 ShownPivot, Vector2 HiddenPivot)
{
    private const float ShowDuration = 0.2f;
    private const float HideDuration = 0.15f;

    public Tween? Show(Widget widget, bool skip)
    {
        (widget.Pivot, widget.IsFrozen) = (skip ? ShownPivot : HiddenPivot, false);
        return skip ? null : widget.PivotTo(ShownPivot, ShowDuration);
    }

    public Tween? Hide(Widget widget, bool skip)
    {
        if (skip)
            return null;

        (widget.Pivot, widget.IsFrozen) = (ShownPivot, true);
        return widget.PivotTo(HiddenPivot, HideDuration);
    }
}
