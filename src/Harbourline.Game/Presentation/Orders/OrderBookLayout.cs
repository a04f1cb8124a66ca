using Harbourline.App.Ui.Tabs;
using Harbourline.App.Ui.Theming;

namespace Harbourline.Presentation.Orders;

internal static class OrderBookLayout
{
    private const float PageHeight = 704;

    /// <param name="tasks">The page of the other tab, which a higher floor makes.</param>
    public static Node Build(Kit kit, Widget tasks)
    {
        var orders = kit.Well(kit.Column(0,
                kit.Scroll(kit.Column(Theme.Gap).Named("OrderRows").As(out var rows)).AtMost(height: PageHeight).FillWidth(),
                kit.Advice("guide/talk", "BOOK_MORE_ORDERS", tallest: 470).As(out var advice)).Fill())
            .Padded(0).Fill();
        var body = kit.Column(0,
            kit.Tabs(out var tabs).Padded(Theme.WideGap, 0),
            kit.Card(orders, tasks.Fill().Inactive()).Padded(22).FillWidth().Growing());
        var view = new OrderBookView(rows, () => kit.Grid(2, 828, 200), () => Card(kit));
        return kit.Window("icons/orders", kit.Title("BOOK_TITLE"), body)
            .With(view, new OrderBookController(view, advice), new OrderBookTabs(tabs, orders, tasks));
    }

    private static Widget Card(Kit kit) => kit.OrderCard(totalSize: 45, out var card).With(new OrderElement(card));
}
