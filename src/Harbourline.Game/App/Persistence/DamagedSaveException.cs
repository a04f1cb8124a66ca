namespace Harbourline.App.Persistence;

/// <summary>Thrown while restoring a record that cannot be right. The game then starts over from an older save.</summary>
public sealed class DamagedSaveException(string key, string problem, Exception? cause = null)
    : Exception($"The saved record \"{key}\" is damaged: {problem}", cause);
