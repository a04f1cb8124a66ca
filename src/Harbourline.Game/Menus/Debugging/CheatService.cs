/*
 * Connects the debug console to the running game in both directions. An edit in the console raises
 * Edited, which changes experience, level or currency; a change in the game is copied back into
 * the variables, which raises only Changed and so cannot loop. Initialize sets up this tie, while
 * the named actions are registered separately by SetupActions. The late-game shortcut also listens
 * to the window count, so that ports can be unlocked once the popups are gone. Dispose undoes the
 * subscriptions and empties the action list.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Localisation;
using Harbourline.App.Ui.Windows;
using Harbourline.Economy.Buffs;
using Harbourline.Economy.Levels;
using Harbourline.Economy.Wallet;
using Harbourline.Progression.Quests;
using Harbourline.Progression.Tutorial;
using Harbourline.World.Settlements;

namespace Harbourline.Menus.Debugging;

public interface ICheatService
{
    void SetupActions();
    void SetExperience(int experience);

    /// <summary>Gives the level's experience. The level follows popup by popup, and never goes down.</summary>
    void SetLevel(int level);

    void SetQXPoints(int points);
    void UnlockPortsAndCities();
    void ActivateTarvexBuff();
    void CompleteLoadingAndUnloadingActions();
    void CompleteRoutes();
    void ResetPlayerLevel();
    void CompleteActiveQuests();
    void SkipOnboarding();
}

/// <summary>What the console's actions do, and the two-way tie between its variables and the game.</summary>
public sealed class CheatService(
    IPlayerInventory inventory,
    IBuffService buffs,
    IPlayerProgressionService progression,
    ILocalisationService localisation,
    IConfigProvider configs,
    IQuestsService quests,
    IOnboardingService onboarding,
    ISettlementUnlocker unlocker,
    ISettlementProvider settlements,
    IUiManager uiManager,
    ConsoleActions actions,
    Variables variables,
    Log log) : ICheatService, IInitializable, IDisposable
{
    private const int BuffRow = 3;
    private const int LateGameExperience = 3000;
    private const int LateGameCoins = 5000;

    /// <summary>
    /// Each name must resolve to a port, since the result is cast to IPort.
    /// </summary>
    private static readonly IReadOnlyList<string> PortsToUnlock = ["Maputo", "Hong Kong", "Melbourne", "Barcelona", "Luanda"];

    private readonly IPlayerProgressionConfig _progressionConfig = configs.GetConfig<IPlayerProgressionConfig>();

    private int Balance => inventory.GetCurrency(Currencies.Soft);

    public void Initialize()
    {
        variables.Level.Edited += SetLevel;
        variables.QXPoints.Edited += SetQXPoints;
        variables.Experience.Edited += SetExperience;
        inventory.OnCurrencyChanged += OnGameChanged;
        progression.OnLevelChanged += OnGameChanged;
        progression.OnExperienceChanged += OnGameChanged;
        // The variables start with placeholder numbers, so they are filled at once instead of at
        // the first change.
        MirrorGame();
    }

    /// <summary>
    /// Assigning through the indexer replaces an action of the same name, so a second call does not
    /// fail on duplicates.
    /// </summary>
    public void SetupActions()
    {
        actions["Activate Tarvex Buff"] = ActivateTarvexBuff;
        actions["Complete Loading/Unloading Actions"] = CompleteLoadingAndUnloadingActions;
        actions["Complete Routes"] = CompleteRoutes;
        actions["Unlock Ports/Cities"] = UnlockPortsAndCities;
        actions["Reset Player Level"] = ResetPlayerLevel;
        actions["Change Language"] = ChangeLanguage;
        actions["Complete Active Tasks"] = CompleteActiveQuests;
        actions["Skip Onboarding"] = SkipOnboarding;
        actions["Set Onboarding Step"] = SetOnboardingStep;
        actions["Go Late Game"] = GoLateGame;
    }

    public void SetExperience(int experience) => progression.Experience = experience;

    public void SetLevel(int level)
    {
        // With a maximum level of 20, both 0 and 21 are logged as errors and leave the experience
        // untouched.
        if (level < 1 || level > _progressionConfig.GetMaxLevel())
            log.Error($"There is no level {level}: the levels run from 1 to {_progressionConfig.GetMaxLevel()}");
        else
            SetExperience(_progressionConfig.GetRequiredXPForLevel(level));
        // The edit has already put the typed number into the variable. Mirroring puts the real
        // level back when the number was rejected or the level has yet to follow the experience.
        MirrorGame();
    }

    /// <summary>
    /// Turns a target balance into the difference to add. From a balance of 120, a target of 50
    /// adds -70, and a target of -5 counts as 0 and adds -120.
    /// </summary>
    public void SetQXPoints(int points)
    {
        // A saved debt would pass for damage.
        if (points != Balance)
            inventory.AddCurrency(Currencies.Soft, Math.Max(points, 0) - Balance);
    }

    public void UnlockPortsAndCities() => throw new NotImplementedException();

    public void ActivateTarvexBuff() => buffs.StartNewBuff(BuffType.LoadingSpeed, BuffRow);

    public void CompleteLoadingAndUnloadingActions() => throw new NotImplementedException();

    public void CompleteRoutes() => throw new NotImplementedException();

    public void ResetPlayerLevel() => progression.ResetProgress();

    public void CompleteActiveQuests() => quests.CompleteAllActiveQuests();

    public void SkipOnboarding() => onboarding.CompleteOnboarding();

    public void ChangeLanguage() => localisation.SwapLanguage();

    /// <summary>
    /// Reads the step from its console variable, which is not mirrored from the game and so keeps
    /// what the user entered.
    /// </summary>
    public void SetOnboardingStep() => onboarding.SetOnboardingStep(variables.OnboardingIndex.Value);

    /// <summary>The ports are unlocked as the level-up popups are closed and their levels arrive.</summary>
    public void GoLateGame()
    {
        SkipOnboarding();
        SetExperience(LateGameExperience);
        inventory.AddCurrency(Currencies.Soft, LateGameCoins);
        // Unsubscribing first keeps a repeated run from registering the handler twice; removing an
        // absent handler does nothing.
        uiManager.OnLoadedWindowsCountChanged -= UnlockPorts;
        uiManager.OnLoadedWindowsCountChanged += UnlockPorts;

        // A player who has the level already gets no popup.
        if (progression.LevelUpsPendingCount == 0)
            UnlockPorts(uiManager.LoadedWindowsCount);
    }

    /// <summary>
    /// Runs at each change of the window count, but acts only when no window is left.
    /// </summary>
    public void UnlockPorts(int windowCount)
    {
        if (windowCount != 0)
            return;

        var ports = PortsToUnlock.Select(name => (IPort)settlements.GetSettlement(SettlementId.FromName(name))).ToList();
        // The filter is evaluated port by port during the loop, so CanUnlockPort is asked after
        // the earlier ports have been unlocked.
        foreach (var port in ports.Where(port => !port.IsUnlocked() && unlocker.CanUnlockPort(port)))
            unlocker.UnlockPort(port);
        // Ports that cannot be unlocked yet keep the handler subscribed, and it tries again the
        // next time the windows are all closed.
        if (ports.TrueForAll(port => port.IsUnlocked()))
            uiManager.OnLoadedWindowsCountChanged -= UnlockPorts;
    }

    public void Dispose()
    {
        actions.Clear();
        variables.Level.Edited -= SetLevel;
        variables.QXPoints.Edited -= SetQXPoints;
        variables.Experience.Edited -= SetExperience;
        inventory.OnCurrencyChanged -= OnGameChanged;
        progression.OnLevelChanged -= OnGameChanged;
        progression.OnExperienceChanged -= OnGameChanged;
        uiManager.OnLoadedWindowsCountChanged -= UnlockPorts;
    }

    /// <summary>
    /// The old and new values are ignored, so one handler serves the three events and rereads
    /// everything.
    /// </summary>
    private void OnGameChanged(int oldValue, int newValue) => MirrorGame();

    /// <summary>
    /// Writes to Value and not through Edit, because Edit would raise Edited and send the number
    /// back into the game.
    /// </summary>
    private void MirrorGame()
    {
        variables.QXPoints.Value = Balance;
        variables.Level.Value = progression.Level;
        variables.Experience.Value = progression.Experience;
    }
}
