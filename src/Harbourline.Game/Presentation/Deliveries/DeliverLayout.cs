/*
 * Builds the widget tree of the deliver window and attaches its behaviour. Build puts the order
 * list on the left and the goods panel on the right, and gathers the widgets that change into the
 * DeliverParts that drive the controller. Line makes one row of the list whenever CityGoodsView
 * needs a new item; the other helpers make pieces of the panel.
 */
using Harbourline.App.Services.Haptics;
using Harbourline.App.Ui.Theming;
using Harbourline.App.Ui.Widgets;
using Harbourline.Presentation.Common;
using Harbourline.Presentation.Orders;
using Harbourline.Presentation.Ports;

namespace Harbourline.Presentation.Deliveries;

internal static class DeliverLayout
{
    /// <summary>
    /// Shared by the amount chooser and the hint that takes its place, so that swapping them leaves
    /// the rest of the panel where it is.
    /// </summary>
    private const float ChooserHeight = 210;

    public static Node Build(Kit kit)
    {
        // Created ahead of the column because three things need the same list: the filler that
        // holds the advice, the scroll area and the view that adds the items.
        var list = kit.Column(18).Named("Lines");
        var orders = kit.Column(Theme.SmallGap,
            kit.Card(kit.HarborView(out var harbor)).Padded(Theme.Gap, Theme.SmallGap).FillWidth(),
            kit.Well(
                    new Filler(list, least: 200).Fill().Padded(new Edges(Top: 32))
                        .Holding(kit.Advice("guide/talk", "DELIVER_ADVICE", tallest: 340, 28)),
                    kit.Scroll(list).Fill().With(new CityGoodsView(list, () => Line(kit)), out var lines))
                .Padded(0).FillWidth().Growing());
        var journey = kit.Row(Theme.SmallGap,
            kit.GoodsTile(220, hasAmount: false, out var tile),
            kit.Picture("glyphs/arrow-right", 80).Colored(Theme.Sea).Mirrored().Growing(),
            kit.Destination(out var flag, out var city));
        // The chooser and the hint are both in the column; the controller activates one of them,
        // depending on whether the selected line lacks stock.
        var panel = kit.Column(Theme.Gap,
            kit.Banner(Theme.Cyan.Lighter(0.3f), height: null, journey.FillWidth(Theme.WideGap)).Growing(),
            kit.Well(kit.AmountChooser(out var chooser)).Sized(height: ChooserHeight).FillWidth().As(out var amount),
            NoStockHint(kit).As(out var noStock),
            kit.Row(Theme.Gap,
                Figure(kit, "icons/truck", "DELIVER_TRUCKS", out var trucks),
                Figure(kit, "icons/clock", "DELIVER_TIME", out var time)).FillWidth(),
            kit.PrimaryButton(null, "glyphs/truck").FillWidth().Named("Confirm")
                .With(new HighlightableButton(), out var highlight).As(out var confirm));
        // GoodPanel sits on the card but works on the chooser, tile and truck label made above, so
        // those must be built first.
        var choice = kit.Row(Theme.Gap,
            orders.FillHeight().Growing(),
            kit.Card(panel.Fill()).Sized(width: 720).FillHeight()
                .With(new GoodPanel(chooser, tile, trucks), out var goods));

        var none = kit.Seaside("guide/shrug", "DELIVER_NO_ORDERS").Named("NoOrders");
        // Both share one space: the controller shows the choice while a line is selected, and the
        // notice when there is none.
        var body = kit.Group(choice.Fill(), none);
        var count = kit.Pill(Theme.Navy.Darker(0.3f),
            kit.Picture("icons/orders", 56),
            kit.Strong("ORDERS").Colored(Theme.Mist),
            kit.Heading().Colored(Color.White).As(out var number));
        // The parts go by position and several share a type, such as number, city and time, so two
        // swapped labels would still compile.
        return kit.Window("icons/truck", kit.Title("DELIVER_TITLE"), body, count).With(new DeliverGoodsController(new(
            harbor, choice, none, number, lines, goods, amount, noStock, flag, city, time.Named("Time"), confirm, highlight)));
    }

    private static Widget Line(Kit kit)
    {
        // Handed to the order card, which gives it a place, and to OrderBookGoodView, which writes
        // its text and colour.
        var status = kit.Text(null, Theme.SmallSize, Theme.Navy).Aligned(Align.End).Growing();
        var frame = kit.SelectionFrame().Named("Selected");
        return kit.Tile(kit.OrderCard(totalSize: 60, out var card, status).Fill(), frame)
            .Sized(height: 212).FillWidth().Vibrating(HapticEventType.SELECT).As(out var button)
            .With(new OrderBookGoodView(button, card, frame, status));
    }

    private static Widget NoStockHint(Kit kit) =>
        kit.Well(kit.Row(Theme.Gap,
                kit.Picture("icons/ship", 130),
                kit.Paragraph("DELIVER_NO_STOCK_HINT").Aligned(Align.Start).Growing()).Fill())
            .Sized(height: ChooserHeight).FillWidth();

    private static Widget Figure(Kit kit, Sprite icon, string key, out Label value) =>
        kit.Row(16, kit.Picture(icon, 88), kit.Column(-8, kit.Caption(key), value = kit.Heading()).Aligned(Align.Start))
            .Justified(Align.Centre).Growing();
}
