/*
 * Tracks the player's level and experience in two steps: setting Experience only recounts the
 * level-ups that have been earned, and ApplyNextLevelUp then takes them one at a time.
 * CountPendingLevelUps derives the pending count from level and experience, so the count itself is
 * not saved. State is loaded and checked in the constructor, and written after changes and on
 * disposal. A level change reaches listeners through the C# events first and
 * PlayerLevelChangedSignal last.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Persistence;
using Harbourline.App.Ui;
using Harbourline.App.Ui.Windows;

namespace Harbourline.Economy.Levels;

/// <summary>Experience makes level-ups pending; they are applied one by one. Events carry the old and new value.</summary>
public interface IPlayerProgressionService : ISavable
{
    event Action<int, int>? OnLevelChanged;
    event Action<int, int>? OnExperienceChanged;
    event Action<int, int>? OnLevelUpsPendingCountChanged;

    int Level { get; }
    int Experience { get; set; }
    int LevelUpsPendingCount { get; }

    /// <summary>From 0 to 1; always 1 on the last level.</summary>
    float GetCurrentLevelProgress();

    /// <summary>On the last level, the requirement of that level.</summary>
    int GetExperienceRequirementForNextLevel();

    void ApplyNextLevelUp();

    /// <summary>Queues the popup, unless one is already waiting or open.</summary>
    void ShowLevelUpPopUp();

    void ResetProgress();
}

public sealed class PlayerProgressionService : IPlayerProgressionService, IDisposable
{
    private const string ExperienceKey = "PlayerExperience";
    private const string LevelKey = "PlayerLevel";
    private const int FirstLevel = 1;

    private readonly IPlayerProgressionConfig _config;
    private readonly IDataSaver _dataSaver;
    private readonly IUiManager _uiManager;
    private readonly SignalBus _signals;
    private int _experience;
    /// <summary>
    /// Set when the popup is queued and cleared only by ApplyNextLevelUp, so closing the popup has
    /// to lead to that call before another can be queued.
    /// </summary>
    private bool _isPopUpRequested;

    public PlayerProgressionService(IConfigProvider configs, IDataSaver dataSaver, IUiManager uiManager, SignalBus signals)
    {
        (_dataSaver, _uiManager, _signals) = (dataSaver, uiManager, signals);
        _config = configs.GetConfig<IPlayerProgressionConfig>();
        _experience = dataSaver.Load(ExperienceKey, 0);
        Level = dataSaver.Load(LevelKey, FirstLevel);
        if (Level < FirstLevel || Level > _config.GetMaxLevel())
            throw new DamagedSaveException(LevelKey, $"there is no level {Level}");

        // Each task pays only once, so lost experience would bar the next level for good.
        if (Level > FirstLevel && !dataSaver.CanLoad(ExperienceKey))
            throw new DamagedSaveException(ExperienceKey, "it is missing");
        // Level-ups that were earned but not applied before the last save come back here. Nobody
        // can have subscribed yet, so no event is heard.
        CountPendingLevelUps();
    }

    public event Action<int, int>? OnLevelChanged;
    public event Action<int, int>? OnExperienceChanged;
    public event Action<int, int>? OnLevelUpsPendingCountChanged;

    public int Level { get; private set; }
    public int LevelUpsPendingCount { get; private set; }

    public int Experience
    {
        get => _experience;
        set
        {
            if (value == _experience)
                return;

            var old = _experience;
            _experience = value;
            OnExperienceChanged?.Invoke(old, value);
            CountPendingLevelUps();
            Save();
        }
    }

    /// <summary>
    /// The last level is answered apart because its start and end would be the same number, leaving
    /// no range to interpolate over.
    /// </summary>
    public float GetCurrentLevelProgress() => Level == _config.GetMaxLevel()
        ? 1
        : Interpolation.InverseLerp(_config.GetRequiredXPForLevel(Level), GetExperienceRequirementForNextLevel(), _experience);

    /// <summary>
    /// The clamp keeps the argument within GetMaxLevel, beyond which GetRequiredXPForLevel throws.
    /// </summary>
    public int GetExperienceRequirementForNextLevel() =>
        _config.GetRequiredXPForLevel(Math.Min(Level + 1, _config.GetMaxLevel()));

    public void ApplyNextLevelUp()
    {
        // Cleared even when nothing is pending, or ShowLevelUpPopUp would go on refusing.
        _isPopUpRequested = false;
        if (LevelUpsPendingCount == 0)
            return;

        // Both values move before the events, so listeners read a consistent state. Level plus
        // pending count stays the same, 4 + 2 becoming 5 + 1, so no recount is needed.
        LevelUpsPendingCount--;
        Level++;
        OnLevelChanged?.Invoke(Level - 1, Level);
        OnLevelUpsPendingCountChanged?.Invoke(LevelUpsPendingCount + 1, LevelUpsPendingCount);
        AnnounceLevel();
    }

    public void ShowLevelUpPopUp()
    {
        if (_isPopUpRequested)
            return;

        _isPopUpRequested = true;
        _uiManager.QueueShowWindowAfterWindowsClosed(SceneNames.LevelUpPopUp, SceneNames.PopupBlockingScenes, true);
    }

    public void ResetProgress()
    {
        var (oldLevel, oldExperience) = (Level, _experience);
        (Level, _experience) = (FirstLevel, 0);
        // Level and experience are already reset, so the count starts from the first level. Its
        // event goes out before the other two.
        CountPendingLevelUps();
        OnExperienceChanged?.Invoke(oldExperience, 0);
        OnLevelChanged?.Invoke(oldLevel, FirstLevel);
        AnnounceLevel();
    }

    public void Save()
    {
        _dataSaver.Save(ExperienceKey, _experience);
        _dataSaver.Save(LevelKey, Level);
    }

    public void Dispose() => Save();

    private void AnnounceLevel()
    {
        // Saved before the signal, so the new level is already handed to the saver when
        // subscribers react.
        Save();
        _signals.Fire(new PlayerLevelChangedSignal(Level));
    }

    private void CountPendingLevelUps()
    {
        // Starts at the current level, so the count cannot fall below 0 even when experience
        // drops. With level 2, 260 experience and requirements of 100, 250 and 400 for levels 3, 4
        // and 5, earned stops at 4 and 2 are pending.
        var earned = Level;
        while (earned < _config.GetMaxLevel() && _experience >= _config.GetRequiredXPForLevel(earned + 1))
            earned++;

        var old = LevelUpsPendingCount;
        LevelUpsPendingCount = earned - Level;
        if (LevelUpsPendingCount != old)
            OnLevelUpsPendingCountChanged?.Invoke(old, LevelUpsPendingCount);
    }
}
