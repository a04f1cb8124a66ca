/*
 * Runs truck jobs between a port and a city, from the request to the last truck's return. Execute
 * starts a job, merges it or hands it to the queue; from then on parked-truck events drive it, as
 * OnTruckParked unloads, books the goods and sends the truck off again or retires it. The ledger
 * handles stock, reservations and order promises. Initialize must run first: it checks the saved
 * jobs, subscribes and begins Resume, and until that ends new jobs are only queued. When a job
 * ends, the queue gets another turn.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Persistence;
using Harbourline.Engine.Entities;
using Harbourline.Market.Orders;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles.Trucks;

namespace Harbourline.Logistics.Deliveries;

public interface IDeliverCollectExecutor
{
    /// <summary>Starts a job, merges it into the one that runs for its city, or queues it until either is possible.</summary>
    void Execute(TruckDisposition job);
}

/// <summary>Runs the truck jobs, one a city at most. Trucks shuttle until all is sent, and retire at the port.</summary>
public sealed class DeliverCollectDispositionMonitor(
    IDataSaver dataSaver,
    ITruckService truckService,
    ITruckSpawner truckSpawner,
    ITruckLoader truckLoader,
    TruckParkedNotifierSystem parkedTrucks,
    IOrderService orderService,
    ISettlementProvider settlements,
    IConnectionService connections,
    ITruckDispositionDurationCalculator durations,
    IConfigProvider configs,
    SignalBus signals,
    Clock clock,
    Log log) : IDeliverCollectExecutor, ISavable, IInitializable, IDisposable
{
    private const string TruckDispositionsPrefsKey = "TruckDispositions";
    private const string QueuedTruckDispositionsPrefsKey = "QueuedTruckDispositions";
    private const string TruckDispositionIdPrefsKey = "TruckDispositionIdPrefsKey";

    private readonly ITruckConfig _truckConfig = configs.GetConfig<ITruckConfig>();
    private readonly DeliveryLedger _ledger = new(settlements, orderService, log);
    private readonly List<ActiveTruckDisposition> _dispositions =
        dataSaver.Load<List<ActiveTruckDisposition>>(TruckDispositionsPrefsKey, []);
    private readonly DeliveryQueue _queue =
        new(dataSaver.Load<List<TruckDisposition>>(QueuedTruckDispositionsPrefsKey, []), settlements, log);
    /// <summary>
    /// Saved with the jobs, because Initialize rejects a job whose id is not below it; otherwise a
    /// new job could receive an id already in use.
    /// </summary>
    private int _nextDispositionId = dataSaver.Load(TruckDispositionIdPrefsKey, 0);
    private bool _hasResumed;

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<ActiveTruckDisposition> RunningJobs => _dispositions;

    public void Initialize()
    {
        var distinct = _dispositions.DistinctBy(active => active.id).DistinctBy(active => active.disposition.city);
        // A job dropped by any of the filters makes the count fall short. Two saved jobs for one
        // city leave 1 against 2, which throws: RunningFor could find only the first.
        if (distinct.Count(active => active.id.id < _nextDispositionId && HasRoad(active.disposition)) < _dispositions.Count)
            throw new DamagedSaveException(TruckDispositionsPrefsKey, "a job cannot be run");
        if (!_queue.Jobs.All(HasRoad))
            throw new DamagedSaveException(QueuedTruckDispositionsPrefsKey, "a job cannot be run");

        parkedTrucks.truckParkedEvent += OnTruckParked;
        _queue.TurnCame += Retry;
        Resume().Forget(log);
    }

    public void Execute(TruckDisposition job)
    {
        if (CanRun(job))
            StartOrMerge(job);
        else
            _queue.Enqueue(job);
    }

    public void Save()
    {
        dataSaver.Save(TruckDispositionsPrefsKey, _dispositions);
        dataSaver.Save(TruckDispositionIdPrefsKey, _nextDispositionId);
        dataSaver.Save(QueuedTruckDispositionsPrefsKey, _queue.Jobs);
    }

    public void Dispose()
    {
        Save();
        parkedTrucks.truckParkedEvent -= OnTruckParked;
        _queue.UnsubscribeFromStorages();
    }

    // Until the saved work has made its reservations again, a new job could take what belongs to it.
    private bool CanRun(TruckDisposition job) =>
        _hasResumed && _ledger.CanPortTakeCollection(job) && (RunningFor(job.city)?.CanMerge(job) ?? true);

    /// <summary>
    /// The city must be unlocked, and its connected port must be the one that the job names.
    /// </summary>
    private bool HasRoad(TruckDisposition job) =>
        settlements.GetUnlockedCities().Find(city => city.GetId() == job.city) is { } city
        && connections.GetPortConnectedToCity(city).GetId() == job.port;

    private ActiveTruckDisposition? RunningFor(SettlementId city) =>
        _dispositions.Find(active => active.disposition.city == city);

    private void StartOrMerge(TruckDisposition job)
    {
        _ledger.CutToStock(job);
        // A job cut to nothing ends here, before a promise, reservation or truck is made for it.
        if (job.IsFinished())
            return;

        _ledger.PromiseToOrder(job);
        _ledger.DoReservations(job);
        // The promise and reservations are already made, for the new job alone; making them after
        // the merge would cover the running job's goods a second time.
        if (RunningFor(job.city) is { } running)
        {
            running.Merge(job);
            signals.Fire(new DeliverCollectMergedSignal(BuildDeliverCollectProgressData(running.disposition)));
            return;
        }

        var active = new ActiveTruckDisposition(new TruckDispositionId(_nextDispositionId++), job);
        // Listed before a truck leaves, because OnTruckParked finds the job by id in this list and
        // throws without it.
        _dispositions.Add(active);
        ExecuteDisposition(active).Forget(log);
    }

    private async Flow ExecuteDisposition(ActiveTruckDisposition active)
    {
        var trucks = truckSpawner.SpawnTrucks(active.disposition.trucksAmount);
        signals.Fire(new DeliverCollectStartedSignal(BuildDeliverCollectProgressData(active.disposition)));
        // Trucks leave one at a time with a pause between, and each takes its load at its own
        // turn, so an early truck can park while later ones still wait.
        foreach (var truck in trucks)
        {
            LoadAndSend(truck, active, active.disposition.port);
            await clock.Delay(_truckConfig.GetSpawnInterval());
        }
    }

    private void LoadAndSend(Entity truck, ActiveTruckDisposition active, SettlementId from)
    {
        truckLoader.LoadTruck(truck, from, active.disposition.SideLeaving(from));
        truckService.SendTruck(truck, from, active.disposition.GetOtherEnd(from), active.id);
    }

    private void OnTruckParked(TruckParkedEvent parked)
    {
        var active = _dispositions.First(candidate => candidate.id.id == parked.dispositionId);
        var job = active.disposition;
        var at = new SettlementId(parked.settlementId);
        // An empty truck has nothing to book, but still goes on to its next trip or retires.
        if (truckLoader.UnloadTruck(parked.truck) is { amount: > 0 } goods)
        {
            DeliveryLedger.UpdateDispositionGoods(job, at, goods);
            _ledger.HandleUnloadedGoods(job, at, goods);
        }

        // Only a truck at the port of a finished job may stop. One that parks in the city is sent
        // back even when nothing is left to move, and one at the port of an unfinished job goes
        // out again.
        if (!active.IsFinished() || at != job.port)
        {
            LoadAndSend(parked.truck, active, at);
            return;
        }

        truckService.RemoveTruck(parked.truck);
        // trucksAmount doubles as the count of trucks not yet retired: 3 trucks count down 2, 1,
        // 0, and the last one closes the job. After a restart, Resume spawns only those left.
        if (--job.trucksAmount == 0)
            FinalizeDisposition(active);
    }

    private void FinalizeDisposition(ActiveTruckDisposition active)
    {
        // Removed before the queue is asked, so a waiting job for the same city no longer meets
        // this one and can start afresh.
        _dispositions.Remove(active);
        signals.Fire(new DeliverCollectCompletedSignal(active));
        _queue.RestoreQueuedDispositions();
    }

    // A waiting job holds no promise: its order may have been filled, or replaced, since it was planned.
    private void Retry(TruckDisposition job)
    {
        // Cut only when it can run now. Otherwise Execute queues it again uncut, and the order is
        // consulted at a later turn.
        if (CanRun(job))
            _ledger.CutToOrder(job);
        Execute(job);
    }

    private async Flow Resume()
    {
        await clock.Delay(RunningWork.ResumeDelay);
        // Done for all jobs before the loop below, so that no job is cut to a stock that a later
        // return would still change.
        _dispositions.ForEach(active => _ledger.ReturnGoodsInTransfer(active.disposition));
        // _hasResumed is still false here, so Execute cannot add to the list while it is walked.
        foreach (var active in _dispositions)
        {
            _ledger.CutToStock(active.disposition);
            _ledger.DoReservations(active.disposition);
            ExecuteDisposition(active).Forget(log);
        }

        // On failure _hasResumed stays false, so later jobs are queued and none of them starts.
        if (!_ledger.ArePromisesKept(_dispositions.ConvertAll(active => active.disposition)))
            throw new DamagedSaveException(TruckDispositionsPrefsKey, "its jobs do not bring what the orders were promised");

        // Set before the queue is restored, since Retry asks CanRun, which refuses everything
        // until then.
        _hasResumed = true;
        _queue.RestoreQueuedDispositions();
    }

    private DeliverCollectProgressData BuildDeliverCollectProgressData(TruckDisposition job)
    {
        var road = connections.GetRoadBetweenSettlements(settlements.GetCity(job.city), settlements.GetPort(job.port));
        return new DeliverCollectProgressData(job.city, BuildProgressData(job.toDeliver), BuildProgressData(job.toCollect));

        // A finished side gives the default value. Otherwise 30 sent of 120 is 0.25, the cast
        // preventing integer division, and the duration covers only the remaining amount.
        ProgressData BuildProgressData(RequestedGoods side) => side.IsFinished()
            ? default
            : new ProgressData(
                (float)side.amountAlreadySent / side.goods.amount,
                durations.CalculateDeliverCollectDuration(side.GetRemainingAmount(), job.trucksAmount, road.CompleteLength));
    }
}
