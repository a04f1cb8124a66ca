using Harbourline.App.Configuration;

namespace Harbourline.Composition;

public static class ConfigCatalogue
{
    /// <summary>Reads the file of every configuration class of the game, so that a broken one stops the start.</summary>
    public static ConfigProvider Load(ContentStore content) => content.Get("configs", static store => new ConfigProvider(
    [
        .. typeof(AbstractConfig).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(AbstractConfig)) && !type.IsAbstract)
            .Select(type => Task.Run(() => ConfigFormat.ReadConfig(store, type)))
            .ToList()
            .Select(reading => reading.GetAwaiter().GetResult()),
    ]));
}
