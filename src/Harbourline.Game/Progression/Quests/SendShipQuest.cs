/*
 * Defines a quest that advances by one for each ShipDockedSignal, whichever ship it is about.
 */
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.Progression.Quests;

public sealed class SendShipQuestData : QuestData
{
    protected override string DescriptionKey => "SEND_SHIP_TASK";
}

/// <summary>Counts voyages, when the ship docks.</summary>
public sealed class SendShipQuest(SendShipQuestData data, SignalBus signals) : Quest<ShipDockedSignal>(data, signals)
{
    protected override Action<ShipDockedSignal> Handler => OnShipDocked;

    private void OnShipDocked(ShipDockedSignal signal) => Progress(1);
}
