using Harbourline.Market.Orders;

namespace Harbourline.Presentation.Orders;

/// <summary>Lists the orders of all cities as they are when the book is opened.</summary>
/// <param name="advice">Takes the room that a short list leaves.</param>
public sealed class OrderBookController(OrderBookView orderBookView, Widget advice) : Component
{
    private const int MostRowsWithAdvice = 2;

    public void Construct(IOrderService orderService)
    {
        orderBookView.Setup(orderService.GetAllActiveOrders().Values.SelectMany(ofCity => ofCity));
        advice.Active = orderBookView.RowCount <= MostRowsWithAdvice;
        advice.StartUnder(orderBookView.RowCount);
    }
}
