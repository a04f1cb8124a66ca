/*
 * Builds the privacy dialog in two forms around one Body: BuildGate for the first start and Build
 * for within the game. Each makes its own accept and decline buttons and says which widget stands
 * for the accepted state and which for the state before. Body adds the links and the hidden
 * refusal text, and hands the lot to PrivacyPolicyPopup.
 */
using Harbourline.App.Ui.Theming;
using Harbourline.Menus.FirstRun;

namespace Harbourline.Menus.Settings;

internal static class PrivacyPolicyLayout
{
    /// <summary>The gate of the first start. It has no cross: only accepting closes it.</summary>
    public static Node BuildGate(Kit kit)
    {
        var (accept, decline) = (AcceptButton(kit), kit.SecondaryButton("PRIVACY_DECLINE").Named("Decline"));
        // The gate has nothing to show once accepted, so an empty group fills that place, and both
        // buttons sit in the row for the state before.
        var body = Body(kit, accept, decline, kit.Group(), kit.Row(Theme.Gap, decline.Growing(), accept.Growing()).FillWidth(),
            kit.Row(Theme.Gap,
                kit.Picture("icons/privacy", 140),
                kit.Paragraph("PRIVACY_TEXT").Aligned(Align.Start).Growing()).FillWidth());
        return kit.WelcomeScreen("guide/talk", kit.DialogCard(kit.Title("PRIVACY_TITLE"), null, body));
    }

    public static Node Build(Kit kit)
    {
        // Here decline withdraws a consent already given, so it sits in the accepted row. Accept
        // is passed twice, as the button and as the whole widget for the state before.
        var (accept, decline) = (AcceptButton(kit), kit.SecondaryButton("PRIVACY_WITHDRAW").Named("Decline"));
        var accepted = kit.Row(Theme.SmallGap,
            kit.Picture("glyphs/check", 48).Colored(Theme.Green),
            kit.Strong("PRIVACY_ACCEPTED").Colored(Theme.Green.Darker(0.2f)).Aligned(Align.Start).Growing(),
            decline.Sized(390, Theme.ButtonHeight)).FillWidth();
        // Within the game it opens as the other dialogs of the settings do: with its picture on a stage of its own.
        return kit.Dialog("PRIVACY_TITLE", Body(kit, accept, decline, accepted, accept,
            kit.Banner(Theme.Green, 260, kit.Picture("icons/privacy", 200)),
            kit.Paragraph("PRIVACY_TEXT")));
    }

    private static ThickButton AcceptButton(Kit kit) => kit.PrimaryButton("PRIVACY_ACCEPT", "glyphs/check").Named("Accept");

    private static Widget Body(
        Kit kit, Button accept, Button decline, Widget accepted, Widget notAccepted, params IEnumerable<Widget> lead) =>
        kit.Column(Theme.Gap, [
                .. lead,
                kit.Row(Theme.Gap,
                    Link(kit, "PRIVACY_POLICY").Named("Policy").As(out var policy),
                    Link(kit, "TERMS_OF_SERVICE").Named("Terms").As(out var terms)).FillWidth(),
                kit.Strong("PRIVACY_REQUIRED").Colored(Theme.Crimson).Named("Refusal").Inactive().As(out var refusal),
                accepted,
                notAccepted])
            .FillWidth().With(new PrivacyPolicyPopup(policy, terms, accept, decline, accepted, notAccepted, refusal));

    /// <summary>
    /// Gives the button no click of its own: Body hands it to PrivacyPolicyPopup.
    /// </summary>
    private static Button Link(Kit kit, string key) =>
        kit.Tile(kit.Well(kit.Row(Theme.SmallGap,
                kit.Picture("glyphs/link", 36).Colored(Theme.Cyan.Darker(0.2f)),
                kit.Strong(key).Colored(Theme.Cyan.Darker(0.3f)))).Padded(Theme.Gap, 16).Fill())
            .Growing();
}
