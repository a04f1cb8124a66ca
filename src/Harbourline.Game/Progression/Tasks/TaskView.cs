using Harbourline.App.Localisation;
using Harbourline.App.Ui.Texts;
using Harbourline.Progression.Quests;

namespace Harbourline.Progression.Tasks;

public sealed record TaskViewWidgets(
    Image Icon, Label LevelText, Label LevelNumberText, Label XpText, Label DetailsText,
    Label ProgressText, Graphic ProgressFill);

/// <summary>The card of one quest in the task book.</summary>
public sealed class TaskView(TaskViewWidgets widgets) : Component
{
    public void UpdateView(Quest quest, ILocalisationService localisation)
    {
        widgets.Icon.Sprite = quest.Icon;
        widgets.LevelText.SetText(localisation, localisation.Get("LEVEL_TASK"));
        widgets.LevelNumberText.Text = $"{quest.UnlockLevel}";
        widgets.XpText.Text = $"+{quest.Experience}";
        widgets.DetailsText.SetText(localisation, quest.GetLocalisedDescription(localisation));
        widgets.ProgressText.Text =
            $"{quest.CurrentProgress:N0}<size=40><color=#5186A6> /{quest.TargetProgress:N0}</color></size>";
        widgets.ProgressFill.FillAmount = (float)quest.CurrentProgress / quest.TargetProgress;
    }
}
