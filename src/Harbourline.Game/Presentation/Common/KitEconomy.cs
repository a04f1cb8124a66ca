using Harbourline.App.Ui.Theming;
using static Harbourline.Presentation.Common.GoodSimpleView;

namespace Harbourline.Presentation.Common;

/// <summary>The pictures of a goods tile, for a view that fills them itself.</summary>
/// <param name="Amount">On the strip at the foot; part of the tile only when it was made with one.</param>
public sealed record GoodsTileParts(Image Background, Image Good, Image ContainerIcon, Label Amount);

/// <summary>The kit's pieces that know about money and goods.</summary>
public static class KitEconomy
{
    // Seconds of counting by the size of the change.
    private static readonly Curve CountingTime = new(new(0, 0.25f), new(500, 0.6f), new(5000, 1.2f));

    extension(Kit kit)
    {
        /// <summary>The balance. It belongs on every screen on which money is spent.</summary>
        public Widget Wallet() =>
            new Box(Theme.Navy.Darker(0.3f), Theme.Round) { Border = (Theme.Gold.WithAlpha(0.9f), 3) }
                .Sized(height: 68).AtLeast(width: 220).Padded(new Edges(Left: 84, Right: 28)).Named("Wallet")
                .Holding(
                    kit.Picture("icons/coin", 84).Pinned(Anchor.Left, 36),
                    kit.Text(null, 38, Color.White).As(out var balance))
                .With(new CurrencyView(balance, "N0", CountingTime)
                {
                    AnimationColorGain = Theme.Green.Lighter(0.35f),
                    AnimationColorLoss = Theme.Crimson.Lighter(0.35f),
                });

        /// <summary>What an order pays, on a gold strip.</summary>
        public Widget RewardPill(out Label reward) =>
            kit.Pill(Theme.Gold.Lighter(0.65f), reward = kit.Heading()).Set(it => it.Border = (Theme.Gold, 3));

        /// <summary>A goods tile that shows whichever kind its view is set up with.</summary>
        public Widget GoodView(float width, GoodViewType type, out GoodSimpleView view, out Label amount)
        {
            var tile = kit.GoodsTile(width, hasAmount: type is GoodViewType.CityStorage or GoodViewType.SellBuy, out var parts);
            amount = parts.Amount;
            return tile.With(view = new GoodSimpleView(type, parts.Background, parts.ContainerIcon, parts.Good));
        }

        /// <summary>A square tile; with an amount, a quarter taller.</summary>
        public Widget GoodsTile(float width, bool hasAmount, out GoodsTileParts parts)
        {
            parts = new(
                kit.Picture(null, width, width * (hasAmount ? 1.25f : 1)),
                kit.Picture(null, width * 0.76f).At(Anchor.Top, 0, -width * 0.12f),
                kit.Picture(null, width * 0.32f).Pinned(Anchor.TopLeft, width * 0.1f, -width * 0.1f),
                kit.Text(null, Math.Max(width * 0.2f, Theme.SmallestSize), Color.White)
                    .Sized(width * 0.9f, width * 0.29f).At(Anchor.Bottom));
            parts.Amount.Active = hasAmount;
            return kit.Group(parts.Background.Holding(parts.Good, parts.ContainerIcon, parts.Amount));
        }
    }
}
