using Harbourline.App.Ui.Animations;

namespace Harbourline.App.Ui.Windows;

public sealed class UiManager(SceneManager scenes, SignalBus signalBus, Log log) : IUiManager
{
    private readonly List<string> _loadedWindows = [];
    private readonly Dictionary<string, Flow> _closing = [];
    private readonly Dictionary<string, int> _openPopups = [];
    private ICloseButton? _closeButton;
    private int _holds;

    public event Action<int>? OnLoadedWindowsCountChanged;

    public int LoadedWindowsCount => _loadedWindows.Count;

    public bool HoldsQueuedWindows
    {
        get;
        set
        {
            field = value;
            if (!value)
                RaiseCountChanged();
        }
    }

    public async Flow ShowWindow(string windowName)
    {
        log.Info($"Showing window: {windowName}");

        // These screens lie under every other window, also under one that has slipped in just ahead of them.
        var isAtBack = windowName is SceneNames.PortSelectedUi or SceneNames.CitySelectedUI or SceneNames.SendShipUI;
        _loadedWindows.Insert(isAtBack ? 0 : _loadedWindows.Count, windowName);
        await Load(windowName);
        if (LoadedWindowsCount > 0)
            _closeButton?.Show();
        RaiseCountChanged();
    }

    public void QueueShowWindowAfterWindowsClosed(string windowName, IReadOnlyList<string> windows, bool isLastWindow)
    {
        var isShown = false;
        OnLoadedWindowsCountChanged += TryShow;
        TryShow(LoadedWindowsCount);

        // A window that is fading out still blocks: it may have a reward or a level-up to apply when it is destroyed.
        // Popups are off the stack but in front of every window, so an open one blocks in either case.
        void TryShow(int count)
        {
            var isBlocked = (isLastWindow ? IsLastWindow(windows) : IsWindowOpen(windows))
                || windows.Any(window => IsClosing(window) || _openPopups.ContainsKey(window));
            if (isShown || isBlocked || HoldsQueuedWindows || _holds > 0)
                return;

            isShown = true;
            OnLoadedWindowsCountChanged -= TryShow;
            ShowWindow(windowName).Forget(log);
        }
    }

    public void HoldQueuedWindowsUntil(Flow flow)
    {
        _holds++;
        flow.OnCompleted(() =>
        {
            _holds--;
            RaiseCountChanged();
        });
    }

    public bool IsWindowOpen(string windowName) => _loadedWindows.Contains(windowName);

    public bool IsWindowOpen(IReadOnlyList<string> windowNames)
    {
        // Asked every frame, so without an enumerator.
        for (var i = 0; i < windowNames.Count; i++)
        {
            if (IsWindowOpen(windowNames[i]))
                return true;
        }

        return false;
    }

    public bool IsLastWindow(string windowName) => _loadedWindows is [.., var last] && last == windowName;

    public bool IsLastWindow(IReadOnlyList<string> windowNames) =>
        _loadedWindows is [.., var last] && windowNames.Contains(last);

    public Flow CloseLastWindow(bool forceClose = false)
    {
        if (_loadedWindows is [.., var last])
            return CloseWindow(last, forceClose);

        log.Warning("No windows open!");
        FinalizeWindowClosed();
        return Flow.Completed;
    }

    public async Flow CloseWindow(string windowName, bool forceClose = false)
    {
        if (!IsWindowOpen(windowName))
            return;

        _loadedWindows.RemoveAt(_loadedWindows.LastIndexOf(windowName));
        log.Info($"Closing window: {windowName}");
        await CloseWindowImpl(windowName, forceClose);
        FinalizeWindowClosed();
    }

    public async Flow CloseAllWindows()
    {
        var windows = Enumerable.Reverse(_loadedWindows).ToList();
        _loadedWindows.Clear();
        await Flow.WhenAll(windows.Select(window => CloseWindowImpl(window, forceClose: false)));
        FinalizeWindowClosed();
    }

    public async Flow<Popup<T>> OpenPopup<T>(string popupName, T popupModel)
    {
        log.Info($"Showing popup: {popupName}");
        _openPopups[popupName] = _openPopups.GetValueOrDefault(popupName) + 1;
        await Load(popupName);
        var popup = scenes.FindObjectOfTypeInScene<Popup<T>>(popupName)
            ?? throw new InvalidOperationException($"{popupName} has no popup for {typeof(T).Name}");
        popup.Setup(popupModel);
        popup.Show();
        return popup;
    }

    public void ClosePopup(string popupName) => ClosePopupAndRaise(popupName).Forget(log);

    public void RegisterCloseButton(ICloseButton closeButton) => _closeButton = closeButton;

    public void UnregisterCloseButton(ICloseButton closeButton) => _closeButton = null;

    private bool IsClosing(string scene) => _closing.GetValueOrDefault(scene) is { IsCompleted: false };

    // A scene that is asked for again while it fades out is loaded when the old copy has gone.
    private async Flow Load(string scene)
    {
        if (IsClosing(scene))
            await _closing[scene];
        await scenes.LoadSceneTask(scene);
    }

    // The port and city scenes outlast their windows: the camera's transition unloads them.
    private Flow CloseWindowImpl(string scene, bool forceClose)
    {
        switch (scene)
        {
            case SceneNames.PortSelectedUi when !forceClose:
                Freeze(scene);
                signalBus.Fire(new PortUnselectedSignal(shouldSetPortUnselectedOnly: false));
                return Flow.Completed;
            case SceneNames.CitySelectedUI:
                signalBus.Fire(new CityUnselectedSignal());
                return WaitForSceneUnloadAnimation(scene);
            case SceneNames.DeliverCollect:
                signalBus.Fire(new DeliverCollectBeforeCloseSignal());
                return HideAndUnload(scene);
            default:
                return HideAndUnload(scene);
        }
    }

    private Flow HideAndUnload(string scene)
    {
        return _closing[scene] = Close(_closing.GetValueOrDefault(scene));

        async Flow Close(Flow? earlierClose)
        {
            await (earlierClose ?? Flow.Completed);
            await WaitForSceneUnloadAnimation(scene);
            await scenes.UnloadSceneTask(scene);
        }
    }

    // The windows queued behind a popup are asked again once it has gone; a copy opened during its fade still blocks.
    private async Flow ClosePopupAndRaise(string popup)
    {
        await HideAndUnload(popup);
        if (!_openPopups.TryGetValue(popup, out var copies))
            return;

        if (copies > 1)
            _openPopups[popup] = copies - 1;
        else
            _openPopups.Remove(popup);
        RaiseCountChanged();
    }

    private Flow WaitForSceneUnloadAnimation(string scene)
    {
        Freeze(scene);
        return scenes.FindObjectOfTypeInScene<SceneActiveAnimation>(scene)?.HideAndWait() ?? Flow.Completed;
    }

    // A second tap on a window that is on its way out must not buy, send or close anything again.
    private void Freeze(string scene)
    {
        foreach (var canvas in scenes.Find(scene)?.Root.FindAll<Canvas>() ?? [])
            canvas.IsFrozen = true;
    }

    private void FinalizeWindowClosed()
    {
        if (LoadedWindowsCount == 0)
            _closeButton?.Hide();
        RaiseCountChanged();
    }

    private void RaiseCountChanged() => log.GuardEach(LoadedWindowsCount, OnLoadedWindowsCountChanged);
}
