/*
 * Keeps track of which quests are active, waiting for their popup or completed, and saves that
 * state. The constructor makes the quests from the config, restores the save and activates what
 * the player's level allows. A quest that reaches its target is queued and a popup is asked for;
 * the popup's call to MarkQuestAsCompleted then pays the experience and lets new quests in. A
 * level change also activates quests.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Persistence;
using Harbourline.Economy.Goods;
using Harbourline.Economy.Levels;
using Harbourline.Market;

namespace Harbourline.Progression.Quests;

/// <summary>A quest that reaches its target joins a queue, and stays active until its popup applies the completion.</summary>
public interface IQuestsService : ISavable
{
    /// <summary>In the order of their activation.</summary>
    IReadOnlyList<Quest> ActiveQuests { get; }

    /// <summary>Grants the experience of the head of the queue. Any other quest is ignored, so none pays twice.</summary>
    void MarkQuestAsCompleted(Quest quest);

    /// <summary>The head of the queue, which must not be empty.</summary>
    Quest GetCompletedQuest();

    void CompleteAllActiveQuests();
}

public sealed class QuestsService : IQuestsService, IGoodsDemand, IDisposable
{
    private const string QuestsSaveKey = "TASKS_DATA";

    private readonly IPlayerProgressionService _progression;
    private readonly IDataSaver _dataSaver;
    private readonly TaskPopupRequest _popup;
    private readonly List<Quest> _allQuests;
    private readonly List<List<Quest>> _allQuestChains;
    /// <summary>
    /// A quest waiting for its popup is both here and in the queue; it leaves both in
    /// MarkQuestAsCompleted.
    /// </summary>
    private readonly List<Quest> _activeQuests = [];
    private readonly HashSet<int> _completedQuests = [];
    private readonly Queue<Quest> _questsReadyForCompletion = [];

    public QuestsService(
        IPlayerProgressionService progression, IDataSaver dataSaver, IConfigProvider configs,
        TaskPopupRequest popup, QuestFactory factory)
    {
        (_progression, _dataSaver, _popup) = (progression, dataSaver, popup);
        var config = configs.GetConfig<IQuestsConfig>();
        _allQuests = [.. config.Quests.Select(factory.CreateQuestFromFactory)];
        _allQuestChains = [.. config.QuestChains.Select(chain => chain.Quests.Select(factory.CreateQuestFromFactory).ToList())];

        // The order matters: the completed ids decide what may be activated, and progress can be
        // restored only to active quests, since Progress ignores the others.
        var saved = dataSaver.Load<SerializableQuestData?>(QuestsSaveKey, null);
        LoadQuestCompletedData(saved);
        UpdateActiveQuests();
        LoadQuestProgressData(saved);
        progression.OnLevelChanged += OnPlayerLevelChanged;
    }

    public IReadOnlyList<Quest> ActiveQuests => _activeQuests;

    public void MarkQuestAsCompleted(Quest quest)
    {
        // Compares with the head by reference, so a second call for the same quest, or one with an
        // empty queue, changes nothing.
        if (!IsNextToComplete(quest))
            return;

        _questsReadyForCompletion.Dequeue();
        // The id has to be recorded before the quest leaves the active list and before the
        // experience is added. A level change would otherwise run UpdateActiveQuests and activate
        // the same quest again.
        _completedQuests.Add(quest.Id);
        _activeQuests.Remove(quest);
        _progression.Experience += quest.Experience;
        UpdateActiveQuests();
        // OnQuestCompleted asks for a popup only for the head, so the next in the queue gets its
        // request here.
        if (_questsReadyForCompletion.Count > 0)
            _popup.Raise();
    }

    public Quest GetCompletedQuest() => _questsReadyForCompletion.Peek();

    /// <summary>
    /// Completing a quest only queues it and leaves _activeQuests as it is, which ForEach needs, as
    /// it throws if its list changes.
    /// </summary>
    public void CompleteAllActiveQuests() =>
        _activeQuests.ForEach(quest => quest.Progress(quest.TargetProgress - quest.CurrentProgress));

    public int CountQuestsAbout(GoodsType goods) =>
        _activeQuests.OfType<IGoodSpecificQuest>().Count(quest => quest.IsAboutGood(goods));

    /// <summary>
    /// Ids and progress are two arrays matched by position, so both are taken from the same list. A
    /// quest waiting for its popup is saved at its target.
    /// </summary>
    public void Save() => _dataSaver.Save(QuestsSaveKey, new SerializableQuestData(
        [.. _completedQuests],
        [.. _activeQuests.Select(quest => quest.Id)],
        [.. _activeQuests.Select(quest => quest.CurrentProgress)]));

    public void Dispose()
    {
        _progression.OnLevelChanged -= OnPlayerLevelChanged;
        foreach (var quest in _activeQuests)
        {
            quest.Deactivate();
            quest.OnQuestCompleted -= OnQuestCompleted;
        }

        // Deactivating leaves the quests in the list with their progress, so they are still there
        // to be saved.
        Save();
    }

    private void LoadQuestCompletedData(SerializableQuestData? saved)
    {
        _completedQuests.UnionWith(saved?.completedQuests ?? []);
        foreach (var quest in _allQuests.Concat(_allQuestChains.SelectMany(chain => chain)))
            quest.IsCompleted = _completedQuests.Contains(quest.Id);
    }

    private void LoadQuestProgressData(SerializableQuestData? saved)
    {
        // Without a save there is nothing to restore. Arrays of different length can't be matched,
        // so they are refused.
        if (saved?.questProgressKeys is not { } ids)
            return;
        if (saved.questProgressValues is not { } values || values.Length != ids.Length)
            throw new DamagedSaveException(QuestsSaveKey, "its quests and their progress differ in number");

        foreach (var quest in _activeQuests)
        {
            // A quest that is not in the save gives -1 and keeps its progress. A saved 4 on a
            // fresh quest adds 4; one saved at its target completes again here, which queues it
            // and asks for its popup.
            if (Array.IndexOf(ids, quest.Id) is >= 0 and var index)
                quest.Progress(Math.Max(0, values[index] - quest.CurrentProgress));
        }
    }

    private void OnPlayerLevelChanged(int oldLevel, int newLevel) => UpdateActiveQuests();

    private void UpdateActiveQuests()
    {
        foreach (var quest in _allQuests.Where(CanActivateQuest))
            ActivateQuest(quest);

        // A chain with an active quest is left alone. Otherwise its first quest that may be
        // activated is taken, passing over those that are completed or above the player's level.
        foreach (var chain in _allQuestChains.Where(chain => !chain.Exists(_activeQuests.Contains)))
        {
            if (chain.Find(CanActivateQuest) is { } next)
                ActivateQuest(next);
        }
    }

    // A quest that waits for its popup is still among the active ones.
    private bool CanActivateQuest(Quest quest) =>
        _progression.Level >= quest.UnlockLevel
        && !_completedQuests.Contains(quest.Id)
        && !_activeQuests.Exists(active => active.Id == quest.Id);

    private void ActivateQuest(Quest quest)
    {
        _activeQuests.Add(quest);
        quest.Activate();
        quest.OnQuestCompleted += OnQuestCompleted;
    }

    /// <summary>
    /// Leaves the quest in _activeQuests, so its chain does not move on until the popup has been
    /// dealt with.
    /// </summary>
    private void OnQuestCompleted(Quest quest)
    {
        quest.OnQuestCompleted -= OnQuestCompleted;
        _questsReadyForCompletion.Enqueue(quest);
        if (IsNextToComplete(quest))
            _popup.Raise();
    }

    private bool IsNextToComplete(Quest quest) => _questsReadyForCompletion.TryPeek(out var head) && head == quest;

    private sealed record SerializableQuestData(
        int[]? completedQuests = null, int[]? questProgressKeys = null, int[]? questProgressValues = null);
}
