/*
 * Builds the widgets of the city screen and ties them to the components that fill them. Build lays
 * out the sheet with offers and orders, adds the storage tile and the purchase popup, and passes
 * the collected parts to a SelectedCityController. Offer and Order serve as templates that the
 * list views call for their tiles, while EmptyShelf and Storage return a widget along with the
 * object that updates it. The parts are gathered through out variables, so each must be built
 * before the object that takes it.
 */
using Harbourline.App.Ui.Animations;
using Harbourline.App.Ui.Theming;
using Harbourline.Presentation.Common;
using static Harbourline.Presentation.Common.GoodSimpleView;

namespace Harbourline.Presentation.Cities;

/// <summary>The sheet keeps to the right in both languages, because the camera holds the city to the left of it.</summary>
internal static class CityLayout
{
    private const float TopBarHeight = 130;
    private const float ScreenMargin = 32;
    /// <summary>
    /// Sets both the width of a grid cell and, through it, the width of the sheet.
    /// </summary>
    private const float OfferWidth = 410;
    /// <summary>
    /// The number of slots on each empty shelf. A city that deals in six kinds shows the first
    /// four; with two kinds, the other two slots are hidden.
    /// </summary>
    private const int HintedGoods = 4;

    public static Node Build(Kit kit)
    {
        var header = kit.Header("icons/city", kit.Title().As(out var name), kit.CloseButton());
        // Offers and orders each have a list and an empty shelf in the same column. The controller
        // turns a shelf on when its list has no items, so the names given here must reach it in
        // matching pairs.
        var body = kit.Column(Theme.SmallGap,
            kit.SectionHeading("icons/price-tag", "CITY_FOR_SALE"),
            kit.Grid(2, OfferWidth, 340).Named("Offers").As(out var offerGrid)
                .With(new GoodsForSaleView(offerGrid, () => Offer(kit)), out var offers),
            EmptyShelf(kit, "icons/price-tag", "CITY_NO_OFFERS", "CITY_NO_OFFERS_HINT", "CITY_MADE_HERE", out var products)
                .Named("NoOffers").As(out var noOffers),
            kit.SectionHeading("icons/orders", "ORDERS").Padded(new Edges(Top: Theme.SmallGap)),
            kit.Column(Theme.Gap).FillWidth().Named("Orders").As(out var orderList)
                .With(new AvailableOrdersView(orderList, () => Order(kit)), out var orders),
            EmptyShelf(kit, "icons/orders", "CITY_NO_ORDERS", "CITY_NO_ORDERS_HINT", "CITY_OFTEN_NEEDS", out var needs)
                .Named("NoOrders").As(out var noOrders));
        // The width holds two offers, a gap and the scroll's side padding of 28 twice: 820 + 56 =
        // 876, plus Theme.Gap. A change to the columns or that padding must be made here too. The
        // second offset is -130 / 2 + 4 = -61.
        var sheet = kit.Panel(kit.Column(0, header, kit.Scroll(body).Padded(28, 24).AtMost(height: 780).FillWidth()).Fill())
            .Padded(0).Sized(width: 2 * OfferWidth + Theme.Gap + 2 * 28).At(Anchor.Right, -ScreenMargin, -TopBarHeight / 2 + 4);
        // The sheet and the storage tile share one group, so the controller can freeze both at
        // once. The popup stays outside it and keeps taking taps meanwhile.
        var panels = kit.Group(sheet, Storage(kit, out var storage).As(out var storageButton)).Fill();

        // The city's icon is found in the header by its sprite. First throws if no image has it,
        // so the name must match the one given to the header above.
        return new Canvas(Layers.Settlement).Holding(panels, PurchaseLayout.Build(kit, out var purchase)).With(
            new PopUpSceneActiveAnimation(sheet) { HideDuration = 0.15f },
            new SelectedCityController(new(
                panels, name, header.FindAll<Image>().First(image => image.Sprite == "icons/city"),
                offers, noOffers, products, orders, noOrders, needs, storage, storageButton, purchase)));
    }

    /// <summary>
    /// Each call makes new widgets and a view of their own, so no two tiles share a label.
    /// </summary>
    private static Widget Offer(Kit kit) =>
        kit.Tile(kit.Card(kit.Column(16,
                kit.Row(20,
                    kit.GoodView(160, GoodViewType.SellBuy, out var good, out var amount),
                    kit.Column(0,
                        kit.Strong().Sized(height: 76).FillWidth().As(out var name),
                        kit.Caption("CITY_PRICE_EACH"),
                        kit.Title().As(out var price)).Growing()).FillWidth(),
                Prompt(kit.PrimaryButton("CITY_BUY", "glyphs/cart")).FillWidth()).Fill()).Padded(20).Fill())
            .As(out var button).With(new GoodForSaleItemView(button, good, amount, name, price));

    /// <summary>
    /// The amount stands in the progress bar, as delivered and required, so the goods view's own
    /// label is discarded.
    /// </summary>
    private static Widget Order(Kit kit) =>
        kit.Tile(kit.Card(kit.Row(Theme.Gap,
                kit.GoodView(160, GoodViewType.Normal, out var good, out _),
                kit.Column(Theme.SmallGap,
                    kit.Heading().Aligned(Align.Start).FillWidth().As(out var name),
                    kit.ReadingBar(Theme.Green.Lighter(0.2f), 48, out var progress)
                        .Holding(kit.Strong().Named("Progress").As(out var amount))).Growing(),
                kit.Column(Theme.SmallGap,
                    kit.RewardPill(out var reward).FillWidth(),
                    Prompt(kit.TextButton(ButtonStyle.Dark, "CITY_DELIVER", "glyphs/truck")).FillWidth()).Sized(width: 280))
                .Fill()).Padded(20).Fill())
            .FillWidth().As(out var button).With(new AvailableOrderItemView(button, good, amount, progress, name, reward));

    // An empty shelf still says what the city deals in, so that the player knows what to come back for.
    private static Widget EmptyShelf(
        Kit kit, Sprite icon, string titleKey, string hintKey, string goodsKey, out CityGoodsHint goods)
    {
        var slots = new List<GoodSimpleView>();
        // ToList runs the lambda here and only once. It fills slots as it goes, and each further
        // pass over a lazy query would build four more tiles and views.
        var tiles = Enumerable.Range(0, HintedGoods).Select(_ =>
        {
            var tile = kit.GoodView(80, GoodViewType.Normal, out var view, out Label _);
            slots.Add(view);
            return tile;
        }).ToList();
        var shelf = kit.Row(Theme.SmallGap, [kit.Caption(goodsKey), .. tiles]).Named("Goods");
        // Takes the inner shelf, not the card: with no goods to hint at, the caption and tiles
        // vanish but the title and hint remain.
        goods = new CityGoodsHint(shelf, slots);
        return kit.Card(kit.Row(Theme.Gap,
                kit.Picture(icon, 100),
                kit.Column(6,
                    kit.Heading(titleKey).Aligned(Align.Start).FillWidth(),
                    kit.Caption(hintKey).Wrapping().Aligned(Align.Start).FillWidth(),
                    shelf.Padded(new Edges(Top: 6))).Aligned(Align.Start).Growing()).FillWidth())
            .Padded(Theme.Gap, 20).FillWidth();
    }

    /// <summary>
    /// Both the tile and its port warning start inactive. The view shows the tile once goods are
    /// stored and sets the warning in its Update.
    /// </summary>
    private static Button Storage(Kit kit, out CityStorageView view) =>
        kit.Tile(kit.Panel(kit.Row(Theme.Gap,
                kit.GoodView(128, GoodViewType.CityStorage, out var good, out var amount),
                kit.Column(4,
                    kit.Heading("CITY_STORAGE"),
                    kit.Row(Theme.SmallGap, kit.Picture("icons/truck", 56), kit.Caption("CITY_STORAGE_WAITING")),
                    kit.Pill(Theme.Crimson,
                            kit.Picture("icons/warning", 36),
                            kit.Text("CITY_STORAGE_PORT_FULL", Theme.SmallSize, Color.White))
                        .Named("PortFull").Inactive().As(out var portFull)).Aligned(Align.Start))).Padded(32, Theme.Gap))
            .At(Anchor.BottomLeft, ScreenMargin, ScreenMargin).Named("Storage").Inactive()
            .With(view = new CityStorageView(amount, good, portFull));

    /// <summary>The whole card takes the tap; the button on it only says what the tap does.</summary>
    private static ThickButton Prompt(ThickButton button) =>
        button.Sized(height: 86).AtLeast().Set(it => it.IgnoresPointer = true);
}
