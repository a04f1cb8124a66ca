namespace Harbourline.App.Configuration;

public interface IConfig;

/// <summary>
/// One file of tuning data, shared and never changed. The class <c>ShipModelConfig</c> is read from config/ship-model.json,
/// and its properties from the members of the same names in camel case.
/// </summary>
public abstract class AbstractConfig : IConfig;
