/*
 * Defines a quest that advances by one for each TarvexCompletedSignal that reports success.
 */
using Harbourline.Minigame;

namespace Harbourline.Progression.Quests;

public sealed class CompleteTarvexQuestData : QuestData
{
    protected override string DescriptionKey => "COMPLETE_TARVEX_TASK";
}

/// <summary>Counts minigames that were played to their end.</summary>
public sealed class CompleteTarvexQuest(CompleteTarvexQuestData data, SignalBus signals)
    : Quest<TarvexCompletedSignal>(data, signals)
{
    protected override Action<TarvexCompletedSignal> Handler => OnTarvexCompleted;

    private void OnTarvexCompleted(TarvexCompletedSignal signal)
    {
        // The signal also comes with success unset; Progress is then not called, so no progress
        // event is raised either.
        if (signal.success)
            Progress(1);
    }
}
