/*
 * Defines a quest that advances by one for each port or city unlocked, as its two flags allow. It
 * follows two signals, so it derives from the plain Quest and subscribes by itself.
 */
using Harbourline.World.Settlements;

namespace Harbourline.Progression.Quests;

public sealed class UnlockSettlementQuestData : QuestData
{
    public bool UseCities { get; init; } = true;
    public bool UsePorts { get; init; } = true;

    /// <summary>
    /// Both flags, or neither, give the general text.
    /// </summary>
    protected override string DescriptionKey => (UsePorts, UseCities) switch
    {
        (true, false) => "UNLOCK_PORTS_TASK",
        (false, true) => "UNLOCK_CITIES_TASK",
        _ => "UNLOCK_SETTLEMENT_TASK",
    };
}

/// <summary>Counts ports and cities as they are unlocked, a city that comes with its port included.</summary>
public sealed class UnlockSettlementQuest(UnlockSettlementQuestData data, SignalBus signals) : Quest(data)
{
    protected override void Enable()
    {
        if (data.UsePorts)
            signals.Subscribe<PortUnlockedSignal>(OnPortUnlocked);
        if (data.UseCities)
            signals.Subscribe<CityUnlockedSignal>(OnCityUnlocked);
    }

    protected override void Disable()
    {
        // Drops both handlers whatever the flags say, so Unsubscribe is also called for one that
        // Enable left out.
        signals.Unsubscribe<PortUnlockedSignal>(OnPortUnlocked);
        signals.Unsubscribe<CityUnlockedSignal>(OnCityUnlocked);
    }

    private void OnPortUnlocked(PortUnlockedSignal signal) => Progress(1);

    private void OnCityUnlocked(CityUnlockedSignal signal) => Progress(1);
}
