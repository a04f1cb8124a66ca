using Harbourline.Engine.Entities;
using Harbourline.Engine.Rendering;
using Harbourline.World.Map.Models;
using Harbourline.World.Map.Terrain;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.World.Map.Staging;

/// <summary>What the things of the network look like. Roads and lanes are in world space; vehicles look along +z.</summary>
public sealed class WorldLooks(ContentStore content, IShipModelConfig shipModels)
{
    private const float BeaconRadius = 4.3f;

    private static readonly Material Overlay = Material.Default with { IsLit = false, IsTransparent = true };
    private static readonly Material Dashed = Overlay with { Shader = "lane", Color = Color.Parse("#E4F8FF") };
    private static readonly Material DimLane = Dashed with { Order = 1, Parameters = new(0.07f, 0.18f, 0, 0) };
    private static readonly Material LitLane = Dashed with { Order = 2, Parameters = new(0.15f, 0.17f, 1, 0) };

    private static readonly Material Wake = Overlay with { Shader = "wake", Order = 3 };
    private static readonly Material Beacon = Overlay with { Shader = "beacon", Order = 4, Color = Paint.Gold.Lighter(0.2f) };

    private readonly MapModels _models = MapModels.Load(content);

    /// <summary>Makes the models that the map is built of.</summary>
    public static void Prepare(ContentStore content) => MapModels.Load(content);

    /// <summary>
    /// Makes the meshes of land and sea, which takes about a second. The map's first frame waits for them, so the map can
    /// be built and started while they are made.
    /// </summary>
    public static void PrepareScenery(ContentStore content) => Scenery.Chunks(content);

    public Node Surroundings(EntityWorld entities, MapNetwork network) => new Node("Scenery").With(
        new Scenery(content),
        new HarbourPilot(entities, network.Ports, MapData.Load(content)),
        new TruckLanes(entities),
        new Wakes(entities, _models.Wake, Wake));

    public SettlementLook Port(PortSite site) => Settlement(site.Name) with
    {
        Highlight = new Node("Highlight").Holding(
            new Node { LocalPosition = Vector3.UnitY * 0.04f, LocalScale = new(BeaconRadius) }
                .With(new MeshRenderer(_models.Square, Beacon))),
    };

    public SettlementLook City(CitySite site) => Settlement(site.Name);

    public LaneLook Lane(Vector2[] curve) => new(new MeshRenderer(_models.Lanes[curve]), DimLane, LitLane);

    public Node Road(RoadPlan plan) => new Node().With(new MeshRenderer(_models.Roads[plan]));

    /// <summary>
    /// Meshes in a model's material are painted in each ship's own colour. Those in the container material are the cargo of
    /// load levels 1 to 4, in order, of which one is shown at a time.
    /// </summary>
    public IEnumerable<RenderMesh> Ship() =>
    [
        new(_models.Hull, shipModels.GetModel(0).material) { ShadowHeight = 0 },
        new(_models.Superstructure, Material.Default) { ShadowHeight = 0 },
        .. _models.Cargo.Select(cargo => new RenderMesh(cargo, shipModels.ContainerModelMaterial) { ShadowHeight = 0 }),
    ];

    public IEnumerable<RenderMesh> Truck() =>
        [new(_models.Truck, Material.Default) { ShadowHeight = MapData.LandHeight + 0.03f }];

    private SettlementLook Settlement(string name) => new()
    {
        Unlocked = _models.Settlements[name].Unlocked.Instantiate(),
        Locked = _models.Settlements[name].Locked.Instantiate(),
    };
}
