/*
 * Builds the purchase popup of the city screen together with the component that runs it. Build
 * lays out the header and body, gathers the widgets that change into PurchaseParts, and attaches a
 * BuyGoodsConfirmationPopup, which CityLayout hands to the controller. Labels made without a key
 * stay blank until that component's Init fills them.
 */
using Harbourline.App.Services.Haptics;
using Harbourline.App.Ui.Theming;
using Harbourline.Presentation.Common;
using static Harbourline.Presentation.Common.GoodSimpleView;

namespace Harbourline.Presentation.Cities;

internal static class PurchaseLayout
{
    public static Widget Build(Kit kit, out BuyGoodsConfirmationPopup popup)
    {
        var header = kit.Header(null, kit.Title().As(out var title), kit.Wallet(), kit.CrossButton().As(out var close));
        // The buy button holds the offer to buy and the refusal in one group, and the popup shows
        // one of them at a time.
        var body = kit.Column(Theme.Gap,
            kit.Row(Theme.WideGap,
                Stage(kit, kit.GoodView(300, GoodViewType.Normal, out var good, out _)),
                kit.Column(Theme.Gap,
                    kit.Well(kit.AmountChooser(out var chooser)).FillWidth(),
                    kit.Row(Theme.Gap,
                        Price(kit, "CITY_PRICE_EACH", out var unitPrice),
                        Price(kit, "CITY_TOTAL_PRICE", out var total)).FillWidth()).Growing()).FillWidth(),
            kit.Paragraph("CITY_STORAGE_TAKEN").Colored(Theme.Crimson).As(out var storageHint),
            kit.Row(Theme.SmallGap, kit.Picture("icons/truck", 56), kit.Caption().Named("Journey").As(out var journey))
                .As(out var journeyRow),
            kit.ThickButton(ButtonStyle.Primary, kit.Group(
                    kit.Row(14, kit.Picture("glyphs/cart", 56), kit.Heading("CITY_BUY")).As(out var buyText),
                    kit.Heading().As(out var cantBuyText)))
                .Sized(560, Theme.ButtonHeight).Vibrating(HapticEventType.MAIN_BUTTON_CONFIRM)
                .Named("Buy").As(out var buy)).Padded(20);

        // Several of these are labels passed by position, so swapping two, such as the unit price
        // and the total, would still compile.
        var widgets = new PurchaseParts(
            title, good, unitPrice, total.Named("Total"), chooser, buy, buyText, cantBuyText, storageHint, close,
            new(journeyRow, journey));
        // InlinePopup has to come first, as it supplies the animation that the component opens and
        // closes.
        return kit.InlinePopup(kit.Sheet(header, body).Sized(width: 1160), out var animation)
            .With(popup = new BuyGoodsConfirmationPopup(animation, widgets));
    }

    // The goods stand in the light, as the pictures of the other dialogs do.
    private static Widget Stage(Kit kit, Widget good) =>
        new Box(Theme.Gold.Lighter(0.6f), Theme.CardRadius) { BottomColor = Theme.Gold.Lighter(0.2f), ClipsChildren = true }
            .Sized(380, 380)
            .Holding(kit.Picture("decor/rays", 600).Faded(0.6f).Floating(), kit.Waves(0.3f, 56), good);

    /// <summary>
    /// The caption is fixed by its key; the figure below it is left to the caller through price.
    /// </summary>
    private static Widget Price(Kit kit, string key, out Label price) =>
        kit.Card(kit.Column(0, kit.Caption(key), kit.Text(null, 48, Theme.Navy).FillWidth().As(out price)).Fill())
            .Padded(14).Growing();
}
