using Harbourline.App.Configuration;
using Harbourline.Economy.Levels;

namespace Harbourline.Economy.Containers;

/// <summary>Unlocks container types as the player reaches their levels.</summary>
public sealed class ContainerUnlocker : IDisposable
{
    private readonly IContainersConfig _config;
    private readonly IContainerService _containerService;
    private readonly SignalBus _signals;

    public ContainerUnlocker(
        IConfigProvider configs, IContainerService containerService, IPlayerProgressionService progression, SignalBus signals)
    {
        (_config, _containerService, _signals) = (configs.GetConfig<IContainersConfig>(), containerService, signals);
        signals.Subscribe<PlayerLevelChangedSignal>(OnLevelChanged);

        // A level is reached only once, so a save that has lost its containers would never get them back.
        foreach (var (_, type) in _config.ContainerUnlocks.Where(unlock => unlock.Key <= progression.Level))
            containerService.UnlockContainer(type);
    }

    public void Dispose() => _signals.Unsubscribe<PlayerLevelChangedSignal>(OnLevelChanged);

    private void OnLevelChanged(PlayerLevelChangedSignal signal)
    {
        if (_config.ContainerUnlocks.TryGetValue(signal.playerLevel, out var type))
            _containerService.UnlockContainer(type);
    }
}
