/*
 * Builds the widgets that picture an order and hands the parts that change back through out
 * parameters, so that callers can wire them to components. OrderTile makes the goods tile with its
 * amount pill. OrderCard sets that tile beside the city, goods, progress bar and reward, then
 * attaches a component that holds those parts. The order's texts and sprites are still unset at
 * that point, and a later Show on the component fills them.
 */
using Harbourline.App.Ui.Theming;
using Harbourline.Presentation.Common;

namespace Harbourline.Presentation.Orders;

/// <summary>The kit's pieces that show orders.</summary>
public static class KitOrders
{
    /// <summary>
    /// Sizes here are derived from one number: OrderCard sets the progress text at 1.25 times
    /// totalSize, so 45 gives 56.25, and passes totalSize on for the smaller required amount. In
    /// OrderTile a width of 220 gives an amount text of 39.6.
    /// </summary>
    extension(Kit kit)
    {
        /// <param name="notes">Stand after the name of the goods.</param>
        public Box OrderCard(int totalSize, out OrderCard card, params IEnumerable<Widget> notes) =>
            kit.Card(kit.Row(Theme.Gap,
                    kit.OrderTile(144, out var tile, out var amount),
                    kit.Column(4,
                        kit.Row(Theme.SmallGap,
                            kit.Picture(null, 62).As(out var flag),
                            kit.Heading().Aligned(Align.Start).Growing().As(out var city)).FillWidth(),
                        kit.Row(Theme.SmallGap, [kit.Strong().Colored(Theme.Steel).As(out var goods), .. notes]).FillWidth(),
                        kit.ReadingBar(Theme.Green, Theme.BarHeight, out var progress)).Growing(),
                    kit.Column(4,
                        kit.Text(null, totalSize * 1.25f, Theme.Navy).FillWidth().Named("Progress").As(out var progressText),
                        kit.RewardPill(out var reward).FillWidth()).Sized(width: 240)).Fill())
                .Padded(Theme.Gap, 14)
                .With(card = new(new(tile, amount, flag, city, reward), goods, progressText, progress, totalSize));

        /// <summary>The emblem of the city that goods go to, over its name.</summary>
        public Widget Destination(out Image flag, out Label name) =>
            kit.Column(-4, flag = kit.Picture(null, 190), name = kit.Heading().FillWidth()).Sized(width: 256);

        /// <summary>A square goods tile with the ordered amount over its corner.</summary>
        public Widget OrderTile(float width, out GoodsTileParts parts, out Label amount) =>
            kit.GoodsTile(width, hasAmount: false, out parts).Holding(
                kit.Pill(Theme.Navy, amount = kit.Text(null, width * 0.18f, Color.White))
                    .Padded(width * 0.09f, 0).At(Anchor.BottomRight, 8, -6).Floating());
    }
}
