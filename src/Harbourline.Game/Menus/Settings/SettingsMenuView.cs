/*
 * Connects the six buttons of the settings panel to the services and windows behind them. Start
 * subscribes the handlers and copies the current settings into the segments, so Construct must
 * have run by then. Sound and vibration flip their segment and their service side by side, whereas
 * the language segment follows the service's event. The other three buttons only open a window.
 */
using Harbourline.App.Localisation;
using Harbourline.App.Services.Audio;
using Harbourline.App.Services.Haptics;
using Harbourline.App.Ui;
using Harbourline.App.Ui.Windows;

namespace Harbourline.Menus.Settings;

public sealed class SettingsMenuView(
    SettingsSegmentView audioSegmentView,
    SettingsSegmentView hapticsSegmentView,
    SettingsSegmentView languageSegmentView,
    SettingsSegmentView privacySegmentView,
    SettingsSegmentView supportSegmentView,
    Button resetGameButton) : Component
{
    private IAudioService _audioService = null!;
    private IHapticsService _hapticsService = null!;
    private ILocalisationService _localisation = null!;
    private IUiManager _uiManager = null!;

    public void Construct(IAudioService audio, IHapticsService haptics, ILocalisationService localisation, IUiManager ui) =>
        (_audioService, _hapticsService, _localisation, _uiManager) = (audio, haptics, localisation, ui);

    protected override void Start()
    {
        audioSegmentView.Button.Clicked += OnAudioButtonClicked;
        hapticsSegmentView.Button.Clicked += OnHapticsButtonClicked;
        languageSegmentView.Button.Clicked += OnLanguageButtonClicked;
        privacySegmentView.Button.Clicked += OnPrivacyButtonClicked;
        supportSegmentView.Button.Clicked += OnSupportButtonClicked;
        resetGameButton.Clicked += OnResetGameButtonClicked;

        // A segment starts out as default, and its setter ignores an equal value, so only a
        // setting that is off causes a redraw here.
        audioSegmentView.IsDefault = _audioService.GetAudioAllowed();
        hapticsSegmentView.IsDefault = _hapticsService.GetHapticsAllowed();

        // The language can also be changed from elsewhere.
        _localisation.LanguageUpdated += ShowLanguage;
        ShowLanguage();
    }

    /// <summary>
    /// Without this the service would keep a reference to the view and go on calling it after its
    /// destruction.
    /// </summary>
    protected override void OnDestroy() => _localisation.LanguageUpdated -= ShowLanguage;

    /// <summary>
    /// English shows the segment's first glyph, any other language its second.
    /// </summary>
    private void ShowLanguage() => languageSegmentView.IsDefault = _localisation.GetCurrentLanguage() == Language.English;

    private void OnAudioButtonClicked()
    {
        // Neither side reads the other, so the two agree only because Start made them equal and
        // each click flips both.
        audioSegmentView.Toggle();
        _audioService.ToggleSoundAllowed();
    }

    private void OnHapticsButtonClicked()
    {
        hapticsSegmentView.Toggle();
        _hapticsService.ToggleHapticsAllowed();
    }

    /// <summary>
    /// The segment is left alone here; its glyph changes when LanguageUpdated calls ShowLanguage.
    /// </summary>
    private void OnLanguageButtonClicked() => _localisation.SwapLanguage();

    private void OnPrivacyButtonClicked() => Run(_uiManager.ShowWindow(SceneNames.PrivacyPolicyPopup));

    private void OnSupportButtonClicked() => Run(_uiManager.ShowWindow(SceneNames.SupportFormPopup));

    private void OnResetGameButtonClicked() => Run(_uiManager.ShowWindow(SceneNames.ResetGamePopup));
}
