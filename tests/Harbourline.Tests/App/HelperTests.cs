/*
 * Pins down edge cases of small helpers: time and percent texts, range remapping, localisation
 * keys and the equality of ids.
 */
using Harbourline.App;
using Harbourline.App.Localisation;

namespace Harbourline.Tests.App;

public class HelperTests
{
    /// <summary>
    /// 3725 seconds are 1 hour, 2 minutes and 5 seconds, of which only 02:05 is shown.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59")]
    [InlineData(60, "01:00")]
    [InlineData(3725, "02:05")]
    public void Times_drop_whole_hours(int seconds, string text) =>
        Assert.Equal(text, TextFormatter.FormatTimeMinutesSeconds(seconds));

    /// <summary>
    /// 0.125 is 12.5 percent; rounding halves to even would give 12.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "13%")]
    [InlineData(0, "0%")]
    [InlineData(1, "100%")]
    public void Percentages_round_halves_up(float fraction, string text) =>
        Assert.Equal(text, TextFormatter.FormatPercent(fraction));

    /// <summary>
    /// 25 lies 1.5 source ranges above 10, and 4 + 1.5 * 2 = 7, beyond the target's end at 6.
    /// </summary>
    [Fact]
    public void Remapping_does_not_clamp() => Assert.Equal(7, 25f.RemapValueInRange(10, 20, 4, 6));

    [Fact]
    public void Settlement_keys_are_capitals_without_blanks() =>
        Assert.Equal(("CAPE_TOWN_CITY", "HONG_KONG_HARBOR"),
            (LocaKeyFormatter.FormatCityKey("Cape Town"), LocaKeyFormatter.FormatPortHarborKey("Hong Kong")));

    [Fact]
    public void Ids_are_equal_only_within_their_class_and_null_equals_nothing()
    {
        Id? none = null;

        // The two crates count once and the crane with the same number separately, which makes 2.
        Assert.Equal(2, new HashSet<Id> { new CrateId(3), new CrateId(3), new CraneId(3) }.Count);
        Assert.True(new CrateId(3) == new CrateId(3));
        Assert.True(none != null);
    }

    private sealed class CrateId(int id) : Id(id);

    private sealed class CraneId(int id) : Id(id);
}
