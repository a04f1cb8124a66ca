using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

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
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepDefaultsOfMissingMembers } },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, value?.GetType() ?? typeof(T), Options);

    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);

    /// <summary>
    /// A member that the text lacks keeps what the constructor gave it, or its type's default, as the saves of an older
    /// version lack every member added since. The record's own checks then judge it; a member left null where the record
    /// cannot do without one makes it damaged, and so does one marked <c>[JsonRequired]</c>, for which no default is true.
    /// </summary>
    private static void KeepDefaultsOfMissingMembers(JsonTypeInfo record)
    {
        if (record.Kind != JsonTypeInfoKind.Object)
            return;

        // Members that the code must set, with `required`, may still be missing from a save.
        foreach (var member in record.Properties)
            member.IsRequired = member.AttributeProvider?.IsDefined(typeof(JsonRequiredAttribute), inherit: false) is true;

        var needed = record.Properties.Where(member => member is { IsGetNullable: false, Get: not null }
            && !member.PropertyType.IsValueType).ToList();
        if (needed.Count == 0)
            return;

        var check = record.OnDeserialized;
        record.OnDeserialized = value =>
        {
            if (needed.Find(member => member.Get!(value) is null) is { } missing)
                throw new JsonException($"its {record.Type.Name} has no {missing.Name}");
            check?.Invoke(value);
        };
    }
}
