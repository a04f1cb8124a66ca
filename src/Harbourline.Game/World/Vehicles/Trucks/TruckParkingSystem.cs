/*
 * Ends a truck's voyage once it has driven beyond its road, by queuing an arrival entity and the
 * removal of the voyage in the command buffer.
 */
using Harbourline.Engine.Entities;

namespace Harbourline.World.Vehicles.Trucks;

public sealed class TruckParkingSystem(EntityWorld world) : ITickable
{
    public void Tick() => world.Jobs.Run<ParkTrucks, TruckVoyageComponent>(new(world.Commands));

    private readonly struct ParkTrucks(CommandBuffer commands) : IEntityJob<TruckVoyageComponent>
    {
        public void Execute(int index, Entity truck, ref TruckVoyageComponent voyage)
        {
            // A truck exactly at the end still drives: on a road of 10, 10 stays and 10.1 parks.
            if (voyage.distanceTraveled <= voyage.road.length)
                return;

            commands.CreateEntity(index, new ParkedTruckEventComponent(voyage.dispositionId, truck, voyage.destinationId));
            commands.RemoveComponent<TruckVoyageComponent>(index, truck);
        }
    }
}
