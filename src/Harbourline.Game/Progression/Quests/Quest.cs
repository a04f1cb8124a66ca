using Harbourline.App.Localisation;
using Harbourline.Economy.Goods;

namespace Harbourline.Progression.Quests;

/// <summary>Counts one kind of event while it is active, up to a target. On the screen it is called a task.</summary>
public abstract class Quest(QuestData data)
{
    private bool _isActive;

    public event Action<Quest>? OnTaskActivated;

    /// <summary>Raised for everything that is counted, also for an amount of 0 and after the completion.</summary>
    public event Action<Quest>? OnTaskProgressed;

    /// <summary>Raised once, when the quest has stopped listening and before <see cref="IsCompleted"/> is set.</summary>
    public event Action<Quest>? OnQuestCompleted;

    public bool IsCompleted { get; set; }
    public int CurrentProgress { get; private set; }

    public int Id => data.Id;
    public int TargetProgress => data.TargetProgress;
    public Sprite? Icon => data.Icon;
    public int UnlockLevel => data.UnlockLevel;
    public int Experience => data.Experience;

    public void Activate()
    {
        if (_isActive)
            return;

        _isActive = true;
        Enable();
        OnTaskActivated?.Invoke(this);
    }

    public void Deactivate()
    {
        if (!_isActive)
            return;

        _isActive = false;
        Disable();
    }

    public void Progress(int amount)
    {
        if (!_isActive)
            return;

        CurrentProgress += Math.Clamp(amount, -CurrentProgress, TargetProgress - CurrentProgress);
        if (CurrentProgress >= TargetProgress)
        {
            Deactivate();
            OnQuestCompleted?.Invoke(this);
            IsCompleted = true;
        }

        OnTaskProgressed?.Invoke(this);
    }

    public virtual string GetLocalisedDescription(ILocalisationService localisation) =>
        data.GetLocalisedDescription(localisation);

    /// <summary>Subscribes to what it counts.</summary>
    protected abstract void Enable();

    protected abstract void Disable();
}

/// <summary>A quest that follows one signal.</summary>
public abstract class Quest<TSignal>(QuestData data, SignalBus signals) : Quest(data)
{
    protected abstract Action<TSignal> Handler { get; }

    protected sealed override void Enable() => signals.Subscribe(Handler);

    protected sealed override void Disable() => signals.Unsubscribe(Handler);
}

/// <summary>A quest that may name goods, which the market then offers and orders more readily.</summary>
public interface IGoodSpecificQuest
{
    /// <summary>False for a quest that takes any goods.</summary>
    bool IsAboutGood(GoodsType goods);
}
