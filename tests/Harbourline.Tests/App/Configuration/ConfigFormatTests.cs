using Harbourline.App.Configuration;
using Harbourline.App.Services;

namespace Harbourline.Tests.App.Configuration;

public sealed class ConfigFormatTests : IDisposable
{
    private readonly DirectoryInfo _content = Directory.CreateTempSubdirectory();

    [Theory]
    [InlineData("""{ "images": [7], "nameRegex": "" }""", "images[0]")]
    [InlineData("""{ "images": [], "nameRegex": null }""", "nameRegex")]
    [InlineData("""{ "images": [], "nameRegex": "", "colour": 1 }""", "colour")]
    [InlineData("""{ "images": [] }""", "nameRegex")]
    [InlineData("""{ "images": [""", "images")]
    [InlineData("{\n  \"images\": []\n  \"nameRegex\": \"\"\n}", "line 3")]
    public void A_broken_file_is_named_with_its_field(string json, string field)
    {
        File.WriteAllText(Path.Combine(_content.CreateSubdirectory("config").FullName, "player-profile.json"), json);

        var error = Assert.Throws<BrokenContentException>(
            () => ConfigFormat.ReadConfig(new ContentStore(_content.FullName), typeof(PlayerProfileConfig)));

        Assert.Contains("config/player-profile.json", error.Message);
        Assert.Contains(field, error.Message);
    }

    public void Dispose() => _content.Delete(recursive: true);
}
