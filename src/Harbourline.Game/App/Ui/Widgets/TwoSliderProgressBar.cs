namespace Harbourline.App.Ui.Widgets;

/// <summary>Two amounts of one total, the top one drawn over the bottom one. The percentages may pass 100.</summary>
public sealed class TwoSliderProgressBar(Slider bottomSlider, Slider topSlider, Label bottomProgressText, Label topProgressText)
    : Component
{
    public void SetAmounts(int bottomAmount, int topAmount, int outOf)
    {
        Show(bottomSlider, bottomProgressText, AbstractProgressBar.CalculatePercent(bottomAmount, outOf));
        Show(topSlider, topProgressText, AbstractProgressBar.CalculatePercent(topAmount, outOf));

        // Equal amounts are one bar, with one number.
        bottomSlider.Active = bottomProgressText.Active = bottomAmount != topAmount;
    }

    private static void Show(Slider slider, Label text, float percent) =>
        (slider.Value, text.Text) = (percent, TextFormatter.FormatPercent(percent));
}
