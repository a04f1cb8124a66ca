using Harbourline.App.Configuration;
using Harbourline.Economy.Goods;
using Harbourline.Engine.Entities;
using Harbourline.Workbench.Bench;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles;
using Harbourline.World.Vehicles.Ships;
using Harbourline.World.Vehicles.Trucks;

namespace Harbourline.Tests.World;

public class VoyageTests
{
    [Fact]
    public void Ships_glide_bow_first_along_every_route_in_both_directions()
    {
        const float speed = 4;
        using var game = HeadlessGame.OnMap().UnlockEverything();
        var entities = game.Resolve<IEntityService>();
        var (entity, ship) = (entities.GetShips()[0], game.ShipAt("Muscat"));
        game.Ships.SetShipSpeed(ship, speed);

        foreach (var route in game.Network.Routes)
        {
            foreach (var (from, to) in new[] { (route.portA, route.portB), (route.portB, route.portA) })
            {
                game.Ships.SendShip(ship, from.GetId(), to.GetId());
                var seconds = Follow(game, entity, speed, from.GetShipSpawnPosition(), to.GetShipSpawnPosition(),
                    () => game.Ships.GetShipStatus(ship) == ShipStatus.Idle);

                Assert.Equal(route.completeLength / speed, seconds, 0.1f);
                Assert.Equal(to.GetEntity(), entities.GetComponentData<DockedShipComponent>(entity).port);
            }
        }
    }

    [Fact]
    public void An_arrival_is_announced_once_in_the_frame_after_it()
    {
        using var game = HeadlessGame.OnMap().Unlock("Mumbai");
        var (ship, mumbai) = (game.ShipAt("Muscat"), game.Port("Mumbai").GetId());
        var statusAtSignal = new List<ShipStatus>();
        game.Stage.Signals.Subscribe<ShipDockedSignal>(signal => statusAtSignal.Add(game.Ships.GetShipStatus(signal.shipId)));

        game.SendShip(ship, "Muscat", "Mumbai");
        Assert.Equal(ship, Assert.Single(game.Ships.GetShipsTravellingToPort(mumbai)).shipId);
        game.RunUntil(() => game.Ships.GetShipsDockedAtPort(mumbai).Count == 2);
        Assert.Equal(ShipStatus.Traveling, game.Ships.GetShipStatus(ship));

        game.Step(5);
        Assert.Equal([ShipStatus.Idle], statusAtSignal);
        Assert.Equal(
            [("Monsoon", 0), ("Sea Swift", 1)],
            game.Ships.GetShipsDockedAtPort(mumbai).Select(one => (one.shipName, one.dockNumber)));
    }

    [Fact]
    public void A_truck_drives_its_cargo_to_a_city_and_comes_back()
    {
        using var game = HeadlessGame.OnMap();
        var (trucks, config) = (game.Resolve<ITruckService>(), game.Resolve<IConfigProvider>().GetConfig<ITruckConfig>());
        var truck = Assert.Single(game.Resolve<ITruckSpawner>().SpawnTrucks(1));
        var arrivals = game.Resolve<EntityWorld>().Components<ParkedTruckEventComponent>();
        trucks.LoadTruck(truck, GoodsType.Fish, 9);
        trucks.LoadTruck(truck, GoodsType.Tools, 4);
        Assert.Equal(config.GetCapacity() - 4, trucks.GetRemainingCapacity(truck));

        // The test's own notifier takes each arrival first, so that no delivery hears of a truck that it never sent.
        var notifier = new TruckParkedNotifierSystem(game.Resolve<EntityWorld>(), game.Stage.Log);
        var parked = new List<TruckParkedEvent>();
        notifier.truckParkedEvent += parked.Add;
        Settlement port = game.Port("Muscat"), city = game.City("Riyadh");
        foreach (var (from, to) in new[] { (port, city), (city, port) })
        {
            trucks.SendTruck(truck, from.GetId(), to.GetId(), new TruckDispositionId(7));
            Follow(game, truck, config.GetSpeed(), from.Node.Position, to.Node.Position, () => arrivals.Count > 0, slack: 3);
            notifier.Tick();
        }

        Assert.Equal([new(truck, city.GetId().id, 7), new(truck, port.GetId().id, 7)], parked);
        Assert.Equal(new GoodsData(GoodsType.Tools, 4), trucks.UnloadGoods(truck));
        Assert.Equal(config.GetCapacity(), trucks.GetRemainingCapacity(truck));
        trucks.RemoveTruck(truck);
        Assert.False(game.Resolve<EntityWorld>().Exists(truck));
    }

    [Fact]
    public void Sailing_allocates_nothing_and_ends_the_same_on_any_number_of_threads()
    {
        using var fleet = new BenchFleet(JobRunner.BatchSize * 3);
        Position[] Sail(int threads, out long allocated)
        {
            fleet.World.Jobs.MaxThreads = threads;
            fleet.Rewind();
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 10; i++)
                fleet.Step();
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            return fleet.World.Components<Position>().Values.ToArray();
        }

        Assert.Equal(Sail(threads: 4, out _), Sail(threads: 1, out var bytes));
        Assert.Equal(0, bytes);
    }

    /// <summary>Checks in every frame that the vehicle neither jumps nor drifts sideways. Returns the seconds it took.</summary>
    /// <param name="slack">How far from the two given points its way may begin and end.</param>
    private static float Follow(
        HeadlessGame game, Entity vehicle, float speed, Vector3 start, Vector3 end, Func<bool> hasArrived, float slack = 0.6f)
    {
        var (world, stride, departure) = (game.Resolve<EntityWorld>(), speed * HeadlessGame.FrameTime, game.Stage.Clock.Time);
        game.Step();
        var last = world.Components<Position>()[vehicle].Value;
        Assert.InRange(Vector3.Distance(start, last), 0, slack);

        game.RunUntil(() =>
        {
            var move = world.Components<Position>()[vehicle].Value - last;
            var forward = Vector3.Transform(Vector3.UnitZ, world.Components<Rotation>()[vehicle].Value);
            Assert.InRange(move.Length(), 0, stride * 1.05f);
            Assert.InRange(Vector3.Dot(move, forward), move.Length() * 0.9f - 1e-4f, float.MaxValue);
            last += move;
            return hasArrived();
        });

        Assert.InRange(Vector3.Distance(end, last), 0, slack);
        return (float)(game.Stage.Clock.Time - departure);
    }
}
