/*
 * Runs the dialog in which the player picks an amount of one offer and buys it.
 * SelectedCityController calls Init and then Open; moves of the slider and changes of currency or
 * storage lead to UpdateView, which settles the button, the refusal and the total. OnBuyClicked
 * hands the choice to the controller's BuyGoods, which closes the popup or calls Init again with
 * what is offered now. Construct must precede Init, and Init must precede OnEnable, which
 * subscribes to the city's storage.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Localisation;
using Harbourline.App.Ui.Animations;
using Harbourline.App.Ui.Texts;
using Harbourline.App.Ui.Theming;
using Harbourline.App.Ui.Widgets;
using Harbourline.Economy.Goods;
using Harbourline.Economy.Storages;
using Harbourline.Economy.Wallet;
using Harbourline.Presentation.Common;
using Harbourline.World.Settlements;

namespace Harbourline.Presentation.Cities;

/// <param name="StorageHint">Explains the refusal for lack of storage.</param>
public sealed record PurchaseParts(
    Label Title,
    GoodSimpleView Good,
    Label PricePerUnit,
    Label TotalPrice,
    AmountChooser AmountChooser,
    Button BuyButton,
    Widget BuyText,
    Label CantBuyText,
    Widget StorageHint,
    Button CloseButton,
    (Widget Row, Label Text) Journey);

/// <summary>Asks how much of an offer to buy, and says why when it cannot be bought.</summary>
public sealed class BuyGoodsConfirmationPopup(UIActiveAnimation activeAnimation, PurchaseParts parts) : Component
{
    private ILocalisationService _localisation = null!;
    private IPlayerInventory _playerInventory = null!;
    private IColorConfig _colorConfig = null!;
    private SelectedCityController _controller = null!;
    private IStorage _cityStorage = null!;
    private PricedGood _goodToBuy = null!;

    /// <summary>Raised when it has faded out.</summary>
    public event Action? Hidden
    {
        // Passed straight on to the animation, so there is nothing to raise here. The controller
        // waits for it before it lets the panels take taps again.
        add => activeAnimation.OnHideFinished += value;
        remove => activeAnimation.OnHideFinished -= value;
    }

    private int SelectedAmount => parts.AmountChooser.GetChosenAmount();

    public void Construct(ILocalisationService localisation, IPlayerInventory playerInventory, IConfigProvider configs)
    {
        (_localisation, _playerInventory) = (localisation, playerInventory);
        _colorConfig = configs.GetConfig<IColorConfig>();
    }

    /// <summary>Selects the whole offer. Without an offer, it closes.</summary>
    public void Init(SelectedCityController controller, IStorage cityStorage, PricedGood? offer)
    {
        // BuyGoods passes null when the kind is no longer on offer. The fields and texts are left
        // as they were while the popup goes.
        if (offer is null)
        {
            Close();
            return;
        }

        (_controller, _cityStorage, _goodToBuy) = (controller, cityStorage, offer);
        parts.Title.SetText(_localisation, _localisation.NameOf(offer.goods.goodsType));
        parts.PricePerUnit.ShowPrice(offer.pricePerUnit);
        parts.Good.Setup(offer.goods.goodsType);
        // An offer of 12 can be bought in amounts from 1 to 12. This must be done before
        // UpdateView, which reads the amount back from the chooser.
        parts.AmountChooser.Setup(OnSliderValueChanged, offer.goods.amount, minAmount: 1, offer.goods.amount, null);
        var port = _localisation.NameOf(controller.Port);
        parts.Journey.Text.SetText(_localisation, _localisation.Get("CITY_PURCHASE_JOURNEY", port));
        UpdateView();
    }

    public void Open() => activeAnimation.Active = true;

    public void Close() => activeAnimation.Active = false;

    protected override void OnCreate()
    {
        parts.BuyButton.Clicked += OnBuyClicked;
        parts.CloseButton.Clicked += Close;
    }

    protected override void OnEnable()
    {
        _playerInventory.OnCurrencyChanged += OnCurrencyChanged;
        // OnDisable unsubscribes from whatever storage the field holds by then, so Init must not
        // bring a different one while the popup is enabled.
        _cityStorage.StorageModified += UpdateViewWhileOpen;
    }

    protected override void OnDisable()
    {
        _playerInventory.OnCurrencyChanged -= OnCurrencyChanged;
        _cityStorage.StorageModified -= UpdateViewWhileOpen;
    }

    private void OnSliderValueChanged(int amount) => UpdateView();

    private void OnCurrencyChanged(int oldAmount, int newAmount) => UpdateViewWhileOpen();

    private void UpdateViewWhileOpen()
    {
        // Close turns Active off while the popup is still fading, and events that arrive in that
        // time are ignored.
        if (activeAnimation.Active)
            UpdateView();
    }

    private void UpdateView()
    {
        var canAfford = _controller.CanAfford(SelectedAmount, _goodToBuy.pricePerUnit);
        var canBuy = canAfford && SelectedAmount > 0 && _cityStorage.CanReserveCapacityForIncomingGoods(_goodToBuy.goods);
        parts.BuyButton.Interactable = parts.BuyText.Active = canBuy;
        parts.CantBuyText.Active = !canBuy;
        // Currency is judged before storage. At 5 units for 20 each, a balance of 80 falls short
        // of 100, so the text names the points even if the storage is full too.
        parts.CantBuyText.SetText(_localisation, _localisation.Get(canAfford ? "NOT_ENOUGH_STORAGE" : "NOT_ENOUGH_POINTS"));
        // The hint and the journey row take turns: where the trucks go matters only if storage
        // does not stand in the way.
        parts.StorageHint.Active = canAfford && !canBuy;
        parts.Journey.Row.Active = !parts.StorageHint.Active;
        parts.TotalPrice.ShowAffordable(canAfford, _colorConfig);
        parts.TotalPrice.ShowPrice(SelectedCityController.CalculateTotalPrice(SelectedAmount, _goodToBuy.pricePerUnit));
    }

    private void OnBuyClicked()
    {
        // The price shown goes along with the amount, because BuyGoods compares both with the
        // present offer before it takes any currency.
        if (_controller.CanAfford(SelectedAmount, _goodToBuy.pricePerUnit))
            _controller.BuyGoods(new PricedGood(_goodToBuy.goods.goodsType, SelectedAmount, _goodToBuy.pricePerUnit));
        else
            Log.Info("Not enough currency!");
    }
}
