/*
 * Shows a locked port with its harbour, its price and either the required level or the need for a
 * connected port. Setup compares the player's level with the model's and fills the parts that
 * UnlockLayout.LockedPort built. Both buttons hand back to the model's onCloseClicked, so neither
 * buys anything.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Localisation;
using Harbourline.App.Ui.Texts;
using Harbourline.App.Ui.Windows;
using Harbourline.Economy.Levels;
using Harbourline.World.Settlements;

namespace Harbourline.Presentation.Unlocking;

/// <param name="portName">The locked port, which the popup shows with its harbour and price.</param>
public sealed record LockedPortModel(Action onCloseClicked, int unlockLevel, string portName, int unlockCost);

/// <summary>Names what a port waits for: first the player's level, then a neighbour across the sea.</summary>
public sealed class LockedPortPopup(LockedPopupParts parts) : Popup<LockedPortModel>(parts.Confirm, parts.Close)
{
    public const string RequiredLevelLocaKey = "LEVEL";
    public const string AnyConnectedPortLocaKey = "ANY_CONNECTED_PORT";

    private ILocalisationService _localisation = null!;
    private IPlayerProgressionService _progression = null!;
    private IPortVisualsConfig _portVisuals = null!;

    public void Construct(ILocalisationService localisation, IConfigProvider configs, IPlayerProgressionService progression)
    {
        (_localisation, _progression) = (localisation, progression);
        _portVisuals = configs.GetConfig<IPortVisualsConfig>();
    }

    public override void Setup(LockedPortModel model)
    {
        base.Setup(model);
        // Level 3 against an unlockLevel of 3 is enough, so the text turns to the connected port;
        // at level 2 it asks for level 3 and leaves the port out.
        var lacksLevel = _progression.Level < model.unlockLevel;
        var visuals = _portVisuals.GetVisualsForPort(model.portName);
        parts.Place.Show(_localisation, _localisation.Get(LocaKeyFormatter.FormatPortHarborKey(model.portName)),
            visuals.portIconHarborView, model.unlockCost);
        // The layout leaves this picture empty because the harbour depends on the port, while a
        // city keeps the layout's town.
        parts.Place.Scenery.Sprite = visuals.harbour;
        parts.Requirement.ShowMissing(lacksLevel);
        // The port text takes no name, so the requirement also keeps the layout's general port
        // icon.
        parts.Requirement.Name.SetText(_localisation, lacksLevel
            ? _localisation.Get(RequiredLevelLocaKey, model.unlockLevel)
            : _localisation.Get(AnyConnectedPortLocaKey));
    }

    protected override void OnConfirmClicked() => model.onCloseClicked();

    protected override void OnCloseClicked() => model.onCloseClicked();
}
