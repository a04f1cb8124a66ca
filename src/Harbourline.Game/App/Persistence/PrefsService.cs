/*
 * Passes the saved game's reads and writes straight to a key-value store. Integers and floats
 * share the store's number calls, so the getters cast back to the type asked for. Writers call
 * SaveToNVM after a complete save pass, not after each value.
 */
using Harbourline.Engine.Platform;

namespace Harbourline.App.Persistence;

/// <summary>The raw store of the saved game.</summary>
public interface IPrefsService
{
    void SetString(string key, string value);
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    string GetString(string key, string fallback);
    int GetInt(string key, int fallback);
    float GetFloat(string key, float fallback);
    bool HasKey(string key);
    void DeleteAll();

    /// <summary>Flushes the store to the device.</summary>
    void SaveToNVM();
}

public sealed class PrefsService(IKeyValueStore store) : IPrefsService
{
    public void SetString(string key, string value) => store.SetString(key, value);

    public void SetInt(string key, int value) => store.SetNumber(key, value);

    public void SetFloat(string key, float value) => store.SetNumber(key, value);

    public string GetString(string key, string fallback) => store.GetString(key, fallback);

    /// <summary>
    /// The cast drops any fraction, so 2.7 stored through SetFloat reads back as 2.
    /// </summary>
    public int GetInt(string key, int fallback) => (int)store.GetNumber(key, fallback);

    public float GetFloat(string key, float fallback) => (float)store.GetNumber(key, fallback);

    public bool HasKey(string key) => store.HasKey(key);

    public void DeleteAll() => store.DeleteAll();

    /// <summary>
    /// ReactOnApplicationFocus calls this only if its latest save pass succeeded.
    /// </summary>
    public void SaveToNVM() => store.Flush();
}
