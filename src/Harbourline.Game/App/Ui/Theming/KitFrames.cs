using Harbourline.App.Ui.Animations;
using Harbourline.App.Ui.Widgets;

namespace Harbourline.App.Ui.Theming;

/// <summary>The frames of whole windows, with their show and hide animations.</summary>
public static class KitFrames
{
    private const float DialogWidth = 900;

    extension(Kit kit)
    {
        /// <summary>A scene that asks or tells one thing: a column under a title, with a cross that closes the window.</summary>
        public Canvas Dialog(string titleKey, params IEnumerable<Widget> content) =>
            kit.Modal(Layers.Dialog, kit.DialogCard(kit.Title(titleKey), kit.CloseButton(), content));

        /// <summary>A scene for a large task. The body fills 1760 x 844 units under the header.</summary>
        /// <param name="headerItems">Stand before the cross, as the wallet does.</param>
        public Canvas Window(Sprite icon, Label title, Widget body, params IEnumerable<Widget> headerItems) =>
            kit.Modal(Layers.Window, kit.Sheet(kit.Header(icon, title, [.. headerItems, kit.CloseButton()]), body).Sized(1816, 1016));

        /// <summary>
        /// A scene that celebrates: a column under a ribbon, in front of turning rays. It closes by its own button.
        /// </summary>
        public Canvas Celebration(Label title, params IEnumerable<Widget> content) =>
            kit.Modal(Layers.Dialog, kit.CelebrationCard(title, content));

        /// <summary>The card of a celebration, for one that is part of another screen.</summary>
        public Widget CelebrationCard(Label title, params IEnumerable<Widget> content) =>
            kit.Group(
                kit.Picture("decor/rays", 1500).Colored(Theme.Gold.Lighter(0.5f)).Faded(0.4f).Floating().With(new Spinner(-8)),
                kit.Panel(kit.Column(Theme.Gap, content).FillWidth())
                    .Padded(new Edges(48, 100, 48, 44)).Sized(width: DialogWidth),
                kit.Picture("decor/ribbon", 828, 184).Pinned(Anchor.Top, 0, -6)
                    .Holding(title.Colored(Color.White).Sized(620, 100).At(Anchor.Centre, 0, 14)));

        /// <summary>Any card as a scene of its own, in the middle of a scrim.</summary>
        public Canvas Modal(int layer, Widget card) =>
            new Canvas(layer).Holding(kit.Scrim(), card).With(new PopUpSceneActiveAnimation(card));

        /// <summary>A card in a scrim that is part of another screen, hidden until its animation is made active.</summary>
        public Widget InlinePopup(Widget card, out UIActiveAnimation animation) =>
            kit.Group(kit.Scrim(), card).Fill().Floating().Inactive().Set(it => it.SortingOrder = Layers.WindowPopup)
                .With(animation = new PopUpActiveAnimation(card));

        /// <summary>The card of a dialog, for a popup that has its own title and its own way of closing, or none.</summary>
        public Widget DialogCard(Label title, Button? close, params IEnumerable<Widget> content) =>
            kit.Sheet(
                kit.Header(null, title, close is null ? [] : [close]),
                kit.Column(Theme.WideGap - 8, content).Padded(20)).Sized(width: DialogWidth);

        /// <summary>A paper panel with a header across its top.</summary>
        public Widget Sheet(Widget header, Widget body) =>
            kit.Panel(kit.Column(0, header, kit.Group(body.Fill()).Padded(28).FillWidth().Growing()).Fill()).Padded(0);

        public Widget Header(Sprite? icon, Label title, params IEnumerable<Widget> items)
        {
            // Only the top corners are round: the box runs on below, where it is clipped.
            var band = new Box(Theme.DeepBlue, Theme.PanelRadius - 1) { BottomColor = Theme.Navy.Darker(0.15f) };
            var waves = new Image("decor/waves") { Fit = ImageFit.Tile, Alpha = 0.07f };
            Widget[] lead = icon is null ? [] : [kit.Picture(icon, 80)];
            return kit.Group(
                    band.Fill(new Edges(Bottom: -Theme.PanelRadius)).Floating(),
                    waves.At(Anchor.Bottom).Sized(height: 56).FillWidth().Floating(),
                    kit.Row(20, [.. lead, title.Colored(Color.White).Aligned(Align.Start).Growing(), .. items])
                        .Fill().Padded(30, 0))
                .Sized(height: Theme.HeaderHeight).FillWidth().Set(it => it.ClipsChildren = true);
        }
    }
}
