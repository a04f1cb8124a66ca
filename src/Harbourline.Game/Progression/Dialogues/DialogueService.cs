using Harbourline.App.Ui;
using Harbourline.App.Ui.Windows;

namespace Harbourline.Progression.Dialogues;

/// <summary>Holds one dialogue at a time, which ends only by being read.</summary>
public interface IDialogueService
{
    event Action? OnCurrentDialogueCompleted;

    Dialogue? ActiveDialogue { get; }

    /// <summary>Its window opens when no other dialogue, completed task, level-up or settlement popup is on show.</summary>
    void StartDialogue(Dialogue dialogue);

    void MarkActiveDialogueCompleted();
}

public sealed class DialogueService : IDialogueService, IDisposable
{
    private static readonly string[] ScenesBlockingDialogue =
        [SceneNames.DialogueUI, SceneNames.TaskCompletedPopUp, SceneNames.LevelUpPopUp, .. SceneNames.SettlementPopups];

    private readonly IUiManager _uiManager;
    private readonly Log _log;
    private bool _isOnShow;

    public DialogueService(IUiManager uiManager, Log log)
    {
        (_uiManager, _log) = (uiManager, log);
        uiManager.OnLoadedWindowsCountChanged += ReopenIfUnread;
    }

    public event Action? OnCurrentDialogueCompleted;

    public Dialogue? ActiveDialogue { get; private set; }

    public void StartDialogue(Dialogue dialogue)
    {
        ActiveDialogue = dialogue;
        QueueWindow();
    }

    public void MarkActiveDialogueCompleted()
    {
        (ActiveDialogue, _isOnShow) = (null, false);
        _uiManager.CloseWindow(SceneNames.DialogueUI).Forget(_log);
        OnCurrentDialogueCompleted?.Invoke();
    }

    public void Dispose() => _uiManager.OnLoadedWindowsCountChanged -= ReopenIfUnread;

    private void QueueWindow() =>
        _uiManager.QueueShowWindowAfterWindowsClosed(SceneNames.DialogueUI, ScenesBlockingDialogue, false);

    // The window covers the close button, but code can still close it, and whoever started the dialogue would wait for ever.
    private void ReopenIfUnread(int windowCount)
    {
        var wasOnShow = _isOnShow;
        _isOnShow = _uiManager.IsWindowOpen(SceneNames.DialogueUI);
        if (wasOnShow && !_isOnShow && ActiveDialogue is not null)
            QueueWindow();
    }
}
