namespace Harbourline.App.Configuration;

public interface IConfigProvider
{
    /// <summary>The first configuration that is a <typeparamref name="T"/>, a class or one of its interfaces.</summary>
    T GetConfig<T>();
}

public sealed class ConfigProvider(IReadOnlyList<AbstractConfig> configs) : IConfigProvider
{
    public T GetConfig<T>() => configs.OfType<T>().First();

    /// <summary>The same data for one game, reporting to its log.</summary>
    public ConfigProvider LoggingTo(Log log) => new([.. configs.Select(config => config.LoggingTo(log))]);
}
