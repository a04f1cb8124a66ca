using Harbourline.Engine.Entities;
using Harbourline.Engine.Paths;
using Harbourline.Engine.Rendering;
using Harbourline.World.Connections;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.World.Map;

/// <summary>What the things of the network look like. Paths are in world space; vehicles look along +z.</summary>
public sealed class WorldLooks(ContentStore content, IShipModelConfig shipModels)
{
    private Mesh Block => content.Get("block", _ => new MeshBuilder().Box(Vector3.Zero, new(1, 1, 2), Color.White).Build());

    public SettlementLook Port(PortSite site) => Plain(site.Name);

    public SettlementLook City(CitySite site) => Plain(site.Name);

    public LaneLook Lane(VertexPath path) => new(new MeshRenderer(new Mesh([], [])), Material.Default, new(Color.Black));

    public Node Road(VertexPath path) => new();

    /// <summary>
    /// Meshes in a model's material are painted in each ship's own colour. Those in the container material are the cargo of
    /// load levels 1 to 4, in order, of which one is shown at a time.
    /// </summary>
    public IEnumerable<RenderMesh> Ship() =>
        [new(Block, shipModels.GetModel(0).material), .. Enumerable.Repeat(new RenderMesh(Block, shipModels.ContainerModelMaterial), 4)];

    public IEnumerable<RenderMesh> Truck() => [new(Block, Material.Default)];

    private SettlementLook Plain(string name) => new()
    {
        Unlocked = new Node(name).With(new MeshRenderer(Block)),
        Locked = new Node(name).With(new MeshRenderer(Block, new(Color.Black))),
    };
}
