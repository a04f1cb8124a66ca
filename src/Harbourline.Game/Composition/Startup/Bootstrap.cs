/*
 * Runs the start-up as one routine: the language gate, the privacy gate, character selection when
 * there is no profile, and then the main scenes. The gates hold the routine up one after the
 * other, while character selection stays open as the main scenes load behind it. Those scenes are
 * kept from activating until all are prepared and a profile exists. Construct has to run before
 * Start, as the routine uses the services from its first step.
 */
using Harbourline.App.Persistence;
using Harbourline.App.Services;
using Harbourline.App.Ui;
using Harbourline.App.Ui.Windows;
using Harbourline.Menus.FirstRun;
using Harbourline.Menus.Settings;

namespace Harbourline.Composition.Startup;

/// <summary>Takes a new player through the first-run gates, and starts the main scenes together when all are ready.</summary>
public sealed class Bootstrap(LoadingListener loadingOverlay) : Component
{
    /// <summary>
    /// A parent stands before the scene that nests in it: WorldMap needs CameraScene, and MainUi
    /// needs WorldMap.
    /// </summary>
    private static readonly string[] RequiredScenes = [SceneNames.CameraScene, SceneNames.WorldMap, SceneNames.MainUi];

    private IPlayerProfileService _playerProfileService = null!;
    private IDataSaver _dataSaver = null!;
    private IUiManager _uiManager = null!;

    /// <summary>
    /// Falls back to 0 when nothing is stored, so a new player counts as not having chosen.
    /// </summary>
    private bool IsLanguageSelected => _dataSaver.Load(LanguageSelection.LanguageChosenPrefsKey, 0) == 1;
    private bool IsPolicyAccepted => _dataSaver.Load(PrivacyPolicyPopup.PrefsPrivacyPolicy, 0) == 1;
    /// <summary>
    /// Asks the service afresh at each use, which lets the waiting loop notice a profile made in
    /// the meantime.
    /// </summary>
    private bool MissingPlayerProfile => _playerProfileService.GetPlayerProfile() is null;

    public void Construct(IPlayerProfileService playerProfileService, IDataSaver dataSaver, IUiManager uiManager) =>
        (_playerProfileService, _dataSaver, _uiManager) = (playerProfileService, dataSaver, uiManager);

    protected override void Start() => StartRoutine(RunSequence());

    /// <summary>
    /// A plain mean: 0.9, 0.6 and 0.3 give 0.6. Average throws on an empty list, so at least one
    /// scene must be required.
    /// </summary>
    private static float CombinedProgress(List<SceneOperation> operations) =>
        operations.Average(operation => operation.Progress);

    private IEnumerable<Wait> RunSequence()
    {
        yield return Wait.For(ShowChooseLanguagePopup());
        yield return Wait.For(ShowPrivacyPopup());

        if (MissingPlayerProfile)
        {
            // Subscribes before the scene is loaded, so that no update from it can be missed.
            _playerProfileService.OnPlayerProfileUpdated += OnProfileModified;
            Stage.Scenes.LoadScene(SceneNames.CharacterSelection);
            yield return Wait.NextFrame;
        }

        // Asked of the preparations, and not of the progress, which the next frame would note: they are let go a frame sooner.
        var operations = StartLoadingRequiredScenes();
        while (!operations.TrueForAll(operation => operation.IsPrepared) || MissingPlayerProfile)
        {
            loadingOverlay.AdjustSlider(CombinedProgress(operations));
            yield return Wait.NextFrame;
        }

        // Reached only with a profile, so the world never starts behind an open character
        // selection.
        SwapScenes(operations);
    }

    private IEnumerable<Wait> ShowChooseLanguagePopup() =>
        IsLanguageSelected ? [] : ShowUntilClosed(SceneNames.LanguageSelection);

    private IEnumerable<Wait> ShowPrivacyPopup() => IsPolicyAccepted ? [] : ShowUntilClosed(SceneNames.PrivacyPolicyPopupStart);

    private IEnumerable<Wait> ShowUntilClosed(string window)
    {
        // The window is shown first and waited for after; the gate ends when the manager no longer
        // reports it open.
        Run(_uiManager.ShowWindow(window));
        yield return WaitForWindowClosed(window);
    }

    private Wait WaitForWindowClosed(string window) => Wait.Until(() => !_uiManager.IsWindowOpen(window));

    private void OnProfileModified(PlayerProfile profile)
    {
        // Unsubscribes at the first update, as a later change to the profile must not unload the
        // scene again.
        _playerProfileService.OnPlayerProfileUpdated -= OnProfileModified;
        Stage.Scenes.UnloadScene(SceneNames.CharacterSelection);
    }

    private List<SceneOperation> StartLoadingRequiredScenes() =>
        [.. RequiredScenes.Select(Stage.Scenes.LoadSceneWithoutActivation)];

    private void SwapScenes(List<SceneOperation> operations)
    {
        // All are let go in one pass, and only then does the overlay fill the rest of its bar and
        // fade.
        operations.ForEach(operation => operation.AllowActivation = true);
        loadingOverlay.Unload();
    }
}
