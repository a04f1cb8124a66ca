/*
 * Collects what a given player level unlocks, for display. It filters the port and city tables by
 * required level, then turns each name into a localisation key, an icon for the kind of unlock and
 * a picture of the settlement. It reads configuration only, so it doesn't know what the player has
 * already unlocked.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Localisation;

namespace Harbourline.World.Settlements;

/// <summary>One line of the level-up popup.</summary>
public sealed record UnlockModel(string nameLocaKey, Sprite unlockTypeIcon, Sprite settlementIcon);

public interface IUnlocksProvider
{
    /// <summary>The ports, and then the cities, that require exactly this level.</summary>
    List<UnlockModel> GetUnlocksForLevel(int level);
}

public sealed class UnlocksProvider(IConfigProvider configs) : IUnlocksProvider
{
    private readonly IUnlocksVisualsConfig _icons = configs.GetConfig<IUnlocksVisualsConfig>();

    /// <summary>
    /// Ports and cities use different key formats, icons and visuals configs, hence the two
    /// queries. A level without matches gives an empty list.
    /// </summary>
    public List<UnlockModel> GetUnlocksForLevel(int level) =>
    [
        .. NamesAt(level, configs.GetConfig<IPortConfig>().GetAllPorts()).Select(name => new UnlockModel(
            LocaKeyFormatter.FormatPortHarborKey(name),
            _icons.GetPortUnlockIcon(),
            configs.GetConfig<IPortVisualsConfig>().GetVisualsForPort(name).portIconOrderBook)),
        .. NamesAt(level, configs.GetConfig<ICityConfig>().GetAllCities()).Select(name => new UnlockModel(
            LocaKeyFormatter.FormatCityKey(name),
            _icons.GetCityUnlockIcon(),
            configs.GetConfig<ICityVisualsConfig>().GetVisualsForCity(name).cityIconOrderBook)),
    ];

    /// <summary>
    /// The match is exact, so level 3 lists a row that requires 3 but not one that requires 2. That
    /// keeps earlier unlocks from showing up again.
    /// </summary>
    private static IEnumerable<string> NamesAt<T>(int level, IReadOnlyDictionary<string, T> rows) where T : SettlementData =>
        rows.Where(row => row.Value.requiredLevel == level).Select(row => row.Key);
}
