/*
 * Holds one icon for a city unlock and one for a port unlock, both set at construction and read
 * through the interface's getters.
 */
using Harbourline.App.Configuration;

namespace Harbourline.World.Settlements;

public interface IUnlocksVisualsConfig : IConfig
{
    Sprite GetCityUnlockIcon();
    Sprite GetPortUnlockIcon();
}

public sealed class UnlocksVisualsConfig : AbstractConfig, IUnlocksVisualsConfig
{
    public required Sprite CityUnlockIcon { get; init; }
    public required Sprite PortUnlockIcon { get; init; }

    public Sprite GetCityUnlockIcon() => CityUnlockIcon;

    public Sprite GetPortUnlockIcon() => PortUnlockIcon;
}
