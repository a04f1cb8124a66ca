namespace Harbourline.App.Ui.Windows;

/// <summary>
/// Windows are scenes on a stack, the top one in front. Popups are scenes outside the stack, opened with a model.
/// </summary>
public interface IUiManager
{
    /// <summary>Raised with the size of the stack when a window has finished loading or closing, or a popup closing.</summary>
    event Action<int>? OnLoadedWindowsCountChanged;

    int LoadedWindowsCount { get; }

    /// <summary>While set, queued windows wait even when nothing blocks them.</summary>
    bool HoldsQueuedWindows { get; set; }

    /// <summary>The window counts as open from this call on, before its scene has loaded.</summary>
    Flow ShowWindow(string windowName);

    /// <summary>
    /// Shows a window once none of <paramref name="windows"/> is open or, with <paramref name="isLastWindow"/>, in front.
    /// An open popup of the list is in front of every window.
    /// </summary>
    void QueueShowWindowAfterWindowsClosed(string windowName, IReadOnlyList<string> windows, bool isLastWindow);

    /// <summary>Keeps queued windows waiting until a flow has ended, however it ends.</summary>
    void HoldQueuedWindowsUntil(Flow flow);

    bool IsWindowOpen(string windowName);
    bool IsWindowOpen(IReadOnlyList<string> windowNames);
    bool IsLastWindow(string windowName);
    bool IsLastWindow(IReadOnlyList<string> windowNames);

    /// <param name="forceClose">Unloads the port window without unselecting its port.</param>
    Flow CloseLastWindow(bool forceClose = false);

    /// <summary>Closes one window wherever it is on the stack; nothing happens when it is not open.</summary>
    Flow CloseWindow(string windowName, bool forceClose = false);

    Flow CloseAllWindows();
    Flow<Popup<T>> OpenPopup<T>(string popupName, T popupModel);
    void ClosePopup(string popupName);
    void RegisterCloseButton(ICloseButton closeButton);
    void UnregisterCloseButton(ICloseButton closeButton);
}
