using Harbourline.Economy.Storages;
using Harbourline.World.Settlements;

namespace Harbourline.Logistics.Deliveries;

/// <summary>The truck jobs that wait, with their markers on the map. A change of a port's stock retries them.</summary>
/// <param name="jobs">In the order of their arrival. Those of a saved game get their markers at the first retry.</param>
internal sealed class DeliveryQueue(List<TruckDisposition> jobs, ISettlementProvider settlements, Log log)
{
    private readonly HashSet<IStorage> _subscribedStorages = [];
    private bool _isRetrying;

    /// <summary>Raised with a job that has left the queue. The listener may queue it again.</summary>
    public event Action<TruckDisposition>? TurnCame;

    public IReadOnlyList<TruckDisposition> Jobs => jobs;

    public void Enqueue(TruckDisposition job)
    {
        jobs.Add(job);
        SetWaitingMarkers(job, true);

        var storage = settlements.GetPort(job.port).GetStorage();
        if (_subscribedStorages.Add(storage))
            storage.StorageModified += RestoreQueuedDispositions;
    }

    public void RestoreQueuedDispositions()
    {
        // A job that starts here loads its first truck, which changes the port's storage and so asks for another retry.
        if (_isRetrying)
            return;

        UnsubscribeFromStorages();
        var waiting = jobs.ToList();
        waiting.ForEach(job => SetWaitingMarkers(job, false));
        jobs.Clear();

        _isRetrying = true;
        waiting.ForEach(job => log.GuardEach(job, TurnCame));
        _isRetrying = false;
    }

    public void UnsubscribeFromStorages()
    {
        foreach (var storage in _subscribedStorages)
            storage.StorageModified -= RestoreQueuedDispositions;
        _subscribedStorages.Clear();
    }

    private void SetWaitingMarkers(TruckDisposition job, bool isWaiting)
    {
        settlements.GetPort(job.port).SetPendingDispositionIndication(isWaiting);
        settlements.GetCity(job.city).SetPendingDispositionIndication(isWaiting);
    }
}
