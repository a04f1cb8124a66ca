/*
 * Adds builders to Kit for the widgets that show ports and ships. A view's builder creates the
 * children first, which fills the out variables, and then makes the component at the end of the
 * chain from those parts. The caller gets the widget to place and, through the out parameter, the
 * component to set up. Whatever depends on a particular port or ship starts out empty. DockNumber,
 * BusyIcon and StorageBar are the small pieces that the larger builders share.
 */
using Harbourline.App.Ui.Animations;
using Harbourline.App.Ui.Theming;
using Harbourline.App.Ui.Widgets;

namespace Harbourline.Presentation.Ports;

/// <summary>The kit's pieces that show ports and ships. The two views have no surface and fill their parent.</summary>
public static class KitPorts
{
    /// <summary>
    /// Members of this block are called as if Kit declared them, while the private ones can be
    /// reached only from within this class.
    /// </summary>
    extension(Kit kit)
    {
        // The emblem keeps its 112 units and the growing column takes the rest of the row.
        // HarborView.Setup supplies the sprite and the name.
        public Widget HarborView(out HarborView view) =>
            kit.Row(16,
                    kit.Picture(null, 112).As(out var emblem),
                    kit.Column(6,
                        kit.Heading().Aligned(Align.Start).Sized(height: 56).FillWidth().Named("PortName").As(out var name),
                        kit.StorageBar("icons/warehouse", out var storageBar)).Growing())
                .FillWidth().Named("Harbour").With(view = new HarborView(storageBar, name, emblem));

        // Without showsNumber the badge is only inactive: its label is still built and handed
        // over, so the view gets the same parts either way. The pop-up animation is attached
        // before the view because the view's constructor takes it.
        public Widget ShipInfoView(out ShipInfoView view, bool showsNumber = true) =>
            kit.Column(6,
                    kit.Row(10,
                        kit.DockNumber(48, out var number).Set(it => it.Active = showsNumber),
                        kit.Heading().Aligned(Align.Start).Growing().Named("ShipName").As(out var name),
                        kit.Picture("icons/fuel", 38),
                        kit.Group(kit.ProgressBar(Theme.Green.Lighter(0.35f), out var fuel).Sized(height: 32)).Sized(width: 92))
                        .Sized(height: 56).FillWidth(),
                    kit.StorageBar("icons/containers", out var storageBar))
                .FillWidth().Named("ShipInfo").With(new PopUpActiveAnimation(), out var animation)
                .With(view = new ShipInfoView(storageBar, name, number, fuel, animation));

        // The outer tile is the button, so the whole 352 by 108 card takes the click and not just
        // its padded content. SmallShipCard makes the same component with null for the name and
        // the selection frame, so code in ShipCard has to cope without these two.
        public Widget ShipCard(out ShipCard card) =>
            kit.Tile(
                    kit.Card(kit.Row(Theme.SmallGap,
                        new Box(Theme.Cyan.Lighter(0.78f), 18).Sized(132, 88).Holding(
                            kit.Picture(null, 124, 76).As(out var picture),
                            kit.DockNumber(38, out var number).Pinned(Anchor.TopLeft, 10, -10)),
                        kit.Column(0,
                            kit.Text(null, 30, Theme.Navy).Aligned(Align.Start).FillWidth().As(out var name),
                            kit.Row(6,
                                kit.BusyIcon(30).As(out var status),
                                kit.Caption().Aligned(Align.Start).Growing().Named("Status").As(out var statusText))
                                .FillWidth()).Growing()).Fill())
                        .Padded(10).Fill(),
                    kit.SelectionFrame().Inactive().Named("Selected").As(out var frame))
                .Sized(352, 108).As(out var button)
                .With(card = new ShipCard(new(button, picture, number, name, status, statusText, frame)));

        /// <summary>A ship's card for a place next to its name: just the picture, the number and the status.</summary>
        public Widget SmallShipCard(out ShipCard card) =>
            kit.Tile(new Box(Theme.Cyan.Lighter(0.78f), 20).Fill().Holding(kit.Column(-6,
                    kit.Picture(null, 124, 76).As(out var picture),
                    kit.Row(4,
                        kit.BusyIcon(24).As(out var status),
                        kit.Text(null, Theme.SmallestSize, Theme.DeepBlue).Named("Status").As(out var statusText)))),
                    kit.DockNumber(38, out var number).Pinned(Anchor.TopLeft, 10, -10))
                .Sized(140, 112).As(out var button)
                .With(card = new ShipCard(new(button, picture, number, ShipName: null, status, statusText, null)));

        /// <summary>The panel along the foot of the port screen. Its row is never mirrored.</summary>
        public Box BottomBar(Stack row) =>
            kit.Panel(row.Unmirrored().Fill()).Padded(18).Sized(height: 168).At(Anchor.Bottom, 0, Theme.Gap).FillWidth(Theme.Gap);

        // It has no height of its own and takes its parent's, so the parent needs a height that
        // does not depend on it.
        public Box UprightDivider() => new Box(Theme.Mist.WithAlpha(0.8f), Theme.Round).Sized(width: 3).FillHeight();

        /// <summary>One line of advice, to be read over a picture.</summary>
        public Box Hint(out Label text) =>
            kit.Pill(Theme.Navy.WithAlpha(0.9f),
                kit.Picture("glyphs/star", 30).Colored(Theme.Gold),
                text = kit.Text(null, 28, Color.White).AtMost(width: 520)).Sized(height: 56).Named("Hint");

        // Corners and digits follow the size while the border stays at 3: a badge of 48 has
        // corners of 14.4 and text of about 31, one of 38 has 11.4 and about 24.
        public Box DockNumber(float size, out Label number) =>
            new Box(Theme.DeepBlue, size * 0.3f) { Border = (Color.White, 3) }.Sized(size)
                .Holding(number = kit.Text(null, size * 0.64f, Color.White));

        private Image BusyIcon(float size) => kit.Picture("icons/loading", size).With(new Spinner(-180));

        // The busy disc, the crimson border and the warning start hidden and are handed over in
        // the parts, to be switched on from there. The disc is as large as the icon, 48 units, and
        // lies over it. The bar grows while the amount is fixed at 102, so a longer number does
        // not shorten the bar.
        private Widget StorageBar(Sprite icon, out StorageBarParts parts)
        {
            var row = kit.Row(10,
                kit.Picture(icon, 48).Holding(
                    new Box(Color.White, Theme.Round) { Shadow = Theme.CardShadow }.Sized(48)
                        .Inactive().Named("Busy").As(out var loading)
                        .Holding(kit.BusyIcon(40))),
                kit.Group(kit.TwoSliderProgressBar(out var bar).Holding(
                    new Box(Color.Clear, Theme.Round) { Border = (Theme.Crimson, 4) }.Fill(-3).Floating()
                        .Inactive().As(out var border),
                    kit.Picture("icons/warning", 46).Pinned(Anchor.Centre, 10, 2)
                        .Inactive().Named("Full").As(out var warning))).Growing(),
                kit.Text(null, Theme.SmallSize, Theme.Navy).Sized(width: 102).Named("Amount").As(out var amount));
            // Matched by position: the warning comes before the border here, though the row builds
            // them the other way round.
            parts = new(bar, amount, loading, warning, border);
            return row.FillWidth();
        }
    }

    /// <summary>Stands a widget on a point of its parent's top edge.</summary>
    public static T Above<T>(this T widget, Vector2 point) where T : Widget =>
        widget.At(point, 0, 16).Floating().Set(it => it.Pivot = point with { Y = 0 });
}
