using Harbourline.App.Ui.Theming;

namespace Harbourline.Presentation.Common;

/// <summary>Sums of money, written the same way on every screen. Sprite 0 is the coin and sprite 1 the price tag.</summary>
public static class CoinLabels
{
    extension(Label label)
    {
        public void ShowReward(int coins) => label.Text = $"+{coins:N0}<sprite=0>";

        public void ShowPrice(int coins) => label.Text = $"<sprite=1>{coins:N0}<sprite=0>";

        public void ShowAffordable(bool canPay, IColorConfig colors) =>
            label.Color = canPay ? colors.MoneyEnoughColor : colors.MoneyNotEnoughColor;
    }
}
