/*
 * Builds a fleet of ships in a headless game and moves it by ticking three ship systems directly,
 * without the rest of the game's frame. The caller steps the fleet for at most StepsAtSea steps
 * and then rewinds it, so that each round measures the same voyages.
 */
using Harbourline.Engine.Entities;
using Harbourline.Workbench.Headless;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.Workbench.Bench;

/// <summary>A crowd of ships on the real routes, in both directions, with nothing running but the three ship systems.</summary>
public sealed class BenchFleet : IDisposable
{
    /// <summary>For this many steps after a rewind ships change segments, but none arrives.</summary>
    public const int StepsAtSea = 60;

    /// <summary>
    /// Ships start in the first 85% of their route, which leaves them water ahead for the steps
    /// until the next rewind.
    /// </summary>
    private const float LatestStart = 0.85f;

    private readonly HeadlessGame _game = HeadlessGame.OnMap();
    private readonly ITickable[] _systems;
    private readonly ShipVoyageComponent[] _starts;

    public BenchFleet(int ships)
    {
        World = _game.Resolve<EntityWorld>();
        _systems =
        [
            _game.Resolve<ShipVoyageDistanceSystem>(), _game.Resolve<ShipDockingSystem>(), _game.Resolve<ShipPositioningSystem>(),
        ];
        var (routes, random) = (_game.Network.Routes, _game.Stage.Random);
        for (var i = 0; i < ships; i++)
        {
            var route = routes[random.Range(0, routes.Count)];
            Launch(route, i % 2 == 0, random.Range(0, LatestStart * route.completeLength));
        }

        // A copy, taken once all ships are launched, as Rewind needs a start for each of them.
        _starts = World.Components<ShipVoyageComponent>().Values.ToArray();
    }

    public EntityWorld World { get; }

    public void Step()
    {
        foreach (var system in _systems)
            system.Tick();
        // Played back only after all three systems have ticked.
        World.Commands.PlayBack();
    }

    /// <summary>
    /// Copies by position, so it holds only while the same voyages are stored in the same order,
    /// which an arrival could upset. Only the voyages go back, not the positions.
    /// </summary>
    public void Rewind() => _starts.CopyTo(World.Components<ShipVoyageComponent>().Values);

    public void Dispose() => _game.Dispose();

    private void Launch(SeaRoute route, bool along, float progress)
    {
        var ship = World.CreateEntity();
        var segments = World.GetBuffer<SeaRouteSegmentComponent>(route.GetEntity());
        World.AddComponent(ship, ShipVoyageComponent.Begin(route, along ? route.portA : route.portB, progress, segments));
        World.AddComponent(ship, new SpeedComponent(1));
        World.AddComponent(ship, new Position());
        World.AddComponent(ship, new Rotation());
    }
}
