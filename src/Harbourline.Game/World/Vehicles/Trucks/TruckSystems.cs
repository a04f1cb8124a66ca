/*
 * Drives trucks with three systems that work on the same TruckVoyageComponent. The distance system
 * adds to distanceTraveled, the positioning system turns that distance into a place on the road,
 * and the parking system takes the component away once the distance exceeds the road's length. A
 * truck without the component is visited by none of them.
 */
using Harbourline.Engine.Entities;

namespace Harbourline.World.Vehicles.Trucks;

public sealed class TruckVoyageDistanceSystem(EntityWorld world, Clock clock) : ITickable
{
    public void Tick() => world.Jobs.Run<Drive, TruckVoyageComponent>(new(world.Components<SpeedComponent>(), clock.DeltaTime));

    private readonly struct Drive(ComponentStore<SpeedComponent> speeds, float deltaTime) : IEntityJob<TruckVoyageComponent>
    {
        public void Execute(int index, Entity truck, ref TruckVoyageComponent voyage) =>
            voyage.distanceTraveled += speeds[truck].speed * deltaTime;
    }
}

public sealed class TruckParkingSystem(EntityWorld world) : ITickable
{
    public void Tick() => world.Jobs.Run<ParkTrucks, TruckVoyageComponent>(new(world.Commands));

    private readonly struct ParkTrucks(CommandBuffer commands) : IEntityJob<TruckVoyageComponent>
    {
        public void Execute(int index, Entity truck, ref TruckVoyageComponent voyage)
        {
            if (voyage.distanceTraveled <= voyage.road.length)
                return;

            // Both changes are queued, since the job is walking the very components that it
            // removes. The arrival carries the ids that would otherwise be lost with the voyage.
            commands.CreateEntity(index, new ParkedTruckEventComponent(voyage.dispositionId, truck, voyage.destinationId));
            commands.RemoveComponent<TruckVoyageComponent>(index, truck);
        }
    }
}

public sealed class TruckPositioningSystem(EntityWorld world) : PositioningSystemBase
{
    public override void Tick() => world.Jobs.Run<PlaceTrucks, TruckVoyageComponent>(new(new(world)));

    private readonly struct PlaceTrucks(Placer placer) : IEntityJob<TruckVoyageComponent>
    {
        public void Execute(int index, Entity truck, ref TruckVoyageComponent voyage)
        {
            var road = voyage.road;
            placer.Place(truck, road.routeEntity, road.position, road.length, voyage.distanceTraveled, voyage.travelingAlong);
        }
    }
}
