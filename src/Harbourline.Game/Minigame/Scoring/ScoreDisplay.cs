/*
 * Creates the score that the lanes share and turns its changes into what the player sees. When
 * ScoreUpdated is raised, UpdateDisplay refreshes the reward views and replays the pop-up of the
 * lane concerned. The level found in that refresh is kept, so the reward granted at the end is the
 * one last shown. Construct must come before Start, which reads the buff table.
 */
using Harbourline.App.Configuration;
using Harbourline.Economy.Buffs;
using Harbourline.Minigame.Board;

namespace Harbourline.Minigame.Scoring;

/// <summary>Owns a game's score, and shows it with the reward that it has reached and a pop-up for each departure.</summary>
/// <param name="laneLabels">One for each truck lane.</param>
public sealed class ScoreDisplay(TruckManager truckManager, IReadOnlyList<RewardView> views, IReadOnlyList<Label> laneLabels)
    : Component
{
    private const float PopUpRise = 70;

    private readonly Score _score = new(laneLabels.Count);
    /// <summary>
    /// Indexed by lane, like the labels; an entry is null until its lane first scores.
    /// </summary>
    private readonly Sequence?[] _comboSequences = new Sequence?[laneLabels.Count];
    private IBuffsConfig _buffsConfig = null!;
    private int _buffLevel;

    public int Total => _score.Total;

    private int RowCount => _buffsConfig.GetBuffThresholdCount(BuffType.LoadingSpeed);

    public void Construct(IConfigProvider configs) => _buffsConfig = configs.GetConfig<IBuffsConfig>();

    public int GetBuffLevel() => _buffLevel;

    /// <summary>The highest row of the buff table that a score reaches.</summary>
    public int DetermineGainedBuff(int score) =>
        Enumerable.Range(0, RowCount).LastOrDefault(level => Row(level).scoreThreshold <= score);

    /// <summary>Stops the counting, and gives the final score.</summary>
    public int GameOver()
    {
        _score.counting = false;
        return _score.Total;
    }

    /// <summary>
    /// Flips the pop-ups instead of setting a state, so calls must alternate between pausing and
    /// continuing.
    /// </summary>
    public void TogglePause()
    {
        foreach (var popUp in _comboSequences)
            popUp?.TogglePause();
    }

    protected override void Start()
    {
        _score.ScoreUpdated += UpdateDisplay;
        ShowScore(0);
        truckManager.truckLanes.ForEach(lane => lane.score = _score);
    }

    private static void ResetText(Label label, int increase)
    {
        label.Active = true;
        label.Text = $"+{increase}";
        label.Alpha = 1;
        label.Offset = Vector2.Zero;
        label.LocalScale = Vector3.Zero;
    }

    /// <summary>
    /// Growing, shaking, waiting and fading take 0.875 together, while the rise runs beside them
    /// for 1.125, so the label is still moving when it vanishes. An increase of 5 grows it to 0.85,
    /// and from 13 on the cap of 1.25 holds.
    /// </summary>
    private static Sequence ShowScoreGain(Label label, int increase) => new Sequence()
        .Append(label.ScaleTo(Math.Clamp(0.6f + 0.05f * increase, 0.6f, 1.25f), 0.125f))
        .Append(label.ShakeScale(1, 0.25f))
        .AppendInterval(0.25f)
        .Append(label.FadeTo(0, 0.25f))
        .Insert(0, label.OffsetTo(Vector2.UnitY * PopUpRise, 1.125f))
        .Eased(Ease.OutSine);

    private void UpdateDisplay(int score, int increase, int lane)
    {
        ShowScore(score);
        // The earlier pop-up has to end before the reset, or two sequences would drive the same
        // label.
        _comboSequences[lane]?.Kill(complete: true);
        ResetText(laneLabels[lane], increase);
        _comboSequences[lane] = Play(ShowScoreGain(laneLabels[lane], increase));
    }

    private void ShowScore(int score)
    {
        // With thresholds of 0, 10 and 25, for example, a score of 12 gives level 1. A score below
        // them all gives level 0.
        _buffLevel = DetermineGainedBuff(score);
        foreach (var view in views)
            view.Show(score, _buffLevel, Row(_buffLevel), _buffLevel + 1 < RowCount ? Row(_buffLevel + 1) : null);
    }

    private BuffData Row(int level) => _buffsConfig.GetBuffAtThreshold(BuffType.LoadingSpeed, level);
}
