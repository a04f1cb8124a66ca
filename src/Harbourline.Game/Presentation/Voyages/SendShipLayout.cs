using Harbourline.App.Ui.Animations;
using Harbourline.App.Ui.Theming;
using Harbourline.App.Ui.Widgets;
using Harbourline.Presentation.Ports;
using Harbourline.World.Settlements;

namespace Harbourline.Presentation.Voyages;

/// <summary>The destinations down the left and the voyage along the foot. The rest of the screen is left to the map.</summary>
public static class SendShipLayout
{
    private const float ActionWidth = 330;
    private const float ListWidth = 372;

    public static Node Build(Kit kit, out SendShipUI window) =>
        new Canvas(Layers.Settlement)
            .Holding(
                Destinations(kit, out var destinations).At(Anchor.TopLeft, Theme.Gap, -Theme.Gap),
                kit.BottomBar(kit.Row(20,
                        kit.Group(kit.ShipInfoView(out var shipInfo)).Padded(8, 0).Sized(width: 500),
                        kit.UprightDivider(),
                        Journey(kit, out var travel),
                        kit.UprightDivider(),
                        Target(kit, out var target).FillHeight().Growing()))
                    .Holding(kit.ShipCard(out var shipCard).Sized(ListWidth, 108).Above(Anchor.TopLeft)).As(out var bar))
            .With(new PopUpSceneActiveAnimation(bar))
            .With(new RouteFraming(), out var framing)
            .With(window = new SendShipUI(
                new(shipCard, shipInfo, travel, framing), target, destinations, port => Destination(kit, port)));

    private static Widget Destinations(Kit kit, out Stack list) =>
        kit.Panel(kit.Column(0,
                kit.Header("icons/globe", kit.Heading("SEND_TITLE")).Sized(height: 92),
                list = kit.Column(10).Padded(new Edges(14, 14, 14, 18)).FillWidth().Named("Destinations")).FillWidth())
            .Padded(0).Sized(width: ListWidth);

    private static Widget Destination(Kit kit, Port port) =>
        kit.Tile(
                kit.Card(kit.Row(Theme.SmallGap,
                    kit.Group(
                        kit.Picture(null, 72).As(out var emblem),
                        kit.Picture("icons/lock-closed", 44).Pinned(Anchor.BottomRight, -12, 16).As(out var padlock)),
                    kit.Column(-1,
                        kit.Text(null, 30, Theme.Navy).Aligned(Align.Start).FillWidth().As(out var name),
                        kit.Text(null, 24, Theme.Steel).Aligned(Align.Start).FillWidth().Named("Status").As(out var status))
                        .Growing()).Fill())
                    .Padded(12, 0).Fill(),
                kit.SelectionFrame().Inactive().As(out var frame))
            .Sized(height: 90).FillWidth().Named(port.GetName()).As(out var button)
            .With(new DestinationCard(port, new(button, emblem, name, status, padlock, frame)));

    private static Widget Journey(Kit kit, out TravelInfoDisplay travel) =>
        kit.Row(10,
                kit.Picture(null, 100).As(out var source),
                kit.Column(-4,
                    kit.Picture("icons/ship", 60),
                    kit.Picture("glyphs/arrow-right", 40).Colored(Theme.Cyan)),
                kit.Group(kit.Picture("emblems/unknown", 96).Faded(0.5f), kit.Picture(null, 100).As(out var target)))
            .Unmirrored().With(travel = new TravelInfoDisplay(source, target));

    private static Widget Target(Kit kit, out TargetParts parts)
    {
        var target = kit.Group(
            kit.Row(32,
                kit.Group(kit.HarborView(out var harbor).Inactive()).Growing(),
                kit.PrimaryButton("PORT_SEND", "glyphs/ship").Sized(ActionWidth, 116).Named("Send").Inactive()
                    .With(new HighlightableButton()).As(out var send),
                Notice(kit, "icons/warning", "SEND_PORT_AT_CAPACITY", Theme.Crimson).Sized(ActionWidth, 116).Named("PortFull")
                    .As(out var warning)).Unmirrored().Padded(new Edges(Right: 14)).Fill(),
            Notice(kit, "icons/hand", "SEND_CHOOSE_PORT", Theme.Cyan).Fill().Named("ChoosePort").As(out var choose),
            Notice(kit, "icons/lock-closed", "SEND_NO_ROUTE", Theme.Crimson).Fill().Named("NoRoute").As(out var noRoute));
        parts = new(harbor, send, warning, choose, noRoute);
        return target;
    }

    private static Widget Notice(Kit kit, Sprite icon, string key, Color tint) =>
        new Box(tint.WithAlpha(0.12f), Theme.CardRadius) { Border = (tint.WithAlpha(0.5f), 3) }.Padded(20, 6).Inactive()
            .Holding(kit.Row(14, kit.Picture(icon, 68),
                kit.Text(key, 34, tint.Darker(0.35f)).Wrapping().AtMost(height: 100).Growing()));
}
