using Harbourline.Economy.Upgrades;
using Harbourline.Engine.Entities;

namespace Harbourline.World.Vehicles.Ships;

public readonly record struct ShipComponent(int shipId, ShipStatus status);

public readonly record struct ShipUpgradesComponent(UpgradeLevels upgradeLevels);

/// <summary>One cargo mesh of a ship. The buffer holds those of load levels 1 to 4.</summary>
public readonly record struct MeshBufferElement(Entity meshEntity);

/// <summary>A ship has either this or a <see cref="ShipVoyageComponent"/>.</summary>
public readonly record struct DockedShipComponent(Entity port);

/// <summary>Lives for one frame, on an entity of its own, to carry an arrival from the job to the main thread.</summary>
public readonly record struct DockedShipEventComponent(Entity ship, Entity port);
