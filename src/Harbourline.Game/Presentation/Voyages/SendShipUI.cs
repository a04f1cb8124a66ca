/*
 * Runs the choice of a destination for the selected ship. Initialize reads the port and ship and
 * subscribes to the target signals, and Start fills the views and lists the neighbouring ports. A
 * tap on a card or on the map comes back as a TargetPortSelectedSignal, which shows the target,
 * its route and either the send button or the warning. SendShip sends the ship and closes the
 * window; Dispose ends the selection mode in either case.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Ui;
using Harbourline.App.Ui.Widgets;
using Harbourline.App.Ui.Windows;
using Harbourline.Presentation.Ports;
using Harbourline.World.Selection;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.Presentation.Voyages;

/// <param name="Panel">Holds the harbour, the button and the warning.</param>
/// <param name="NoRoutePrompt">Shown instead of the prompt to choose when no neighbour is unlocked.</param>
public sealed record TargetParts(
    Widget Panel, HarborView Harbor, Button Send, Widget PortAtCapacityWarning, Widget ChoosePrompt, Widget NoRoutePrompt);

/// <summary>
/// What concerns the ship and its route, apart from the TargetParts that change with the chosen
/// port.
/// </summary>
public sealed record VoyageParts(ShipCard ShipCard, ShipInfoView ShipInfo, TravelInfoDisplay Travel, RouteFraming Framing);

/// <summary>Lets the player choose where the selected ship sails. Closed without sending, it reopens the port.</summary>
public sealed class SendShipUI(
    VoyageParts voyage, TargetParts target, Widget destinations, Func<Port, Widget> destinationTemplate)
    : Component, IInitializable, IDisposable
{
    private IUiManager _uiManager = null!;
    private IShipService _shipService = null!;
    private IPortSelectionService _portSelectionService = null!;
    private IConnectionService _connections = null!;
    private SignalBus _signals = null!;
    private IShipModelConfig _shipModelConfig = null!;
    private IShipStorageRegistry _shipStorageRegistry = null!;
    private Port _selectedPort = null!;
    private ShipInfo _selectedShip = null!;
    /// <summary>
    /// Read by Dispose, which fires a click on the starting port while this is false.
    /// </summary>
    private bool _exitThroughConfirm;

    public void Construct(
        IUiManager uiManager,
        IShipService shipService,
        IPortSelectionService portSelectionService,
        IConnectionService connections,
        SignalBus signals,
        IConfigProvider configs,
        IShipStorageRegistry shipStorageRegistry)
    {
        (_uiManager, _shipService, _portSelectionService, _connections) =
            (uiManager, shipService, portSelectionService, connections);
        (_signals, _shipStorageRegistry) = (signals, shipStorageRegistry);
        _shipModelConfig = configs.GetConfig<IShipModelConfig>();
    }

    // The port is read here, because a window that is closed while it loads is disposed without having started.
    public void Initialize()
    {
        // Both checks come before the subscriptions, so a missing port or ship throws without
        // leaving a handler on the bus.
        _selectedPort = _portSelectionService.GetSelectedPort() ?? throw new InvalidOperationException("No port is selected");
        _selectedShip = _shipService.GetSelectedShip() ?? throw new InvalidOperationException("No ship is selected");
        _signals.Subscribe<TargetPortSelectedSignal>(OnTargetSelected);
        _signals.Subscribe<TargetPortUnselectedSignal>(OnTargetUnselected);
    }

    public void Dispose()
    {
        // Fired while this window is still subscribed, so that its own OnTargetUnselected puts out
        // the route highlight. The target is null when none was chosen, and the handler allows for
        // that.
        _signals.Fire(new TargetPortUnselectedSignal(_portSelectionService.GetTargetPort()));
        _signals.Fire(new TargetPortSelectionModeExitedSignal());
        if (!_exitThroughConfirm)
            _signals.Fire(new PortClickedSignal(_selectedPort, isReselect: true, shouldSetPortOnly: false));
        // Unsubscribing comes last, because the first signal above still has to reach this window.
        _signals.Unsubscribe<TargetPortSelectedSignal>(OnTargetSelected);
        _signals.Unsubscribe<TargetPortUnselectedSignal>(OnTargetUnselected);
    }

    protected override void Start()
    {
        _signals.Fire(new TargetPortSelectionModeEnteredSignal());
        voyage.ShipInfo.Setup(_selectedShip, _shipStorageRegistry.GetShipStorage(_selectedShip.shipId), null);
        voyage.ShipCard.Setup(_selectedShip, null, _shipModelConfig.GetModel(_selectedShip.shipId.id));
        // No target yet, so only the starting port's emblem is set and the unknown one stands at
        // the other end.
        voyage.Travel.SetUp(_selectedPort, null);
        target.Send.Clicked += SendShip;
        ShowDestinations();
    }

    private void ShowDestinations()
    {
        // False sorts before true, so unlocked ports come first, and the stable sort keeps the
        // order within each group: locked A, open B, locked C, open D become B, D, A, C.
        var neighbours = _connections.GetPortsConnectedToPort(_selectedPort).Cast<Port>()
            .OrderBy(port => !port.IsUnlocked()).ToList();
        destinations.Holding(neighbours.Select(destinationTemplate));

        var reachable = neighbours.FindAll(port => port.IsUnlocked());
        // One of the two prompts shows, depending on whether any neighbour is unlocked.
        target.ChoosePrompt.Active = reachable.Count > 0;
        target.NoRoutePrompt.Active = reachable.Count == 0;
        // Only routes to unlocked ports are framed. With none, the anchor alone remains: its
        // margins need a height of 2 * 5 / 0.56, about 18, which RouteFraming raises to its least
        // height of 46.
        voyage.Framing.Show(reachable.Select(RouteTo), _selectedPort.Node.Position);
    }

    private SeaRoute RouteTo(IPort port) => _connections.GetSeaRouteBetweenPorts(_selectedPort, port);

    private void OnTargetSelected(TargetPortSelectedSignal signal)
    {
        var port = signal.port;
        // With two ships docked and one on its way, 3 - 2 - 1 leaves no berth, so the warning
        // shows. The panel opens either way, so the player can still look at a full port.
        target.PortAtCapacityWarning.Active = _shipService.FreeBerthsAt(port) == 0;
        // The opposite of the warning, as both stand in the same row and only one may show.
        target.Send.Active = !target.PortAtCapacityWarning.Active;
        (target.ChoosePrompt.Active, target.Panel.Active) = (false, true);
        target.Harbor.Setup(port, port.GetStorage(), null);
        voyage.Travel.SetUp(_selectedPort, port);
        RouteTo(port).HighlightRoute(true);
        // The anchor is now the destination, so a route too long to fit keeps that end in view and
        // not the starting port.
        voyage.Framing.Show([RouteTo(port)], port.Node.Position);
    }

    private void OnTargetUnselected(TargetPortUnselectedSignal signal)
    {
        // All three go together, so the next selection starts without a button or warning left
        // from this port.
        target.Send.Active = target.PortAtCapacityWarning.Active = target.Panel.Active = false;
        target.Send.Get<HighlightableButton>()?.ResetTimer();
        // Dispose may fire this signal without a target, and then there is no route to look up.
        if (signal.port is { } port)
            RouteTo(port).HighlightRoute(false);
    }

    /// <summary>
    /// Can be reached only through the send button, which OnTargetSelected activates when the
    /// target has a free berth. That is why the target port is taken to be present here.
    /// </summary>
    private void SendShip()
    {
        _shipService.SendShip(_selectedShip.shipId, _selectedPort.GetId(), _portSelectionService.GetTargetPort()!.GetId(), 0);
        // Must be set before the window closes, or Dispose would reopen the port that the ship has
        // just left.
        _exitThroughConfirm = true;
        _signals.Fire(new PortUnselectedSignal(shouldSetPortUnselectedOnly: false));
        Run(_uiManager.CloseWindow(SceneNames.SendShipUI));
    }
}
