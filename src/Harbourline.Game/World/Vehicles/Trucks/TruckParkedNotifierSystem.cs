/*
 * Turns the arrival entities of parked trucks into truckParkedEvent calls, one for each, and
 * destroys the entities so that no arrival is announced twice.
 */
using Harbourline.Engine.Entities;

namespace Harbourline.World.Vehicles.Trucks;

public sealed record TruckParkedEvent(Entity truck, int settlementId, int dispositionId);

/// <summary>Announces each truck in the frame after it has parked.</summary>
public sealed class TruckParkedNotifierSystem(EntityWorld world, Log log) : ITickable
{
    public event Action<TruckParkedEvent>? truckParkedEvent;

    public void Tick() => NotifyAboutParkedTrucks();

    private void NotifyAboutParkedTrucks()
    {
        var arrivals = world.Components<ParkedTruckEventComponent>();
        // The owners are copied first because DestroyEntity in the loop changes the set being
        // walked.
        foreach (var entity in arrivals.Owners.ToArray())
        {
            var (dispositionId, truck, settlementId) = arrivals[entity];
            world.DestroyEntity(entity);
            log.GuardEach(new TruckParkedEvent(truck, settlementId, dispositionId), truckParkedEvent);
        }
    }
}
