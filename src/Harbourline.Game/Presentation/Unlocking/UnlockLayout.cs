/*
 * Builds the widget trees of two offers and two refusals for locked settlements. UnlockPort and
 * UnlockCity pass a title, a colour and gain cards to Offer; LockedPort and LockedCity pass a
 * title, a hint and scenery to Refusal. While a tree is built, out variables catch the widgets
 * that change at run time, and these go to the popup component attached at the end. Texts and
 * pictures created with null stay empty until that popup's Setup fills them.
 */
using Harbourline.App.Ui.Theming;
using Harbourline.App.Ui.Widgets;
using Harbourline.Presentation.Common;

namespace Harbourline.Presentation.Unlocking;

/// <summary>The four popups that a locked settlement can open.</summary>
internal static class UnlockLayout
{
    // Wide enough for a port's skyline to fill the banner; the sky and the water run off its edges.
    private const float HarbourWidth = 1500;

    // Locked places are drawn a little grey, as they are on the map.
    private static readonly Color LockedWash = Color.Parse("#D3DDE4");

    public static Node UnlockPort(Kit kit) => Offer(kit, "UNLOCK_PORT_TITLE", Theme.Cyan,
        Gain(kit, "icons/ship", "UNLOCK_GAIN_SHIP"),
        Gain(kit, "icons/city", "UNLOCK_GAIN_CITY"),
        Gain(kit, "icons/globe", "UNLOCK_GAIN_ROUTE"));

    public static Node UnlockCity(Kit kit) => Offer(kit, "UNLOCK_CITY_TITLE", Theme.Green,
        Gain(kit, "icons/containers", "UNLOCK_GAIN_GOODS"),
        Gain(kit, "icons/orders", "UNLOCK_GAIN_ORDERS"));

    /// <summary>
    /// The height follows the backdrop's proportions so that the harbour is not stretched: a
    /// backdrop of 3000 by 1200 would give 1500 by 600. LockedPortPopup.Setup supplies the sprite.
    /// </summary>
    public static Node LockedPort(Kit kit) =>
        Refusal(kit, "LOCKED_PORT_TITLE", "icons/port", "LOCKED_HINT_ROUTE", Theme.Cyan,
                kit.Picture(null, HarbourWidth, HarbourWidth * Theme.BackdropSize.Y / Theme.BackdropSize.X)
                    .Pinned(Anchor.Centre, 0, -40).Named("Harbour"),
                out var widgets)
            .With(new LockedPortPopup(widgets));

    /// <summary>
    /// The town is the same whichever city is locked, and LockedCityPopup leaves it alone.
    /// </summary>
    public static Node LockedCity(Kit kit) =>
        Refusal(kit, "LOCKED_CITY_TITLE", "icons/city", "LOCKED_HINT_ROAD", Theme.Green,
                kit.Picture("decor/town", 960, 180).At(Anchor.Bottom, 0, -14),
                out var widgets)
            .With(new LockedCityPopup(widgets));

    /// <summary>
    /// Offer can attach the popup itself, because ports and cities share UnlockSettlementPopup. The
    /// confirm button starts without a caption, since its text depends on the wallet.
    /// </summary>
    private static Canvas Offer(Kit kit, string titleKey, Color color, params IEnumerable<Widget> gains) =>
        kit.Modal(Layers.Dialog, kit.Sheet(
                kit.Header(null, kit.Title(titleKey), kit.Wallet(), kit.CrossButton().As(out var close)),
                kit.Column(Theme.Gap,
                    kit.Banner(color, 380,
                        Sparkle(kit, 70, -250, 90), Sparkle(kit, 40, -335, -15),
                        Sparkle(kit, 56, 245, 5), Sparkle(kit, 44, 330, 110),
                        kit.Picture(null, 250).At(Anchor.Centre, 0, 42).As(out var emblem),
                        kit.Text(null, 64, Color.White).Outlined().At(Anchor.Bottom, 0, 12).Named("Settlement").As(out var name)),
                    kit.Row(Theme.SmallGap, gains).FillWidth(),
                    kit.Row(Theme.Gap,
                        kit.Well(kit.Title().Named("Cost").As(out var cost)).Padded(24, 0).Sized(330, Theme.ButtonHeight),
                        kit.PrimaryButton(null).Growing().Named("Confirm").As(out var confirm)).FillWidth()))
            .Sized(width: 940).Named("UnlockPopup"))
            .With(new UnlockSettlementPopup(name, emblem, cost, confirm, close));

    /// <summary>
    /// The cards share one row and grow, so a port's three and a city's two both fill it.
    /// </summary>
    private static Widget Gain(Kit kit, Sprite icon, string key) =>
        kit.Card(kit.Column(4, kit.Picture(icon, 88), kit.Text(key, 28, Theme.Navy))).Padded(12, 14).Growing();

    // The place itself, greyed as it is on the map, so that each locked popup is about somewhere.
    private static Canvas Refusal(
        Kit kit, string titleKey, Sprite kind, string portHintKey, Color color, Image scenery, out LockedPopupParts widgets)
    {
        // Both requirement pictures and both hints are built here, and ShowMissing later leaves
        // one of each visible. The banner's colour goes 60% of the way to Mist: a channel of 0.2
        // against 0.7 becomes 0.5.
        var card = kit.Sheet(
            kit.Header(kind, kit.Title(titleKey), kit.CrossButton().As(out var close)),
            kit.Column(Theme.Gap,
                kit.Banner(Color.Lerp(color, Theme.Mist, 0.6f), 370,
                    scenery.Colored(LockedWash),
                    kit.Picture(null, 200).Colored(LockedWash).At(Anchor.Centre, 0, 52).Named("Emblem").As(out var emblem)
                        .Holding(kit.Picture("icons/lock-closed", 100).Pinned(Anchor.BottomRight, 8, 26)),
                    kit.Text(null, 60, Color.White).Outlined().At(Anchor.Bottom, 0, 14).Named("Settlement").As(out var name)),
                kit.Card(kit.Row(Theme.Gap,
                    kit.Picture("icons/experience", 120).As(out var levelIcon),
                    kit.Picture("icons/port", 120).Named("RequiredPort").As(out var portIcon),
                    kit.Column(0,
                        kit.Caption("LOCKED_REQUIRES"),
                        kit.Title().Named("Requirement").As(out var requirement)).Aligned(Align.Start))).FillWidth(),
                kit.Paragraph("LOCKED_HINT_LEVEL").As(out var levelHint),
                kit.Paragraph(portHintKey).As(out var portHint),
                kit.Row(Theme.Gap,
                    kit.Well(kit.Column(0,
                            kit.Caption("LOCKED_PRICE"),
                            kit.Heading().Named("Cost").As(out var cost)))
                        .Padded(24, 0).Sized(330, Theme.ButtonHeight),
                    kit.MainButton("LOCKED_UNDERSTOOD").Growing().Named("Confirm").As(out var confirm)).FillWidth()));
        // Arguments go by position, and several share a type: swapping levelIcon and portIcon
        // would still compile, but show the wrong picture. The caller gets the parts because each
        // refusal attaches its own popup.
        widgets = new(
            new(name, emblem, scenery, cost), new(requirement, levelIcon, levelHint, portIcon, portHint), confirm, close);
        return kit.Modal(Layers.Dialog, card.Sized(width: 940).Named("UnlockPopup"));
    }

    /// <summary>
    /// Bigger sparkles bob more slowly, so they drift out of step: size 70 has a period of 3.5 and
    /// size 40 one of 2.
    /// </summary>
    private static Image Sparkle(Kit kit, float size, float x, float y) =>
        kit.Picture("decor/sparkle", size).At(Anchor.Centre, x, y).With(new Bobber(new(0, 10), period: size / 20));
}
