using Harbourline.App.Configuration;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.Presentation.Cargo;

/// <summary>A ship from the side, with as many containers on deck as its hold is full.</summary>
public sealed class ShipPicture(Image hull, Image containers) : Component
{
    private IShipService _ships = null!;
    private IShipModelConfig _models = null!;

    public void Construct(IShipService ships, IConfigProvider configs) =>
        (_ships, _models) = (ships, configs.GetConfig<IShipModelConfig>());

    public void Show(ShipId ship)
    {
        hull.Sprite = _models.GetModel(ship.id).spriteBig;
        containers.Sprite = _models.GetContainerLoadLevel(_ships.GetShipLoadLevel(ship)).containerSprite;
    }
}
