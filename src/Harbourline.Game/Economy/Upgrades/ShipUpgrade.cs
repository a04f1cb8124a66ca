using Harbourline.Economy.Containers;

namespace Harbourline.Economy.Upgrades;

/// <summary>One row of an upgrade track. The cost of a track's first row is never charged.</summary>
public abstract record ShipUpgrade(int cost);

/// <param name="speed">Map units a second.</param>
public sealed record SpeedUpgrade(int cost, float speed) : ShipUpgrade(cost);

public sealed record CapacityUpgrade(int cost, int capacity) : ShipUpgrade(cost);

public sealed record ContainerUpgrade(int cost, ContainerType supportedContainers) : ShipUpgrade(cost);
