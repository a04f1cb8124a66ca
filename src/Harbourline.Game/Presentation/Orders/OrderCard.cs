using Harbourline.App.Localisation;
using Harbourline.App.Ui.Texts;
using Harbourline.App.Ui.Widgets;
using Harbourline.Presentation.Common;

namespace Harbourline.Presentation.Orders;

/// <summary>What every picture of an order has: the goods and their amount, the city, and the reward.</summary>
public sealed record OrderSummary(GoodsTileParts Tile, Label GoodAmount, Image CityFlag, Label CityName, Label Reward)
{
    public void Show(ILocalisationService localisation, CityGoodModel model, Sprite background, Sprite badge)
    {
        Tile.Background.Sprite = background;
        Tile.ContainerIcon.Sprite = badge;
        Tile.Good.Sprite = model.goodVisuals.bigIcon;
        GoodAmount.Text = $"{model.orderRequiredAmount}x";
        CityFlag.Sprite = model.cityIcon;
        CityName.SetText(localisation, model.cityName);
        Reward.ShowReward(model.softCurrencyReward);
    }
}

/// <summary>An order with its progress, as the order book and the deliver window list it.</summary>
/// <param name="totalSize">The size of the ordered amount, which stands smaller behind the progress.</param>
public sealed class OrderCard(OrderSummary summary, Label goodName, Label progressText, Graphic progress, int totalSize)
    : Component
{
    private ILocalisationService _localisation = null!;

    public void Construct(ILocalisationService localisation) => _localisation = localisation;

    public void Show(CityGoodModel model)
    {
        var (done, required) = (model.orderDeliveredAmount, model.orderRequiredAmount);
        summary.Show(_localisation, model, model.containerVisuals.orderFrame, model.containerVisuals.cornerIconBig);
        goodName.SetText(_localisation, model.goodName);
        progressText.Text = $"{done} <color=#01A9D1><size={totalSize}>/{required}</size></color>";
        progress.FillAmount = AbstractProgressBar.CalculatePercent(done, required);
    }
}
