using Harbourline.Economy.Levels;
using Harbourline.Economy.Wallet;
using Harbourline.Market.Orders;
using Harbourline.Workbench.Headless;
using Harbourline.Workbench.Play.Planning;

namespace Harbourline.Workbench.Play;

/// <summary>Lets the bot play a game, and notes when it passes each milestone. Throws when anything goes wrong.</summary>
public sealed class Career
{
    // The bot is stuck when it has neither gained experience nor unlocked anything for this long.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(45);

    // These are logged in the normal course of things. Any other warning is an inconsistency.
    private static readonly string[] RoutineWarnings =
        ["Saving already consumed orders", "Loaded already consumed orders", "Current onboarding index"];

    private readonly HeadlessGame _game;
    private readonly Bot _bot;
    private string? _warning;
    private bool _hasFulfilledOrder;
    private TimeSpan _lastGain;

    /// <summary>Takes a game from its first frame to the map, through the first-run screens if the player is new.</summary>
    public Career(HeadlessGame game, Temperament temperament, int seed)
    {
        game.Stage.Log.Written += NoteWarning;
        _game = game.Host.Store.Flushed.ContainsKey("PlayerSettings") ? game.RunToMap() : game.PlayFirstRun();
        _bot = new Bot(game, temperament, seed);

        var progression = game.Resolve<IPlayerProgressionService>();
        progression.OnLevelChanged += (_, level) => Milestones.Levels[level] = Now;
        progression.OnExperienceChanged += (_, _) => NoteGain();
        game.Stage.Signals.Subscribe<OrderFulfilledSignal>(_ => _hasFulfilledOrder = true);
        game.Resolve<IPlayerInventory>().OnCurrencyChanged += NoteCoins;
    }

    /// <summary>Gets a line for each errand.</summary>
    public TextWriter Diary { get; init; } = TextWriter.Null;

    public Milestones Milestones { get; } = new();

    private TimeSpan Now => TimeSpan.FromSeconds(_game.Stage.Clock.RealTime);

    public Career PlayToLevel(int level) => PlayUntil(() => _bot.Level >= level);

    /// <summary>Plays to the last level, with every port and city unlocked.</summary>
    public Career PlayToEnd()
    {
        PlayUntil(() => _bot.HasWon);
        Milestones.End = Now;
        return this;
    }

    private Career PlayUntil(Func<bool> isDone)
    {
        while (!isDone())
        {
            var errand = _bot.Act();
            Diary.WriteLine($@"{Now:h\:mm\:ss} level {_bot.Level}, {_game.Coins} coins: {errand} | {DescribeTasks()}");
            if (errand is Unlock)
                NoteGain();
            if (_warning is not null)
                throw new InvalidOperationException($"The game logged a warning: {_warning}");
            if (Now - _lastGain > Patience)
                throw new TimeoutException($"Stuck on level {_bot.Level} with {_game.Coins} coins, tasks {DescribeTasks()}");
        }

        return this;
    }

    private string DescribeTasks() => string.Join(
        ' ', _game.Quests.ActiveQuests.Select(quest => $"{quest.Id}:{quest.CurrentProgress}/{quest.TargetProgress}"));

    private void NoteCoins(int before, int after)
    {
        if (_hasFulfilledOrder && after > before)
            Milestones.FirstOrder ??= Now;
    }

    private void NoteGain()
    {
        if (Now - _lastGain > Milestones.LongestLull)
            Milestones.LongestLull = Now - _lastGain;
        _lastGain = Now;
    }

    private void NoteWarning(LogEntry entry)
    {
        if (entry.Level == LogLevel.Warning && !RoutineWarnings.Any(entry.Message.StartsWith))
            _warning ??= entry.Message;
    }
}
