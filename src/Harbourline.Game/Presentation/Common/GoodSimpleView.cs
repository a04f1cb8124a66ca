using Harbourline.App.Configuration;
using Harbourline.Economy.Containers;
using Harbourline.Economy.Goods;

namespace Harbourline.Presentation.Common;

/// <summary>The tile of one goods kind, on the container that carries it.</summary>
public sealed class GoodSimpleView(GoodSimpleView.GoodViewType viewType, Image background, Image containerIcon, Image goodIcon) : Component
{
    private IContainerService _containerService = null!;
    private IConfigProvider _configProvider = null!;

    public enum GoodViewType { Normal, CityStorage, SellBuy, NormalButton }

    public GoodsType GoodsType { get; private set; } = GoodsExtensions.None;

    public void Construct(IContainerService containerService, IConfigProvider configProvider) =>
        (_containerService, _configProvider) = (containerService, configProvider);

    public void Setup(GoodsType goodsType)
    {
        GoodsType = goodsType;
        var visuals = _configProvider.GetConfig<IContainersVisualsConfig>().GetContainerVisuals(_containerService.GetContainerForGood(goodsType));
        background.Sprite = viewType switch
        {
            GoodViewType.CityStorage => visuals?.backgroundWithAmount_A,
            GoodViewType.SellBuy => visuals?.backgroundWithAmount_B,
            GoodViewType.NormalButton => visuals?.normalButtonBackground,
            _ => visuals?.normalBackground,
        };
        containerIcon.Sprite = visuals?.cornerIcon;
        goodIcon.Sprite = _configProvider.GetConfig<IGoodsVisualsConfig>().GetVisualsForGood(goodsType).bigIcon;
    }
}
