using Harbourline.App.Ui.Theming;

namespace Harbourline.Presentation.Orders;

internal static class OrderBookLayout
{
    /// <param name="tasks">The page of the other tab, which a higher floor makes.</param>
    public static Node Build(Kit kit, Widget tasks)
    {
        var orders = kit.Well(
                Advice(kit).At(Anchor.Bottom).As(out var advice),
                kit.Scroll(kit.Column(Theme.Gap).Named("OrderRows").As(out var rows)).Fill())
            .Padded(0).Fill();
        var body = kit.Column(0,
            kit.Tabs(out var tabs).Padded(Theme.WideGap, 0),
            kit.Card(orders, tasks.Fill().Inactive()).Padded(22).FillWidth().Growing());
        var view = new OrderBookView(rows, () => kit.Grid(2, 828, 200), () => Card(kit));
        return kit.Window("icons/orders", kit.Title("BOOK_TITLE"), body)
            .With(view, new OrderBookController(view, advice), new OrderBookTabs(tabs, orders, tasks));
    }

    private static Widget Card(Kit kit) => kit.OrderCard(totalSize: 45, out var card).With(new OrderElement(card));

    private static Widget Advice(Kit kit) =>
        kit.Row(Theme.Gap, kit.Picture("guide/talk", 180, 250), kit.Card(kit.Paragraph("BOOK_MORE_ORDERS")).Sized(width: 760));
}
