/*
 * Drives the cargo window for one port: the grids draw the real storages, while a CargoPlanner
 * plays the plan out on copies. SetupMainView is the reset point; it clones the port's storage,
 * picks the ship, builds the planner and then fills the views. A tapped tile opens a popup, the
 * confirmed amount goes into the plan, and the summary's confirmation turns the plan into an
 * active transfer. When that transfer finishes, the window goes through SetupMainView again.
 * Construct has to run before Start, which already uses the services.
 */
using Harbourline.App.Localisation;
using Harbourline.App.Ui.Tabs;
using Harbourline.App.Ui.Texts;
using Harbourline.App.Ui.Widgets;
using Harbourline.Economy.Containers;
using Harbourline.Economy.Goods;
using Harbourline.Economy.Storages;
using Harbourline.Logistics.Transfers;
using Harbourline.Presentation.Ports;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.Presentation.Cargo;

/// <param name="Popup">Asks for the amount that is to leave this side.</param>
public sealed record CargoSide(StorageView Grid, TransferGoodsPopup Popup);

/// <param name="ShipPanel">The ship's grid and the summary: all that needs a ship.</param>
public sealed record ManageCargoParts(
    TabsView Tabs,
    Widget ShipPanel,
    Widget NoShipsInfo,
    Label NoShipsText,
    ShipInfoView ShipInfo,
    ShipPicture ShipPicture,
    HarborView Harbor,
    SummaryView Summary,
    HighlightableButton StartHighlight);

/// <summary>The window in which the player plans, starts and stops the loading and unloading of a docked ship.</summary>
public sealed class ManageCargoController(CargoSide shipSide, CargoSide portSide, ManageCargoParts parts, Sprite shipIconForTabs)
    : Component
{
    private IShipService _shipService = null!;
    private IShipStorageRegistry _shipStorageRegistry = null!;
    private ISelectedPortController _portController = null!;
    private IGoodsTransferManager _goodsTransferManager = null!;
    private ILocalisationService _localisation = null!;
    private ILimitedCapacityStorage? _portStorageOriginal;
    /// <summary>
    /// One instance is shared with the planner, which moves planned goods in it, and with the
    /// harbour view. Whoever replaces it must set up both again, as SetupMainView does.
    /// </summary>
    private ILimitedCapacityStorage _portStorageAvatar = null!;
    private ShipInfo? _selectedShip;
    private CargoPlanner? _planner;
    /// <summary>
    /// Null while the plan can still be edited. Set on confirmation, or by SetupShip when a
    /// transfer is already active for the ship at this port.
    /// </summary>
    private ActiveGoodsTransfer? _ongoingTransfer;
    /// <summary>
    /// The popup's confirmation brings back only an amount, so the kind is kept here from Choose to
    /// Plan.
    /// </summary>
    private GoodsType _chosenGoods;
    private bool _isMirroring;

    public void Construct(
        IShipService shipService,
        IShipStorageRegistry shipStorageRegistry,
        ISelectedPortController portController,
        IGoodsTransferManager goodsTransferManager,
        ILocalisationService localisation)
    {
        (_shipService, _shipStorageRegistry, _portController) = (shipService, shipStorageRegistry, portController);
        (_goodsTransferManager, _localisation) = (goodsTransferManager, localisation);
    }

    protected override void Start()
    {
        // Has to be set before SetupMainView, which clones it.
        _portStorageOriginal = (ILimitedCapacityStorage)_portController.GetPort().GetStorage();
        _portStorageOriginal.StorageModified += OnPortStorageModified;
        _portStorageOriginal.StorageGoodsModified += MirrorPortGoods;
        _goodsTransferManager.OnTransferUpdated += OnTransferUpdated;
        _goodsTransferManager.OnTransferFinished += OnTransferFinished;
        Listen<ShipDockedSignal>(_ => OnShipDocked());
        SetupMainView(_shipService.GetSelectedShip());
    }

    protected override void Update() =>
        parts.StartHighlight.SetExtraCondition(!shipSide.Popup.IsShown && !portSide.Popup.IsShown);

    protected override void OnDestroy()
    {
        // Null if Start never ran. A subscription left behind would go on calling a destroyed
        // window.
        _portStorageOriginal?.StorageModified -= OnPortStorageModified;
        _portStorageOriginal?.StorageGoodsModified -= MirrorPortGoods;
        _goodsTransferManager.OnTransferUpdated -= OnTransferUpdated;
        _goodsTransferManager.OnTransferFinished -= OnTransferFinished;
    }

    // Starts over with fresh copies; a plan that was not started is dropped.
    private void SetupMainView(ShipInfo? ship)
    {
        var port = _portController.GetPort();
        var hasDockedShips = _portController.GetDockedShips().Count > 0;
        // With no ship docked here the argument is ignored. A null ship while others are docked
        // gives the same panel, but with the text that asks to choose one.
        _selectedShip = hasDockedShips ? ship : null;
        _planner = null;
        _ongoingTransfer = null;
        (_portStorageAvatar, _isMirroring) = (_portStorageOriginal!.Clone(), true);
        parts.ShipPanel.Active = _selectedShip is not null;
        parts.NoShipsInfo.Active = _selectedShip is null;
        parts.NoShipsText.SetText(_localisation, _localisation.Get(hasDockedShips ? "CARGO_CHOOSE_SHIP" : "CARGO_NO_SHIP"));
        if (_selectedShip is not null)
            SetupShip(_selectedShip);

        parts.Harbor.Setup(port, _portStorageOriginal, _portStorageAvatar);
        UpdateGrids();
        SetupTabs();
    }

    private void SetupShip(ShipInfo ship)
    {
        var port = _portController.GetPort().GetId();
        var hold = _shipStorageRegistry.GetShipStorage(ship.shipId);
        _ongoingTransfer = _goodsTransferManager.GetActiveGoodsTransferForShip(ship.shipId, port);
        // The planner copies the hold itself but takes the port's copy as given, so that copy must
        // be renewed before this runs. The previous planner listened only to its own plan and can
        // simply be dropped.
        _planner = new CargoPlanner(new(ship.shipId, port, _ongoingTransfer), hold, _portStorageOriginal!, _portStorageAvatar);
        parts.Summary.UpdateDisposition(_planner.Plan, OnTransferConfirmed);
        if (_ongoingTransfer is not null)
            parts.Summary.ShowStopButton(_ongoingTransfer, OnStopTransferClicked);

        // A copy made in mid-transfer would stand still while the hold fills.
        parts.ShipInfo.Setup(ship, hold, _ongoingTransfer is null ? _planner.ShipAvatar : null);
    }

    private void SetupTabs()
    {
        var docked = _portController.GetDockedShips();
        // The last docked ship comes first but keeps its number: of three ships, index 0 reads 3 -
        // 0 = 3 and index 2 reads 3 - 2 = 1.
        parts.Tabs.Setup(Enumerable.Reverse(docked).Select((ship, index) => new TabData
        {
            tabIndex = index,
            text = _localisation.Get("SHIP_NUMBER", docked.Count - index),
            text2 = ship.shipName,
            icon = shipIconForTabs,
            isSelected = ship.shipId == _selectedShip?.shipId,
            isLoading = _shipService.GetShipStatus(ship.shipId) == ShipStatus.Loading,
            isLastIndex = index == docked.Count - 1,
            onSelected = _ => OnTabSelected(ship),
        }));
    }

    private void OnTabSelected(ShipInfo ship)
    {
        _portController.SelectAndShowShip(ship);
        SetupMainView(ship);
    }

    // The port screen has heard of it first, and has selected a ship if there was none.
    private void OnShipDocked()
    {
        // With a ship on view only the tabs are rebuilt, so a plan being edited survives the
        // arrival.
        if (_selectedShip is null)
            SetupMainView(_shipService.GetSelectedShip());
        else
            SetupTabs();
    }

    /// <summary>
    /// Reads the real storages, so the amounts in the grids change when goods move, not when they
    /// are planned.
    /// </summary>
    private void UpdateGrids()
    {
        if (_selectedShip is not { shipId: var ship })
        {
            // The null handler says that there is nowhere to move goods to, so the grid shows its
            // empty hint.
            portSide.Grid.Show(_portStorageOriginal!, ContainerTypeExtensions.All(), null);
            return;
        }

        var hold = _shipStorageRegistry.GetShipStorage(ship);
        var carried = _shipService.GetUnlockedContainersForShip(ship);
        parts.ShipPicture.Show(ship);
        shipSide.Grid.ShowContainerTypes(carried);
        shipSide.Grid.Show(hold, ContainerTypeExtensions.All(), OnShipGoodClicked);
        portSide.Grid.Show(_portStorageOriginal!, carried, OnPortGoodClicked);
    }

    /// <summary>
    /// The limit is worked out at the tap: stock in the hold or room in the port's copy, whichever
    /// is less, but at least what is already planned. With 30 in the hold, room for 12 and nothing
    /// planned it is 12; with 20 planned and no room it stays 20.
    /// </summary>
    private void OnShipGoodClicked(GoodsType type) =>
        Choose(shipSide, new(OnConfirmTransferToPort, OnCancelTransfer, type, _planner!.GetMaxAmount(type, toPort: true)));

    private void OnPortGoodClicked(GoodsType type) =>
        Choose(portSide, new(OnConfirmTransferToShip, OnCancelTransfer, type, _planner!.GetMaxAmount(type, toPort: false)));

    private void Choose(CargoSide side, TransferGoodsData choice)
    {
        _chosenGoods = choice.good;
        side.Grid.Select(choice.good);
        side.Popup.Setup(choice);
    }

    private void OnConfirmTransferToPort(int amount) => Plan(amount, toPort: true);

    private void OnConfirmTransferToShip(int amount) => Plan(amount, toPort: false);

    private void OnCancelTransfer(GoodsType type) => Unselect();

    /// <summary>
    /// Planning a kind the other way undoes the earlier entry: after 10 to the ship, 4 to the port
    /// first takes the 10 back in the copies, then moves 4.
    /// </summary>
    private void Plan(int amount, bool toPort)
    {
        _planner!.Transfer(new GoodsData(_chosenGoods, amount), toPort);
        Unselect();
    }

    private void Unselect()
    {
        shipSide.Grid.Select(null);
        portSide.Grid.Select(null);
    }

    private void OnPortStorageModified()
    {
        UpdateGrids();
        if (_ongoingTransfer is null)
            _planner?.UpdateValidity();
    }

    /// <summary>
    /// Puts real changes on top of the planned ones: with 50 in stock and 20 to load the copy holds
    /// 30, and a truck that brings 5 makes it 35.
    /// </summary>
    private void MirrorPortGoods(GoodsData goods, bool added)
    {
        // Once the plan runs, its own removals are reported too. Mirrored, the 20 would leave the
        // copy twice, giving 10 instead of 30.
        if (!_isMirroring)
            return;

        if (added)
            _portStorageAvatar.ReserveAndAddGoods(goods);
        else
            _portStorageAvatar.ReserveAndRemoveGoods(goods);
    }

    private void OnTransferConfirmed()
    {
        // Reservations raise no event, so the plan may have gone stale unseen. The player gets to see the change before it runs.
        _planner!.UpdateValidity();
        // If only 25 of 40 planned goods are still available, the entry becomes 25 and nothing
        // starts until the player confirms again. An invalid plan that needed no cut does not
        // start either.
        if (_planner.CutToAvailable())
        {
            UpdateGrids();
            parts.Summary.ShowPlanWasCut();
        }
        else if (_planner.Plan.IsValid())
        {
            // The copies hold the whole plan already.
            _isMirroring = false;
            // Set before the call, so that events raised while the transfer starts already find it
            // here.
            _ongoingTransfer = new ActiveGoodsTransfer(_planner.Plan);
            _goodsTransferManager.ExecuteTransfer(_ongoingTransfer);
            parts.Summary.ShowStopButton(_ongoingTransfer, OnStopTransferClicked);
            SetupTabs();
        }
    }

    // The transfer ends on the next update, and the window starts over then.
    private void OnStopTransferClicked() => _goodsTransferManager.CancelTransfer(_ongoingTransfer!);

    private void OnTransferUpdated(ActiveGoodsTransfer transfer)
    {
        if (transfer == _ongoingTransfer)
            parts.Summary.UpdateProgress();
    }

    private void OnTransferFinished(ActiveGoodsTransfer transfer)
    {
        // Starting over gives the same ship an editable plan on fresh copies. Another transfer at
        // this port affects only the tabs, so the plan on view is kept.
        if (transfer == _ongoingTransfer)
            SetupMainView(_selectedShip);
        else if (transfer.portId == _portController.GetPort().GetId())
            SetupTabs();
    }
}
