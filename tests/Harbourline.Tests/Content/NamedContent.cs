using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.Json;
using System.Text.Json.Nodes;
using Harbourline.App.Configuration;

namespace Harbourline.Tests.Content;

/// <summary>Every text that the game's code and authored files hold, among which are the names of keys and pictures.</summary>
internal static class NamedContent
{
    private static readonly Assembly Game = typeof(AbstractConfig).Assembly;
    private static readonly JsonDocumentOptions WithComments = new() { CommentHandling = JsonCommentHandling.Skip };

    /// <summary>Less the names of enumeration values, which can look like keys.</summary>
    public static IEnumerable<string> AllTexts(ContentStore content) =>
        Literals().Concat(Directory.EnumerateFiles(content.PathOf(""), "*.json", SearchOption.AllDirectories)
            .SelectMany(file => TextsOf(JsonNode.Parse(File.ReadAllText(file), null, WithComments)))
            .Except(Game.GetTypes().Where(type => type.IsEnum).SelectMany(Enum.GetNames))).Distinct();

    /// <summary>The string literals of the compiled game, and the fixed pieces of its interpolated strings.</summary>
    private static List<string> Literals()
    {
        using var file = new PEReader(File.OpenRead(Game.Location));
        var metadata = file.GetMetadataReader();
        var literals = new List<string>();
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
            literals.Add(metadata.GetUserString(handle));
        return literals;
    }

    private static IEnumerable<string> TextsOf(JsonNode? node) => node switch
    {
        JsonObject members => members.SelectMany(member => TextsOf(member.Value)),
        JsonArray items => items.SelectMany(TextsOf),
        JsonValue value when value.TryGetValue(out string? text) => [text],
        _ => [],
    };
}
