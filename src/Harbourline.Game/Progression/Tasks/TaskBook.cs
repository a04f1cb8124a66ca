/*
 * Construct makes one card per active quest through makeEntry, adds the card's node to the list
 * and only then fills it; at the end it shows exactly one of the empty state and the hint.
 */
using Harbourline.App.Localisation;
using Harbourline.Progression.Quests;

namespace Harbourline.Progression.Tasks;

/// <summary>Lists the active quests as they stand when its window is loaded.</summary>
public sealed class TaskBook(Widget list, Func<TaskView> makeEntry, Widget emptyState, Widget hint) : Component
{
    public void Construct(IQuestsService taskService, ILocalisationService localisation)
    {
        foreach (var quest in taskService.ActiveQuests)
        {
            var entry = makeEntry();
            list.Add(entry.Node);
            entry.UpdateView(quest, localisation);
        }

        emptyState.Active = taskService.ActiveQuests.Count == 0;
        hint.Active = !emptyState.Active;
    }
}
