using Harbourline.App.Ui.Animations;
using Harbourline.App.Ui.Widgets;

namespace Harbourline.App.Ui.Theming;

/// <summary>The frames of whole windows, with their show and hide animations.</summary>
public static class KitFrames
{
    public const float SheetPadding = 28;
    public const float WindowBodyWidth = 1816;

    private const float TallestWindow = 1240;
    private const float DialogWidth = 900;

    // The paper shows around a header, which would otherwise be lost in the scrim.
    private const float Rim = 5;

    extension(Kit kit)
    {
        /// <summary>A scene that asks or tells one thing: a column under a title, with a cross that closes the window.</summary>
        public Canvas Dialog(string titleKey, params IEnumerable<Widget> content) =>
            kit.Modal(Layers.Dialog, kit.DialogCard(kit.Title(titleKey), kit.CloseButton(), content));

        /// <summary>
        /// A scene for a large task, on a sea of its own that hides the HUD and spares drawing the world. The body is
        /// <see cref="WindowBodyWidth"/> units wide and at least 860 high.
        /// </summary>
        /// <param name="headerItems">Stand before the cross, as the wallet does.</param>
        public Canvas Window(Sprite icon, Label title, Widget body, params IEnumerable<Widget> headerItems)
        {
            var sea = new Box(Theme.Sea) { BottomColor = Theme.Scrim.WithAlpha(1), IsOpaque = true }
                .Fill().Floating().Blocking();
            var sheet = kit.Sheet(kit.Header(icon, title, [.. headerItems, kit.CloseButton()]), body)
                .Sized(width: WindowBodyWidth + 2 * SheetPadding).FillHeight(Theme.Gap).AtMost(height: TallestWindow);
            return new Canvas(Layers.Window).Holding(sea, sheet).With(new PopUpSceneActiveAnimation(sheet));
        }

        /// <summary>
        /// A scene that celebrates: a column under a ribbon, in front of turning rays. It closes by its own button.
        /// </summary>
        public Canvas Celebration(Label title, params IEnumerable<Widget> content) =>
            kit.Modal(Layers.Dialog, kit.CelebrationCard(title, content));

        /// <summary>The card of a celebration, for one that is part of another screen.</summary>
        public Widget CelebrationCard(Label title, params IEnumerable<Widget> content) =>
            kit.Group(
                kit.Picture("decor/rays", 1500).Colored(Theme.Cyan.Lighter(0.45f)).Faded(0.6f).Floating().With(new Spinner(-8)),
                kit.Panel(kit.Column(Theme.Gap, content).FillWidth())
                    .Padded(new Edges(48, 100, 48, 44)).Sized(width: DialogWidth),
                kit.Picture("decor/ribbon", 828, 184).Pinned(Anchor.Top, 0, -6)
                    .Holding(title.Colored(Color.White).Sized(620, 100).At(Anchor.Centre, 0, 14)));

        /// <summary>Any card as a scene of its own, in the middle of a scrim.</summary>
        public Canvas Modal(int layer, Widget card) =>
            new Canvas(layer).Holding(kit.Scrim(), card).With(new PopUpSceneActiveAnimation(card));

        /// <summary>A card in a scrim that is part of another screen, hidden until its animation is made active.</summary>
        public Widget InlinePopup(Widget card, out UIActiveAnimation animation) =>
            kit.Group(kit.Scrim(), card.Named("Card")).Fill().Floating().Inactive().Set(it => it.SortingOrder = Layers.WindowPopup)
                .With(animation = new PopUpActiveAnimation(card));

        /// <summary>The card of a dialog, for a popup that has its own title and its own way of closing, or none.</summary>
        public Widget DialogCard(Label title, Button? close, params IEnumerable<Widget> content) =>
            kit.Sheet(
                kit.Header(null, title, close is null ? [] : [close]),
                kit.Column(Theme.WideGap - 8, content).Padded(20)).Sized(width: DialogWidth);

        /// <summary>A paper panel with a header across its top.</summary>
        public Widget Sheet(Widget header, Widget body) =>
            kit.Panel(kit.Column(0, header, kit.Group(body.Fill()).Padded(SheetPadding).FillWidth().Growing()).Fill()).Padded(0);

        public Widget Header(Sprite? icon, Label title, params IEnumerable<Widget> items)
        {
            // Only the top corners are round: the box runs on below, where it is clipped.
            var band = new Box(Theme.DeepBlue, Theme.PanelRadius - Rim) { BottomColor = Theme.Navy.Darker(0.15f) };
            Widget[] lead = icon is null ? [] : [kit.Picture(icon, 80)];
            return kit.Group(
                    band.Fill(new Edges(Rim, Rim, Rim, -Theme.PanelRadius)).Floating(),
                    kit.Waves(0.07f, 56).FillWidth(Rim),
                    kit.Row(20, [.. lead, title.Colored(Color.White).Aligned(Align.Start).Growing(), .. items])
                        .Fill().Padded(30, 0))
                .Sized(height: Theme.HeaderHeight).FillWidth().Set(it => it.ClipsChildren = true);
        }
    }
}
