/*
 * Builds the widget tree of the cargo window and hands its parts to the ManageCargoController that
 * runs it. Build works from the inside out: Side makes the ship's and the port's column from the
 * same pattern, SummaryLayout makes the plan between them, and Folder puts tabs on top of a card.
 * Each helper returns a widget for the tree and passes the views inside it back through out
 * parameters. The controller is therefore created last, when they have all been assigned.
 */
using Harbourline.App.Services.Haptics;
using Harbourline.App.Ui.Tabs;
using Harbourline.App.Ui.Theming;
using Harbourline.App.Ui.Widgets;
using Harbourline.Presentation.Common;
using Harbourline.Presentation.Ports;

namespace Harbourline.Presentation.Cargo;

/// <summary>The ship is on the left and the port on the right in every language, as on the port screen.</summary>
public static class ManageCargoLayout
{
    /// <summary>
    /// Room for four tiles with a gap between them and at either end: 4 * 122 + 5 * 18 = 578. A
    /// change to the tile width or the gap has to be weighed against this.
    /// </summary>
    private const float SideWidth = 578;
    private const float CardPadding = 20;
    private const float TileWidth = 122;
    private const float TileGap = 18;
    /// <summary>
    /// Shared by the row of hints and the strip at the top of the veil, so that the strip covers
    /// the hints.
    /// </summary>
    private const float HintHeight = 60;
    private const float LeastSceneryHeight = 150;

    // Two empty places take the width of one tile.
    private const float EmptyPlaceSize = (TileWidth - TileGap) / 2;

    public static Node Build(Kit kit)
    {
        // The order matters: ShowContainerTypes turns on icons from the start of this list, so an
        // index of 2 shows dry and refrigerated but not tank.
        Widget[] containerTypes =
        [
            kit.Picture("containers/dry-symbol", 44),
            kit.Picture("containers/refrigerated-symbol", 44),
            kit.Picture("containers/tank-symbol", 44),
        ];
        var ship = kit.Group(new Image().Fill().As(out var hull), new Image().Fill().As(out var containers))
            .With(new ShipPicture(hull, containers), out var picture);
        // The direction is the way goods leave a side, so the ship's column gets ToPort and the
        // quay ToShip.
        var hold = Side(kit, kit.ShipInfoView(out var info), Scenery(kit, "decor/sea-strip", ship),
            TransferDirection.ToPort, containerTypes, out var shipGrid, out var shipVeil);
        var quay = Side(kit, kit.HarborView(out var harbor), Scenery(kit, "decor/quay-strip", new Image("decor/depot")),
            TransferDirection.ToShip, [], out var portGrid, out var portVeil);
        // The veils lie over the two goods areas but are handed to the summary, whose view knows
        // whether a plan is running.
        var summary = SummaryLayout.Build(kit, [shipVeil, portVeil], out var summaryView, out var highlight);

        // The ship's panel and the no-ship banner share one card, and the controller activates one
        // of them at a time. The port's folder has a fixed width of 578 + 2 * 20 = 618; the other
        // takes the rest.
        var body = kit.Row(Theme.Gap,
            Folder(kit, kit.Tabs(out var tabs),
                kit.Row(CardPadding, hold.Named("ShipGoods"), summary.FillHeight()).Unmirrored().Fill().As(out var shipPanel),
                NoShip(kit, out var noShipText).As(out var noShip)).Growing(),
            Folder(kit, PortTab(kit), quay.Named("PortGoods")).Sized(width: SideWidth + 2 * CardPadding)).Unmirrored();

        // The popup for unloading is paired with the ship's grid and the one for loading with the
        // port's, because a popup asks what is to leave its side.
        return kit.Window("icons/containers", kit.Title("CARGO_TITLE"), body)
            .Holding(
                AmountPopup(kit, TransferDirection.ToPort, out var unloadPopup).Named("Unload"),
                AmountPopup(kit, TransferDirection.ToShip, out var loadPopup).Named("Load"))
            .With(new ManageCargoController(
                new CargoSide(shipGrid, unloadPopup),
                new CargoSide(portGrid, loadPopup),
                new ManageCargoParts(tabs, shipPanel, noShip, noShipText, info, picture, harbor, summaryView, highlight),
                "icons/ship"));
    }

    /// <summary>
    /// No gap between tabs and card, so they touch. The padding by the card's radius keeps the tabs
    /// clear of its rounded corners.
    /// </summary>
    private static Widget Folder(Kit kit, Widget tabs, params IEnumerable<Widget> content) =>
        kit.Column(0,
            kit.Group(tabs).Padded(Theme.CardRadius, 0).FillWidth(),
            kit.Card(content).Padded(CardPadding).FillWidth().Growing()).FillHeight();

    /// <summary>
    /// A picture in the size of a tab, not a button, since there is only one port to show. The row
    /// starts at 32 and is 84 narrower than the tab, which leaves 52 at its far end.
    /// </summary>
    private static Widget PortTab(Kit kit) =>
        kit.Picture("decor/tab-selected", Tab.Width, Tab.Height).At(Anchor.BottomLeft, 0, -1)
            .Set(it => it.SortingOrder = Layers.SelectedTab)
            .Holding(kit.Row(Theme.SmallGap,
                    kit.Picture("icons/warehouse", 60),
                    kit.Strong("CARGO_PORT_STORAGE").Aligned(Align.Start).Growing())
                .Sized(Tab.Width - 84, Tab.Height).At(Anchor.Left, 32, 2));

    private static Widget Side(
        Kit kit, Widget header, Widget scenery, TransferDirection direction, Widget[] containerTypes,
        out StorageView view, out Widget veil)
    {
        var grid = new Shelves(TileGap).Mirrored();
        // Both hints fill the same space, and StorageView keeps just one of them active.
        var hints = kit.Group(
            Hint(kit, direction).Fill().As(out var hint),
            EmptyHint(kit, direction).Fill().As(out var emptyHint));
        var goods = kit.Column(Theme.SmallGap,
            kit.Row(6, [.. containerTypes, hints.Sized(height: HintHeight).Growing()]).Unmirrored().FillWidth(),
            new Box(Theme.Cyan.Lighter(0.82f), Theme.CardRadius).FillWidth().Growing().Holding(
                new Filler(grid, LeastSceneryHeight).Fill().Padded(new Edges(TileGap, TileGap, TileGap, 0)).Holding(scenery),
                kit.Scroll(grid).Fill()));
        // The veil shares a group with the goods but not with the header, so it blocks taps on the
        // tiles and leaves the header uncovered. StorageView gets a factory, as it needs a new
        // tile for each kind of goods.
        return kit.Column(Theme.SmallGap,
                kit.Group(header).Sized(height: 112).FillWidth(),
                kit.Group(goods.Fill(), veil = Veil(kit)).FillWidth().Growing())
            .Sized(width: SideWidth).FillHeight()
            .With(view = new StorageView(grid.Named("Tiles"), () => Tile(kit), containerTypes, hint, emptyHint));
    }

    // The figure is twice as wide as high, and shrinks as the goods take its room.
    private static Widget Scenery(Kit kit, Sprite ground, Widget figure) =>
        kit.Group(
            kit.Picture(ground, SideWidth, 72).At(Anchor.Bottom).Floating(),
            figure.At(Anchor.Bottom).Fill(new Edges(Top: 8, Bottom: 14)).AtMost(height: SideWidth / 2 - TileGap)).Fill();

    private static Box Hint(Kit kit, TransferDirection direction)
    {
        // Listed for the ship: hand, text, arrow. The port takes them in reverse, so on either
        // side the arrow is at the edge towards the other storage, and the sign of its bobbing
        // follows.
        Widget[] items =
        [
            kit.Picture("icons/hand", 44),
            kit.Text(direction.HintKey, 28, Color.White).Set(it => it.Outline = (direction.Color.Darker(0.3f), 2)).Growing(),
            kit.Picture(direction.Arrow, 40).With(new Bobber(new(direction == TransferDirection.ToPort ? 6 : -6, 0), 1.2f)),
        ];
        return new Box(direction.Color.Lighter(0.1f), Theme.Round) { BottomColor = direction.Color.Darker(0.08f) }
            .Padded(18, 0)
            .Holding(kit.Row(8, direction == TransferDirection.ToPort ? items : Enumerable.Reverse(items)).Unmirrored().Fill());
    }

    private static Box EmptyHint(Kit kit, TransferDirection direction) =>
        new Box(Theme.Frost, Theme.Round).Padded(18, 0).Holding(kit.Text(direction.EmptyKey, 28, Theme.Steel.Darker(0.15f)));

    // Thin enough to watch the amounts change through it.
    private static Widget Veil(Kit kit) =>
        new Box(Color.White.WithAlpha(0.25f)).Fill().Floating().Blocking().Inactive().Named("Working").Holding(
            new Box(Color.White).At(Anchor.Top).Sized(height: HintHeight).FillWidth().Holding(
                new Box(Theme.Gold.Lighter(0.25f), Theme.Round) { BottomColor = Theme.Gold }.Fill().Holding(
                    kit.Row(Theme.SmallGap,
                        kit.Picture("glyphs/crane", 40).Colored(Theme.Navy),
                        kit.Text("CARGO_WORKING", 28, Theme.Navy)))));

    /// <summary>
    /// The parts for every state are made together, because a tile stays with its kind of goods
    /// while the state changes. An empty place measures (122 - 18) / 2 = 52, so two of them and a
    /// gap come to 122.
    /// </summary>
    private static Widget Tile(Kit kit) =>
        kit.Tile(
                new Box(Theme.Cyan.Lighter(0.93f), 12).Sized(EmptyPlaceSize).As(out var unavailable)
                    .Holding(kit.Picture(null, 40).Colored(Theme.Mist.WithAlpha(0.35f)).As(out var silhouette)),
                kit.GoodsTile(TileWidth, hasAmount: true, out var tile).As(out var good),
                new Box(Theme.Frost.WithAlpha(0.45f), 14).Fill().As(out var notSupported).Holding(
                    kit.Picture("icons/lock-closed", 50).Pinned(Anchor.TopRight, -18, -18),
                    new Box(Theme.Navy, 10).Sized(TileWidth, 34).At(Anchor.Bottom, 0, 34)
                        .Holding(kit.Text("CARGO_NEEDS_UPGRADE", Theme.SmallestSize, Color.White))),
                kit.SelectionFrame(16).As(out var frame))
            .Vibrating(HapticEventType.SELECT).As(out var button)
            .With(new TransferableGoodView(button, tile, new(good, frame, notSupported, unavailable, silhouette)));

    /// <summary>
    /// The paragraph is left empty here; the controller fills it according to whether any ship is
    /// docked.
    /// </summary>
    private static Widget NoShip(Kit kit, out Label text) =>
        kit.Banner(Theme.Cyan.Lighter(0.3f), height: null,
                kit.Picture("guide/shrug", 494, 684).At(Anchor.BottomLeft, Theme.Gap),
                kit.Bubble(kit.Column(Theme.SmallGap,
                        kit.Picture("icons/port", 120),
                        kit.Title("CARGO_NO_SHIP_TITLE").FillWidth(),
                        text = kit.Paragraph()))
                    .Sized(width: 540).At(Anchor.Right, -Theme.WideGap, 40))
            .Mirrored().Fill().Named("NoShip");

    private static Widget AmountPopup(Kit kit, TransferDirection direction, out TransferGoodsPopup popup)
    {
        // Listed from ship to port for unloading: goods, arrow, destination. Loading reverses the
        // list, so the destination, now the ship, is still on the left.
        Widget[] way =
        [
            kit.GoodView(180, GoodSimpleView.GoodViewType.Normal, out var good, out _),
            kit.Picture(direction.LongArrow, 260, 52).Colored(direction.Color),
            kit.Picture(direction.Destination, 180),
        ];
        var card = kit.DialogCard(kit.Title(direction.TitleKey), kit.CrossButton().As(out var close),
            kit.Banner(direction.Color.Lighter(0.55f), 260,
                kit.Row(Theme.WideGap, direction == TransferDirection.ToPort ? way : Enumerable.Reverse(way)).Unmirrored()),
            kit.Pill(Theme.Crimson.Lighter(0.88f),
                    kit.Picture("icons/warning", 48),
                    kit.Strong(direction.NoRoomKey).Colored(Theme.Crimson))
                .Named("NoRoom").As(out var noRoom),
            kit.AmountChooser(out var chooser),
            kit.MainButton("CONFIRM_BUTTON", "glyphs/check").Named("Confirm").As(out var confirm));
        // Created after the card, because the popup works on the chooser, warning and buttons made
        // inside it.
        return kit.InlinePopup(card, out var animation)
            .With(popup = new TransferGoodsPopup(animation, good, chooser, noRoom, confirm, close));
    }
}
