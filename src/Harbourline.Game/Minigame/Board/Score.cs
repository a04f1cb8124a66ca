namespace Harbourline.Minigame.Board;

/// <summary>Each departure of an unbroken chain in one lane is worth one more than the last.</summary>
public sealed class Score(int lanes)
{
    public bool counting = true;

    private readonly int[] _combos = new int[lanes];

    /// <summary>Raised with the new score, its increase and the lane.</summary>
    public event Action<int, int, int>? ScoreUpdated;

    public int Total { get; private set; }

    public int ComboOf(int lane) => _combos[lane];

    public void TruckLeftScreen(int lane)
    {
        if (!counting)
            return;

        Total += ++_combos[lane];
        ScoreUpdated?.Invoke(Total, _combos[lane], lane);
    }

    public void ResetCombo(int lane) => _combos[lane] = 0;
}
