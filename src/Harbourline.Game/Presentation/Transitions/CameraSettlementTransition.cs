/*
 * Turns selection signals into camera flights and scene changes for ports and cities. Each handler
 * for entering or leaving passes its steps to TakeTurn, which starts them when the turn before has
 * ended. A port visit also uses a transition scene, and whether that scene is open tells LeavePort
 * if there is anything left to do. Tick reports the close-up to the camera controller until the
 * camera is back over the map.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Ui;
using Harbourline.App.Ui.Theming;
using Harbourline.App.Ui.Windows;
using Harbourline.Presentation.Cameras;
using Harbourline.World.Selection;
using Harbourline.World.Settlements;

namespace Harbourline.Presentation.Transitions;

/// <summary>
/// Flies into a selected settlement and opens its screen, and back out when that closes. Transitions take turns, so that the
/// end of one visit never unloads the scenes of the next, and no queued window opens in the middle of one.
/// </summary>
public sealed class CameraSettlementTransition(
    SignalBus signals,
    ICameraController cameraController,
    CameraRig rig,
    IConfigProvider configs,
    IUiManager uiManager,
    SceneManager scenes,
    UiSystem ui,
    Clock clock,
    Log log) : IInitializable, ITickable, IDisposable
{
    private const float CityHideTime = 0.2f;

    private readonly ISettlementDetailTransitionConfig _config = configs.GetConfig<ISettlementDetailTransitionConfig>();
    /// <summary>
    /// The tail of the queue: the newest turn, which the next one waits for.
    /// </summary>
    private Flow _lastTransition = Flow.Completed;
    private bool _inZoom;

    public event Action? OnTransitionOutOfSettlementDetail;

    /// <summary>True until the last transition has ended and the camera has come to rest.</summary>
    public bool IsBusy => !_lastTransition.IsCompleted || rig.IsBlending;

    public void Initialize()
    {
        signals.Subscribe<PortSelectedSignal>(OnPortSelected);
        signals.Subscribe<PortUnselectedSignal>(OnPortUnselected);
        signals.Subscribe<CitySelectedSignal>(OnCitySelected);
        signals.Subscribe<CityUnselectedSignal>(OnCityUnselected);
        signals.Subscribe<HideSettlementDetailSignal>(OnHideDetail);
    }

    public void Tick()
    {
        if (!_inZoom)
            return;

        cameraController.InZoomPoi();
        // Stays true through the flight out and drops once the camera is neither close up nor
        // blending.
        _inZoom = rig.IsCloseUp || rig.IsBlending;
    }

    public void Dispose()
    {
        signals.Unsubscribe<PortSelectedSignal>(OnPortSelected);
        signals.Unsubscribe<PortUnselectedSignal>(OnPortUnselected);
        signals.Unsubscribe<CitySelectedSignal>(OnCitySelected);
        signals.Unsubscribe<CityUnselectedSignal>(OnCityUnselected);
        signals.Unsubscribe<HideSettlementDetailSignal>(OnHideDetail);
    }

    private void OnPortSelected(PortSelectedSignal signal)
    {
        var visuals = configs.GetConfig<IPortVisualsConfig>().GetVisualsForPort(signal.port.GetName());
        // Done outside the turn, so the harbour picture is asked for even while an earlier
        // transition is still running. SelectedPortController uses it as the backdrop.
        ui.Pictures.Warm(visuals.harbour, Theme.BackdropSize);
        TakeTurn(() => EnterPort(signal.port)).Forget(log);
    }

    private void OnPortUnselected(PortUnselectedSignal signal)
    {
        // With the flag set the port is only unselected, and the screen stays as it is.
        if (!signal.shouldSetPortUnselectedOnly)
            TakeTurn(LeavePort).Forget(log);
    }

    private void OnCitySelected(CitySelectedSignal signal) => TakeTurn(() => EnterCity(signal.city)).Forget(log);

    private void OnCityUnselected(CityUnselectedSignal signal) => TakeTurn(LeaveCity).Forget(log);

    /// <summary>
    /// Takes no turn, so the camera moves at once; SelectedPortController fires this when a ship is
    /// sent.
    /// </summary>
    private void OnHideDetail(HideSettlementDetailSignal signal) => CameraZoomOut();

    private async Flow TakeTurn(Func<Flow> transition)
    {
        // The swap happens before the first await, so turns run in the order of the calls. If a
        // port is selected and unselected at once, LeavePort waits for EnterPort to finish.
        var (previous, turn) = (_lastTransition, new FlowSource());
        _lastTransition = turn.Flow;
        uiManager.HoldQueuedWindowsUntil(turn.Flow);
        try
        {
            await previous;
            await transition();
        }
        finally
        {
            // Runs on failure too, so a broken transition doesn't block the next turn or hold back
            // queued windows. The error itself goes to the log through Forget.
            turn.TryComplete();
        }
    }

    private async Flow EnterPort(Port port)
    {
        // The flight isn't awaited; the scene loads while the camera moves, and the delay starts
        // after loading.
        ZoomInOnPort(port);
        await scenes.LoadSceneTask(SceneNames.SettlementTransitionUi);
        await clock.Delay(_config.ZoomInFadeDelay + _config.ZoomInFadeDuration);
        await uiManager.ShowWindow(SceneNames.PortSelectedUi);
    }

    private async Flow LeavePort()
    {
        // After a ship has been sent, the map is on show already.
        if (!scenes.IsSceneOpen(SceneNames.SettlementTransitionUi))
            return;

        OnTransitionOutOfSettlementDetail?.Invoke();
        // Only half the fade delay counts: a duration of 0.4 and a delay of 0.2 would make 0.5.
        await clock.Delay(_config.PortOutFadeDuration + _config.PortOutFadeDelay / 2);
        await scenes.UnloadSceneTask(SceneNames.PortSelectedUi);
        CameraZoomOut();
        await clock.Delay(_config.ZoomOutDuration);
        // Goes last, once the flight out has had its time, since its presence marks the visit as
        // still open.
        await scenes.UnloadSceneTask(SceneNames.SettlementTransitionUi);
    }

    /// <summary>
    /// A city has no transition scene, so its window is asked for as soon as the flight begins.
    /// </summary>
    private Flow EnterCity(City city)
    {
        ZoomInOnCity(city);
        return uiManager.ShowWindow(SceneNames.CitySelectedUI);
    }

    private async Flow LeaveCity()
    {
        // Unlike a port, the city's screen stays up for the first moment of the flight out.
        CameraZoomOut();
        await clock.Delay(CityHideTime);
        await scenes.UnloadSceneTask(SceneNames.CitySelectedUI);
    }

    private void ZoomInOnPort(Port port) => ZoomIn(port, _config.PortOffsetAngle, _config.PortOffsetDistance);

    private void ZoomInOnCity(City city) => ZoomIn(city, _config.CityOffsetAngle, _config.CityOffsetDistance);

    private void ZoomIn(Settlement settlement, Vector3 aimOffset, float distance)
    {
        // Starts the reports in Tick. CameraZoomOut doesn't reset it; Tick does when the camera
        // has come to rest.
        _inZoom = true;
        rig.ShowCloseUp(settlement.Node.Position, aimOffset, distance, _config.ZoomInDuration);
    }

    private void CameraZoomOut() => rig.ShowMap(_config.ZoomOutDuration);
}
