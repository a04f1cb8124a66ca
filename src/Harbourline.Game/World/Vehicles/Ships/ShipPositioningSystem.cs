/*
 * Puts each ship at sea on its path every tick, using the segment its voyage has reached.
 */
using Harbourline.Engine.Entities;
using Harbourline.World.Settlements;

namespace Harbourline.World.Vehicles.Ships;

public sealed class ShipPositioningSystem(EntityWorld world) : PositioningSystemBase
{
    public override void Tick() =>
        world.Jobs.Run<PlaceShips, ShipVoyageComponent>(new(world.Buffers<SeaRouteSegmentComponent>(), new(world)));

    private readonly struct PlaceShips(ComponentStore<List<SeaRouteSegmentComponent>> routes, Placer placer)
        : IEntityJob<ShipVoyageComponent>
    {
        public void Execute(int index, Entity ship, ref ShipVoyageComponent voyage)
        {
            // The distance is the one within this segment, not the whole voyage, since the path
            // and the length are the segment's own.
            var (segment, sailed) = (routes[voyage.route][voyage.index], voyage.currentSegmentDistance);
            placer.Place(ship, segment.routeEntity, segment.position, segment.length, sailed, voyage.travelingAlong);
        }
    }
}
