using Harbourline.App.Persistence;

namespace Harbourline.Economy.Buffs;

public enum BuffType { LoadingSpeed = 0 }

public sealed class BuffData : ICheckedRecord
{
    private const float StrongestBuff = 100;
    private const float LongestBuff = 365 * 24 * 3600;

    public BuffType buffType;
    public int scoreThreshold;

    /// <summary>A localisation key.</summary>
    public string message = "";

    /// <summary>A fraction: 0.25 is a quarter faster.</summary>
    public float buffPercent;

    /// <summary>Seconds of game time left.</summary>
    public float duration;

    /// <summary>Paid once, when the buff is started.</summary>
    public int currency;

    public float Boost(float value) => value + value * buffPercent;

    bool ICheckedRecord.IsSound() =>
        Enum.IsDefined(buffType) && buffPercent is >= 0 and <= StrongestBuff && duration <= LongestBuff;
}
