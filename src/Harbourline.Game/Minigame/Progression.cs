/*
 * Keeps the difficulty and the count of finished games in the preferences, and gives the
 * difficulty to the lanes when the component is created. A rise made by FinishedSession therefore
 * reaches the lanes with the next game. Construct has to run before OnCreate, which already reads
 * the preferences.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Persistence;
using Harbourline.Minigame.Board;

namespace Harbourline.Minigame;

public sealed class ProgressionConfig : AbstractConfig
{
    /// <summary>A finished game raises the difficulty when more than this many were finished before it.</summary>
    public int SessionsBeforeIncrease { get; init; } = 10;

    public int ColumnMin { get; init; } = 3;
    public int ColumnMax { get; init; } = 5;
}

/// <summary>The difficulty, which is the number of trucks in a row, and the count of finished games that raises it.</summary>
public sealed class Progression(Button debugButton, TruckManager truckManager) : Component
{
    public const string DifficultyKey = "TarvexDifficulty";
    public const string SessionsKey = "TarvexSessions";

    private IPrefsService _prefsService = null!;
    private ProgressionConfig _config = null!;

    public void Construct(IPrefsService prefsService, IConfigProvider configs) =>
        (_prefsService, _config) = (prefsService, configs.GetConfig<ProgressionConfig>());

    /// <summary>
    /// Clamped on reading too, so a stored value outside the configured range is still usable.
    /// </summary>
    public int GetDifficulty() => Clamp(_prefsService.GetInt(DifficultyKey, _config.ColumnMin));

    public int GetSession() => _prefsService.GetInt(SessionsKey, 0);

    public void FinishedSession()
    {
        // With the default of 10, the first eleven finished games change nothing. The twelfth
        // finds 11 before it and raises the difficulty, and so does each later one up to the
        // maximum, as the count is not reset here.
        var finishedBefore = GetSession();
        _prefsService.SetInt(SessionsKey, finishedBefore + 1);
        if (finishedBefore > _config.SessionsBeforeIncrease)
            _prefsService.SetInt(DifficultyKey, Clamp(GetDifficulty() + 1));
    }

    public void DebugToggleDifficulty()
    {
        // The default range steps through 3, 4 and 5, then back to 3.
        _prefsService.SetInt(DifficultyKey, GetDifficulty() < _config.ColumnMax ? GetDifficulty() + 1 : _config.ColumnMin);
        // A count of zero also makes GameManager treat the next game as the first and show the
        // hint.
        _prefsService.SetInt(SessionsKey, 0);
        Stage.Scenes.ReloadTarvex();
    }

    protected override void OnCreate()
    {
        debugButton.Active = Stage.Machine.Application.HasConsole;
        debugButton.Clicked += DebugToggleDifficulty;
        truckManager.truckLanes.ForEach(lane => lane.Init(GetDifficulty()));
    }

    private int Clamp(int columns) => Math.Clamp(columns, _config.ColumnMin, _config.ColumnMax);
}
