/*
 * Lists the active orders of a city, each with its goods, reward and progress. The list view gives
 * each tile its Data through Setup, which fills the tile and subscribes to the order; after that,
 * each delivery runs ShowProgress until another Setup or the tile's end unsubscribes it. Construct
 * must run before Setup, which needs the localisation for the name.
 */
using Harbourline.App.Localisation;
using Harbourline.App.Ui.Lists;
using Harbourline.App.Ui.Texts;
using Harbourline.App.Ui.Widgets;
using Harbourline.Economy.Goods;
using Harbourline.Market.Orders;
using Harbourline.Presentation.Common;

namespace Harbourline.Presentation.Cities;

public sealed class AvailableOrdersView(Widget container, Func<Widget> itemTemplate)
    : ItemsView<AvailableOrderItemView.Data>(container, itemTemplate);

/// <summary>One order of the city. It follows the goods as they arrive.</summary>
public sealed class AvailableOrderItemView(
    Button button, GoodSimpleView goodView, Label amount, Graphic progress, Label name, Label reward)
    : ItemView<AvailableOrderItemView.Data>(button)
{
    private ILocalisationService _localisation = null!;
    private ActiveOrder? _order;

    public void Construct(ILocalisationService localisation) => _localisation = localisation;

    public override void Setup(Data model)
    {
        base.Setup(model);
        SetCallback(model.onClick);
        // A tile can be given another order, and deliveries to the former one must no longer reach
        // it.
        _order?.OnDeliveredGoods -= ShowProgress;
        _order = model.activeOrder;
        _order.OnDeliveredGoods += ShowProgress;
        goodView.Setup(_order.order.goods);
        name.SetText(_localisation, _localisation.NameOf(_order.order.goods));
        reward.ShowReward(_order.order.softCurrencyReward);
        ShowProgress();
    }

    protected override void OnDestroy() => _order?.OnDeliveredGoods -= ShowProgress;

    private void ShowProgress()
    {
        // Read anew from the order each time: 3 of 10 delivered shows as 3/10.
        var (delivered, required) = (_order!.amountDelivered, _order.order.requiredAmount);
        amount.Text = $"{delivered}/{required}";
        progress.FillAmount = AbstractProgressBar.CalculatePercent(delivered, required);
    }

    public sealed record Data(ActiveOrder activeOrder, Action onClick);
}
