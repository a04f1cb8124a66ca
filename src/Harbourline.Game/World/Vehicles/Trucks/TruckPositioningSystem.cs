/*
 * Places each driving truck on its road by the distance it has covered, handing the road's entity,
 * position and length and the direction of travel to the Placer.
 */
using Harbourline.Engine.Entities;

namespace Harbourline.World.Vehicles.Trucks;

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
