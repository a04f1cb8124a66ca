/*
 * Builds the dialog that asks before a reset: the keep button carries its own WindowCloser, while
 * the confirm button is captured as it is built and handed to the ResetGamePopup that acts on it.
 */
using Harbourline.App.Ui.Theming;
using Harbourline.App.Ui.Windows;

namespace Harbourline.Menus.Settings;

internal static class ResetGameLayout
{
    public static Node Build(Kit kit) =>
        kit.Dialog("RESET_TITLE",
                kit.Banner(Theme.Crimson, 260, kit.Picture("icons/warning", 200)),
                kit.Paragraph("RESET_WARNING"),
                kit.Row(Theme.Gap,
                    kit.SecondaryButton("RESET_KEEP").Growing().Named("Keep").With(new WindowCloser()),
                    kit.DangerButton("RESET_CONFIRM", "glyphs/trash").Growing().Named("Erase").As(out var reset)).FillWidth())
            .With(new ResetGamePopup(reset));
}
