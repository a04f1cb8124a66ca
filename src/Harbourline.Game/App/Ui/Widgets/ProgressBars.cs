/*
 * Shows an amount as a filled bar and a percentage label, either at once or gliding toward the
 * next unit. The base class does the arithmetic and owns the running motion, while subclasses say
 * where the fill is stored.
 */
namespace Harbourline.App.Ui.Widgets;

/// <summary>A bar with its percentage.</summary>
public abstract class AbstractProgressBar(Label progressText) : Component
{
    private Tween? _motion;

    protected abstract float Fill { get; set; }

    public static float CalculatePercent(int amount, int outOf) => outOf == 0 ? 0 : (float)amount / outOf;

    /// <summary>With a duration, the bar moves on toward the next unit in that time.</summary>
    public void SetAmounts(int amount, int outOf, float duration)
    {
        // An earlier motion would go on overwriting the new values.
        _motion?.Kill();
        var percent = CalculatePercent(amount, outOf);
        if (amount == 0 || duration == 0)
        {
            ShowPercent(Fill = percent);
            return;
        }

        // For 3 of 10 the goal is 0.4; at 10 of 10 the cap keeps it at 1. The label counts from
        // the exact share, the bar from its present fill.
        var next = CalculatePercent(Math.Min(amount + 1, outOf), outOf);
        _motion = Play(new Sequence()
            .Append(Node.Animate(() => Fill, value => Fill = value, next, duration).Eased(Ease.Linear))
            .Join(Tweens.Number(percent, next, duration, ShowPercent).Eased(Ease.Linear)));
    }

    private void ShowPercent(float percent) => progressText.Text = TextFormatter.FormatPercent(percent);
}

public sealed class ProgressBar(Graphic fill, Label progressText) : AbstractProgressBar(progressText)
{
    protected override float Fill { get => fill.FillAmount; set => fill.FillAmount = value; }
}

public sealed class SliderProgressBar(Slider slider, Label progressText) : AbstractProgressBar(progressText)
{
    protected override float Fill { get => slider.Value; set => slider.Value = value; }
}
