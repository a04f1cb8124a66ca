/*
 * Advances each ship on a voyage by speed times frame time along its current segment. The distance
 * may run past the segment's end, as nothing here moves the voyage to the next one.
 */
using Harbourline.Engine.Entities;

namespace Harbourline.World.Vehicles.Ships;

public sealed class ShipVoyageDistanceSystem(EntityWorld world, Clock clock) : ITickable
{
    public void Tick() => world.Jobs.Run<Sail, ShipVoyageComponent>(new(world.Components<SpeedComponent>(), clock.DeltaTime));

    private readonly struct Sail(ComponentStore<SpeedComponent> speeds, float deltaTime) : IEntityJob<ShipVoyageComponent>
    {
        public void Execute(int index, Entity ship, ref ShipVoyageComponent voyage) =>
            voyage.currentSegmentDistance += speeds[ship].speed * deltaTime;
    }
}
