using Harbourline.App.Ui;
using Harbourline.App.Ui.Windows;

namespace Harbourline.Progression.Tutorial.Highlights;

/// <summary>While it is enabled, says what the player is waiting for. It gives way to highlights and popups.</summary>
public sealed class OnboardingNotice(Banner banner, string key) : Component
{
    private IActiveHighlights _highlights = null!;
    private IUiManager _uiManager = null!;
    private (bool IsShown, bool IsAtTop) _state;

    public void Construct(IActiveHighlights highlights, IUiManager uiManager) =>
        (_highlights, _uiManager) = (highlights, uiManager);

    // Windows keep their buttons at the foot of the screen, except for the book, whose tabs are at its head.
    protected override void Update() => SetState(
        isShown: _highlights.ActiveHighlightables.Count == 0 && !_uiManager.IsWindowOpen(SceneNames.PopupBlockingScenes)
            && !IsSettlementPopupLoaded(),
        isAtTop: _uiManager.LoadedWindowsCount > 0 && !_uiManager.IsWindowOpen(SceneNames.OrderAndTaskBook));

    protected override void OnDisable() => SetState(isShown: false, isAtTop: false);

    private void SetState(bool isShown, bool isAtTop)
    {
        if (isShown && _state != (isShown, isAtTop))
            banner.Show(key, isAtTop);
        else if (!isShown && _state.IsShown)
            banner.Hide();
        _state = (isShown, isAtTop);
    }

    // Popups are scenes of their own rather than windows; those of the map's settlements cover the notice's place too.
    private bool IsSettlementPopupLoaded()
    {
        var popups = SceneNames.SettlementPopups;
        for (var i = 0; i < popups.Count; i++)
        {
            if (Stage.Scenes.IsLoaded(popups[i]))
                return true;
        }

        return false;
    }
}
