/*
 * Builds tweens that move a widget's or graphic's properties to an end value over a duration. Each
 * reads and writes through a pair of delegates and takes its end value when it is made. Alpha,
 * offset and pivot are plain properties that bypass Relayout, so animating them does not
 * invalidate the layout.
 */
using Harbourline.Engine.Maths;
using Harbourline.Engine.Tweening;

namespace Harbourline.Engine.Ui;

public static class WidgetTweens
{
    extension(Widget widget)
    {
        public Tween FadeTo(float alpha, float duration) =>
            widget.Animate(() => widget.Alpha, value => widget.Alpha = value, alpha, duration);

        public Tween OffsetTo(Vector2 offset, float duration) =>
            Slide(widget, () => widget.Offset, value => widget.Offset = value, offset, duration);

        public Tween PivotTo(Vector2 pivot, float duration) =>
            Slide(widget, () => widget.Pivot, value => widget.Pivot = value, pivot, duration);
    }

    public static Tween ColorTo(this Graphic graphic, Color color, float duration) =>
        new ValueTween<Color>(
                () => graphic.Color, value => graphic.Color = value, (start, t) => Color.Lerp(start, color, t), duration)
        { Target = graphic };

    public static Tween FillTo(this Graphic graphic, float amount, float duration) =>
        graphic.Animate(() => graphic.FillAmount, value => graphic.FillAmount = value, amount, duration);

    /// <summary>
    /// Vector2.Lerp does not clamp, so a t above 1 would carry the value past its end.
    /// </summary>
    private static ValueTween<Vector2> Slide(
        Widget widget, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        new(get, set, (start, t) => Vector2.Lerp(start, to, t), duration) { Target = widget };
}
