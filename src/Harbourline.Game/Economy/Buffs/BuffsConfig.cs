/*
 * Turns the configured rows of buffs into BuffData objects, which BuffService then owns and counts
 * down. Rows are picked by their index within a type, not by their score threshold.
 */
using Harbourline.App.Configuration;

namespace Harbourline.Economy.Buffs;

public sealed record BuffElement(int scoreThreshold, string message, float value, float duration, int currency);

public interface IBuffsConfig : IConfig
{
    /// <summary>A new buff, made from the row at <paramref name="index"/>.</summary>
    BuffData GetBuffAtThreshold(BuffType type, int index);

    /// <summary>
    /// Valid indexes for GetBuffAtThreshold run from 0 to one less than this.
    /// </summary>
    int GetBuffThresholdCount(BuffType type);
}

public sealed class BuffsConfig : AbstractConfig, IBuffsConfig
{
    /// <summary>The rows of each type, lowest tier first.</summary>
    public required IReadOnlyDictionary<BuffType, IReadOnlyList<BuffElement>> Buffs { get; init; }

    public BuffData GetBuffAtThreshold(BuffType type, int index)
    {
        // Throws for a type without rows in the table and for an index out of range.
        var row = Buffs[type][index];
        // A new object for each call, because BuffService changes the duration of what it gets and
        // the row must stay as configured.
        return new BuffData
        {
            buffType = type,
            scoreThreshold = row.scoreThreshold,
            message = row.message,
            buffPercent = row.value,
            duration = row.duration,
            currency = row.currency,
        };
    }

    public int GetBuffThresholdCount(BuffType type) => Buffs[type].Count;
}
