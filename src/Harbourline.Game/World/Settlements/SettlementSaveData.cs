/*
 * Records whether a settlement is unlocked, with separate types for ports and cities.
 */
namespace Harbourline.World.Settlements;

public abstract record SettlementSaveData
{
    public bool isUnlocked { get; init; }
}

public sealed record PortSaveData : SettlementSaveData;

public sealed record CitySaveData : SettlementSaveData;
