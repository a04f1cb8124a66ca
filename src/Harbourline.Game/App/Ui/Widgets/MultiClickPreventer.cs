namespace Harbourline.App.Ui.Widgets;

/// <summary>
/// Makes its button deaf for a moment after each tap. The taps in that moment do not fall through to the map either.
/// </summary>
public sealed class MultiClickPreventer : Component
{
    public const float MultiClickPreventionDuration = 0.3f;

    private Button Button => (Button)Node;

    protected override void OnCreate() => Button.Clicked += () => Run(PreventMultipleClicks());

    private async Flow PreventMultipleClicks()
    {
        Button.IsFrozen = true;
        await Delay(MultiClickPreventionDuration);
        Button.IsFrozen = false;
    }
}
