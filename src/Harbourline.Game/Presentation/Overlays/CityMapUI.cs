/*
 * Fills a city's overlay signs from market, storage and truck state. UpdateView refreshes the
 * three goods shelves, the camera's zoom decides whether the goods sign is wanted, and the truck
 * bars, shown and hidden through the public methods, decide the same for the truck sign. OnCreate
 * needs the services from Construct, since it subscribes to the camera and reads its zoom at once.
 */
using Harbourline.App.Configuration;
using Harbourline.Economy.Goods;
using Harbourline.Market.Offers;
using Harbourline.Market.Orders;
using Harbourline.Presentation.Cameras;
using Harbourline.World.Settlements;

namespace Harbourline.Presentation.Overlays;

/// <summary>A captioned part of a city's goods card, with a picture for each kind that it can show.</summary>
public sealed record GoodsShelf(Widget Root, Image[] Icons);

/// <summary>Shows what a city sells, wants and stores while the camera is close, and the progress of its trucks.</summary>
public sealed class CityMapUI(
    Sign goods, GoodsShelf sales, GoodsShelf order, GoodsShelf storage, Sign trucks, TruckBar deliverBar, TruckBar collectBar)
    : SettlementMapUI<ICity>, ICityMapUI
{
    private IOrderService _orderService = null!;
    private IGoodsForSaleProvider _goodsForSale = null!;
    private IGoodsVisualsConfig _goodsVisuals = null!;
    private ICameraConfig _cameraConfig = null!;
    private ICameraController _cameraController = null!;

    public void Construct(
        IOrderService orderService, IGoodsForSaleProvider goodsForSale, IConfigProvider configs, ICameraController camera)
    {
        (_orderService, _goodsForSale, _cameraController) = (orderService, goodsForSale, camera);
        _goodsVisuals = configs.GetConfig<IGoodsVisualsConfig>();
        _cameraConfig = configs.GetConfig<ICameraConfig>();
    }

    public void ShowAndAnimateDeliverDisposition(float fraction, float remainingSeconds) =>
        deliverBar.Show(fraction, remainingSeconds);

    public void ShowAndAnimateCollectDisposition(float fraction, float remainingSeconds) =>
        collectBar.Show(fraction, remainingSeconds);

    public void HideAllDispositions()
    {
        HideDeliverDisposition();
        HideCollectDisposition();
    }

    protected override void OnCreate()
    {
        _cameraController.ZoomLevelChanged += OnZoomLevelChanged;
        // Applied by hand once, so that the sign is right before the zoom first changes.
        OnZoomLevelChanged(_cameraController.GetCurrentZoom());
        deliverBar.Toggled += UpdateTruckSign;
        collectBar.Toggled += UpdateTruckSign;
        UpdateTruckSign();
    }

    protected override void OnDestroy() => _cameraController.ZoomLevelChanged -= OnZoomLevelChanged;

    protected override void UpdateView(ICity city)
    {
        var offers = _goodsForSale.GetGoodsDistributedToCity(city);
        sales.Root.Active = offers.Count > 0;
        // Slots beyond the offers are hidden: with three icons and two offers, the third goes
        // inactive. Offers beyond the last icon are not drawn.
        for (var i = 0; i < sales.Icons.Length; i++)
        {
            sales.Icons[i].Active = i < offers.Count;
            if (i < offers.Count)
                sales.Icons[i].Sprite = IconOf(offers[i].goods.goodsType);
        }

        var orders = _orderService.GetActiveOrdersForCity(city.GetId());
        order.Root.Active = orders.Count > 0;
        if (orders.Count > 0)
            order.Icons[0].Sprite = IconOf(orders[0].order.goods);

        // The last goods stay on show while the trucks carry them off.
        var stored = city.GetStorage().GetAllGoods();
        // An empty store leaves the old sprite in place, which the next statement relies on while
        // the collect bar fills.
        if (stored.Count > 0)
            storage.Icons[0].Sprite = IconOf(stored[0].goodsType);
        // The sprite check keeps the shelf hidden when trucks are collecting but no goods have
        // been pictured yet.
        storage.Root.Active = stored.Count > 0 || (collectBar.IsFilling && storage.Icons[0].Sprite is not null);
    }

    private void HideDeliverDisposition() => deliverBar.Hide();

    private void HideCollectDisposition() => collectBar.Hide();

    private Sprite IconOf(GoodsType kind) => _goodsVisuals.GetVisualsForGood(kind).smallIcon;

    /// <summary>
    /// Lower levels are closer. At exactly the threshold the goods are no longer wanted.
    /// </summary>
    private void OnZoomLevelChanged(float level) => goods.IsWanted = level < _cameraConfig.CityExtendedUiThreshold;

    // The last bar to end stays on the sign while that fades out.
    private void UpdateTruckSign()
    {
        // While both bars fill, both show; when the delivery ends, the collect bar stays alone.
        // When that ends too, IsWanted turns false and the nodes are left as they were.
        trucks.IsWanted = deliverBar.IsFilling || collectBar.IsFilling;
        if (trucks.IsWanted)
            (deliverBar.Node.Active, collectBar.Node.Active) = (deliverBar.IsFilling, collectBar.IsFilling);
    }
}
