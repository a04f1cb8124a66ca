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
        var record = SaveFormat.Read<Record>("""{"owner":{"id":4},"colour":3}""")!;

        Assert.Equal((4, 7), (record.owner?.id, record.Secret));
    }

    public sealed class OwnerId(int id) : Id(id);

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
