/*
 * Construct reads the level at which upgrades are sold, and Start applies the player's present
 * level and subscribes to later changes. Both paths meet in ShowFor, which swaps the two buttons
 * and ends the component once the level is reached.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Localisation;
using Harbourline.App.Ui.Texts;
using Harbourline.Economy.Levels;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.Presentation.Upgrades;

/// <summary>Shows a locked stand-in for the port's upgrade button until upgrades are sold, and then removes itself.</summary>
public sealed class ShipUpgradesUnlocker(Widget upgradeShipButton, Widget fakeButton, Label fakeButtonText) : Component
{
    private IPlayerProgressionService _progression = null!;
    private ILocalisationService _localisation = null!;
    private int _unlockLevel;

    public void Construct(IConfigProvider configs, IPlayerProgressionService progression, ILocalisationService localisation)
    {
        (_progression, _localisation) = (progression, localisation);
        _unlockLevel = configs.GetConfig<IShipConfig>().GetShipUpgradesUnlockLevel();
    }

    protected override void Start()
    {
        fakeButtonText.SetText(_localisation, _localisation.Get("UPGRADE_SHIP_LOCKED", _unlockLevel));
        // Subscribed before the first ShowFor, which may call Destroy at once. In the other order
        // the handler could be added after OnDestroy had already tried to remove it.
        _progression.OnLevelChanged += OnLevelChanged;
        ShowFor(_progression.Level);
    }

    protected override void OnDestroy() => _progression.OnLevelChanged -= OnLevelChanged;

    private void OnLevelChanged(int oldLevel, int newLevel) => ShowFor(newLevel);

    private void ShowFor(int level)
    {
        var isUnlocked = level >= _unlockLevel;
        (upgradeShipButton.Active, fakeButton.Active) = (isUnlocked, !isUnlocked);
        if (isUnlocked)
            Destroy();
    }
}
