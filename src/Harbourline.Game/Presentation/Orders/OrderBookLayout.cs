/*
 * Assembles the order book window from an orders page with an empty column of rows, a tasks page
 * made elsewhere, and a tab strip. The view fills the column when its controller is constructed.
 */
using Harbourline.App.Ui.Tabs;
using Harbourline.App.Ui.Theming;

namespace Harbourline.Presentation.Orders;

internal static class OrderBookLayout
{
    private const float TabsWidth = 1040;

    /// <param name="tasks">The page of the other tab, which a higher floor makes.</param>
    public static Node Build(Kit kit, Widget tasks)
    {
        var orders = kit.BookPage(
            kit.Column(KitBooks.RowGap).Named("OrderRows").As(out var rows),
            kit.AdviceUnder(rows, "BOOK_MORE_ORDERS"));
        var strip = kit.Group(kit.Tabs(out var tabs).At(Anchor.Bottom).FillWidth()).Sized(width: TabsWidth).FillHeight();
        // The view gets factories instead of widgets, because it needs a fresh grid for each pair
        // of orders and a fresh card for each order.
        var view = new OrderBookView(rows, kit.BookGrid, () => Card(kit));
        return kit.Window("icons/orders", kit.Title("BOOK_TITLE"), kit.Group(orders, tasks.Inactive()), strip)
            .With(view, new OrderBookController(view), new OrderBookTabs(tabs, orders, tasks));
    }

    private static Widget Card(Kit kit) => kit.OrderCard(totalSize: 45, out var card).With(new OrderElement(card));
}
