/*
 * Turns each kind of quest data into the quest that counts it, handing over the signal bus or the
 * inventory as its source of events.
 */
using Harbourline.Economy.Wallet;

namespace Harbourline.Progression.Quests;

/// <summary>Makes the quest of a definition, and gives it the source of the events that its kind counts.</summary>
public sealed class QuestFactory(SignalBus signals, IPlayerInventory inventory, Log log)
{
    /// <summary>
    /// A new kind needs an arm here and a JsonDerivedType on QuestData. Without the arm,
    /// QuestsService throws in its constructor, where it makes the quests for the whole config.
    /// </summary>
    public Quest CreateQuestFromFactory(QuestData definition) => definition switch
    {
        CompleteTarvexQuestData data => new CompleteTarvexQuest(data, signals),
        CompleteOrderQuestData data => new CompleteOrderQuest(data, signals, log),
        DeliverCollectQuestData data => new DeliverCollectQuest(data, signals),
        ModifyShipStorageQuestData data => new ModifyShipStorageQuest(data, signals),
        ModifyQXPointsQuestData data => new ModifyQXPointsQuest(data, inventory),
        SendShipQuestData data => new SendShipQuest(data, signals),
        UnlockSettlementQuestData data => new UnlockSettlementQuest(data, signals),
        _ => throw new ArgumentException($"type of {definition.GetType()} not found"),
    };
}
