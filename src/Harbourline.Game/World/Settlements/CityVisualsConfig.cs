/*
 * Finds a city's icons by its name, with one default set for cities that have none of their own.
 */
using Harbourline.App.Configuration;

namespace Harbourline.World.Settlements;

public sealed record CityVisualsData(Sprite cityIcon, Sprite cityIconOrderBook);

public interface ICityVisualsConfig : IConfig
{
    CityVisualsData GetVisualsForCity(string name);
}

public sealed class CityVisualsConfig : AbstractConfig, ICityVisualsConfig
{
    public required CityVisualsData DefaultVisuals { get; init; }
    public required IReadOnlyDictionary<string, CityVisualsData> Cities { get; init; }

    public CityVisualsData GetVisualsForCity(string name)
    {
        // A miss leaves visuals null, which brings in the default below, so a missing entry costs
        // a warning and not an exception.
        if (!Cities.TryGetValue(name, out var visuals))
            Log.Warning($"Returning default value for visuals for city: {name}");
        return visuals ?? DefaultVisuals;
    }
}
