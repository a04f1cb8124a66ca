/*
 * Builds the world map scene in two stages: first the objects, in order of dependence, then the
 * bindings of the systems and services that work on them. The looks feed the network builder, the
 * network feeds the overlays and the entity world, and the entity world makes the templates for
 * the spawners. BindSystems lists what runs in each frame, where the order of the lines matters;
 * BindServices lists the rest, where two entries set their order by number. The returned node
 * carries the running components and holds the visible map.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Persistence;
using Harbourline.App.Ui.Theming;
using Harbourline.Economy.Containers;
using Harbourline.Engine.Entities;
using Harbourline.Engine.Picking;
using Harbourline.Logistics.Deliveries;
using Harbourline.Logistics.Transfers;
using Harbourline.Market.Generation;
using Harbourline.Market.Offers;
using Harbourline.Market.Orders;
using Harbourline.Menus.Debugging;
using Harbourline.Presentation.Orders;
using Harbourline.Presentation.Overlays;
using Harbourline.Presentation.Unlocking;
using Harbourline.Presentation.Voyages;
using Harbourline.Progression.Tutorial;
using Harbourline.World;
using Harbourline.World.Map;
using Harbourline.World.Map.Staging;
using Harbourline.World.Selection;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles.Ships;
using Harbourline.World.Vehicles.Trucks;

namespace Harbourline.Composition;

/// <summary>The world map: its network, its entities, and the services that live as long as it does.</summary>
internal static class WorldInstaller
{
    // New vehicles wait under the sea until they are given a place.
    private static readonly Vector3 OutOfSight = new(0, -1000, 0);

    public static Node Install(SceneBuilder scene)
    {
        var content = scene.Resolve<ContentStore>();
        // One instance serves the network, both vehicle templates and the surroundings, so it has
        // to be made before all of them.
        var looks = new WorldLooks(content, scene.Resolve<IConfigProvider>().GetConfig<IShipModelConfig>());
        var network = new NetworkBuilder(MapData.Load(content), looks).Build();
        // Each port gets a pin of its own under its highlight. The position is set once the pin
        // has been added, at the port's ship spawn point raised by TargetPin.Lift.
        foreach (var port in network.Ports)
            port.Look.Highlight.Add(TargetPin.Build(content)).Position = port.GetShipSpawnPosition() + TargetPin.Lift;

        var overlays = MapOverlayLayout.Build(scene.Resolve<Kit>(), network, scene.Resolve<IConfigProvider>());
        var entities = new EntityWorld();
        // Converts the network before anything is bound, so that whoever asks for the entity world
        // finds the map's entities in it.
        entities.Convert(network);
        // The templates keep to OutOfSight, 1000 units below the origin. The ship's radius of 1.8
        // is 2.4 times the truck's 0.75.
        var shipSpawner = new ShipSpawner(entities.CreateTemplate(looks.Ship(), OutOfSight, radius: 1.8f));
        var truckSpawner = new TruckSpawner(entities.CreateTemplate(looks.Truck(), OutOfSight, radius: 0.75f));

        // The spawners are bound here and also put on the returned node, so the services and the
        // scene share the same two objects.
        scene.Bindings.BindValue(network).BindValue(entities).BindInstance(shipSpawner).BindInstance(truckSpawner);
        BindSystems(scene.Bindings);
        BindServices(scene.Bindings);
        // The steps belong to a service bound with the application, outside this scene. Queueing
        // them here lets them be given services that only the world binds.
        foreach (var step in scene.Resolve<OnboardingService>().Steps)
            scene.Bindings.QueueForInjection(step);
        return new Node()
            .With(new ReactOnApplicationFocus(), new EntityHost(entities), shipSpawner, truckSpawner, new AudioSignalReaction())
            .Holding(network.Root, looks.Surroundings(entities, network), overlays);
    }

    /// <summary>They run in this order in every frame.</summary>
    private static void BindSystems(Bindings bindings)
    {
        // Each vehicle's distance system stands before its docking or parking system, and its
        // positioning system comes last, so that a vehicle can be placed by what was worked out in
        // the same frame. With positioning moved above distance, it would run before that frame's
        // distance step.
        bindings.Bind<ColliderPicker>();
        bindings.Bind<ShipVoyageDistanceSystem>();
        bindings.Bind<ShipDockingSystem>();
        bindings.Bind<ShipPositioningSystem>();
        bindings.Bind<TruckVoyageDistanceSystem>();
        bindings.Bind<TruckParkingSystem>();
        // Kept after the parking system, so that it runs when the frame's parking has been dealt
        // with.
        bindings.Bind<TruckParkedNotifierSystem>();
        bindings.Bind<TruckPositioningSystem>();
    }

    /// <summary>
    /// The order of the lines is not the order of initialising where a number is given:
    /// GoodsForSaleDistributor at -20 precedes OrderStorage at -10, although it is bound further
    /// down.
    /// </summary>
    private static void BindServices(Bindings bindings)
    {
        bindings.Bind<EntityService>();
        bindings.Bind<StorageSaver>();
        bindings.Bind<SettlementManager>();
        bindings.Bind<SettlementSelectionService>();
        // Its constructor reads the saved containers and throws DamagedSaveException when the set
        // lacks the dry type or holds an unknown one, so making this service can fail on a bad
        // save.
        bindings.Bind<ContainerService>();
        bindings.Bind<ContainerUnlocker>();
        bindings.Bind<ConnectionsService>();
        bindings.Bind<EntitySelectedListener>();
        bindings.Bind<EntitySelector>();
        bindings.Bind<OrderFactory>();
        bindings.Bind<OrderStorage>(initializeOrder: -10);
        bindings.Bind<OrderService>();
        bindings.Bind<OrderRewardService>();
        bindings.Bind<ShipService>();
        bindings.Bind<ShipRegistry>();
        bindings.Bind<ShipStorageRegistry>();
        // Made when something first asks for it, like the other lazy entries below, so a failure
        // in its constructor shows up at that request and not while the scene is being built.
        bindings.BindLazy<ShipUpgrader>();
        bindings.Bind<ShipDockedSignaler>();
        bindings.Bind<GoodsTransferManager>();
        bindings.BindLazy<TransferDurationCalculator>();
        bindings.Bind<DeliverCollectDispositionMonitor>();
        bindings.Bind<DeliverCollectSignalListener>();
        bindings.Bind<TruckLoader>();
        bindings.Bind<TruckService>();
        bindings.Bind<AutomaticGoodsCollector>();
        bindings.Bind<UnlockSettlementUseCase>();
        bindings.BindLazy<GoodsForSaleProvider>();
        // Offers come before orders, which leave out the goods on offer.
        bindings.Bind<GoodsForSaleDistributor>(initializeOrder: -20);
        bindings.Bind<OrdersDistributor>();
        bindings.BindLazy<GoodsPrioritizer>();
        bindings.BindLazy<UnlocksProvider>();
        bindings.BindLazy<OpeningOrders>();
        bindings.BindLazy<OnboardingFacts>();
        bindings.BindLazy<Variables>();
        bindings.BindLazy<ConsoleActions>();
        bindings.Bind<CheatService>();
        bindings.BindLazy<CityGoodModelFactory>();
    }
}
