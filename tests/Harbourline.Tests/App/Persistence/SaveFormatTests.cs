/*
 * Pins the JSON text that SaveFormat writes and what it accepts back, with small nested types as
 * sample saves. Writing is compared with one exact string, so field order, the numeric enum value
 * and the nested id all count. Reading is tried on text that lacks members or has extra ones.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Harbourline.App;
using Harbourline.App.Persistence;

namespace Harbourline.Tests.App.Persistence;

public class SaveFormatTests
{
    public enum Kind { Dry, Tank }

    [Fact]
    public void Records_are_written_by_their_declared_fields() => Assert.Equal(
        """{"owner":{"id":4},"kind":1,"stock":{"Tank":2},"_secret":7}""",
        SaveFormat.Write<object>(new Record { owner = new(4), kind = Kind.Tank, stock = { [Kind.Tank] = 2 } }));

    [Fact]
    public void Reading_skips_unknown_members_and_keeps_the_defaults_of_missing_ones()
    {
        // The text has no _secret, so the 7 from the field's initializer must survive the read.
        var record = SaveFormat.Read<Record>("""{"owner":{"id":4},"colour":3}""")!;

        Assert.Equal((4, 7), (record.owner?.id, record.Secret));
    }

    [Theory]
    [InlineData("""{"ship":"Ada","crew":3}""", null)]
    [InlineData("""{"leg":2,"crew":3}""", "its Voyage has no ship")]
    [InlineData("""{"ship":"Ada","leg":2}""", "missing required properties including: 'crew'")]
    public void A_member_that_the_text_lacks_takes_its_default_unless_none_can_stand(string text, string? refusal)
    {
        var reading = Xunit.Record.Exception(() => SaveFormat.Read<Voyage>(text));

        if (refusal is null)
            Assert.Null(reading);
        else
            Assert.Contains(refusal, Assert.IsType<JsonException>(reading).Message);
    }

    public sealed class OwnerId(int id) : Id(id);

    public sealed class Voyage(string ship, int leg)
    {
        public readonly string ship = ship;
        public readonly int leg = leg;

        /// <summary>
        /// Leaving this out is accepted despite the keyword: the first row has neither knots nor
        /// leg and still reads. Of the value members only crew, with its attribute, is refused when
        /// missing.
        /// </summary>
        public required int knots;

        [JsonRequired]
        public int crew;
    }

    public sealed class Record
    {
        public OwnerId? owner;
        public Kind kind;
        public Dictionary<Kind, int> stock = [];

        [JsonInclude]
        private int _secret = 7;

        public int Secret => _secret;
    }
}
