/*
 * Holds the settings of each city under its name, from which City takes its goods.
 */
using Harbourline.App.Configuration;

namespace Harbourline.World.Settlements;

public interface ICityConfig : IConfig
{
    CityData GetCityData(string name);
    IReadOnlyDictionary<string, CityData> GetAllCities();
}

public sealed class CityConfig : AbstractConfig, ICityConfig
{
    public required IReadOnlyDictionary<string, CityData> Cities { get; init; }

    /// <summary>
    /// An unknown name throws, so names must match the keys exactly.
    /// </summary>
    public CityData GetCityData(string name) => Cities[name];

    public IReadOnlyDictionary<string, CityData> GetAllCities() => Cities;
}
