using System.Text.Json;
using System.Text.Json.Serialization;

namespace Harbourline.App.Configuration;

/// <summary>
/// The JSON of authored files: camel-case members, comments allowed, unknown members refused. Enumerations are written by
/// name, pictures as "goods/fish", colours as "#RRGGBB", vectors as [x, y] and curves as lists of vectors.
/// </summary>
public static class ConfigFormat
{
    // The serializer describes types under a single lock for each set of options. The classes of configuration are dealt
    // among several sets, so that they are read side by side, and the map's files have one more.
    private static readonly JsonSerializerOptions[] ConfigOptions = [.. Enumerable.Range(0, 8).Select(_ => NewOptions())];
    private static readonly JsonSerializerOptions FileOptions = NewOptions();

    public static T Read<T>(ContentStore content, string file) => (T)Read(content, file, typeof(T), FileOptions);

    /// <summary>Reads a configuration from the file that is named after its class.</summary>
    public static AbstractConfig ReadConfig(ContentStore content, Type type)
    {
        var name = JsonNamingPolicy.KebabCaseLower.ConvertName(type.Name.Replace("Config", ""));
        return (AbstractConfig)Read(content, $"config/{name}.json", type, ConfigOptions[type.MetadataToken % ConfigOptions.Length]);
    }

    private static object Read(ContentStore content, string file, Type type, JsonSerializerOptions options)
    {
        try
        {
            return JsonSerializer.Deserialize(content.ReadText(file), type, options)
                ?? throw new BrokenContentException(file, "it is empty");
        }
        catch (JsonException exception)
        {
            // The reader counts lines from nought; an author counts them from one, as editors do.
            var line = exception.LineNumber is { } number ? $", line {number + 1}" : "";
            throw new BrokenContentException(file, $"at {exception.Path}{line}: {exception.Message.Split(" Path: ")[0]}");
        }
        catch (Exception exception) when (exception is IOException or NotSupportedException)
        {
            throw new BrokenContentException(file, exception.Message);
        }
    }

    private static JsonSerializerOptions NewOptions() => new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowOutOfOrderMetadataProperties = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new WrittenAs<string, Sprite>(name => new(name)),
            new WrittenAs<string, Color>(Color.Parse),
            new WrittenAsNumbers<Vector2>(values => new(values)),
            new WrittenAsNumbers<Vector3>(values => new(values)),
            new WrittenAs<Vector2[], Curve>(keys => new(keys)),
        },
    };

    private sealed class WrittenAs<TWritten, T>(Func<TWritten, T> convert) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            try
            {
                return convert(JsonSerializer.Deserialize<TWritten>(ref reader, options) ?? throw new FormatException());
            }
            catch (Exception exception) when (exception is FormatException or ArgumentException or JsonException)
            {
                throw new JsonException($"this is not a {typeof(T).Name}");
            }
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }

    // Read straight from the reader, without an array for each: the outlines of the map hold thousands of points.
    private sealed class WrittenAsNumbers<T>(Func<ReadOnlySpan<float>, T> convert) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            Span<float> values = stackalloc float[4];
            var count = 0;
            try
            {
                if (reader.TokenType != JsonTokenType.StartArray)
                    throw new FormatException();
                for (; reader.Read() && reader.TokenType == JsonTokenType.Number; count++)
                {
                    var value = reader.GetSingle();
                    if (count < values.Length)
                        values[count] = value;
                }

                if (reader.TokenType != JsonTokenType.EndArray)
                    throw new FormatException();
                return convert(values[..Math.Min(count, values.Length)]);
            }
            catch (Exception exception) when (exception is FormatException or ArgumentException or InvalidOperationException)
            {
                throw new JsonException($"this is not a {typeof(T).Name}");
            }
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }
}
