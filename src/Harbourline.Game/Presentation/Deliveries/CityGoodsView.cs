using Harbourline.App.Localisation;
using Harbourline.App.Ui.Lists;
using Harbourline.App.Ui.Texts;
using Harbourline.App.Ui.Theming;
using Harbourline.Presentation.Orders;

namespace Harbourline.Presentation.Deliveries;

public sealed class CityGoodsView(Widget container, Func<Widget> itemTemplate) : ItemsView<CityGoodModel>(container, itemTemplate)
{
    /// <summary>Keeps its items if it can: stock arrives several times a second, and a new item would lose a tap.</summary>
    public void Refresh(IReadOnlyList<CityGoodModel> lines)
    {
        if (lines.Count != Items.Count)
            Setup(lines);
        foreach (var (item, line) in Items.Zip(lines))
            item.Setup(line);
    }
}

/// <summary>One line of the deliver window. Its progress counts the goods that have been sent.</summary>
public sealed class OrderBookGoodView(Button button, OrderCard card, Widget selectedFrame, Label status)
    : ItemView<CityGoodModel>(button)
{
    private ILocalisationService _localisation = null!;

    /// <summary>The key that says what the port can do for a line, with a place for the amount.</summary>
    public static string StatusKey(CityGoodModel line) =>
        line.good.amount > 0 ? "DELIVER_READY" : line.LacksStock ? "DELIVER_NO_STOCK" : "DELIVER_ALL_SENT";

    public void Construct(ILocalisationService localisation) => _localisation = localisation;

    public override void Setup(CityGoodModel model)
    {
        base.Setup(model);
        SetCallback(() => model.callback?.Invoke(model));
        card.Show(model);
        selectedFrame.Active = model.isSelected;
        status.SetText(_localisation, _localisation.Get(StatusKey(model), model.good.amount));
        status.Color = model.LacksStock ? Theme.Crimson : Theme.Green.Darker(0.15f);
    }
}
