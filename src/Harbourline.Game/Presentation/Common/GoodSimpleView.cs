/*
 * Fills a goods tile with three sprites: the background and corner icon of the container that
 * carries the goods, and the icon of the goods. Construct fetches the configs and must run before
 * Setup, which can be called again to show another kind.
 */
using Harbourline.App.Configuration;
using Harbourline.Economy.Containers;
using Harbourline.Economy.Goods;

namespace Harbourline.Presentation.Common;

/// <summary>The tile of one goods kind, on the container that carries it.</summary>
public sealed class GoodSimpleView(GoodSimpleView.GoodViewType viewType, Image background, Image containerIcon, Image goodIcon)
    : Component
{
    private IContainerService _containerService = null!;
    private IContainersVisualsConfig _containerVisuals = null!;
    private IGoodsVisualsConfig _goodsVisuals = null!;

    public enum GoodViewType { Normal, CityStorage, SellBuy, NormalButton }

    public GoodsType GoodsType { get; private set; } = GoodsExtensions.None;

    public void Construct(IContainerService containerService, IConfigProvider configs)
    {
        _containerService = containerService;
        _containerVisuals = configs.GetConfig<IContainersVisualsConfig>();
        _goodsVisuals = configs.GetConfig<IGoodsVisualsConfig>();
    }

    public void Setup(GoodsType goodsType)
    {
        GoodsType = goodsType;
        // A container without visuals clears the background and corner icon, while the goods icon
        // is still set.
        var visuals = _containerVisuals.GetContainerVisuals(_containerService.GetContainerForGood(goodsType));
        // The two types that KitEconomy.GoodView builds with an amount strip take the backgrounds
        // made for one; a new type falls through to the normal background.
        background.Sprite = viewType switch
        {
            GoodViewType.CityStorage => visuals?.backgroundWithAmount_A,
            GoodViewType.SellBuy => visuals?.backgroundWithAmount_B,
            GoodViewType.NormalButton => visuals?.normalButtonBackground,
            _ => visuals?.normalBackground,
        };
        containerIcon.Sprite = visuals?.cornerIcon;
        goodIcon.Sprite = _goodsVisuals.GetVisualsForGood(goodsType).bigIcon;
    }
}
