/*
 * Fills the ship's panel from a ship record and leaves the hold's bar to StorageViewBase. Setup
 * changes the storage being followed and then draws the ship; UpdateView alone redraws the ship
 * over the same storage.
 */
using Harbourline.App.Localisation;
using Harbourline.App.Ui.Animations;
using Harbourline.App.Ui.Texts;
using Harbourline.App.Ui.Widgets;
using Harbourline.Economy.Storages;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.Presentation.Ports;

/// <summary>A ship's dock number, name and fuel over the bar of its hold. Without a ship it hides.</summary>
public sealed class ShipInfoView(
    StorageBarParts storageBar, Label shipName, Label shipNumber, AbstractProgressBar fuelBar, UIActiveAnimation activeAnimation)
    : StorageViewBase(storageBar)
{
    private ILocalisationService _localisation = null!;

    public void Construct(ILocalisationService localisation) => _localisation = localisation;

    public void Setup(ShipInfo? ship, IStorage? storage, IStorage? storageAvatar)
    {
        // Calls the base class's two-parameter Setup. It goes first so that UpdateView draws the
        // bar from the new ship's hold.
        Setup(storage, storageAvatar);
        UpdateView(ship);
    }

    public void UpdateView(ShipInfo? ship)
    {
        // Without a ship the labels keep their old text, hidden.
        activeAnimation.Active = ship is not null;
        if (ship is null)
            return;

        shipName.SetText(_localisation, ship.shipName);
        shipNumber.Text = $"{ship.dockNumber + 1}";
        fuelBar.SetAmounts(ship.currentFuel, ship.maxFuel, 0);
        UpdateStorageBar();
    }
}
