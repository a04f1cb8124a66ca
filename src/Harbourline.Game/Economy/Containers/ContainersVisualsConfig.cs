/*
 * Looks up the sprites for drawing a container type in a table from the configuration.
 */
using Harbourline.App.Configuration;

namespace Harbourline.Economy.Containers;

public sealed record ContainerVisuals(
    Sprite frame,
    Sprite smallFrame,
    Sprite bigFrame,
    Sprite normalBackground,
    Sprite cornerIcon,
    Sprite cornerIconBig,
    Sprite backgroundWithAmount_A,
    Sprite backgroundWithAmount_B,
    Sprite orderFrame,
    Sprite normalButtonBackground);

public interface IContainersVisualsConfig : IConfig
{
    /// <summary>Null, with an error in the log, for anything but one single type.</summary>
    ContainerVisuals? GetContainerVisuals(ContainerType type);
}

public sealed class ContainersVisualsConfig : AbstractConfig, IContainersVisualsConfig
{
    public required IReadOnlyDictionary<ContainerType, ContainerVisuals> ContainersVisuals { get; init; }

    public ContainerVisuals? GetContainerVisuals(ContainerType type)
    {
        // The key must match the whole value. Dry | Tank is 5, which the entries for 1 and 4 do
        // not answer, so without an entry of its own it is logged and null is returned.
        if (!ContainersVisuals.TryGetValue(type, out var visuals))
            Log.Error($"Container visuals for type: {type} not found!");
        return visuals;
    }
}
