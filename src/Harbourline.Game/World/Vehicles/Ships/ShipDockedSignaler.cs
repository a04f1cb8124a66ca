namespace Harbourline.World.Vehicles.Ships;

/// <summary>Brings an arrival from the entity world into the game: the ship is idle again, and everyone hears of it.</summary>
public sealed class ShipDockedSignaler : IDisposable
{
    private readonly ShipDockingSystem _dockingSystem;
    private readonly SignalBus _signals;
    private readonly IShipService _shipService;

    public ShipDockedSignaler(ShipDockingSystem dockingSystem, SignalBus signals, IShipService shipService)
    {
        (_dockingSystem, _signals, _shipService) = (dockingSystem, signals, shipService);
        dockingSystem.shipDockedEvent += OnShipDocked;
    }

    public void Dispose() => _dockingSystem.shipDockedEvent -= OnShipDocked;

    private void OnShipDocked(ShipDockedEvent docked)
    {
        var id = _shipService.GetShipId(docked.ship);
        _shipService.SetShipStatus(id, ShipStatus.Idle);
        _signals.Fire(new ShipDockedSignal(id));
    }
}
