/*
 * Draws the selected ship in the selected port's harbour. Start sets the harbour once, then
 * ShowShip fills hull, cargo and name, and runs again on each ShipUpgradedSignal so that the cargo
 * keeps up with the capacity.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Localisation;
using Harbourline.App.Ui.Texts;
using Harbourline.World.Selection;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.Presentation.Upgrades;

/// <summary>The selected ship in its harbour, with a stack of cargo that grows with its capacity.</summary>
public sealed class ShipShowcase(Image harbour, Image hull, Image cargo, Label name) : Component
{
    private const int FullLoadLevel = 4;

    private IShipService _ships = null!;
    private IPortSelectionService _ports = null!;
    private IConfigProvider _configs = null!;
    private ILocalisationService _localisation = null!;

    public void Construct(
        IShipService ships, IPortSelectionService ports, IConfigProvider configs, ILocalisationService localisation) =>
        (_ships, _ports, _configs, _localisation) = (ships, ports, configs, localisation);

    protected override void Start()
    {
        // Without a selected port the harbour keeps the picture it was built with.
        if (_ports.GetSelectedPort() is { } port)
            harbour.Sprite = _configs.GetConfig<IPortVisualsConfig>().GetVisualsForPort(port.GetName()).harbour;
        Listen<ShipUpgradedSignal>(_ => ShowShip());
        ShowShip();
    }

    private void ShowShip()
    {
        if (_ships.GetSelectedShip() is not { } ship)
            return;

        var models = _configs.GetConfig<IShipModelConfig>();
        var capacityLevel = _ships.GetShipUpgrades(ship.shipId).capacityLevel;
        hull.Sprite = models.GetModel(ship.shipId.id).spriteBig;
        // Loads are numbered one above the capacity level and capped: level 0 shows load 1, level
        // 2 shows load 3, and from level 3 up it stays at load 4.
        cargo.Sprite = models.GetContainerLoadLevel(Math.Min(capacityLevel + 1, FullLoadLevel)).containerSprite;
        name.SetText(_localisation, ship.shipName);
    }
}
