using Harbourline.App.Ui;
using Harbourline.App.Ui.Windows;

namespace Harbourline.Progression.Tutorial.Highlights;

/// <summary>While it is enabled, says what the player is waiting for. It gives way to highlights and popups.</summary>
public sealed class OnboardingNotice(Banner banner, string key) : Component
{
    private IOnboardingService _onboardingService = null!;
    private IUiManager _uiManager = null!;
    private bool _isShown;

    public void Construct(IOnboardingService onboardingService, IUiManager uiManager) =>
        (_onboardingService, _uiManager) = (onboardingService, uiManager);

    protected override void Update() =>
        SetShown(_onboardingService.ActiveHighlightables.Count == 0 && !_uiManager.IsWindowOpen(SceneNames.PopupBlockingScenes));

    protected override void OnDisable() => SetShown(false);

    private void SetShown(bool isShown)
    {
        if (_isShown == isShown)
            return;

        _isShown = isShown;
        if (isShown)
            banner.Show(key);
        else
            banner.Hide();
    }
}
