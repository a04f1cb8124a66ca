/*
 * Shows a port's translated name and configured icon together with the storage bar that the base
 * class drives; Construct has to run before Setup, which reads both services.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Localisation;
using Harbourline.App.Ui.Texts;
using Harbourline.Economy.Storages;
using Harbourline.World.Settlements;

namespace Harbourline.Presentation.Ports;

/// <summary>A port's emblem and name over the bar of its storage.</summary>
public sealed class HarborView(StorageBarParts storageBar, Label portName, Image portIcon) : StorageViewBase(storageBar)
{
    private IPortVisualsConfig _config = null!;
    private ILocalisationService _localisation = null!;

    public void Construct(IConfigProvider configs, ILocalisationService localisation) =>
        (_config, _localisation) = (configs.GetConfig<IPortVisualsConfig>(), localisation);

    public void Setup(IPort port, IStorage? storage, IStorage? storageAvatar)
    {
        // Two arguments pick the inherited overload, so this does not call itself. Either storage
        // may be null and is passed on as it is.
        Setup(storage, storageAvatar);
        portName.SetText(_localisation, _localisation.NameOf(port));
        portIcon.Sprite = _config.GetVisualsForPort(port.GetName()).portIconHarborView;
    }
}
