/*
 * Checks how ConfigFormat reads JSON into configs and records, and that it reports where content
 * is broken. Each test writes a file to a temporary folder and opens a ContentStore on it, then
 * either compares the value read or searches the exception's message for the file, the field or
 * the expected kind.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Services;

namespace Harbourline.Tests.App.Configuration;

public sealed class ConfigFormatTests : IDisposable
{
    /// <summary>
    /// xUnit constructs the class anew for each case, so each has a folder of its own, which
    /// Dispose deletes.
    /// </summary>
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
        // ReadConfig is given only the type, so folder and file name must be those it looks up for
        // PlayerProfileConfig.
        File.WriteAllText(Path.Combine(_content.CreateSubdirectory("config").FullName, "player-profile.json"), json);

        var error = Assert.Throws<BrokenContentException>(
            () => ConfigFormat.ReadConfig(new ContentStore(_content.FullName), typeof(PlayerProfileConfig)));

        Assert.Contains("config/player-profile.json", error.Message);
        Assert.Contains(field, error.Message);
    }

    [Fact]
    public void Vectors_are_read_from_lists_of_numbers()
    {
        File.WriteAllText(Path.Combine(_content.FullName, "spot.json"), """{ "at": [1.5, -2], "up": [0, 1, 0] }""");

        var spot = ConfigFormat.Read<Spot>(new ContentStore(_content.FullName), "spot.json");

        Assert.Equal(new Spot(new(1.5f, -2), Vector3.UnitY), spot);
    }

    [Theory]
    [InlineData("""{ "at": [1], "up": [0, 1, 0] }""", "at", "Vector2")]
    [InlineData("""{ "at": [1, "2"], "up": [0, 1, 0] }""", "at", "Vector2")]
    [InlineData("""{ "at": null, "up": [0, 1, 0] }""", "at", "Vector2")]
    [InlineData("""{ "at": [1, 2], "up": "0, 1, 0" }""", "up", "Vector3")]
    [InlineData("""{ "at": [1, 2], "up": [0, 1] }""", "up", "Vector3")]
    public void A_broken_vector_is_named_with_its_field(string json, string field, string kind)
    {
        File.WriteAllText(Path.Combine(_content.FullName, "spot.json"), json);

        var error = Assert.Throws<BrokenContentException>(
            () => ConfigFormat.Read<Spot>(new ContentStore(_content.FullName), "spot.json"));

        Assert.Contains($"at $.{field}", error.Message);
        Assert.Contains($"this is not a {kind}", error.Message);
    }

    public void Dispose() => _content.Delete(recursive: true);

    public sealed record Spot(Vector2 At, Vector3 Up);
}
