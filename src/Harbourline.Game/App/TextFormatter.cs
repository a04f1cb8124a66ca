/*
 * Formats times and fractions for display; 3725 seconds become "02:05".
 */
namespace Harbourline.App;

public static class TextFormatter
{
    /// <summary>Whole hours are dropped.</summary>
    public static string FormatTimeMinutesSeconds(int seconds) => $"{seconds / 60 % 60:D2}:{seconds % 60:D2}";

    /// <summary>
    /// Halves round away from zero: 0.125 gives "13%", where rounding to even would give "12%".
    /// </summary>
    public static string FormatPercent(float fraction) => $"{MathF.Round(fraction * 100, MidpointRounding.AwayFromZero):F0}%";
}
