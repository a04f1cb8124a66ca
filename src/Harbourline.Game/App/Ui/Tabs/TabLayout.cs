/*
 * Builds the strip of folder tabs and the widgets of a single tab. Tabs creates the row and gives
 * TabsView a template that calls BuildTab, which lays out the parts and hands them to a Tab
 * component; the texts and sprites stay empty until Tab.Setup fills them.
 */
using Harbourline.App.Services.Haptics;
using Harbourline.App.Ui.Theming;
using Harbourline.App.Ui.Widgets;

namespace Harbourline.App.Ui.Tabs;

/// <summary>
/// The row's gap of -24 makes neighbours overlap, so two tabs of 380 take 736 instead of 760.
/// </summary>
public static class TabLayout
{
    /// <summary>Folder tabs, to stand right on top of a white card.</summary>
    public static Widget Tabs(this Kit kit, out TabsView tabs) =>
        kit.Row(-24).Unmirrored().Sized(height: Tab.Height).FillWidth().Named("Tabs").As(out var strip)
            .With(tabs = new TabsView(strip, () => BuildTab(kit)));

    /// <summary>
    /// Each As call captures a part while the tree is built, so the Tab that needs them all is
    /// attached last. The content is 296 wide and starts at 32, which leaves 52 free on the right.
    /// </summary>
    private static Widget BuildTab(Kit kit) =>
        kit.Tile(
                kit.Picture(null, Tab.Width, Tab.Height).At(Anchor.BottomLeft, 0, -1).As(out var background),
                kit.Row(Theme.SmallGap,
                    kit.Picture(null, 60).As(out var icon),
                    kit.Column(-8,
                        kit.Strong().Aligned(Align.Start).FillWidth().As(out var text),
                        kit.Caption().Aligned(Align.Start).FillWidth().As(out var text2)).Growing(),
                    kit.Picture("icons/loading", 40).With(new Spinner(-180)).As(out var loading))
                    .Sized(Tab.Width - 84, Tab.Height).At(Anchor.Left, 32, 2).As(out var content))
            .Sized(Tab.Width, Tab.Height).Vibrating(HapticEventType.SELECT).Set(it => it.Dips = false).As(out var button)
            .With(new Tab(button, background, content, icon, loading, text, text2));
}
