/*
 * Holds tutorial steps that wait on the state of the windows, and one that closes a window. The
 * waiting steps share a base class, which makes a source, subscribes to the window count, tests
 * once and hands the source to WaitFor with the action that unsubscribes. Derived steps supply the
 * condition in IsReached. Two of them also override RunInternal, to reset what they remember or to
 * listen for a second trigger, and leave the rest to the base.
 */
using Harbourline.App.Ui;
using Harbourline.App.Ui.Windows;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.Progression.Tutorial.Steps;

/// <summary>Waits for a condition that is tested at the start, and again whenever a window opens or closes.</summary>
public abstract class OnboardingWindowStep : OnboardingStep
{
    private FlowSource _source = null!;

    protected IUiManager UiManager { get; private set; } = null!;

    public void Construct(IUiManager uiManager) => UiManager = uiManager;

    protected abstract bool IsReached();

    protected override Flow RunInternal(CancellationToken token)
    {
        // A fresh source for each run, made before anything can call Test, which completes it.
        _source = new FlowSource();
        UiManager.OnLoadedWindowsCountChanged += OnWindowsChanged;
        // The condition may hold already, and then no window need open or close to prompt a test.
        Test();
        return WaitFor(_source, () => UiManager.OnLoadedWindowsCountChanged -= OnWindowsChanged, token);
    }

    protected void Test()
    {
        if (IsReached())
            _source.TryComplete();
    }

    private void OnWindowsChanged(int count) => Test();
}

public sealed class OnboardingStepBackToMap : OnboardingWindowStep
{
    protected override bool IsReached() => UiManager.LoadedWindowsCount == 0;
}

/// <summary>Waits for the player to open a window.</summary>
public sealed class OnboardingStepOpenWindow : OnboardingWindowStep
{
    public required string WindowName { get; init; }

    protected override bool IsReached() => UiManager.IsWindowOpen(WindowName);
}

public sealed class OnboardingStepLastWindowIs : OnboardingWindowStep
{
    public required string WindowName { get; init; }

    protected override bool IsReached() => UiManager.IsLastWindow(WindowName);
}

/// <summary>Waits until the popup of a completed task has been open and is closed again.</summary>
public sealed class OnboardingStepCompleteQuest : OnboardingWindowStep
{
    private bool _wasOpen;

    protected override Flow RunInternal(CancellationToken token)
    {
        // Without the reset, a popup seen in an earlier run would complete this one at once.
        _wasOpen = false;
        return base.RunInternal(token);
    }

    protected override bool IsReached()
    {
        var isOpen = UiManager.IsWindowOpen(SceneNames.TaskCompletedPopUp);
        // Remembers across tests that the popup was seen. Closed, open, closed gives false, false,
        // true: the first test fails because nothing was seen yet, the second because the popup is
        // still open. This works only if a test runs while it is open.
        _wasOpen |= isOpen;
        return _wasOpen && !isOpen;
    }
}

/// <summary>Waits until some ship lies in a port and the player is on the map.</summary>
public sealed class OnboardingStepShipDockedInPort : OnboardingWindowStep
{
    private IShipService _shipService = null!;
    private IPortsProvider _portsProvider = null!;
    private SignalBus _signalBus = null!;

    public override bool WaitsForPress => false;

    private bool AnyShipIsDocked =>
        _portsProvider.GetUnlockedPorts().Exists(port => _shipService.GetShipsDockedAtPort(port.GetId()).Count > 0);

    private bool PlayerIsOnMap => UiManager.LoadedWindowsCount == 0;

    public void Construct(IShipService shipService, IPortsProvider portsProvider, SignalBus signalBus) =>
        (_shipService, _portsProvider, _signalBus) = (shipService, portsProvider, signalBus);

    protected override bool IsReached() => AnyShipIsDocked && PlayerIsOnMap;

    protected override Flow RunInternal(CancellationToken token)
    {
        // A ship can dock while no window opens or closes, so the signal prompts a test as well.
        _signalBus.Subscribe<ShipDockedSignal>(OnShipDocked);
        var wait = base.RunInternal(token);
        // The base's cleanup removes only the window handler, so the signal's handler is removed
        // here when the wait completes.
        wait.OnCompleted(() => _signalBus.Unsubscribe<ShipDockedSignal>(OnShipDocked));
        return wait;
    }

    private void OnShipDocked(ShipDockedSignal signal) => Test();
}

/// <summary>Closes the window in front.</summary>
public sealed class OnboardingStepAutoBack : OnboardingStep
{
    private IUiManager _uiManager = null!;
    private Log _log = null!;

    public void Construct(IUiManager uiManager, Log log) => (_uiManager, _log) = (uiManager, log);

    protected override Flow RunInternal(CancellationToken token)
    {
        // The closing is not awaited: the step counts as complete at once, even if the window is
        // still on its way out.
        _uiManager.CloseLastWindow().Forget(_log);
        return Flow.Completed;
    }
}
