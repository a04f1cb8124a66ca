/*
 * Turns a tap on a locked city or port into one of four popups. Initialize subscribes to the two
 * tap signals and Dispose undoes it. Each handler drops the tap if IgnoresTaps holds, then reads
 * the settlement's config row and asks settlementUnlocker which popup fits. A confirmed offer
 * comes back to UnlockCity or UnlockPort, which pay, unlock and close; a refusal only closes.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Localisation;
using Harbourline.App.Ui;
using Harbourline.App.Ui.Windows;
using Harbourline.Economy.Wallet;
using Harbourline.World.Selection;
using Harbourline.World.Settlements;

namespace Harbourline.Presentation.Unlocking;

/// <summary>Answers a tap on a locked settlement: with its price if it can be unlocked, else with what is missing.</summary>
public sealed class UnlockSettlementUseCase(
    SignalBus signals,
    IUiManager uiManager,
    SceneManager scenes,
    IConnectionService connectionService,
    ILocalisationService localisation,
    IConfigProvider configs,
    ISettlementUnlocker settlementUnlocker,
    IPlayerInventory playerInventory,
    Log log) : IInitializable, IDisposable
{
    private readonly ICityConfig _cityConfig = configs.GetConfig<ICityConfig>();
    private readonly IPortConfig _portsConfig = configs.GetConfig<IPortConfig>();
    private readonly ICityVisualsConfig _cityVisuals = configs.GetConfig<ICityVisualsConfig>();
    private readonly IPortVisualsConfig _portVisuals = configs.GetConfig<IPortVisualsConfig>();

    // A popup that is still loading has no scrim yet to keep a second tap from the map.
    private bool IgnoresTaps =>
        uiManager.IsWindowOpen(SceneNames.SendShipUI)
        || SceneNames.SettlementPopups.Any(popup => scenes.IsLoading(popup) || scenes.IsLoaded(popup));

    public void Initialize()
    {
        signals.Subscribe<OnLockedCityClickedSignal>(OnLockedCityClicked);
        signals.Subscribe<OnLockedPortClickedSignal>(OnLockedPortClicked);
    }

    public void Dispose()
    {
        signals.Unsubscribe<OnLockedCityClickedSignal>(OnLockedCityClicked);
        signals.Unsubscribe<OnLockedPortClickedSignal>(OnLockedPortClicked);
    }

    private void OnLockedCityClicked(OnLockedCityClickedSignal signal)
    {
        if (IgnoresTaps)
            return;

        var (city, name) = (signal.city, signal.city.GetName());
        var data = _cityConfig.GetCityData(name);
        if (settlementUnlocker.CanUnlockCity(city))
        {
            // Open passes in the close action, so it is bound to the same popup that is opened.
            // The name is localised here because UnlockSettlementModel does not say which kind of
            // settlement it carries.
            Open(SceneNames.UnlockCityPopup, close => new UnlockSettlementModel(
                UnlockCity, close, city, data.unlockCost, localisation.NameOf(city),
                _cityVisuals.GetVisualsForCity(name).cityIconOrderBook));
        }
        else
        {
            // The refusal gets the raw name, which its popup needs for both text and icon. The
            // port is looked up only here, as the offer does not mention it.
            var port = connectionService.GetPortConnectedToCity(city);
            Open(SceneNames.LockedCityPopup, close => new LockedCityModel(
                close, port.GetName(), data.requiredLevel, name, data.unlockCost));
        }
    }

    private void OnLockedPortClicked(OnLockedPortClickedSignal signal)
    {
        if (IgnoresTaps)
            return;

        var (port, name) = (signal.port, signal.port.GetName());
        var data = _portsConfig.GetPortData(name);
        if (settlementUnlocker.CanUnlockPort(port))
        {
            Open(SceneNames.UnlockPortPopup, close => new UnlockSettlementModel(
                UnlockPort, close, port, data.unlockCost, localisation.NameOf(port),
                _portVisuals.GetVisualsForPort(name).portIconHarborView));
        }
        else
        {
            Open(SceneNames.LockedPortPopup, close => new LockedPortModel(close, data.requiredLevel, name, data.unlockCost));
        }
    }

    private void UnlockCity(ISettlement city)
    {
        // A second confirm while the popup is closing finds the city unlocked, so it does not pay
        // twice.
        if (!city.IsUnlocked())
        {
            playerInventory.SpendCurrency(Currencies.Soft, _cityConfig.GetCityData(city.GetName()).unlockCost);
            // The cast holds because UnlockCity is handed only to the model made from a city
            // signal.
            settlementUnlocker.UnlockCity((ICity)city);
        }

        uiManager.ClosePopup(SceneNames.UnlockCityPopup);
    }

    private void UnlockPort(ISettlement port)
    {
        if (!port.IsUnlocked())
        {
            // The price is read again from the config that the popup's price came from. Payment
            // comes first, so an exception there leaves the port locked.
            playerInventory.SpendCurrency(Currencies.Soft, _portsConfig.GetPortData(port.GetName()).unlockCost);
            settlementUnlocker.UnlockPort((IPort)port);
        }

        uiManager.ClosePopup(SceneNames.UnlockPortPopup);
    }

    /// <summary>
    /// Opening is not awaited, so the tap handler can return while the popup is still loading.
    /// </summary>
    private void Open<T>(string popup, Func<Action, T> modelClosedBy) =>
        uiManager.OpenPopup(popup, modelClosedBy(() => uiManager.ClosePopup(popup))).Forget(log);
}
