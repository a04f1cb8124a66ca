using Harbourline.App;
using Harbourline.Economy.Upgrades;
using Harbourline.Engine.Entities;

namespace Harbourline.World.Vehicles.Ships;

public sealed class ShipId(int id) : Id(id);

public enum ShipStatus { Idle = 0, Traveling = 1, Loading = 2 }

/// <param name="upgrades">As they were when the record was made.</param>
public sealed record ShipData(ShipId id, Entity entity, UpgradeLevels upgrades);

/// <summary>A snapshot of a ship for the screens. Fuel is not simulated: the tank is always full.</summary>
/// <param name="shipName">Localised.</param>
public sealed record ShipInfo(
    ShipId shipId, string shipName, int dockNumber, ShipStatus status, int currentFuel = 10, int maxFuel = 10);
