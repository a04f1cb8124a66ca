/*
 * Lists the goods a city sells, one tile per offer with its amount, name and unit price. The list
 * view passes each Data to a tile's Setup, which needs the localisation from Construct. The tiles
 * subscribe to nothing, so they change only when the list is set up again.
 */
using Harbourline.App.Localisation;
using Harbourline.App.Ui.Lists;
using Harbourline.App.Ui.Texts;
using Harbourline.Economy.Goods;
using Harbourline.Presentation.Common;

namespace Harbourline.Presentation.Cities;

public sealed class GoodsForSaleView(Widget container, Func<Widget> itemTemplate)
    : ItemsView<GoodForSaleItemView.Data>(container, itemTemplate);

public sealed class GoodForSaleItemView(Button button, GoodSimpleView goodView, Label amount, Label name, Label price)
    : ItemView<GoodForSaleItemView.Data>(button)
{
    private ILocalisationService _localisation = null!;

    public void Construct(ILocalisationService localisation) => _localisation = localisation;

    public override void Setup(Data model)
    {
        base.Setup(model);
        SetCallback(model.onClick);
        goodView.Setup(model.good.goods.goodsType);
        amount.Text = $"x{model.good.goods.amount}";
        name.SetText(_localisation, _localisation.NameOf(model.good.goods.goodsType));
        // N0 groups the digits as the current culture does: 12500 reads 12,500 in English.
        price.Text = $"{model.good.pricePerUnit:N0}<sprite=0>";
    }

    public sealed record Data(PricedGood good, Action onClick);
}
