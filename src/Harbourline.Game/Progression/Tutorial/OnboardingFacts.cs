/*
 * Answers the named yes-or-no questions that steer the tutorial. OnboardingService resolves an
 * instance from the world map's context and hands goals, requirements and step endings to Holds,
 * which looks the name up among the configured facts and lets that fact examine this object
 * through the internal members. Only the table of facts is kept here; the state of the world is
 * asked for afresh, so an answer is good for the moment of asking.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Ui;
using Harbourline.App.Ui.Windows;
using Harbourline.Economy.Goods;
using Harbourline.Economy.Levels;
using Harbourline.Economy.Wallet;
using Harbourline.Logistics.Deliveries;
using Harbourline.Market.Offers;
using Harbourline.Presentation.Transitions;
using Harbourline.World.Selection;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.Progression.Tutorial;

/// <summary>The world as the tutorial looks at it.</summary>
public sealed class OnboardingFacts(
    IConfigProvider configs,
    SceneManager scenes,
    IUiManager uiManager,
    IPlayerInventory inventory,
    IPlayerProgressionService progression,
    ISettlementProvider settlements,
    IPortSelectionService portSelection,
    ICitySelectionService citySelection,
    IGoodsForSaleProvider offers,
    IShipService shipService,
    DeliverCollectDispositionMonitor trucks,
    OpeningOrders orders,
    CameraSettlementTransition transition)
{
    private readonly IReadOnlyDictionary<string, Fact> _facts = configs.GetConfig<IOnboardingConfig>().Facts;

    /// <summary>The camera is flying, the harbour-master is speaking, or the minigame is being played.</summary>
    public bool IsScreenBusy => transition.IsBusy || uiManager.IsWindowOpen(SceneNames.DialogueUI) || IsInMinigame;

    internal bool IsInMinigame => scenes.IsLoaded(SceneNames.Tarvex);
    internal IUiManager Windows => uiManager;
    internal IPlayerProgressionService Progression => progression;
    internal IShipService Ships => shipService;
    internal OpeningOrders Orders => orders;
    internal int Coins => inventory.GetCurrency(Currencies.Soft);
    /// <summary>
    /// A selected city wins over a selected port; null when neither is selected.
    /// </summary>
    internal ISettlement? SelectedSettlement => (ISettlement?)citySelection.GetSelectedCity() ?? portSelection.GetSelectedPort();

    /// <summary>Whether the fact of that name holds. Without a name, nothing does.</summary>
    public bool Holds(string? name) => name switch
    {
        null => false,
        ['!', .. var opposite] => !Holds(opposite),
        _ => _facts[name].HoldsIn(this),
    };

    internal ISettlement SettlementNamed(string name) => settlements.GetSettlement(SettlementId.FromName(name));

    /// <summary>
    /// The name must be that of a city, as a port would fail the cast.
    /// </summary>
    internal List<PricedGood> OffersOf(string city) => offers.GetGoodsDistributedToCity((ICity)SettlementNamed(city));

    /// <summary>
    /// Truck jobs count for a settlement of either kind, by the id in their disposition. Ships
    /// count only for a port, and only while docked there with the status Loading.
    /// </summary>
    internal bool IsWorkRunningAt(ISettlement settlement) =>
        trucks.RunningJobs.Any(job => job.disposition.city == settlement.GetId())
        || (settlement is IPort
            && shipService.GetShipsDockedAtPort(settlement.GetId()).Exists(ship => ship.status == ShipStatus.Loading));
}
