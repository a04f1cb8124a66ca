using Harbourline.Economy.Levels;
using Harbourline.Presentation.Common;

namespace Harbourline.Menus.Hud;

/// <summary>The level and the way to the next. Once the bar has run full, it asks for the level-up popup.</summary>
/// <param name="progressBar">Slides into view by its pivot: 1 is empty and 0 is full.</param>
public sealed class ExperienceView(Label levelText, Widget progressBar, Widget stripes, Widget flashOverlay) : Component
{
    private const float StripeSpeed = 14;

    private IPlayerProgressionService _progression = null!;
    private Sequence? _fillAnimation;
    private double _fillEndsAt;

    private float Progress
    {
        get => 1 - progressBar.Pivot.X;
        set => progressBar.Pivot = progressBar.Pivot with { X = 1 - value };
    }

    public void Construct(IPlayerProgressionService progression) => _progression = progression;

    // The level is followed while the top bar is away too, so that the bar comes back empty.
    protected override void OnCreate()
    {
        Progress = 0;
        _progression.OnLevelChanged += OnLevelChanged;
    }

    protected override void OnEnable()
    {
        _progression.OnExperienceChanged += OnExperienceChanged;
        UpdateView();
    }

    // Asked whenever the bar is at rest, so that a fill that was cut short cannot lose a level-up.
    protected override void Update()
    {
        if (_progression.LevelUpsPendingCount > 0 && Clock.Time >= _fillEndsAt)
            _progression.ShowLevelUpPopUp();
    }

    // The stripes are square tiles, so they repeat after their own height.
    protected override void LateUpdate() => stripes.Offset = new((float)(Clock.Time * StripeSpeed % stripes.Size.Y), 0);

    protected override void OnDisable() => _progression.OnExperienceChanged -= OnExperienceChanged;

    protected override void OnDestroy() => _progression.OnLevelChanged -= OnLevelChanged;

    private void OnExperienceChanged(int oldValue, int newValue) => UpdateView();

    private void OnLevelChanged(int oldValue, int newValue)
    {
        if (newValue > oldValue)
            Progress = 0;
        if (IsActiveAndEnabled)
            UpdateView();
    }

    private void UpdateView()
    {
        levelText.Text = $"{_progression.Level}";
        _fillAnimation?.Kill();
        var target = _progression.GetCurrentLevelProgress();
        if (target > Progress)
            PlayFillAnimation(target);
        else
            (Progress, flashOverlay.Alpha) = (target, 0);
    }

    private void PlayFillAnimation(float target)
    {
        _fillEndsAt = Clock.Time + ExperienceFill.Duration(Progress, target);
        _fillAnimation = Play(ExperienceFill.Animate(Progress, target, value => Progress = value, flashOverlay));
    }
}
