/*
 * Shows a locked city with its price and the one thing to name as missing. Construct supplies the
 * services and visuals, then Setup fills the widgets that UnlockLayout.LockedCity built, choosing
 * between a level and a port. Both buttons run the model's onCloseClicked, so confirming only
 * acknowledges the refusal.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Localisation;
using Harbourline.App.Ui.Texts;
using Harbourline.App.Ui.Windows;
using Harbourline.Economy.Levels;
using Harbourline.World.Settlements;

namespace Harbourline.Presentation.Unlocking;

/// <param name="portName">The port at the other end of the city's road.</param>
/// <param name="cityName">The locked city, which the popup shows with its price.</param>
public sealed record LockedCityModel(Action onCloseClicked, string portName, int unlockLevel, string cityName, int unlockCost);

/// <summary>Names what a city waits for: first the player's level, then its port.</summary>
public sealed class LockedCityPopup(LockedPopupParts parts) : Popup<LockedCityModel>(parts.Confirm, parts.Close)
{
    public const string RequiredLevelLocaKey = "LEVEL";

    private ILocalisationService _localisation = null!;
    private IPortVisualsConfig _portVisuals = null!;
    private ICityVisualsConfig _cityVisuals = null!;
    private IPlayerProgressionService _progression = null!;

    public void Construct(ILocalisationService localisation, IConfigProvider configs, IPlayerProgressionService progression)
    {
        (_localisation, _progression) = (localisation, progression);
        (_portVisuals, _cityVisuals) = (configs.GetConfig<IPortVisualsConfig>(), configs.GetConfig<ICityVisualsConfig>());
    }

    public override void Setup(LockedCityModel model)
    {
        base.Setup(model);
        // Strictly below: with an unlockLevel of 5, level 4 shows the level and level 5 shows the
        // port. A player who lacks both sees only the level.
        var lacksLevel = _progression.Level < model.unlockLevel;
        // The name arrives as the key that also finds the icon, so it is localised here.
        parts.Place.Show(_localisation, _localisation.Get(LocaKeyFormatter.FormatCityKey(model.cityName)),
            _cityVisuals.GetVisualsForCity(model.cityName).cityIconOrderBook, model.unlockCost);
        parts.Requirement.ShowMissing(lacksLevel);
        // Set even when the level is missing; ShowMissing has then hidden this picture.
        parts.Requirement.PortIcon.Sprite = _portVisuals.GetVisualsForPort(model.portName).portIconHarborView;
        parts.Requirement.Name.SetText(_localisation, lacksLevel
            ? _localisation.Get(RequiredLevelLocaKey, model.unlockLevel)
            : _localisation.Get(LocaKeyFormatter.FormatPortHarborKey(model.portName)));
    }

    protected override void OnConfirmClicked() => model.onCloseClicked();

    protected override void OnCloseClicked() => model.onCloseClicked();
}
