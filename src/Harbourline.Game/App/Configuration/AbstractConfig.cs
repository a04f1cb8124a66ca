namespace Harbourline.App.Configuration;

public interface IConfig;

/// <summary>
/// One file of tuning data, shared and never changed. The class <c>ShipModelConfig</c> is read from config/ship-model.json,
/// and its properties from the members of the same names in camel case.
/// </summary>
public abstract class AbstractConfig : IConfig
{
    /// <summary>The log of the game that reads it, for lookups that have to fall back.</summary>
    protected Log Log { get; private set; } = new();

    internal AbstractConfig LoggingTo(Log log)
    {
        var copy = (AbstractConfig)MemberwiseClone();
        copy.Log = log;
        return copy;
    }
}
