/*
 * Runs one upgrade card: current value, progress bar, price and buy button. Construct fixes the
 * ship and services, then Start subscribes and draws. A purchase calls the subclass's Upgrade and
 * redraws everything, while a change in the wallet redraws only the price and button. UpdateView
 * sets the common state first, then calls ShowCurrentValue and, below the top level,
 * ShowNextLevel, so a subclass can override what was set.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Localisation;
using Harbourline.App.Ui.Texts;
using Harbourline.App.Ui.Theming;
using Harbourline.Economy.Upgrades;
using Harbourline.Economy.Wallet;
using Harbourline.Presentation.Common;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.Presentation.Upgrades;

/// <param name="Offer">The price and the buy button together.</param>
/// <param name="Arrow">The hint that the player can pay.</param>
public sealed record UpgradeCardButtons(
    Widget Offer, Label Price, ThickButton Buy, Widget Arrow, Widget MaxedOut, ThickButton Unavailable);

public sealed record UpgradeCardParts(
    Label CurrentValue, Widget Delta, Label DeltaText, UpgradesBar Bar, Widget MaxedOutOverlay, SparkleBurst Sparkles,
    UpgradeCardButtons Buttons);

/// <summary>One upgrade track of the ship that was selected when the window opened.</summary>
public abstract class ShipUpgradeCardView(UpgradeType upgradeType, UpgradeCardParts parts) : Component
{
    /// <summary>
    /// N0 shows whole numbers and groups the digits by the current culture, so 1200 reads 1,200 in
    /// an English one.
    /// </summary>
    public const string UpgradeCostFormat = "<sprite=1> {0:N0} <sprite=0>";

    private IShipService _shipService = null!;
    private IShipConfig _shipConfig = null!;
    private IColorConfig _colorConfig = null!;
    private IPlayerInventory _playerInventory = null!;

    protected IShipUpgrader Upgrader { get; private set; } = null!;
    protected ILocalisationService Localisation { get; private set; } = null!;
    protected ShipId Ship { get; private set; } = null!;
    protected UpgradeCardParts Parts => parts;
    protected int Level => _shipService.GetShipUpgrades(Ship).GetUpgradeLevel(upgradeType);
    protected int MaxLevel => _shipConfig.GetMaxUpgrade(upgradeType);

    public void Construct(
        IShipUpgrader upgrader, IShipService shipService, IPlayerInventory inventory, IConfigProvider configs,
        ILocalisationService localisation)
    {
        (Upgrader, _shipService, _playerInventory, Localisation) = (upgrader, shipService, inventory, localisation);
        (_shipConfig, _colorConfig) = (configs.GetConfig<IShipConfig>(), configs.GetConfig<IColorConfig>());
        // A ship must be selected by now. The card keeps this one, even if the selection changes
        // later.
        Ship = shipService.GetSelectedShip()!.shipId;
    }

    protected abstract void ShowCurrentValue();

    /// <summary>Not called at the end of the track.</summary>
    protected abstract void ShowNextLevel();

    protected abstract void Upgrade();

    protected override void Start()
    {
        _playerInventory.OnCurrencyChanged += OnCurrencyChanged;
        parts.Buttons.Buy.Clicked += OnBuyUpgradeClicked;
        UpdateView();
    }

    protected override void OnDestroy() => _playerInventory.OnCurrencyChanged -= OnCurrencyChanged;

    private void OnBuyUpgradeClicked()
    {
        Upgrade();
        // Comes after Upgrade so that it reads the new level, which may be the last one.
        UpdateView();
        parts.Sparkles.Burst();
    }

    private void OnCurrencyChanged(int oldAmount, int newAmount)
    {
        // At the top level the offer is hidden, and there is no next upgrade to take a cost from.
        if (Level < MaxLevel)
            UpdateBuyButton();
    }

    private void UpdateView()
    {
        var isMaxed = Level >= MaxLevel;
        parts.MaxedOutOverlay.Active = parts.Buttons.MaxedOut.Active = isMaxed;
        parts.Buttons.Offer.Active = parts.Delta.Active = !isMaxed;
        // Hidden on each redraw; ShowNextLevel may turn it on in place of the offer.
        parts.Buttons.Unavailable.Active = false;
        // Levels count from 0 and the bar from 1: level 0 of 4 gives 1 of 5, and level 4 fills it
        // with 5 of 5.
        parts.Bar.Init(Level + 1, MaxLevel + 1);
        ShowCurrentValue();
        if (isMaxed)
            return;

        ShowNextLevel();
        UpdateBuyButton();
    }

    /// <summary>
    /// Leaves Offer.Active alone, so an offer that ShowNextLevel hid stays hidden when the wallet
    /// changes.
    /// </summary>
    private void UpdateBuyButton()
    {
        var (buttons, cost) = (parts.Buttons, Upgrader.GetNextUpgrade(Ship, upgradeType).cost);
        var canPay = _playerInventory.GetCurrency(Currencies.Soft) >= cost;
        buttons.Price.Text = string.Format(UpgradeCostFormat, cost);
        buttons.Price.ShowAffordable(canPay, _colorConfig);
        buttons.Buy.Interactable = buttons.Arrow.Active = canPay;
        buttons.Buy.Caption.SetText(Localisation, Localisation.Get(canPay ? "UPGRADE" : "NOT_ENOUGH_POINTS"));
    }
}
