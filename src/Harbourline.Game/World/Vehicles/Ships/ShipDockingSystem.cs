/*
 * Follows each voyage from one route segment to the next and turns a finished one into a docking.
 * Tick runs a job that queues its changes as commands, then raises shipDockedEvent for the event
 * entities found in the world. Those short-lived entities carry arrivals from the job to the main
 * thread.
 */
using Harbourline.Engine.Entities;
using Harbourline.World.Settlements;

namespace Harbourline.World.Vehicles.Ships;

public sealed record ShipDockedEvent(Entity ship, Entity port);

/// <summary>Moves ships from segment to segment and docks them. An arrival is announced in the following frame.</summary>
public sealed class ShipDockingSystem(EntityWorld world, Log log) : ITickable
{
    public event Action<ShipDockedEvent>? shipDockedEvent;

    public void Tick()
    {
        world.Jobs.Run<DockShips, ShipVoyageComponent>(new(world.Buffers<SeaRouteSegmentComponent>(), world.Commands));
        NotifyAboutDockedShips();
    }

    private void NotifyAboutDockedShips()
    {
        var arrivals = world.Components<DockedShipEventComponent>();
        foreach (var entity in arrivals.Owners)
        {
            // The command is only queued, so the arrival can still be read below.
            world.Commands.DestroyEntity(0, entity);
            log.GuardEach(new ShipDockedEvent(arrivals[entity].ship, arrivals[entity].port), shipDockedEvent);
        }
    }

    private readonly struct DockShips(ComponentStore<List<SeaRouteSegmentComponent>> routes, CommandBuffer commands)
        : IEntityJob<ShipVoyageComponent>
    {
        public void Execute(int index, Entity ship, ref ShipVoyageComponent voyage)
        {
            var segments = routes[voyage.route];
            if (voyage.IsPastSegment(segments))
                voyage.EnterNextSegment(segments, sailed: voyage.currentSegmentDistance);
            if (voyage.DistanceSailed <= voyage.totalDistance)
                return;

            // Queued together with the removal below, so that the ship trades its voyage for a
            // dock.
            commands.AddComponent(index, ship, new DockedShipComponent(voyage.destination));
            commands.RemoveComponent<ShipVoyageComponent>(index, ship);
            commands.CreateEntity(index, new DockedShipEventComponent(ship, voyage.destination));
        }
    }
}
