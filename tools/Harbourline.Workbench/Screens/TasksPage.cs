/*
 * Shows the task book with few, many and no tasks, as a tab of the order book, and a task's
 * completion. The starting level and finished quests decide which tasks are active.
 */
using Harbourline.Workbench.Headless;

namespace Harbourline.Workbench.Screens;

internal sealed class TasksPage : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
    [
        new("task-book-few", options => HeadlessGame.OnMap(options).OpenTaskBook()),
        new("task-book-many", options => UnderWay(HeadlessGame.OnMap(options.OnLevel(9))).OpenTaskBook()),
        new("task-book-none", options => HeadlessGame.OnMap(options.OnLevel(12, questsDoneUpTo: 12)).OpenTaskBook()),
        new("task-book-tab", options => HeadlessGame.OnMap(options).OpenOrderBook().Tap("Tabs/0").Run(0.5f)),
        new("task-completed", options => Complete(HeadlessGame.OnMap(options.OnLevel(6))).Run(1.5f)),
    ];

    private static HeadlessGame UnderWay(HeadlessGame game)
    {
        // Gives the quests differing shares of their targets: id 1 gets 3 tenths, id 3 gets 9 and
        // id 10 none. The share stays below ten tenths, so this step alone does not ask for a
        // whole target.
        foreach (var quest in game.Quests.ActiveQuests)
            quest.Progress(quest.TargetProgress * (quest.Id * 3 % 10) / 10);
        return game;
    }

    private static HeadlessGame Complete(HeadlessGame game)
    {
        game.Quests.CompleteAllActiveQuests();
        return game.AcceptTask().AwaitTaskPopup();
    }
}
