/*
 * Takes one completed quest from the quests service, shows it, and marks it as completed after a
 * short delay. Construct must run first, since the other methods use the services that it stores.
 * Celebrate sets the bar to the progress before the reward, waits, then applies the completion
 * with sound and sparkles. The bar itself moves only when the progression service reports changed
 * experience, which OnExperienceChanged turns into an animation.
 */
using Harbourline.App.Localisation;
using Harbourline.App.Services;
using Harbourline.App.Services.Audio;
using Harbourline.App.Ui;
using Harbourline.App.Ui.Texts;
using Harbourline.App.Ui.Theming;
using Harbourline.App.Ui.Windows;
using Harbourline.Economy.Levels;
using Harbourline.Presentation.Common;
using Harbourline.Progression.Quests;

namespace Harbourline.Progression.Tasks;

public sealed record TaskCompletedParts(
    Image Icon, Label Description, Label Experience, SparkleBurst Sparkles, Button Continue);

/// <param name="Flash">White, over the fill.</param>
public sealed record ExperienceBarParts(Image PlayerImage, Label Level, Graphic Fill, Graphic Flash);

/// <summary>Shows the next completed quest and grants its experience, at the latest when the window goes away.</summary>
public sealed class TaskCompletedPopUp(TaskCompletedParts parts, ExperienceBarParts bar) : Component
{
    private const float CompletionDelay = 0.5f;

    private IQuestsService _tasksService = null!;
    private IUiManager _uiManager = null!;
    private IPlayerProgressionService _progression = null!;
    private IAudioService _audio = null!;
    private Quest? _task;
    private Tween? _experienceBarAnimation;

    public void Construct(
        IQuestsService tasksService, IUiManager uiManager, ILocalisationService localisation,
        IPlayerProgressionService progression, IPlayerProfileService profile, IAudioService audio)
    {
        (_tasksService, _uiManager, _progression, _audio) = (tasksService, uiManager, progression, audio);
        // Asked for once and kept, so that the quest marked later is the one whose reward is on
        // show.
        _task = tasksService.GetCompletedQuest();
        parts.Icon.Sprite = _task.Icon;
        parts.Description.SetText(localisation, _task.GetLocalisedDescription(localisation));
        parts.Experience.Text = $"+ {_task.Experience:N0}";
        parts.Continue.Clicked += OnContinueClicked;
        bar.Level.Text = $"{progression.Level}";
        bar.PlayerImage.Sprite = profile.GetPlayerProfileSprite();
    }

    protected override void OnEnable() => _progression.OnExperienceChanged += OnExperienceChanged;

    protected override void Start() => StartRoutine(Celebrate());

    protected override void OnDisable() => _progression.OnExperienceChanged -= OnExperienceChanged;

    /// <summary>
    /// Covers a window that is closed before the delay in Celebrate has run out; otherwise that
    /// quest would stay unmarked.
    /// </summary>
    protected override void OnDestroy() => ApplyCompletion();

    private IEnumerable<Wait> Celebrate()
    {
        // Must come before the completion is applied: OnExperienceChanged animates from whatever
        // the bar shows.
        ShowFill(_progression.GetCurrentLevelProgress());
        yield return Wait.Seconds(CompletionDelay);
        ApplyCompletion();
        _audio.PlayAudio(AudioClipTriggerType.TASK_FULFILLED);
        parts.Sparkles.Burst();
    }

    // The service ignores a quest that it has applied already.
    private void ApplyCompletion()
    {
        // There is no quest if the component is destroyed before Construct has run.
        if (_task is not null)
            _tasksService.MarkQuestAsCompleted(_task);
    }

    private void OnContinueClicked() => Run(_uiManager.CloseWindow(SceneNames.TaskCompletedPopUp));

    private void OnExperienceChanged(int oldExperience, int newExperience)
    {
        // Starts from the fill on screen and not from oldExperience, so a change during an
        // animation carries on from where the bar stands. With 0.4 shown and 0.4 reached there is
        // nothing to animate.
        var (shown, reached) = (bar.Fill.FillAmount, _progression.GetCurrentLevelProgress());
        if (reached == shown)
            return;

        // Two animations at once would both write the same fill.
        _experienceBarAnimation?.Kill();
        _experienceBarAnimation = Play(ExperienceFill.Animate(shown, reached, ShowFill, bar.Flash));
    }

    /// <summary>
    /// The flash gets the same amount as the fill, so that it covers just the filled part.
    /// </summary>
    private void ShowFill(float amount) => bar.Fill.FillAmount = bar.Flash.FillAmount = amount;
}
