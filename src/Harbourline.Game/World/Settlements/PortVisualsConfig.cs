/*
 * Finds a port's sprites by name, and falls back to one default set, with a warning in the log,
 * when the name has no entry.
 */
using Harbourline.App.Configuration;

namespace Harbourline.World.Settlements;

/// <param name="harbour">The backdrop of the port's screen.</param>
public sealed record PortVisualsData(Sprite portIcon, Sprite portIconHarborView, Sprite portIconOrderBook, Sprite harbour);

public interface IPortVisualsConfig : IConfig
{
    PortVisualsData GetVisualsForPort(string name);
}

public sealed class PortVisualsConfig : AbstractConfig, IPortVisualsConfig
{
    public required PortVisualsData DefaultVisuals { get; init; }
    public required IReadOnlyDictionary<string, PortVisualsData> Ports { get; init; }

    public PortVisualsData GetVisualsForPort(string name)
    {
        if (!Ports.TryGetValue(name, out var visuals))
            Log.Warning($"Returning default value for visuals for port: {name}");
        // A failed lookup leaves visuals null, which selects the default. An entry whose value is
        // null gives the default too, but without the warning.
        return visuals ?? DefaultVisuals;
    }
}
