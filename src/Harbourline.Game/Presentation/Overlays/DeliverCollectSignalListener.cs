/*
 * Turns truck progress signals into calls on the overlay of the city that they concern. It listens
 * from construction until Dispose: start and merge signals show or update the bars, and completion
 * hides both. A city whose MapUI is null is passed over.
 */
using Harbourline.Logistics.Deliveries;
using Harbourline.World.Settlements;

namespace Harbourline.Presentation.Overlays;

/// <summary>Drives the truck bars of the cities' overlays.</summary>
public sealed class DeliverCollectSignalListener : IDisposable
{
    private readonly SignalBus _signals;
    private readonly ICityProvider _cityProvider;

    public DeliverCollectSignalListener(SignalBus signals, ICityProvider cityProvider)
    {
        (_signals, _cityProvider) = (signals, cityProvider);
        signals.Subscribe<DeliverCollectStartedSignal>(OnStarted);
        signals.Subscribe<DeliverCollectMergedSignal>(OnMerged);
        signals.Subscribe<DeliverCollectCompletedSignal>(OnCompleted);
    }

    public void Dispose()
    {
        // Each Subscribe in the constructor needs its counterpart here, or the bus would keep
        // calling this object.
        _signals.Unsubscribe<DeliverCollectStartedSignal>(OnStarted);
        _signals.Unsubscribe<DeliverCollectMergedSignal>(OnMerged);
        _signals.Unsubscribe<DeliverCollectCompletedSignal>(OnCompleted);
    }

    private void OnStarted(DeliverCollectStartedSignal signal) => UpdateDispositionProgress(signal.data);

    private void OnMerged(DeliverCollectMergedSignal signal) => UpdateDispositionProgress(signal.data);

    private void OnCompleted(DeliverCollectCompletedSignal signal) =>
        _cityProvider.GetCity(signal.disposition.disposition.city).MapUI?.HideAllDispositions();

    private void UpdateDispositionProgress(DeliverCollectProgressData data)
    {
        var mapUI = _cityProvider.GetCity(data.cityId).MapUI;
        // Fails for missing data and for a leftover duration of zero, and then the bar is left as
        // it is, not hidden. The directions are checked separately, so one signal can show both
        // bars.
        if (data.deliverProgressData is { leftoverDuration: not 0 } deliver)
            mapUI?.ShowAndAnimateDeliverDisposition(deliver.percentCurrent, deliver.leftoverDuration);
        if (data.collectProgressData is { leftoverDuration: not 0 } collect)
            mapUI?.ShowAndAnimateCollectDisposition(collect.percentCurrent, collect.leftoverDuration);
    }
}
