/*
 * Defines a quest that follows the player's currency in one direction, chosen by its mode. It
 * listens to the inventory's event and not to a signal, so it subscribes and unsubscribes by
 * itself.
 */
using System.Text.Json.Serialization;
using Harbourline.Economy.Wallet;

namespace Harbourline.Progression.Quests;

public sealed class ModifyQXPointsQuestData : QuestData
{
    public enum Mode { Gain, Spend }

    [JsonPropertyName("mode")]
    public Mode CountedMode { private get; init; }

    protected override string DescriptionKey => CountedMode == Mode.Gain ? "GAIN_QX_POINTS_TASK" : "SPEND_QX_POINTS_TASK";

    /// <summary>
    /// The getter of CountedMode is private, so the quest reads the mode here.
    /// </summary>
    public Mode GetMode() => CountedMode;
}

/// <summary>Counts the coins that come in, or those that go out.</summary>
public sealed class ModifyQXPointsQuest(ModifyQXPointsQuestData data, IPlayerInventory inventory) : Quest(data)
{
    protected override void Enable() => inventory.OnCurrencyChanged += OnCurrencyChanged;

    protected override void Disable() => inventory.OnCurrencyChanged -= OnCurrencyChanged;

    /// <summary>
    /// Progress would take a negative amount off the count, so a change the other way becomes 0.
    /// For Spend, 100 to 70 adds 30, and 70 to 100 adds nothing.
    /// </summary>
    private void OnCurrencyChanged(int before, int after) =>
        Progress(Math.Max(0, data.GetMode() == ModifyQXPointsQuestData.Mode.Gain ? after - before : before - after));
}
