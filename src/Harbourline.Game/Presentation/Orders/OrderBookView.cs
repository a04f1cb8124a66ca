using Harbourline.App.Ui.Lists;
using Harbourline.Market.Orders;

namespace Harbourline.Presentation.Orders;

/// <summary>Two cards to a row, whichever cities they come from.</summary>
public sealed class OrderBookView(Widget container, Func<Widget> rowTemplate, Func<Widget> cardTemplate) : ListView(container)
{
    public void Setup(IEnumerable<ActiveOrder> orders)
    {
        Clear();
        foreach (var pair in orders.Chunk(2))
        {
            var row = Container.Add(rowTemplate());
            foreach (var order in pair)
                row.Add(cardTemplate()).Find<OrderElement>()!.Setup(order);
        }
    }
}

/// <summary>One card of the book. Its progress counts the goods that have arrived.</summary>
public sealed class OrderElement(OrderCard card) : Component
{
    private CityGoodModelFactory _models = null!;

    public void Construct(CityGoodModelFactory models) => _models = models;

    public void Setup(ActiveOrder order) =>
        card.Show(_models.Create(order.order) with { orderDeliveredAmount = order.amountDelivered });
}
