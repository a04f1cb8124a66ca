/*
 * Assembles the playable yard as one node tree: box and truck lanes, camera, input, effects and
 * scenery. Prepare and Build go through the same lane and scenery methods, which ask the
 * ContentStore for their meshes by name, so what Prepare makes ahead is there under the same names
 * for Build. Build creates the managers in the order in which they depend on each other, binds
 * them, and hands the parts that the screens use back in a Depot.
 */
using Harbourline.App.Services.Haptics;
using Harbourline.App.Ui.Feedback;
using Harbourline.Engine.Rendering;
using Harbourline.Minigame.Board;
using Harbourline.Minigame.Effects;
using static Harbourline.Minigame.Yard.YardPlan;
using Box = Harbourline.Minigame.Board.Box;

namespace Harbourline.Minigame.Yard;

/// <summary>The 3-D half of the minigame, with the parts of it that its screens work on.</summary>
/// <param name="RowFronts">The front place of each truck lane.</param>
internal sealed record Depot(
    Node Root, BoxManager Boxes, TruckManager Trucks, InputManager Input, IReadOnlyList<Node> RowFronts);

internal static class YardLayout
{
    private static readonly Lighting Noon = new()
    {
        SunDirection = new(0.58f, -0.72f, 0.38f),
        Sun = new(0.38f, 0.34f, 0.25f),
        Ambient = new(0.76f, 0.77f, 0.82f),
        Shadow = new(0.07f, 0.16f, 0.36f, 0.28f),
    };

    /// <summary>Makes all the meshes, by building one of everything. Any thread may do it.</summary>
    public static void Prepare(ContentStore content)
    {
        // The nodes made here are dropped; only the meshes they ask of the store matter. One lane
        // of each kind is enough, because both lane methods fetch their looks before any box or
        // truck is made.
        YardScenery.Build(content);
        BoxLaneAt(0, content);
        TruckLaneAt(0, content);
    }

    public static Depot Build(SceneBuilder scene)
    {
        var content = scene.Resolve<ContentStore>();
        var boxLanes = BoxLaneXs.Select(x => BoxLaneAt(x, content)).ToList();
        var truckLanes = TruckLaneZs.Select(z => TruckLaneAt(z, content)).ToList();
        var trucks = new TruckManager(truckLanes);
        var boxes = new BoxManager(boxLanes, trucks);
        var camera = new Camera { FieldOfView = 28, Near = 10, Far = 400, Background = YardColors.Paving, Lighting = Noon };
        var (pickUp, drop) =
            (new HapticsSource(HapticEventType.TARVEX_PICK_UP), new HapticsSource(HapticEventType.TARVEX_DROP_BOX));
        var input = new InputManager(camera, boxes, trucks, pickUp, drop);
        var particles = new Particles(YardColors.Confetti);
        scene.Bindings.BindValue(boxes).BindValue(trucks).BindValue(input).BindValue(particles);

        var root = new Node("Yard")
            .With(trucks, boxes, input, pickUp, drop, particles, new DepotFeedback(input, boxes, trucks))
            .Holding(new Node("Camera").With(camera, new DepotCamera(camera, trucks)), YardScenery.Build(content))
            .Holding(boxLanes.Select(lane => lane.Node))
            .Holding(truckLanes.Select(lane => lane.Node));
        // Child 0 is the front place because TruckLaneAt holds its anchors before anything else,
        // and place 0 lies at x = 0. A child put ahead of them would be returned in its stead.
        return new(root, boxes, trucks, input, [.. truckLanes.Select(lane => lane.Node.Children[0])]);
    }

    private static BoxLane BoxLaneAt(float x, ContentStore content)
    {
        // Place 0 is the front: the places lie at z = 8, 13 and 18, so a box comes closer to the
        // trucks as its place number falls.
        var anchors = Anchors(BoxesPerLane, place => new(0, BeltHeight, FrontBoxZ + place * BoxStep));
        var slats = new Node().With(new MeshRenderer(content.Get("depot-slats", _ => WarehouseModels.Slats())));
        // The crate is given the inverse of the scale that NewBox puts on the mesh node, so the
        // two have to change together.
        var looks = Looks(content, "crate", color => PieceModels.Crate(color, 1 / Box.MeshScale));
        return new Node("BoxLane") { LocalPosition = new(x, 0, 0) }.Holding([.. anchors, slats])
            .AddComponent(new BoxLane(anchors, () => NewBox(looks), new Belt(slats, BoxStep, SlatSpacing))
            {
                BoxMoveSpeed = 0.35f,
            });
    }

    private static TruckLane TruckLaneAt(float z, ContentStore content)
    {
        // Trucks drive east, so the queue runs west from the front: x = 0, -13.5, -27, -40.5 and
        // -54.
        var anchors = Anchors(MostColumns, place => new(-place * TruckStep, 0, 0));
        var looks = Looks(content, "truck", PieceModels.Truck);
        var bay = content.Get("depot-drop-bay", _ => PieceModels.DropBay());
        return new Node("TruckLane") { LocalPosition = new(0, 0, z) }.Holding(anchors)
            .AddComponent(new TruckLane(anchors, () => NewTruck(looks, bay))
            {
                TruckMoveSpeed = 0.8f,
                TruckDistance = 44,
                TruckMoveSpeedProgressMul = 0.4f,
                TruckDistanceProgressMul = TruckStep,
            });
    }

    private static Box NewBox(Mesh[] looks) => new Node("Box")
        .Holding(new Node { LocalScale = new(Box.MeshScale) }.With(new MeshRenderer(looks[0]) { ShadowHeight = ShadowHeight },
            out var mesh))
        .With(new DustTrail(spacing: 2.4f, size: 1.1f), out var trail)
        .AddComponent(new Box(looks, mesh, trail));

    /// <summary>
    /// The bed is a child of the mesh node, so a load on it shares every movement of that node; the
    /// highlight and the dust trail are siblings and do not.
    /// </summary>
    private static Truck NewTruck(Mesh[] looks, Mesh bay) => new Node("Truck")
        .Holding(
            new Node().With(new MeshRenderer(bay, Material.Default with { IsLit = false })).Inactive().As(out var highlight),
            new Node { LocalPosition = new(-4.6f, 0.4f, -2.4f) }.With(new DustTrail(spacing: 1.9f, size: 1.45f)),
            new Node().With(new MeshRenderer(looks[0]) { ShadowHeight = ShadowHeight }, out var mesh)
                .With(new Suspension(), out var suspension)
                .Holding(new Node { LocalPosition = PieceModels.TruckBed }.As(out var bed)))
        .AddComponent(new Truck(looks, mesh, highlight, bed, suspension));

    private static Node[] Anchors(int count, Func<int, Vector3> position) =>
        [.. Enumerable.Range(0, count).Select(place => new Node { LocalPosition = position(place) })];

    /// <summary>
    /// The index in the array is the colour number that was given to make, from 0 to ColorCount -
    /// 1. The store goes by name, so two kinds of mesh must not share one.
    /// </summary>
    private static Mesh[] Looks(ContentStore content, string name, Func<int, Mesh> make) =>
        content.Get($"depot-{name}", _ => Enumerable.Range(0, TruckManager.ColorCount).Select(make).ToArray());
}
