namespace Harbourline.Engine.Platform;

/// <summary>The saved game: texts and numbers by key, kept in memory until they are flushed.</summary>
public interface IKeyValueStore
{
    bool HasKey(string key);
    string GetString(string key, string fallback);
    double GetNumber(string key, double fallback);
    void SetString(string key, string value);
    void SetNumber(string key, double value);
    void DeleteAll();
    void Flush();
}
