using Harbourline.App.Configuration;
using Harbourline.App.Localisation;
using Harbourline.App.Services.Audio;
using Harbourline.App.Ui;
using Harbourline.App.Ui.Texts;
using Harbourline.App.Ui.Windows;
using Harbourline.Economy.Containers;
using Harbourline.Economy.Goods;
using Harbourline.Economy.Storages;
using Harbourline.Economy.Wallet;
using Harbourline.Market.Offers;
using Harbourline.Market.Orders;
using Harbourline.World.Selection;
using Harbourline.World.Settlements;

namespace Harbourline.Presentation.Cities;

/// <param name="Panels">Everything but the purchase popup.</param>
public sealed record CityParts(
    Widget Panels,
    Label CityName,
    Image CityIcon,
    GoodsForSaleView Offers,
    Widget NoOffers,
    CityGoodsHint Products,
    AvailableOrdersView Orders,
    Widget NoOrders,
    CityGoodsHint Needs,
    CityStorageView Storage,
    Button StorageButton,
    BuyGoodsConfirmationPopup Purchase);

/// <summary>The screen of the selected city: what it sells, what it orders, and what waits there for the trucks.</summary>
public sealed class SelectedCityController(CityParts parts) : Component
{
    private IOrderService _orderService = null!;
    private IConnectionService _connectionService = null!;
    private ILocalisationService _localisation = null!;
    private IUiManager _uiManager = null!;
    private IGoodsForSaleProvider _goodsForSale = null!;
    private IPlayerInventory _playerInventory = null!;
    private ICityVisualsConfig _visualsConfig = null!;
    private ISettlementProvider _settlementProvider = null!;
    private IAudioService _audio = null!;
    private IContainerService _containers = null!;
    private ICity _city = null!;

    /// <summary>Where the trucks take what is bought here.</summary>
    public IPort Port => _connectionService.GetPortConnectedToCity(_city);

    private List<PricedGood> Offers => _goodsForSale.GetGoodsDistributedToCity(_city);

    public void Construct(
        ICitySelectionService selection,
        IOrderService orderService,
        IConnectionService connectionService,
        ILocalisationService localisation,
        IUiManager uiManager,
        IGoodsForSaleProvider goodsForSale,
        IPlayerInventory playerInventory,
        IConfigProvider configs,
        ISettlementProvider settlementProvider,
        IAudioService audio,
        IContainerService containers)
    {
        (_orderService, _connectionService) = (orderService, connectionService);
        (_goodsForSale, _playerInventory, _settlementProvider) = (goodsForSale, playerInventory, settlementProvider);
        (_localisation, _uiManager, _audio, _containers) = (localisation, uiManager, audio, containers);
        _visualsConfig = configs.GetConfig<ICityVisualsConfig>();

        // The window can be closed again while it loads; it then stays blank until the transition takes it away.
        _city = selection.GetSelectedCity()!;
        Enabled = _city is not null;
    }

    public static int CalculateTotalPrice(int amount, int pricePerUnit) => amount * pricePerUnit;

    public bool CanAfford(int amount, int pricePerUnit) =>
        _playerInventory.GetCurrency(Currencies.Soft) >= CalculateTotalPrice(amount, pricePerUnit);

    /// <summary>Goods that are no longer on offer at that price are not bought: the screen shows what is offered now.</summary>
    public void BuyGoods(PricedGood purchase)
    {
        var goods = purchase.goods;
        var offer = OfferOf(goods.goodsType);
        if (offer is null || offer.goods.amount < goods.amount || offer.pricePerUnit != purchase.pricePerUnit)
        {
            UpdateViews();
            parts.Purchase.Init(this, _city.GetStorage(), offer);
            return;
        }

        // Closed first, so that it fades out as it was and not with the new balance's refusal.
        parts.Purchase.Close();
        _playerInventory.SpendCurrency(Currencies.Soft, CalculateTotalPrice(goods.amount, purchase.pricePerUnit));
        _city.GetStorage().ReserveAndAddGoods(goods);
        _goodsForSale.MarkGoodsAsSold(goods, _city);
        UpdateViews();
        _settlementProvider.Save();
        Stage.Signals.Fire(new GoodBoughtInCitySignal(goods, _city));
        _audio.PlayAudio(AudioClipTriggerType.TRUCKS_SENT);
    }

    protected override void Start()
    {
        UpdateViews();
        ShowOrders();
        parts.Storage.Setup(_city, _city.GetStorage());
        parts.CityName.SetText(_localisation, _localisation.NameOf(_city));
        parts.CityIcon.Sprite = _visualsConfig.GetVisualsForCity(_city.GetName()).cityIcon;
        parts.StorageButton.Clicked += OnStorageClicked;
        parts.Purchase.Hidden += () => parts.Panels.IsFrozen = false;
        Listen<OrderFulfilledSignal>(_ => ShowOrders());
    }

    private PricedGood? OfferOf(GoodsType kind) => Offers.Find(offer => offer.goods.goodsType == kind);

    // Only the offers: the orders and the storage follow their own events.
    private void UpdateViews()
    {
        parts.Offers.Setup(Offers
            .Select((offer, index) => new GoodForSaleItemView.Data(offer, () => OnGoodForSaleClicked(index))));
        parts.NoOffers.Active = parts.Offers.Items.Count == 0;
        parts.Products.Show(Tradeable(_city.GetProducedGoods()));
    }

    private void ShowOrders()
    {
        parts.Orders.Setup(_orderService.GetActiveOrdersForCity(_city.GetId())
            .Select((order, index) => new AvailableOrderItemView.Data(order, () => OnActiveOrderItemClicked(index))));
        parts.NoOrders.Active = parts.Orders.Items.Count == 0;
        parts.Needs.Show(Tradeable(_city.GetOrderableGoods()));
    }

    // Goods in containers that are still locked are neither offered nor ordered.
    private IEnumerable<GoodsType> Tradeable(IEnumerable<GoodsType> goods) => goods.Where(_containers.IsContainerForGoodUnlocked);

    private void OnGoodForSaleClicked(int index)
    {
        if (Offers.ElementAtOrDefault(index) is not { } offer)
            return;

        // A fading popup lets taps through, and the second half of a double tap is not meant for what lies under it.
        parts.Panels.IsFrozen = true;
        parts.Purchase.Init(this, _city.GetStorage(), offer);
        parts.Purchase.Open();
    }

    private void OnActiveOrderItemClicked(int index)
    {
        Log.Info($"Clicked on active order: {index}");
        OpenDeliverWindow();
    }

    private void OnStorageClicked() => OpenDeliverWindow();

    private void OpenDeliverWindow()
    {
        if (_uiManager.IsWindowOpen(SceneNames.DeliverCollect))
            return;

        Stage.Signals.Fire(new PortClickedSignal((Port)Port, shouldSetPortOnly: true));
        Run(_uiManager.ShowWindow(SceneNames.DeliverCollect));
    }
}
