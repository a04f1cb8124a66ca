/*
 * Holds the selected city, the selected port, the target port and whether a target is being
 * chosen. Input arrives as signals, subscribed to in the constructor; the handlers change this
 * state, switch settlements on or off for taps, and fire further signals for the outcome.
 * Selecting a city or entering target mode restricts which settlements answer, until the matching
 * unselect or exit signal lifts that again. Others read the state through the two interfaces, so
 * it is set before an outcome is announced.
 */
using Harbourline.App.Ui.Windows;
using Harbourline.World.Settlements;

namespace Harbourline.World.Selection;

public interface IPortSelectionService
{
    Port? GetSelectedPort();

    /// <summary>Where the player is about to send a ship.</summary>
    IPort? GetTargetPort();

    bool GetIsInSelectTargetPortMode();
}

public interface ICitySelectionService
{
    ICity? GetSelectedCity();
}

/// <summary>Turns taps on settlements into a selection, and decides which settlements answer to taps meanwhile.</summary>
public sealed class SettlementSelectionService : IPortSelectionService, ICitySelectionService, IDisposable
{
    private readonly SignalBus _signals;
    private readonly ISettlementProvider _settlements;
    private readonly IConnectionService _connections;
    private readonly Log _log;
    /// <summary>
    /// Grows by one step for each subscription, so Dispose undoes exactly what Listen set up.
    /// </summary>
    private Action? _unsubscribe;
    private City? _selectedCity;
    private Port? _selectedPort;
    private Port? _targetPort;
    private bool _isInSelectTargetPortMode;

    public SettlementSelectionService(
        SignalBus signals, ISettlementProvider settlements, IConnectionService connections, Log log)
    {
        (_signals, _settlements, _connections, _log) = (signals, settlements, connections, log);
        Listen<CityClickedSignal>(signal => OnCityClicked(signal.city));
        Listen<CityUnselectedSignal>(_ => OnCityUnselected());
        Listen<PortClickedSignal>(OnPortClicked);
        // Only forgets the port. Target mode and the target port have signals of their own and
        // stay as they are.
        Listen<PortUnselectedSignal>(_ => _selectedPort = null);
        Listen<TargetPortUnselectedSignal>(_ => _targetPort = null);
        Listen<TargetPortSelectionModeEnteredSignal>(_ => EnterTargetPortMode());
        Listen<TargetPortSelectionModeExitedSignal>(_ => LeaveTargetPortMode());
    }

    public Port? GetSelectedPort() => _selectedPort;

    public IPort? GetTargetPort() => _targetPort;

    public bool GetIsInSelectTargetPortMode() => _isInSelectTargetPortMode;

    public ICity? GetSelectedCity() => _selectedCity;

    public void Dispose() => _unsubscribe?.Invoke();

    private void Listen<T>(Action<T> handler)
    {
        _signals.Subscribe(handler);
        // Captures the very delegate that was subscribed; the constructor's lambdas have no name
        // by which to remove them later.
        _unsubscribe += () => _signals.Unsubscribe(handler);
    }

    /// <summary>
    /// The order of the cases matters. A locked city only reports itself, and while a port is
    /// selected a tap names a target city and leaves the selected city alone.
    /// </summary>
    private void OnCityClicked(City city)
    {
        if (!city.IsUnlocked())
            _signals.Fire(new OnLockedCityClickedSignal(city));
        else if (_selectedPort is not null)
            _signals.Fire(new TargetCitySelected(city));
        else if (_selectedCity is not null)
            _log.Warning("City already selected");
        else
            Select(city);
    }

    private void Select(City city)
    {
        city.SetSelected(true);
        _selectedCity = city;
        // Until the city is unselected no settlement takes taps, this one included.
        SetAllInteractable(false);
        ClearHighlights();
        _signals.Fire(new CitySelectedSignal(city));
    }

    private void OnCityUnselected()
    {
        // The signal may come when no city is selected; taps are switched back on even then.
        _selectedCity?.SetSelected(false);
        _selectedCity = null;
        SetAllInteractable(true);
    }

    /// <summary>
    /// Port-only clicks record the port without announcing it, and go before target mode, so they
    /// can replace the selected port even then. Outside that mode a second port is refused unless
    /// the click is marked as a reselect.
    /// </summary>
    private void OnPortClicked(PortClickedSignal click)
    {
        if (!click.port.IsUnlocked())
            _signals.Fire(new OnLockedPortClickedSignal(click.port));
        else if (click.shouldSetPortOnly)
            _selectedPort = click.port;
        else if (_isInSelectTargetPortMode)
            SelectTarget(click.port);
        else if (_selectedPort is not null && !click.isReselect)
            _log.Warning("Port already selected");
        else
            _signals.Fire(new PortSelectedSignal(_selectedPort = click.port));
    }

    private void SelectTarget(Port port)
    {
        // Once the ship has sailed no port is selected, while its window is still fading.
        if (_selectedPort is null || port == _selectedPort)
            return;

        // The old target must be given up before the new one is stored, because this class also
        // hears the signal and answers by clearing the target. The other way round, the new target
        // could be wiped.
        if (_targetPort is not null)
            _signals.Fire(new TargetPortUnselectedSignal(_targetPort));
        _targetPort = port;
        _signals.Fire(new TargetPortSelectedSignal(port));
    }

    private void EnterTargetPortMode()
    {
        // Checked first, so that a failure leaves the mode and the settlements untouched.
        var source = _selectedPort ?? throw new InvalidOperationException("A target can only be chosen for a selected port");
        _isInSelectTargetPortMode = true;
        // Everything is switched off, then the source and its unlocked neighbours are switched on
        // again. Only the neighbours are highlighted, as the source is no valid target.
        SetAllInteractable(false);
        ClearHighlights();
        source.SetInteractable(true);
        foreach (var neighbour in _connections.GetPortsConnectedToPort(source).Where(port => port.IsUnlocked()))
        {
            neighbour.SetInteractable(true);
            neighbour.SetHighlightActive(true);
        }
    }

    /// <summary>
    /// Keeps the target port, which can still be read after the mode has ended.
    /// </summary>
    private void LeaveTargetPortMode()
    {
        _isInSelectTargetPortMode = false;
        SetAllInteractable(true);
        ClearHighlights();
    }

    private void SetAllInteractable(bool interactable)
    {
        _settlements.GetAllCities().ForEach(city => city.SetInteractable(interactable));
        _settlements.GetAllPorts().ForEach(port => port.SetInteractable(interactable));
    }

    private void ClearHighlights() => _settlements.GetAllPorts().ForEach(port => port.SetHighlightActive(false));
}
