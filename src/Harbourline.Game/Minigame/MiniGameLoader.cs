/*
 * Opens the minigame and undoes the side effects once it has been left. LoadTarvex turns the main
 * camera off, holds back queued windows, changes the music and starts the loading; the completion
 * signal, with success or without, reverses these. Initialize must subscribe before that signal
 * fires, or later loads would be refused.
 */
using Harbourline.App.Services.Audio;
using Harbourline.App.Ui;
using Harbourline.App.Ui.Windows;
using Harbourline.Engine.Rendering;

namespace Harbourline.Minigame;

public interface IMiniGameLoader
{
    /// <summary>Opens the minigame over the world map, which runs on unseen. Nothing happens while it is open.</summary>
    void LoadTarvex();
}

public sealed class MiniGameLoader(Stage stage, SignalBus signals, IUiManager windows, IAudioService audio)
    : IMiniGameLoader, IInitializable, IDisposable
{
    private bool _anyMiniGameLoaded;
    /// <summary>
    /// Kept so that the camera that was turned off is the one turned on again, whichever is the
    /// main one by then.
    /// </summary>
    private Camera? _mainCamera;

    public void Initialize() => signals.Subscribe<TarvexCompletedSignal>(OnTarvexCompleted);

    public void LoadTarvex()
    {
        if (_anyMiniGameLoaded)
            return;

        // Set before the loading starts, so a second call in the meantime does nothing.
        _anyMiniGameLoaded = true;
        _mainCamera = stage.Rendering.MainCamera;
        _mainCamera?.Enabled = false;
        windows.HoldsQueuedWindows = true;
        audio.PlayAudio(AudioClipTriggerType.TARVEX_THEME);
        stage.Scenes.LoadMiniGame(SceneNames.Tarvex).Forget(stage.Log);
    }

    public void Dispose() => signals.Unsubscribe<TarvexCompletedSignal>(OnTarvexCompleted);

    private void OnTarvexCompleted(TarvexCompletedSignal signal)
    {
        _anyMiniGameLoaded = false;
        _mainCamera?.Enabled = true;
        var isInPort = windows.IsWindowOpen(SceneNames.PortSelectedUi);
        audio.PlayAudio(isInPort ? AudioClipTriggerType.PORT_THEME : AudioClipTriggerType.MAIN_THEME);
        windows.HoldsQueuedWindows = false;
    }
}
