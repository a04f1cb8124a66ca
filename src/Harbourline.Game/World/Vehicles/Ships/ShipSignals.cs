using Harbourline.Economy.Upgrades;
using Harbourline.World.Settlements;

namespace Harbourline.World.Vehicles.Ships;

/// <summary>Also fired for each ship that is at sea when a saved game is restored.</summary>
public sealed record SendShipSignal(ShipId shipId, SettlementId sourcePortId, SettlementId targetPortId);

public sealed record ShipStatusChangedSignal(ShipId shipId, ShipStatus shipstatus);

public sealed record ShipDockedSignal(ShipId shipId);

public sealed record ShipUpgradedSignal(ShipId shipId, UpgradeLevels upgrades);
