/*
 * Runs the open port's screen and keeps its selected ship in step with the ship service. Start
 * takes the selected port, fills berths and cards, selects the first docked ship and then begins
 * to listen for changes. Taps, dockings and upgrades go through SelectAndShowShip, which refreshes
 * panels, cards and berths together. Finished transfers and status changes touch only the send
 * button. The buttons open further windows, and Send leaves the port for the choice of a
 * destination.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Services.Audio;
using Harbourline.App.Ui;
using Harbourline.App.Ui.Animations;
using Harbourline.App.Ui.Theming;
using Harbourline.App.Ui.Widgets;
using Harbourline.App.Ui.Windows;
using Harbourline.Logistics.Transfers;
using Harbourline.Presentation.Transitions;
using Harbourline.World.Selection;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.Presentation.Ports;

/// <summary>The open port, as the windows over it see it.</summary>
public interface ISelectedPortController
{
    IPort GetPort();

    /// <summary>In dock order. The list is replaced when a ship docks.</summary>
    List<ShipInfo> GetDockedShips();

    /// <summary>
    /// Null clears the selection.
    /// </summary>
    void SelectAndShowShip(ShipInfo? ship);
}

public sealed record HarbourParts(Image Backdrop, IReadOnlyList<HarboredShipView> Berths);

/// <param name="NoShip">Takes the place of the ship's panel in an empty port.</param>
public sealed record FleetParts(ShipCardsView Cards, Widget NoShip, Widget NoSelection);

/// <param name="Loading">Stands in for the send button while the ship is loading.</param>
public sealed record ShipPanelParts(
    UIActiveAnimation Panel, ShipInfoView Info, Button Refuel, Button Upgrade, ThickButton Send, Button Loading);

public sealed record PortPanelParts(HarborView Harbor, ThickButton Cargo, ThickButton Deliver);

/// <summary>The port's screen: its harbour and ships, and the way to the windows that load, deliver, upgrade and send.</summary>
public sealed class SelectedPortController(
    HarbourParts harbour, FleetParts fleet, ShipPanelParts shipPanel, PortPanelParts portPanel)
    : Component, ISelectedPortController
{
    /// <summary>
    /// Ships whose finished transfers here brought goods aboard, filled by OnTransferFinished.
    /// IsSelectedShipLoaded asks only whether an id occurs.
    /// </summary>
    private readonly List<ShipId> _shipIdsFinishedTransfers = [];
    private IPortSelectionService _portSelectionService = null!;
    private IShipService _shipService = null!;
    private IUiManager _uiManager = null!;
    private IGoodsTransferManager _transfers = null!;
    private IPortVisualsConfig _portVisuals = null!;
    private IAudioService _audio = null!;
    private IShipStorageRegistry _shipStorageRegistry = null!;
    /// <summary>
    /// The same list instance is handed to ShipCardsView, which writes changed ship records back
    /// into it. SetupBerths replaces it, so the cards must then be given the new one.
    /// </summary>
    private List<ShipInfo> _dockedShips = [];
    /// <summary>
    /// A snapshot. A status change replaces the record in _dockedShips but not this one, so
    /// UpdateSendButton asks the service for the status.
    /// </summary>
    private ShipInfo? _selectedShip;
    /// <summary>
    /// Unset until Start has found a selected port.
    /// </summary>
    private Port _port = null!;

    /// <summary>Whether the selected ship has taken on cargo during this visit.</summary>
    public bool IsSelectedShipLoaded => _selectedShip is { } ship && _shipIdsFinishedTransfers.Contains(ship.shipId);

    public void Construct(
        IPortSelectionService portSelectionService,
        IShipService shipService,
        IUiManager uiManager,
        IGoodsTransferManager transfers,
        IConfigProvider configs,
        IAudioService audio,
        IShipStorageRegistry shipStorageRegistry)
    {
        (_portSelectionService, _shipService, _uiManager, _transfers) =
            (portSelectionService, shipService, uiManager, transfers);
        (_audio, _shipStorageRegistry) = (audio, shipStorageRegistry);
        _portVisuals = configs.GetConfig<IPortVisualsConfig>();
    }

    public IPort GetPort() => _port;

    public List<ShipInfo> GetDockedShips() => _dockedShips;

    /// <summary>
    /// The field is set first because the send button and the info view are drawn from it. With
    /// null the cards are left as they are, so a caller that clears the selection has to unmark the
    /// card itself.
    /// </summary>
    public void SelectAndShowShip(ShipInfo? ship)
    {
        _selectedShip = ship;
        _shipService.SelectShip(ship);
        if (ship is not null)
            fleet.Cards.MarkShipAsSelected(ship);

        shipPanel.Panel.Active = ship is not null;
        fleet.NoShip.Active = _dockedShips.Count == 0;
        // Reads the NoShip state set just before. Without a selected ship exactly one notice
        // shows: NoShip with 0 ships docked, NoSelection with 2.
        fleet.NoSelection.Active = ship is null && !fleet.NoShip.Active;
        UpdateSendButton();
        UpdateShipInfoView();
        foreach (var berth in harbour.Berths)
            berth.UpdateVisuals();
    }

    protected override void OnCreate()
    {
        shipPanel.Send.Clicked += () => Run(SendShip());
        shipPanel.Refuel.Clicked += RefuelShip;
        shipPanel.Upgrade.Clicked += () => Run(_uiManager.ShowWindow(SceneNames.ShipUpgrades));
        portPanel.Cargo.Clicked += () => Run(_uiManager.ShowWindow(SceneNames.ManageCargo));
        portPanel.Deliver.Clicked += () => Run(_uiManager.ShowWindow(SceneNames.DeliverCollect));
    }

    protected override void Start()
    {
        // The window was closed again while its scene was loading.
        if (_portSelectionService.GetSelectedPort() is not { } port)
        {
            Node.Active = false;
            return;
        }

        _port = port;
        harbour.Backdrop.Sprite = _portVisuals.GetVisualsForPort(port.GetName()).harbour;
        // Has to run before the cards are set up, since it fills _dockedShips.
        SetupBerths();
        portPanel.Harbor.Setup(port, port.GetStorage(), null);
        fleet.Cards.Setup(_dockedShips, OnCardSelected, OnCardUnselected);
        // Gives null in an empty port, which hides the ship's panel and shows the NoShip notice.
        SelectAndShowShip(_dockedShips.FirstOrDefault());
        _audio.PlayAudio(AudioClipTriggerType.PORT_THEME);

        // Listening starts last, so the handlers find the port and the ship list in place.
        Listen<ShipDockedSignal>(OnShipDocked);
        Listen<ShipUpgradedSignal>(OnShipUpgraded);
        Listen<ShipStatusChangedSignal>(_ => UpdateSendButton());
        _transfers.OnTransferFinished += OnTransferFinished;
    }

    protected override void OnDestroy()
    {
        // Removing a handler that was never added does nothing, so this also works when Start
        // returned early.
        _transfers.OnTransferFinished -= OnTransferFinished;
        _audio.PlayAudio(AudioClipTriggerType.MAIN_THEME);
    }

    // Fuel is not simulated, and the button is not shown.
    private static void RefuelShip()
    {
    }

    private void SetupBerths()
    {
        foreach (var berth in harbour.Berths)
            berth.Setup(_port, OnCardSelected, OnCardUnselected);
        _dockedShips = _shipService.GetShipsDockedAtPort(_port.GetId());
    }

    private void OnCardSelected(ShipInfo ship) => SelectAndShowShip(ship);

    private void OnCardUnselected(ShipInfo ship)
    {
        // Must come before the selection is cleared, because SelectAndShowShip doesn't touch the
        // cards when given null.
        fleet.Cards.MarkShipAsUnselected(ship);
        SelectAndShowShip(null);
    }

    private void UpdateShipInfoView() =>
        shipPanel.Info.Setup(
            _selectedShip, _selectedShip is { } ship ? _shipStorageRegistry.GetShipStorage(ship.shipId) : null, null);

    /// <summary>
    /// Shows either Loading or Send, never both. Without a ship there is nothing to do, as the
    /// panel holding both buttons is hidden.
    /// </summary>
    private void UpdateSendButton()
    {
        if (_selectedShip is null)
            return;

        shipPanel.Loading.Active = _shipService.GetShipStatus(_selectedShip.shipId) == ShipStatus.Loading;
        shipPanel.Send.Active = !shipPanel.Loading.Active;
        shipPanel.Send.Get<HighlightableButton>()!.SetExtraCondition(IsSelectedShipLoaded);
    }

    private void OnTransferFinished(ActiveGoodsTransfer transfer)
    {
        // The manager also reports transfers of other ports.
        if (transfer.portId != _port.GetId())
            return;

        // Only goods moved onto the ship are looked at, so a transfer that went both ways counts
        // as loading.
        if (transfer.GetGoodsTransferredToShip().Count > 0)
            _shipIdsFinishedTransfers.Add(transfer.shipId);
        else
            _shipIdsFinishedTransfers.Remove(transfer.shipId);
        UpdateSendButton();
    }

    private void OnShipDocked(ShipDockedSignal signal)
    {
        // The signal names a ship but no port, so the service is asked whether it lies here.
        if (!_shipService.GetShipsDockedAtPort(_port.GetId()).Exists(ship => ship.shipId == signal.shipId))
            return;

        // Fetches the new list first; the new card's record is looked up in it.
        SetupBerths();
        fleet.Cards.AddShip(_dockedShips.First(ship => ship.shipId == signal.shipId), _dockedShips);
        // Keeps the present selection. If there is none, the first ship in the list is chosen,
        // which need not be the one that has just docked. The list can't be empty here.
        SelectAndShowShip(_shipService.GetSelectedShip() ?? _dockedShips[0]);
    }

    private void OnShipUpgraded(ShipUpgradedSignal signal)
    {
        // Also returns when no ship is selected.
        if (_selectedShip?.shipId != signal.shipId)
            return;

        // The service has to renew its own record before it is read, or the old values would be
        // shown again.
        _shipService.UpdateSelectedShipInfo();
        SelectAndShowShip(_shipService.GetSelectedShip());
    }

    // All in one frame, so that neither a tap nor a queued window gets in between the harbour and the choice of a destination.
    private Flow SendShip()
    {
        // CameraSettlementTransition answers this signal by zooming out at once. Unloading the
        // transition scene below then makes a later LeavePort return early, so that the camera
        // doesn't leave twice.
        Stage.Signals.Fire(new HideSettlementDetailSignal());
        return Flow.WhenAll(
        [
            Stage.Scenes.UnloadSceneTask(SceneNames.SettlementTransitionUi),
            _uiManager.CloseWindow(SceneNames.PortSelectedUi, forceClose: true),
            _uiManager.ShowWindow(SceneNames.SendShipUI),
        ]);
    }
}
