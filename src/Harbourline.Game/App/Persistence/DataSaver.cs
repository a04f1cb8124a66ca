using System.Text.Json;

namespace Harbourline.App.Persistence;

/// <summary>Keeps values of any type in the saved game, as JSON texts. Saving does not flush.</summary>
public interface IDataSaver
{
    void Save<T>(string key, T value);
    T Load<T>(string key, T fallback);
    bool CanLoad(string key);

    /// <summary>Deletes every key and drops all later saves of this run.</summary>
    void ResetGame();
}

public sealed class DataSaver(IPrefsService prefsService, Log log) : IDataSaver
{
    private bool _shouldReset;

    public void Save<T>(string key, T value)
    {
        if (_shouldReset)
            return;

        var text = SaveFormat.Write(value);
        log.Info($"Storing {key}: {text}");
        prefsService.SetString(key, text);
    }

    public T Load<T>(string key, T fallback)
    {
        if (!CanLoad(key))
            return fallback;

        var text = prefsService.GetString(key, "");
        log.Info($"Loaded: {key}: {text}");
        try
        {
            var value = SaveFormat.Read<T>(text);
            return value is not null || fallback is null ? value! : throw new DamagedSaveException(key, "it is null");
        }
        catch (JsonException exception)
        {
            throw new DamagedSaveException(key, exception.Message, exception);
        }
    }

    public bool CanLoad(string key) => prefsService.HasKey(key);

    public void ResetGame()
    {
        prefsService.DeleteAll();
        _shouldReset = true;
    }
}
