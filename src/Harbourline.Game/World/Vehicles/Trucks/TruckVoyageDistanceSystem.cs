/*
 * Adds speed times frame time to the distance of each truck on a voyage: a speed of 4 over half a
 * second gives 2 map units.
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
