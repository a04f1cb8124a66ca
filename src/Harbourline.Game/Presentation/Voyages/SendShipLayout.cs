/*
 * Builds the canvas of the window for sending a ship: the list of ports at the top left, and along
 * the bottom the ship, its journey and the target. Helper methods make each region and hand the
 * changing widgets back through out arguments, which Build passes to SendShipUI. The list starts
 * empty, because the window makes its rows later through the template that it is given. Panels,
 * prompts and the warning start inactive, and SendShipUI switches them on.
 */
using Harbourline.App.Ui.Animations;
using Harbourline.App.Ui.Theming;
using Harbourline.App.Ui.Widgets;
using Harbourline.Presentation.Ports;
using Harbourline.World.Settlements;

namespace Harbourline.Presentation.Voyages;

/// <summary>The destinations, the ship and the target, each in its corner. The rest of the screen is left to the map.</summary>
public static class SendShipLayout
{
    /// <summary>
    /// Shared by the send button and the warning, which take turns in the same row, so the panel
    /// keeps its width when one replaces the other.
    /// </summary>
    private const float ActionWidth = 270;
    private const float ListWidth = 320;
    /// <summary>
    /// Used for the bottom row and for the panels in it, so that they stay equally high.
    /// </summary>
    private const float FootHeight = 140;

    /// <summary>
    /// The order of the chain matters: foot is caught while the canvas is filled and then given to
    /// the animation, and framing must exist before the window that drives it. The lambda keeps
    /// kit, so that Destination can still build rows when SendShipUI asks for them.
    /// </summary>
    public static Node Build(Kit kit, out SendShipUI window) =>
        new Canvas(Layers.Settlement)
            .Holding(
                Destinations(kit, out var destinations).At(Anchor.TopLeft, Theme.Gap, -Theme.Gap),
                kit.Row(Theme.Gap,
                        FootPanel(kit, kit.Row(16,
                            kit.SmallShipCard(out var shipCard),
                            kit.Group(kit.ShipInfoView(out var shipInfo, showsNumber: false)).Sized(width: 430),
                            kit.UprightDivider(),
                            Journey(kit, out var travel))),
                        Target(kit, out var target).FillHeight().Growing())
                    .Unmirrored().At(Anchor.Bottom, 0, Theme.Gap).Sized(height: FootHeight).FillWidth(Theme.Gap).As(out var foot))
            .With(new PopUpSceneActiveAnimation(foot))
            .With(new RouteFraming(), out var framing)
            .With(window = new SendShipUI(
                new(shipCard, shipInfo, travel, framing), target, destinations, port => Destination(kit, port)));

    private static Box FootPanel(Kit kit, Stack row) =>
        kit.Panel(row.Unmirrored().FillHeight()).Padded(18, 14).Sized(height: FootHeight);

    /// <summary>
    /// Returns the whole panel but hands out only the inner column, so that filling the list leaves
    /// the header alone.
    /// </summary>
    private static Widget Destinations(Kit kit, out Stack list) =>
        kit.Panel(kit.Column(0,
                kit.Header(null, kit.Heading("SEND_TITLE")).Sized(height: 76),
                list = kit.Column(8).Padded(new Edges(12, 10, 12, 16)).FillWidth().Named("Destinations")).FillWidth())
            .Padded(0).Sized(width: ListWidth);

    // A locked port cannot be chosen, so it takes one low line and no card.
    private static Widget Destination(Kit kit, Port port)
    {
        // Read once while the row is built. It sets the row's height, 78 for an open port and 42
        // for a locked one, as well as the sizes of emblem and name, so a port unlocked later
        // needs a new row.
        var isOpen = port.IsUnlocked();
        var row = kit.Row(10,
            kit.Picture(null, isOpen ? 62 : 40).As(out var emblem),
            kit.Column(-4,
                kit.Text(null, isOpen ? 30 : Theme.SmallSize, isOpen ? Theme.Navy : Theme.Steel)
                    .Aligned(Align.Start).FillWidth().As(out var name),
                kit.Text(null, 24, Theme.Steel).Aligned(Align.Start).FillWidth().Named("Status").As(out var status)).Growing(),
            kit.Picture("icons/lock-closed", 32).As(out var padlock)).Fill();
        // The button is the tile itself, caught before With so that DestinationCard can subscribe
        // to its clicks. The frame starts inactive and waits for the card to see its port
        // selected.
        return kit.Tile(
                (isOpen ? kit.Card(row) : kit.Group(row)).Padded(10, 0).Fill(),
                kit.SelectionFrame().Inactive().As(out var frame))
            .Sized(height: isOpen ? 78 : 42).FillWidth().Named(port.GetName()).As(out var button)
            .With(new DestinationCard(port, new(button, emblem, name, status, padlock, frame)));
    }

    /// <summary>
    /// The unknown emblem is never switched off. The target picture shares its group and is
    /// slightly larger, 84 against 80, so it takes the emblem's place once TravelInfoDisplay makes
    /// it active.
    /// </summary>
    private static Widget Journey(Kit kit, out TravelInfoDisplay travel) =>
        kit.Row(6,
                kit.Picture(null, 84).As(out var source),
                kit.Picture("glyphs/arrow-right", 40).Colored(Theme.Cyan),
                kit.Group(kit.Picture("emblems/unknown", 80).Faded(0.5f), kit.Picture(null, 84).As(out var target)))
            .Unmirrored().With(travel = new TravelInfoDisplay(source, target));

    /// <summary>
    /// The panel and the two prompts share one group and start inactive. ShowDestinations turns on
    /// one prompt, and OnTargetSelected replaces the prompt to choose with the panel.
    /// </summary>
    private static Widget Target(Kit kit, out TargetParts parts)
    {
        var target = kit.Group(
            FootPanel(kit, kit.Row(Theme.Gap,
                    kit.Group(kit.HarborView(out var harbor)).Sized(width: 600),
                    kit.PrimaryButton("PORT_SEND", "glyphs/ship").Sized(ActionWidth, 108).Named("Send").Inactive()
                        .With(new HighlightableButton()).As(out var send),
                    FullWarning(kit).Named("PortFull").As(out var warning)))
                .At(Anchor.Right).Inactive().As(out var panel),
            Prompt(kit, "icons/hand", "SEND_CHOOSE_PORT", Theme.Navy).Named("ChoosePort").As(out var choose),
            Prompt(kit, "icons/lock-closed", "SEND_NO_ROUTE", Theme.Crimson).Named("NoRoute").As(out var noRoute));
        // The last three arguments are all taken as Widget, so swapping two of them would still
        // compile and would show the wrong message.
        parts = new(panel, harbor, send, warning, choose, noRoute);
        return target;
    }

    /// <summary>
    /// The icon, text and color are fixed here, so the window only has to switch a prompt on or
    /// off.
    /// </summary>
    private static Widget Prompt(Kit kit, Sprite icon, string key, Color color) =>
        kit.Pill(color, kit.Picture(icon, 56), kit.Text(key, Theme.BodySize, Color.White)).Padded(28, 10)
            .At(Anchor.BottomRight).Inactive();

    private static Widget FullWarning(Kit kit) =>
        new Box(Theme.Crimson.Lighter(0.88f), Theme.CardRadius) { Border = (Theme.Crimson.Lighter(0.5f), 3) }
            .Sized(ActionWidth, 108).Padded(14, 6).Inactive()
            .Holding(kit.Row(10,
                kit.Picture("icons/warning", 56),
                kit.Text("SEND_PORT_AT_CAPACITY", 28, Theme.Crimson.Darker(0.35f)).Wrapping().AtMost(height: 96).Growing()));
}
