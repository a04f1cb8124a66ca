using System.Text.Encodings.Web;
using System.Text.Json;

namespace Harbourline.Engine.Platform;

/// <summary>The saved game: texts and numbers by key, kept in memory until they are flushed.</summary>
public interface IKeyValueStore
{
    bool HasKey(string key);
    string GetString(string key, string fallback);
    double GetNumber(string key, double fallback);
    void SetString(string key, string value);
    void SetNumber(string key, double value);

    /// <summary>Forgets everything, on the device too.</summary>
    void DeleteAll();

    /// <summary>A failure is logged, and leaves the device as it was.</summary>
    void Flush();

    /// <summary>Takes the newest save that can be read in place of all that is in memory. It is on trial from then on.</summary>
    void Load();

    /// <summary>True from loading a save until it is accepted. Meanwhile a flush spares the generation before it.</summary>
    bool IsOnTrial { get; }

    void Accept();

    /// <summary>Sets the save on trial aside for good, and loads the one before it or else nothing.</summary>
    void Reject(string problem);
}

public enum SaveGeneration { Current, Previous }

/// <summary>The store as one JSON object in two generations. A host only says where those are kept.</summary>
public abstract class KeyValueStore(Log log) : IKeyValueStore
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private Dictionary<string, object> _values = [];
    private SaveGeneration? _onTrial;
    private string? _written;

    public bool IsOnTrial => _onTrial is not null;

    public static string ToJson(IReadOnlyDictionary<string, object> values) => JsonSerializer.Serialize(values, Format);

    public static Dictionary<string, object> FromJson(string json) =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json)?.ToDictionary(pair => pair.Key, pair => ValueOf(pair))
        ?? throw new JsonException("It is not an object");

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key, string fallback) => _values.GetValueOrDefault(key) as string ?? fallback;

    public double GetNumber(string key, double fallback) => _values.GetValueOrDefault(key) as double? ?? fallback;

    public void SetString(string key, string value) => _values[key] = value;

    public void SetNumber(string key, double value) => _values[key] = value;

    public void DeleteAll()
    {
        (_values, _onTrial, _written) = ([], null, null);
        TryOnDevice("deleted", () =>
        {
            // In this order, a crash in between cannot bring an older game back.
            Delete(SaveGeneration.Previous);
            Delete(SaveGeneration.Current);
        });
    }

    public void Flush() => TryOnDevice("written", () =>
    {
        // Writing the same again would only push the older generation out.
        var json = ToJson(_values);
        if (json != _written)
            Write(json, keepReplaced: !IsOnTrial);
        _written = json;
    });

    public void Load()
    {
        (_values, _onTrial, _written) = ([], null, null);
        foreach (var generation in Enum.GetValues<SaveGeneration>())
        {
            try
            {
                if (Read(generation) is not { } json)
                    continue;

                (_values, _onTrial) = (FromJson(json), generation);
                _written = generation == SaveGeneration.Current ? json : null;
                return;
            }
            catch (Exception exception)
                when (exception is JsonException or InvalidOperationException || IsDeviceFailure(exception))
            {
                SetAside(generation, exception.Message);
            }
        }
    }

    public void Accept() => _onTrial = null;

    public void Reject(string problem)
    {
        SetAside(_onTrial ?? throw new InvalidOperationException("No save is on trial"), problem);
        Load();
    }

    /// <summary>Null when there is no such save.</summary>
    protected abstract string? Read(SaveGeneration generation);

    /// <summary>Replaces the current save, wholly or not at all.</summary>
    /// <param name="keepReplaced">Whether the replaced save becomes the previous one.</param>
    protected abstract void Write(string json, bool keepReplaced);

    protected abstract void Delete(SaveGeneration generation);

    /// <summary>Moves a save to a name that nothing else has had, and returns that name.</summary>
    protected abstract string MoveAside(SaveGeneration generation);

    private static object ValueOf(KeyValuePair<string, JsonElement> record) => record.Value.ValueKind switch
    {
        JsonValueKind.String => record.Value.GetString()!,
        JsonValueKind.Number when record.Value.TryGetDouble(out var number) && double.IsFinite(number) => number,
        _ => throw new JsonException($"\"{record.Key}\" is neither a text nor a number"),
    };

    private static bool IsDeviceFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private void SetAside(SaveGeneration generation, string problem) =>
        log.Error($"A saved game could not be restored and is kept as {MoveAside(generation)}: {problem}");

    private void TryOnDevice(string verb, Action change)
    {
        try
        {
            change();
        }
        catch (Exception exception) when (IsDeviceFailure(exception))
        {
            log.Error($"The saved game could not be {verb}: {exception.Message}");
        }
    }
}
