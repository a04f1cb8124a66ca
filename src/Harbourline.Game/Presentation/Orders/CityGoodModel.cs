using Harbourline.App.Configuration;
using Harbourline.App.Localisation;
using Harbourline.Economy.Containers;
using Harbourline.Economy.Goods;
using Harbourline.Market.Orders;
using Harbourline.World.Settlements;

namespace Harbourline.Presentation.Orders;

/// <summary>An order as its cards show it. Its names are in the player's language.</summary>
/// <param name="good">In the deliver window, the amount that the port can send now; elsewhere the whole order.</param>
public sealed record CityGoodModel(
    ContainerVisuals containerVisuals,
    GoodsVisuals goodVisuals,
    SettlementId cityId,
    Sprite cityIcon,
    string cityName,
    string goodName,
    GoodsData good,
    int orderRequiredAmount,
    int softCurrencyReward)
{
    public bool isSelected;
    public Action<CityGoodModel>? callback;
    public int orderDeliveredAmount;
    public int truckAmount;

    /// <summary>The order needs more, and the port has none to send.</summary>
    public bool LacksStock => good.amount == 0 && orderDeliveredAmount < orderRequiredAmount;
}

public sealed class CityGoodModelFactory(
    IConfigProvider configs, IContainerService containers, ICityProvider cities, ILocalisationService localisation)
{
    public CityGoodModel Create(Order order)
    {
        var city = cities.GetCity(order.orderingCityId);
        return new(
            configs.GetConfig<IContainersVisualsConfig>().GetContainerVisuals(containers.GetContainerForGood(order.goods))!,
            configs.GetConfig<IGoodsVisualsConfig>().GetVisualsForGood(order.goods),
            order.orderingCityId,
            configs.GetConfig<ICityVisualsConfig>().GetVisualsForCity(city.GetName()).cityIconOrderBook,
            localisation.NameOf(city),
            localisation.NameOf(order.goods),
            new GoodsData(order.goods, order.requiredAmount),
            order.requiredAmount,
            order.softCurrencyReward);
    }
}
