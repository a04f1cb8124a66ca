using System.Text.Encodings.Web;
using System.Text.Json;

namespace Harbourline.App.Persistence;

/// <summary>
/// The JSON of saved records: public fields and those marked <c>[JsonInclude]</c>, under their declared names; enumerations
/// as numbers, and by name as dictionary keys. Properties that cannot be set are left out.
/// </summary>
public static class SaveFormat
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, value?.GetType() ?? typeof(T), Options);

    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);
}
