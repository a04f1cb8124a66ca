/*
 * Assembles the widget tree of the port screen and wires its components together. Build lays the
 * ship's side and the port's side along the bottom bar, with the ship cards and the hint above it.
 * The helper methods return a widget and pass the parts that change later out through out
 * parameters. Those parts go into SelectedPortController, and the controller with three of the
 * buttons goes into NextStepView.
 */
using Harbourline.App.Ui.Animations;
using Harbourline.App.Ui.Theming;
using Harbourline.App.Ui.Widgets;
using Harbourline.Presentation.Upgrades;

namespace Harbourline.Presentation.Ports;

/// <summary>The panels keep their sides in every language: the berths in the picture behind them cannot change theirs.</summary>
public static class PortLayout
{
    private const float PanelGap = 14;

    /// <summary>
    /// The chain runs from left to right, so the out variables of Holding are filled before With
    /// uses them. The controller has to be created before the NextStepView that takes it.
    /// </summary>
    public static Node Build(Kit kit, out SelectedPortController controller) =>
        new Canvas(Layers.Settlement)
            .Holding(
                HarbourLayout.Build(kit, out var harbour),
                kit.BottomBar(kit.Row(PanelGap,
                        kit.Group(
                            Vacancy(kit, "PORT_NO_SHIP").Named("NoShip").As(out var noShip),
                            Vacancy(kit, "PORT_NO_SELECTION").Named("NoSelection").As(out var noSelection),
                            ShipPanel(kit, out var shipPanel)).FillHeight().Growing(),
                        kit.UprightDivider(),
                        kit.Group(PortPanel(kit, out var portPanel)).FillHeight().Growing()))
                    .Holding(
                        ShipCards(kit, out var cards).Above(Anchor.TopLeft),
                        kit.Hint(out var hint).Above(Anchor.TopRight)))
            .With(controller = new SelectedPortController(harbour, new(cards, noShip, noSelection), shipPanel, portPanel))
            .With(new NextStepView(controller, hint, portPanel.Cargo, portPanel.Deliver, shipPanel.Send));

    /// <summary>
    /// Starts inactive; the controller's SelectAndShowShip decides which notice appears.
    /// </summary>
    private static Widget Vacancy(Kit kit, string key) =>
        kit.Well(kit.Row(20,
                kit.Picture("glyphs/anchor", 64).Colored(Theme.Steel),
                kit.Strong(key).Colored(Theme.Steel.Darker(0.15f))))
            .Fill().Inactive();

    /// <summary>
    /// As fills list before With hands it to the view. The template is a function because each
    /// docked ship needs a card of its own.
    /// </summary>
    private static Widget ShipCards(Kit kit, out ShipCardsView cards) =>
        kit.Column(16).Named("ShipCards").As(out var list).With(cards = new ShipCardsView(list, () => kit.ShipCard(out _)));

    private static Widget ShipPanel(Kit kit, out ShipPanelParts parts)
    {
        // Send and Loading take turns in the same place: Loading starts hidden, can't be pressed,
        // and is swapped in by the controller's UpdateSendButton. Both upgrade buttons go to
        // ShipUpgradesUnlocker.
        var panel = Panel(kit,
                kit.Group(kit.ShipInfoView(out var info)).Padded(8, 0).Growing(),
                Action(kit, "REFUEL", "icons/fuel").Named("Refuel").Inactive().As(out var refuel),
                Action(kit, "PORT_UPGRADE", "icons/upgrade-arrow").Named("Upgrade").As(out var upgrade),
                LockedUpgrade(kit, out var lockedText).Named("UpgradeLocked").Inactive().As(out var lockedUpgrade),
                Action(kit, "PORT_SEND", "quests/send").Named("Send").With(new HighlightableButton()).As(out var send),
                Action(kit, "PORT_LOADING", "icons/crane").Named("Loading").Set(it => it.Interactable = false)
                    .Inactive().As(out var loading))
            .Named("ShipPanel").With(new PopUpActiveAnimation(), out var animation)
            .With(new ShipUpgradesUnlocker(upgrade, lockedUpgrade, lockedText));
        parts = new(animation, info, refuel, upgrade, send, loading);
        return panel;
    }

    private static Widget PortPanel(Kit kit, out PortPanelParts parts)
    {
        // The buttons come first here and last in the ship's panel, so both groups lie next to the
        // divider.
        var panel = Panel(kit,
            Action(kit, "PORT_CARGO", "icons/containers").Named("Cargo").As(out var cargo),
            Action(kit, "PORT_DELIVER", "icons/truck").Named("Deliver").As(out var deliver),
            kit.Group(kit.HarborView(out var harbor)).Padded(6, 0).Growing());
        parts = new(harbor, cargo, deliver);
        return panel;
    }

    /// <summary>
    /// The assignment inside the argument list fills the out parameter while the label is being
    /// placed. The label has no key of its own; PortPanel's neighbour ShipPanel passes it on to
    /// ShipUpgradesUnlocker.
    /// </summary>
    private static ThickButton LockedUpgrade(Kit kit, out Label text) =>
        kit.ThickButton(
                ButtonStyle.Secondary,
                kit.Column(-2, kit.Picture("icons/lock-closed", 46), text = kit.Text(null, 24, Theme.Navy).Sized(148, 68)))
            .Sized(width: 164).FillHeight().Set(it => it.Interactable = false);

    private static Stack Panel(Kit kit, params IEnumerable<Widget> items) => kit.Row(PanelGap, items).Unmirrored().Fill();

    /// <summary>
    /// Starts as Secondary; NextStepView later raises Cargo, Deliver or Send to Primary when its
    /// step is due.
    /// </summary>
    private static ThickButton Action(Kit kit, string key, Sprite icon) =>
        kit.ThickButton(ButtonStyle.Secondary,
                kit.Column(-4, kit.Picture(icon, 76), kit.Text(key, 28, Theme.Navy).Sized(148, 42)))
            .Sized(width: 164).FillHeight();
}
