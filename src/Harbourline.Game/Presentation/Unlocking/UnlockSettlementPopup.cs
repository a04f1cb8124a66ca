/*
 * Offers a city or a port and keeps its price and button in line with the wallet. Setup fills the
 * widgets, then listens to OnCurrencyChanged, and each change runs Refresh again. The popup spends
 * nothing itself: confirming passes the settlement to the model's onConfirm, and closing calls
 * onClose. The subscription ends on confirm or, failing that, when the popup is destroyed.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Localisation;
using Harbourline.App.Ui.Texts;
using Harbourline.App.Ui.Theming;
using Harbourline.App.Ui.Windows;
using Harbourline.Economy.Wallet;
using Harbourline.Presentation.Common;
using Harbourline.World.Settlements;

namespace Harbourline.Presentation.Unlocking;

/// <summary>
/// Serves both kinds of settlement, so the name arrives localised and the icon already chosen.
/// </summary>
public sealed record UnlockSettlementModel(
    Action<ISettlement> onConfirm,
    Action onClose,
    ISettlement settlement,
    int unlockCost,
    string localisedSettlementName,
    Sprite settlementIcon);

/// <summary>Offers a settlement at its price, and follows the wallet while it is open.</summary>
public sealed class UnlockSettlementPopup(
    Label settlementName, Image settlementIcon, Label unlockCost, ThickButton confirm, Button close)
    : Popup<UnlockSettlementModel>(confirm, close)
{
    private readonly Label _confirmText = confirm.Caption;
    private IPlayerInventory _playerInventory = null!;
    private ILocalisationService _localisation = null!;
    private IColorConfig _colorConfig = null!;

    public void Construct(IPlayerInventory playerInventory, ILocalisationService localisation, IConfigProvider configs)
    {
        (_playerInventory, _localisation) = (playerInventory, localisation);
        _colorConfig = configs.GetConfig<IColorConfig>();
    }

    public override void Setup(UnlockSettlementModel model)
    {
        base.Setup(model);
        settlementName.SetText(_localisation, model.localisedSettlementName);
        settlementIcon.Sprite = model.settlementIcon;
        unlockCost.ShowPrice(model.unlockCost);
        // Refresh reads the inherited model, so base.Setup comes first. This call shows the wallet
        // as it is now; the event covers only later changes.
        Refresh();
        _playerInventory.OnCurrencyChanged += OnCurrencyChanged;
    }

    protected override void OnConfirmClicked()
    {
        // Paying may empty the wallet, which must not turn the fading popup into a refusal.
        _playerInventory.OnCurrencyChanged -= OnCurrencyChanged;
        model.onConfirm(model.settlement);
    }

    protected override void OnCloseClicked() => model.onClose();

    /// <summary>
    /// After a confirm the handler is already gone, and removing it again does nothing.
    /// </summary>
    protected override void OnDestroy() => _playerInventory.OnCurrencyChanged -= OnCurrencyChanged;

    private void OnCurrencyChanged(int oldAmount, int newAmount) => Refresh();

    private void Refresh()
    {
        // An exact match is enough: at a price of 500, a wallet of 500 can pay and one of 499
        // cannot.
        var canPay = _playerInventory.GetCurrency(Currencies.Soft) >= model.unlockCost;
        ConfirmButton.Interactable = canPay;
        _confirmText.SetText(_localisation, _localisation.Get(canPay ? "CONFIRM_BUTTON" : "NOT_ENOUGH_POINTS"));
        _confirmText.Color = canPay ? Color.White : _colorConfig.MoneyNotEnoughColor;
        unlockCost.ShowAffordable(canPay, _colorConfig);
    }
}
