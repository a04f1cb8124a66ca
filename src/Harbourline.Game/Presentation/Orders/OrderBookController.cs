using Harbourline.Market.Orders;

namespace Harbourline.Presentation.Orders;

/// <summary>Lists the orders of all cities as they are when the book is opened.</summary>
public sealed class OrderBookController(OrderBookView orderBookView) : Component
{
    public void Construct(IOrderService orderService) =>
        orderBookView.Setup(orderService.GetAllActiveOrders().Values.SelectMany(ofCity => ofCity));
}
