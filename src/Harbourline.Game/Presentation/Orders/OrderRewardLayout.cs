/*
 * Builds the celebration window for a fulfilled order, with goods and destination in a banner
 * above the message, reward and claim button. The pieces caught in out variables go to an
 * OrderRewardView, which fills them, and the button goes to the controller that pays.
 */
using Harbourline.App.Ui.Theming;
using Harbourline.App.Ui.Widgets;
using Harbourline.Presentation.Common;

namespace Harbourline.Presentation.Orders;

internal static class OrderRewardLayout
{
    public static Node Build(Kit kit)
    {
        var journey = kit.Row(Theme.Gap,
            kit.OrderTile(220, out var tile, out var amount),
            kit.Picture("quests/deliver", 150).Mirrored().With(new Bobber(new(10, 0), 1.2f)),
            kit.Destination(out var flag, out var city));
        var window = kit.Celebration(kit.Title("ORDER_FULFILLED_TITLE"),
            kit.Banner(Theme.Cyan.Lighter(0.3f), 310, journey),
            kit.Paragraph().Named("Message").As(out var message),
            kit.RewardPill(out var reward).Padded(56, 4).Named("Reward").With(new SparkleBurst(520), out var sparkles),
            kit.MainButton("ORDER_CLAIM").Named("Claim").With(new HighlightableButton(1.5f)).As(out var claim));
        // RewardPill is given no text size, so its label is enlarged once it exists.
        reward.FontSize = 88;

        var view = new OrderRewardView(new(tile, amount, flag, city, reward), message, sparkles);
        return window.With(view, new OrderRewardController(view, claim));
    }
}
