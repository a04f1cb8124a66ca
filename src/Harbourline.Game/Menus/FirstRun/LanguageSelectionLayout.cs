/*
 * Builds the screen where the player picks English or Arabic. Choice makes a card with its button
 * for one language, and Build sets two of them in a row that is unmirrored on a mirrored canvas,
 * so the cards keep their order.
 */
using Harbourline.App.Localisation;
using Harbourline.App.Ui.Texts;
using Harbourline.App.Ui.Theming;

namespace Harbourline.Menus.FirstRun;

internal static class LanguageSelectionLayout
{
    /// <summary>
    /// LanguageSelection takes the Arabic button first, the reverse of the row. Both are buttons,
    /// so a swap would compile and set the wrong language.
    /// </summary>
    public static Node Build(Kit kit) =>
        kit.WelcomeScreen("guide/wave",
                kit.Panel(kit.Row(Theme.Gap,
                        Choice(kit, Language.English, out var english),
                        Choice(kit, Language.Arabic, out var arabic)).Unmirrored())
                    .Padded(new Edges(38, 100, 38, 38))
                    .Holding(new Box(Theme.Paper, Theme.Round).Sized(148).Pinned(Anchor.Top)
                        .Holding(kit.Picture("icons/globe", 136))))
            .With(new LanguageSelection(arabic, english));

    // Each half speaks its own language, for a player who cannot read the other.
    private static Widget Choice(Kit kit, Language language, out ThickButton button)
    {
        button = kit.PrimaryButton(null).FillWidth().Named($"{language}");
        button.Caption.With(new ForcedLanguageLocaText("LANGUAGE_NAME", language));
        return kit.Card(kit.Column(Theme.SmallGap,
                kit.Title().With(new ForcedLanguageLocaText("LANGUAGE_WELCOME", language)),
                kit.Paragraph().With(new ForcedLanguageLocaText("LANGUAGE_CHOOSE", language)).Sized(height: 90),
                button).FillWidth())
            .Sized(width: 400).Padded(30, 40);
    }
}
