using Harbourline.App.Localisation;
using Harbourline.App.Ui.Texts;
using Harbourline.App.Ui.Theming;
using Harbourline.App.Ui.Widgets;
using Harbourline.Presentation.Common;

namespace Harbourline.Presentation.Orders;

/// <summary>What every picture of an order has: the goods and their amount, the city, and the reward.</summary>
public sealed record OrderSummary(GoodsTileParts Tile, Label GoodAmount, Image CityFlag, Label CityName, Label Reward)
{
    public void Show(ILocalisationService localisation, CityGoodModel model, Sprite background, Sprite badge)
    {
        (Tile.Background.Sprite, Tile.ContainerIcon.Sprite, Tile.Good.Sprite) = (background, badge, model.goodVisuals.bigIcon);
        GoodAmount.Text = $"{model.orderRequiredAmount}x";
        CityFlag.Sprite = model.cityIcon;
        CityName.SetText(localisation, model.cityName);
        Reward.ShowReward(model.softCurrencyReward);
    }
}

/// <summary>An order with its progress, as the order book and the deliver window list it.</summary>
/// <param name="totalSize">The size of the ordered amount, which stands smaller behind the progress.</param>
public sealed class OrderCard(OrderSummary summary, Label goodName, Label progressText, Graphic progress, int totalSize) : Component
{
    private ILocalisationService _localisation = null!;

    public void Construct(ILocalisationService localisation) => _localisation = localisation;

    public void Show(CityGoodModel model)
    {
        var (done, required) = (model.orderDeliveredAmount, model.orderRequiredAmount);
        summary.Show(_localisation, model, model.containerVisuals.orderFrame, model.containerVisuals.cornerIconBig);
        goodName.SetText(_localisation, model.goodName);
        progressText.Text = $"{done} <color=#01A9D1><size={totalSize}>/{required}</size></color>";
        progress.FillAmount = Math.Min(AbstractProgressBar.CalculatePercent(done, required), 1);
    }
}

public static class KitOrders
{
    extension(Kit kit)
    {
        /// <param name="notes">Stand after the name of the goods.</param>
        public Box OrderCard(int totalSize, out OrderCard card, params IEnumerable<Widget> notes) =>
            kit.Card(kit.Row(Theme.Gap,
                    kit.OrderTile(150, out var tile, out var amount),
                    kit.Column(8,
                        kit.Row(Theme.SmallGap,
                            kit.Picture(null, 68).As(out var flag),
                            kit.Heading().Aligned(Align.Start).Growing().As(out var city)).FillWidth(),
                        kit.Row(Theme.SmallGap, [kit.Strong().Colored(Theme.Steel).As(out var goods), .. notes]).FillWidth(),
                        kit.Bar(Theme.Green, 22, out var progress)).Growing(),
                    kit.Column(4,
                        kit.Text(null, totalSize * 1.25f, Theme.Navy).FillWidth().Named("Progress").As(out var progressText),
                        kit.RewardPill(out var reward).FillWidth()).Sized(width: 240)).Fill())
                .Padded(Theme.Gap, 18).With(card = new(new(tile, amount, flag, city, reward), goods, progressText, progress, totalSize));

        /// <summary>A square goods tile with the ordered amount over its corner.</summary>
        public Widget OrderTile(float width, out GoodsTileParts parts, out Label amount) =>
            kit.GoodsTile(width, hasAmount: false, out parts).Holding(
                kit.Pill(Theme.Navy, amount = kit.Text(null, width * 0.18f, Color.White))
                    .Padded(width * 0.09f, 0).At(Anchor.BottomRight, 8, -6).Floating());
    }
}
