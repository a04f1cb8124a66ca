/*
 * Copies one quest's values into the widgets of its card; the quest isn't kept, so a later change
 * to it shows only after another call of UpdateView.
 */
using Harbourline.App.Localisation;
using Harbourline.App.Ui.Texts;
using Harbourline.Progression.Quests;

namespace Harbourline.Progression.Tasks;

public sealed record TaskViewParts(
    Image Icon, Label LevelText, Label LevelNumberText, Label XpText, Label DetailsText,
    Label ProgressText, Graphic ProgressFill);

/// <summary>The card of one quest in the task book.</summary>
public sealed class TaskView(TaskViewParts parts) : Component
{
    public void UpdateView(Quest quest, ILocalisationService localisation)
    {
        parts.Icon.Sprite = quest.Icon;
        parts.LevelText.SetText(localisation, localisation.Get("LEVEL_TASK"));
        parts.LevelNumberText.Text = $"{quest.UnlockLevel}";
        parts.XpText.Text = $"+{quest.Experience}";
        parts.DetailsText.SetText(localisation, quest.GetLocalisedDescription(localisation));
        parts.ProgressText.Text =
            $"{quest.CurrentProgress:N0}<size=40><color=#5186A6> /{quest.TargetProgress:N0}</color></size>";
        // The cast keeps the fraction in the division: 3 of 12 fills 0.25 of the bar, where whole
        // numbers would give 0.
        parts.ProgressFill.FillAmount = (float)quest.CurrentProgress / quest.TargetProgress;
    }
}
