/*
 * Asks NextStepAdvisor for the current step several times a second and shows it as a hint text and
 * as button styles. Construct has to supply the services before Start launches the refresh
 * routine. Each round reads the port and the loaded flag from the controller, so a change there
 * shows at the next round without any signal.
 */
using Harbourline.App.Localisation;
using Harbourline.App.Ui.Texts;
using Harbourline.App.Ui.Theming;

namespace Harbourline.Presentation.Ports;

/// <summary>Says what to do next, and makes the button that does it the main one.</summary>
public sealed class NextStepView(
    SelectedPortController controller, Label hint, ThickButton cargo, ThickButton deliver, ThickButton send) : Component
{
    // Trucks, orders, transfers and the selection all change the answer, so it is simply asked for again.
    private const float RefreshInterval = 0.15f;

    private NextStepAdvisor _advisor = null!;
    private ILocalisationService _localisation = null!;

    /// <summary>
    /// Reads Buy, the enum's zero value, until the first refresh has run.
    /// </summary>
    public NextStep Step { get; private set; }

    public void Construct(NextStepAdvisor advisor, ILocalisationService localisation) =>
        (_advisor, _localisation) = (advisor, localisation);

    protected override void Start() => StartRoutine(Refresh());

    private static string KeyOf(NextStep step) => step switch
    {
        NextStep.Load => "PORT_HINT_LOAD",
        NextStep.Wait => "PORT_HINT_WAIT",
        NextStep.Sail => "PORT_HINT_SAIL",
        NextStep.Unload => "PORT_HINT_UNLOAD",
        NextStep.Deliver => "PORT_HINT_DELIVER",
        NextStep.ChooseShip => "PORT_HINT_CHOOSE_SHIP",
        NextStep.ChooseOtherShip => "PORT_HINT_OTHER_SHIP",
        NextStep.FetchShip => "PORT_HINT_FETCH_SHIP",
        _ => "PORT_HINT_BUY",
    };

    private static void Emphasise(ThickButton button, bool isMain) =>
        button.Style = isMain ? ButtonStyle.Primary : ButtonStyle.Secondary;

    private IEnumerable<Wait> Refresh()
    {
        while (true)
        {
            // StepAt calls into the port at once, so the controller's Start must have set it by
            // now.
            Step = _advisor.StepAt(controller.GetPort(), controller.IsSelectedShipLoaded);
            hint.SetText(_localisation, _localisation.Get(KeyOf(Step)));
            // Loading and unloading share the cargo button. Each step makes at most one of the
            // three buttons primary; for Wait, Buy and the steps about choosing or fetching a
            // ship, all three stay secondary.
            Emphasise(cargo, Step is NextStep.Load or NextStep.Unload);
            Emphasise(deliver, Step == NextStep.Deliver);
            Emphasise(send, Step == NextStep.Sail);
            yield return Wait.Seconds(RefreshInterval);
        }
    }
}
