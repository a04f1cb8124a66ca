/*
 * Builds the ship upgrade window: a showcase of the ship in harbour beside three cards, for speed,
 * capacity and container types. Build calls Card once for each upgrade, and Card calls Buttons for
 * its right-hand column. The widgets that change are caught with As or an out argument while the
 * tree is built, and travel up as UpgradeCardParts to the view component of the card. Nothing here
 * keeps state or fills in a price or a level; that is left to the components that receive the
 * parts.
 */
using Harbourline.App.Services.Audio;
using Harbourline.App.Ui.Theming;
using Harbourline.App.Ui.Widgets;
using Harbourline.Presentation.Common;

namespace Harbourline.Presentation.Upgrades;

public static class ShipUpgradesLayout
{
    /// <summary>
    /// Fixes the button column of each card, so that the three columns line up whichever button
    /// state a card shows.
    /// </summary>
    private const float ButtonWidth = 320;

    public static Node Build(Kit kit)
    {
        // Card lays out these three widgets and the containers view receives the same array, so
        // both work on one set of instances. Pictures made anew for the view would not be in the
        // window.
        Widget[] containers =
        [
            kit.Picture("containers/dry-box", 95, 76),
            kit.Picture("containers/refrigerated-box", 95, 76),
            kit.Picture("containers/tank-box", 95, 76),
        ];
        // Card runs before the With that follows it, so its out argument is already set when the
        // view is constructed. The empty lists for speed and capacity also choose the larger value
        // text in Card.
        var cards = kit.Column(Theme.Gap,
            Card(kit, "icons/speed", Theme.Cyan, "UPGRADE_SPEED", "UPGRADE_SPEED_TEXT", [], out var speed)
                .Named("Speed").With(new ShipSpeedUpgradeCardView(speed)),
            Card(kit, "icons/capacity", Theme.Orange, "UPGRADE_CAPACITY", "UPGRADE_CAPACITY_TEXT", [], out var capacity)
                .Named("Capacity").With(new ShipStorageUpgradeCardView(capacity)),
            Card(kit, "icons/containers", Theme.Violet, "UPGRADE_CONTAINERS", "UPGRADE_CONTAINERS_TEXT", containers,
                out var types)
                .Named("Containers").With(new ShipContainersUpgradeCardView(types, containers)));
        // The showcase has a fixed width of 620, and the cards grow into what is left of the row.
        return kit.Window(
            "icons/upgrade-arrow", kit.Title("UPGRADE_TITLE"), kit.Row(Theme.Gap, Showcase(kit), cards.FillHeight().Growing()),
            kit.Wallet());
    }

    // The harbour keeps the size that it has on the port screen, at which it is drawn already.
    private static Widget Showcase(Kit kit) =>
        new Box(Theme.Cyan, Theme.CardRadius) { ClipsChildren = true }.Sized(width: 620).FillHeight()
            .Holding(
                kit.Picture(null, Theme.BackdropSize.X, Theme.BackdropSize.Y).Pinned(Anchor.Centre, 110, -50).As(out var harbour),
                kit.Picture(null, 600, 300).Pinned(Anchor.Centre, 0, -185).With(new Bobber(new(0, 3), 3)).As(out var hull)
                    .Holding(new Image().Fill().As(out var cargo)),
                kit.Pill(Theme.Navy,
                        kit.Picture("glyphs/anchor", 40).Colored(Theme.Gold),
                        kit.Heading().Colored(Color.White).As(out var name))
                    .Padded(32, 8).At(Anchor.Bottom, 0, 22),
                // The clip is square; this rounds its corners.
                new Box(Color.Clear, Theme.CardRadius + 14) { Border = (Theme.Paper, 14) }.Fill(-13).Floating())
            .With(new ShipShowcase(harbour, hull, cargo, name));

    /// <summary>
    /// The icon panel takes both its shades from the one color. The parts come back through the out
    /// argument because the caller still needs the returned widget to name it and to attach a view.
    /// </summary>
    private static Widget Card(
        Kit kit, Sprite icon, Color color, string titleKey, string textKey, Widget[] pictures, out UpgradeCardParts parts)
    {
        // The value is set in Theme.TitleSize when it has the row to itself and in
        // Theme.HeadingSize when pictures follow it. UpgradesBar gets a factory and not a picture,
        // because its Init makes a new widget for each slot: with 2 of 5 levels filled it calls
        // the factory five times and gives the first two the filled sprite.
        var card = kit.Card(
            new Box(Theme.Gold.WithAlpha(0.14f), Theme.CardRadius) { Border = (Theme.Gold, 5) }.Fill().Floating()
                .As(out var maxedOut),
            kit.Row(Theme.Gap,
                new Box(color.Lighter(0.55f), 22) { BottomColor = color.Lighter(0.15f) }.Sized(width: 200).FillHeight()
                    .Holding(kit.Picture("decor/rays", 200).Faded(0.55f), kit.Picture(icon, 150))
                    .With(new SparkleBurst(190), out var sparkles),
                kit.Column(0,
                    kit.Heading(titleKey).Aligned(Align.Start).Sized(height: 54).FillWidth(),
                    kit.Caption(textKey).Aligned(Align.Start).FillWidth(),
                    kit.Row(Theme.SmallGap,
                    [
                        kit.Text(null, pictures.Length > 0 ? Theme.HeadingSize : Theme.TitleSize, Theme.Navy).Named("Value")
                            .As(out var value),
                        kit.Pill(Theme.Green, kit.Strong().Colored(Color.White).As(out var deltaText)).Padded(18, 0)
                            .Named("Gain").As(out var delta),
                        .. pictures,
                    ]).Growing().FillWidth(),
                    kit.Row(6).Named("Levels").FillWidth()
                        .With(new UpgradesBar(() => kit.Picture(null, 84, 36), "decor/slot-filled", "decor/slot-empty"),
                            out var bar))
                    .FillHeight().Growing(),
                Buttons(kit, out var buttons)).Fill());
        // Here delta is the whole pill and deltaText only the label inside it, so a view can hide
        // the gain or just rewrite it.
        parts = new(value, delta, deltaText, bar, maxedOut, sparkles, buttons);
        return card.Padded(Theme.Gap).FillWidth().Growing();
    }

    /// <summary>
    /// Stacks three states in one place: the offer, the trophy for a finished track and the locked
    /// button. None is made inactive here, so whoever holds the UpgradeCardButtons has to pick the
    /// one that shows.
    /// </summary>
    private static Widget Buttons(Kit kit, out UpgradeCardButtons buttons)
    {
        // The arrow is pinned beside the buy button in a group and not put inside it, so its
        // animator has a widget of its own to work on.
        var place = kit.Group(
            kit.Column(Theme.SmallGap,
                kit.Text(null, 46, Theme.Navy).Named("Price").As(out var price),
                kit.Group(
                    kit.PrimaryButton(null).Sounding(AudioClipTriggerType.TASK_FULFILLED).FillWidth().Named("Buy")
                        .With(new MultiClickPreventer()).As(out var buy),
                    kit.Picture("icons/upgrade-arrow", 64).Pinned(Anchor.Right, -8, 6).Named("Arrow")
                        .With(new ArrowAnimator())
                        .As(out var arrow)).Mirrored().FillWidth()).FillWidth().As(out var offer),
            kit.Column(6, kit.Picture("icons/trophy", 116), kit.Pill(Theme.Gold, kit.Strong("UPGRADE_MAXED")).Padded(32, 8))
                .Named("Maxed").As(out var maxedOut),
            kit.DisabledButton(null, "glyphs/lock").FillWidth().Named("Locked").As(out var unavailable));
        // The offer is the column around price, buy and arrow, so switching it off is enough to
        // put away all three.
        buttons = new(offer, price, buy, arrow, maxedOut, unavailable);
        return place.Sized(width: ButtonWidth);
    }
}
