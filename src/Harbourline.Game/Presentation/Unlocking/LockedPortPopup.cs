using Harbourline.App.Localisation;
using Harbourline.App.Ui.Texts;
using Harbourline.App.Ui.Windows;
using Harbourline.Economy.Levels;

namespace Harbourline.Presentation.Unlocking;

public sealed record LockedPortModel(Action onCloseClicked, int unlockLevel);

/// <summary>Names what a port waits for: first the player's level, then a neighbour across the sea.</summary>
public sealed class LockedPortPopup(LockedPopupParts parts) : Popup<LockedPortModel>(parts.Confirm, parts.Close)
{
    public const string RequiredLevelLocaKey = "LEVEL";
    public const string AnyConnectedPortLocaKey = "ANY_CONNECTED_PORT";

    private ILocalisationService _localisation = null!;
    private IPlayerProgressionService _progression = null!;

    public void Construct(ILocalisationService localisation, IPlayerProgressionService progression) =>
        (_localisation, _progression) = (localisation, progression);

    public override void Setup(LockedPortModel model)
    {
        base.Setup(model);
        var lacksLevel = _progression.Level < model.unlockLevel;
        parts.ShowMissing(lacksLevel);
        parts.UnlockName.SetText(_localisation, lacksLevel
            ? _localisation.Get(RequiredLevelLocaKey, model.unlockLevel)
            : _localisation.Get(AnyConnectedPortLocaKey));
    }

    protected override void OnConfirmClicked() => model.onCloseClicked();

    protected override void OnCloseClicked() => model.onCloseClicked();
}
