/*
 * Builds the support dialog and hands its one main button, captured as it is built, to the
 * SupportFormPopup that handles the click.
 */
using Harbourline.App.Ui.Theming;

namespace Harbourline.Menus.Settings;

internal static class SupportFormLayout
{
    public static Node Build(Kit kit) =>
        kit.Dialog("SUPPORT_TITLE",
                kit.Banner(Theme.Cyan, 260, kit.Picture("icons/support", 200)),
                kit.Paragraph("SUPPORT_TEXT"),
                kit.MainButton("SUPPORT_CONFIRM", "glyphs/send").Named("Write").As(out var confirm))
            .With(new SupportFormPopup(confirm));
}
