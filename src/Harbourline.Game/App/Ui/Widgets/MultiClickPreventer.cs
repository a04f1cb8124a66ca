namespace Harbourline.App.Ui.Widgets;

/// <summary>Makes its button deaf for a moment after each tap. The taps in that moment do not fall through to the map either.</summary>
/// <param name="guarded">What is made deaf, when that is more than the button: whatever may take its place.</param>
public sealed class MultiClickPreventer(Widget? guarded = null) : Component
{
    public const float MultiClickPreventionDuration = 0.3f;

    private Button Button => (Button)Node;

    protected override void OnCreate() => Button.Clicked += () => Run(PreventMultipleClicks());

    private async Flow PreventMultipleClicks()
    {
        var target = guarded ?? Button;
        target.IsFrozen = true;
        await Delay(MultiClickPreventionDuration);
        target.IsFrozen = false;
    }
}
