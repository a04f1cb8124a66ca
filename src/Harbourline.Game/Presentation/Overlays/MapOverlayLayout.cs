/*
 * Builds the signs that float over ports and cities on the map and connects them to their
 * settlements. Build makes one layout per settlement; Port and City compose the signs, AddMarkers
 * adds those for locks and warnings that both kinds share, and Hang puts each under a node of the
 * settlement's Look. The resulting sites go to one SignArranger. Some signs refer to others, as a
 * tag does to the name that it stands in for, so the one referred to must be made first.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Localisation;
using Harbourline.App.Ui.Theming;
using Harbourline.App.Ui.Widgets;
using Harbourline.World.Settlements;

namespace Harbourline.Presentation.Overlays;

/// <summary>
/// The signs of one settlement, hung under the nodes that it switches. Dozens are in view at once, so they stand on a flat lip
/// instead of a blurred shadow.
/// </summary>
internal sealed class MapOverlayLayout(Kit kit, Settlement settlement)
{
    /// <summary>
    /// CityMapUI fills no more offers than there are icons, so this caps what the card shows.
    /// </summary>
    private const int OfferSlots = 3;
    private const float GoodSize = 52;

    // Beyond this zoom level ports shrink to a tag, cities to their emblems, and locked settlements to their padlocks.
    private const float MinorNamesZoom = 0.72f;

    // Goods that leave a city are green, and goods that go to it crimson: on its card and on its truck bars.
    private static readonly Color Outgoing = Theme.Green.Darker(0.1f);
    private static readonly Color Incoming = Theme.Crimson;

    private static readonly Shadow Lip = new(Theme.Navy.WithAlpha(0.3f), Blur: 0, Drop: 3);

    /// <summary>Gives every settlement its signs, and returns the node that arranges them.</summary>
    public static Node Build(Kit kit, MapNetwork network, IConfigProvider configs)
    {
        var (ports, cities) = (configs.GetConfig<IPortVisualsConfig>(), configs.GetConfig<ICityVisualsConfig>());
        return new Node("Overlays").With(new SignArranger(
        [
            .. network.Ports.Select(it => new MapOverlayLayout(kit, it)
                .Port(it, ports.GetVisualsForPort(it.GetName()), NameSpots(it, network))),
            .. network.Cities.Select(it => new MapOverlayLayout(kit, it).City(it, cities.GetVisualsForCity(it.GetName()))),
        ]));
    }

    // A name under a berth would hide the ships that moor there, so it goes above, unless a city needs that room.
    private static Spot[] NameSpots(Port port, MapNetwork network)
    {
        // Serves both as the offset to the point above the quay and as the radius around that
        // point that must be free of cities.
        const float Room = 5;
        var (quay, berth) = (port.Node.Position, port.GetShipSpawnPosition());
        var isCrowdedAbove = network.Cities.Any(city => Vector3.Distance(city.Node.Position, quay + Vector3.UnitZ * Room) < Room);
        // With the quay at Z 10 and the berth at Z 8, the tested point lies at Z 15: a city 2 away
        // from it gives Around, and with none closer than 5 the name goes above. A berth level
        // with the quay or higher gives Around too.
        return berth.Z < quay.Z && !isCrowdedAbove ? Spot.AroundFromAbove : Spot.Around;
    }

    private SignSite Port(Port port, PortVisualsData visuals, Spot[] nameSpots)
    {
        var nameKey = LocaKeyFormatter.FormatPortHarborKey(port.GetName());
        // The end padding is only 1 because the counter chip closes this plate. The city's plate
        // ends in bare text and gets 10.
        var plate = Plate(visuals.portIcon, 62, Theme.Navy, 1,
            kit.Text(nameKey, 29, Color.White),
            Counter(34, Theme.SmallSize, out var counter, kit.Picture("glyphs/ship", 28)));
        var tag = new Box(Theme.Navy, Theme.Round) { Border = (Color.White, 2) }.Padded(5, 0).Sized(height: 40).Holding(kit.Row(0,
            kit.Group(kit.Text(nameKey, 24, Color.White)).Padded(9, 0),
            Counter(30, Theme.SmallestSize, out var smallCounter)));
        // The port's name has three forms, each linked to the larger one before it: plate, tag,
        // emblem.
        var name = Hang(port.Look.Unlocked, "NamePlate",
            new(SignRank.PortName, nameSpots) { Stacks = true, FarthestZoom = MinorNamesZoom }, plate);
        var smallName = Hang(port.Look.Unlocked, "NameTag",
            new(SignRank.PortTag, nameSpots) { Stacks = true, StandsInFor = name }, tag);
        AddEmblem(SignRank.PortEmblem, smallName, kit.Picture(visuals.portIcon, 54));
        AddMarkers(nameKey);

        // Gets both counters, since the plate and the tag each carry their own label for the
        // docked ships.
        var mapUI = port.Node.AddComponent(new PortMapUI([counter, smallCounter]));
        port.MapUI = mapUI;
        return new(port, mapUI);
    }

    private SignSite City(City city, CityVisualsData visuals)
    {
        var nameKey = LocaKeyFormatter.FormatCityKey(city.GetName());
        var plate = Plate(visuals.cityIcon, 56, Color.White, 10, kit.Text(nameKey, 28, Theme.Navy));
        var emblem = new Box(Color.White, Theme.Round) { Shadow = Lip }.Sized(48).Holding(kit.Picture(visuals.cityIcon, 38));
        var name = Hang(city.Look.Unlocked, "NamePlate", Around(SignRank.CityName, farthestZoom: MinorNamesZoom), plate);
        AddEmblem(SignRank.CityEmblem, name, emblem);
        AddMarkers(nameKey);

        // Kept apart from the goods card because CityMapUI switches the two on different
        // conditions, the trucks by activity and the goods by zoom.
        var trucks = Hang(city.Look.Unlocked, "Trucks", Around(SignRank.Trucks), kit.Column(3,
            Bar(Incoming, "icons/orders", out var deliverBar).Named("Delivering"),
            Bar(Outgoing, "icons/warehouse", out var collectBar).Named("Collecting")));
        var goods = name.Follower = Hang(city.Look.Unlocked, "GoodsCard", Around(SignRank.Goods), kit.Row(4,
            Shelf("MAP_SELLS", Outgoing, OfferSlots, out var sales).Named("Sells"),
            Shelf("MAP_WANTS", Incoming, 1, out var order).Named("Wants"),
            Shelf("MAP_STORED", Theme.Steel, 1, out var storage).Named("Stored")));

        // The argument order matters: the three shelves share one type, as do the two signs and
        // the two bars, so a swap would compile and show the wrong thing.
        var mapUI = city.Node.AddComponent(new CityMapUI(goods, sales, order, storage, trucks, deliverBar, collectBar));
        // Lets other code reach the overlay through the city, as DeliverCollectSignalListener
        // does.
        city.MapUI = mapUI;
        return new(city, mapUI);
    }

    // Worn on the model like a badge, so that the two read as one thing from afar.
    private void AddEmblem(SignRank rank, Sign name, Widget emblem) =>
        Hang(settlement.Look.Unlocked, "MapEmblem", OnModel(rank, Spot.Badges, standsInFor: name), emblem);

    private Box Counter(float height, float textSize, out ShipCounter counter, params IEnumerable<Widget> icon)
    {
        var number = kit.Text(null, textSize, Color.White).Named("DockedShips");
        // The width is at least the height, so a single digit gets a round chip, and longer
        // numbers can widen it.
        var chip = new Box(Theme.Cyan, Theme.Round).Sized(height: height).AtLeast(width: height).Padded(8, 0);
        counter = new(chip, number);
        return chip.Holding(kit.Row(5, [.. icon, number]));
    }

    /// <summary>
    /// The name key comes ready-made, since ports and cities format theirs differently.
    /// </summary>
    private void AddMarkers(string nameKey)
    {
        var look = settlement.Look;
        var invitation = Hang(look.Unlockable, "Invitation", OnModel(SignRank.Invitation, [Spot.Middle]),
            new Box(Color.White, Theme.Round) { Border = (Theme.Gold, 5) }.Sized(70).Holding(
                kit.Picture(null, 48).At(Anchor.Centre, 0, 1)
                    .With(new LockAnimator(locked: false, "icons/lock-closed", "icons/lock-open"))));
        Hang(look.Locked, "Padlock", OnModel(SignRank.Padlock, [Spot.Middle], standsInFor: invitation),
            new Box(Theme.DeepBlue.WithAlpha(0.85f), Theme.Round).Sized(40).Holding(
                kit.Picture(null, 24).With(new LockAnimator(locked: true, "glyphs/lock", "glyphs/lock") { Vigour = 0.2f })));

        var invitedName = Hang(look.Unlockable, "InvitedName", Around(SignRank.InvitedName),
            Tag(nameKey, Theme.Gold, Theme.Navy));
        // Has the same zoom limit as the port and city name plates, beyond which the padlock is
        // left to mark the place.
        Hang(look.Locked, "LockedName", Around(SignRank.LockedName, invitedName, MinorNamesZoom),
            Tag(nameKey, Theme.DeepBlue.WithAlpha(0.8f), Color.White));

        // Shares its rank with the storage sign below but lists spots on the left where that one
        // lists the right, so there is room for both. Middle is the one spot they have in common.
        Hang(look.PendingDisposition, "Pending", OnModel(SignRank.Warning, [Spot.UpperLeft, Spot.Left, Spot.Middle]),
            new Box(Color.White, Theme.Round) { Border = (Theme.Gold, 3) }.Sized(56).Holding(
                kit.Picture("icons/truck", 42), kit.Picture("icons/clock", 30).Pinned(Anchor.TopRight, -9, -9)));
        // Built without OnModel, so unlike the emblem, lock and pending signs it isn't set to
        // scale with the model.
        Hang(look.StorageFull, "StorageFull", new(SignRank.Warning, Spot.UpperRight, Spot.Right, Spot.Middle),
            new Box(Theme.Crimson, Theme.Round) { Border = (Color.White, 3) }.Sized(height: 38).Padded(12, 0).Holding(
                kit.Row(6, kit.Picture("glyphs/warehouse", 24), kit.Text("MAP_STORAGE_FULL", Theme.SmallestSize, Color.White))));
    }

    private static Sign Around(SignRank rank, Sign? standsInFor = null, float farthestZoom = 1) =>
        new(rank, Spot.Around) { Stacks = true, StandsInFor = standsInFor, FarthestZoom = farthestZoom };

    private static Sign OnModel(SignRank rank, Spot[] spots, Sign? standsInFor = null) =>
        new(rank, spots) { ScalesWithModel = true, StandsInFor = standsInFor };

    // Whatever belongs to a settlement opens it when it is tapped.
    private Sign Hang(Node parent, string name, Sign sign, Widget content)
    {
        var marker = kit.Tile(content).Named(name).Set(it => it.SharesPointer = true);
        marker.Clicked += settlement.OnSelected;
        // The overlay starts fully faded, so a new sign stays unseen until its opacity is raised.
        parent.Add(new WorldOverlay(Layers.MapOverlay).Faded(0).Holding(marker).With(sign));
        // The same instance that came in, so a caller can make, hang and link a sign in one
        // expression.
        return sign;
    }

    // A strip that comes out from behind an emblem.
    private Widget Plate(Sprite emblem, float height, Color color, float endPadding, params IEnumerable<Widget> content) =>
        kit.Row(0,
            new Box(color, Theme.Round) { Shadow = Lip }.Fill(new Edges(height / 4, 7, 0, 7)).Floating(),
            kit.Picture(emblem, height),
            kit.Row(10, content).Padded(6, 0),
            new Widget().Sized(endPadding, 0));

    private Box Tag(string key, Color color, Color ink) =>
        new Box(color, Theme.Round).Sized(height: 38).Padded(15, 0).Holding(kit.Text(key, Theme.SmallSize, ink));

    private Widget Shelf(string key, Color color, int slots, out GoodsShelf shelf)
    {
        // The same images stand in the row and in the returned shelf, so setting a sprite by index
        // changes the card. CityMapUI uses Icons[0] of the order and storage shelves, so those
        // need at least one slot.
        Image[] icons = [.. Enumerable.Range(0, slots).Select(_ => kit.Picture(null, GoodSize))];
        var root = new Box(color, 13) { Shadow = Lip }.Padded(new Edges(3, 0, 3, 3)).Holding(kit.Column(0,
            kit.Group(kit.Text(key, 24, Color.White).Sized(height: 32)).Padded(5, 0).Sized(height: 30),
            new Box(Color.White, 10).Padded(3, 2).FillWidth().Holding(kit.Row(2, icons))));
        shelf = new(root, icons);
        return root;
    }

    /// <summary>
    /// TruckBar is given only the inner fill, so the track around it keeps its 76 by 12 size. The
    /// row is exempt from mirroring, which keeps truck, track and destination in this order.
    /// </summary>
    private Widget Bar(Color color, Sprite destination, out TruckBar bar) =>
        new Box(Theme.Navy, Theme.Round).Sized(height: 28).Padded(9, 0).Holding(kit.Row(6,
                kit.Picture("glyphs/truck", 26),
                new Box(Color.White.WithAlpha(0.25f), Theme.Round).Sized(76, 12)
                    .Holding(new Box(color.Lighter(0.25f), Theme.Round).Fill().Named("Fill").As(out var fill)),
                kit.Picture(destination, 24)).Unmirrored())
            .With(bar = new TruckBar(fill));
}
