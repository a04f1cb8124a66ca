using Harbourline.App.Ui;
using Harbourline.App.Ui.Windows;

namespace Harbourline.Progression.Quests;

/// <summary>
/// Queues the task-completed window at the next tick, so that the reward of the order that completed the task comes first.
/// A quest that is restored at its target asks before there is any scene; its window waits until the map is in view.
/// </summary>
public sealed class TaskPopupRequest(IUiManager uiManager, SceneManager scenes, Clock clock) : ITickable
{
    // By then the loading screen has gone, and the rewards that were left unclaimed have been offered.
    private const float SettlingTime = 1.5f;

    private double _timeOnMap;
    private bool _isDue;

    public void Raise() => _isDue = true;

    public void Tick()
    {
        if (_timeOnMap < SettlingTime)
        {
            _timeOnMap += scenes.IsLoaded(SceneNames.MainUi) ? clock.DeltaTime : 0;
        }
        else if (_isDue)
        {
            _isDue = false;
            uiManager.QueueShowWindowAfterWindowsClosed(SceneNames.TaskCompletedPopUp, SceneNames.PopupBlockingScenes, false);
        }
    }
}
