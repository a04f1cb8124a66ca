/*
 * Runs the transfers between docked ships and ports, and keeps them across restarts. New transfers
 * and stored ones meet in PerformTransfer, which cuts the plan to the stock, reserves goods and
 * room on both sides, and then moves a batch at each interval. Completion and cancellation both
 * end in FinishTransfer, which removes the transfer and reports it. The dictionary of transfers by
 * port serves lookup, cancelling and saving alike, so a transfer must be in it for as long as it
 * runs.
 */
using Harbourline.App.Persistence;
using Harbourline.Economy.Buffs;
using Harbourline.Economy.Goods;
using Harbourline.Economy.Storages;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.Logistics.Transfers;

/// <summary>Loads and unloads docked ships, one batch a second in each direction.</summary>
public interface IGoodsTransferManager : ISavable
{
    /// <summary>Not raised for a transfer that resumes after a restart.</summary>
    event Action<ActiveGoodsTransfer>? OnTransferStarted;

    /// <summary>
    /// Raised after each batch, when the counts and both storages have been changed.
    /// </summary>
    event Action<ActiveGoodsTransfer>? OnTransferUpdated;

    /// <summary>Raised for completed and cancelled transfers alike.</summary>
    event Action<ActiveGoodsTransfer>? OnTransferFinished;

    /// <summary>
    /// A ship may have one transfer at a port: lookups return the first match, and a second one in
    /// a save would fail the check on resuming.
    /// </summary>
    void ExecuteTransfer(ActiveGoodsTransfer transfer);

    /// <summary>Stops the transfer of that ship on the next update. What has been moved stays where it is.</summary>
    void CancelTransfer(ActiveGoodsTransfer transfer);

    ActiveGoodsTransfer? GetActiveGoodsTransferForShip(ShipId ship, SettlementId port);

    /// <summary>Units a second in each direction, with the running buff.</summary>
    float GetLoadingSpeed(IPort port);
}

public sealed class GoodsTransferManager(
    IPortsProvider portsProvider,
    IBuffService buffService,
    IDataSaver dataSaver,
    IShipService shipService,
    IShipStorageRegistry shipStorages,
    SignalBus signals,
    Clock clock,
    Log log) : IGoodsTransferManager, IInitializable, IDisposable
{
    private const string ActiveGoodsTransfersPrefsKey = "ActiveGoodsTransfers";
    /// <summary>
    /// In seconds. The loading speed per second is used unscaled as the budget of a batch, so the
    /// two agree only while this is 1.
    /// </summary>
    private const float BatchInterval = 1;

    /// <summary>
    /// Stored transfers are in here from construction on, before they resume, so lookups find them
    /// and an early save keeps them.
    /// </summary>
    private readonly Dictionary<int, List<ActiveGoodsTransfer>> _activeTransfersByPorts =
        dataSaver.Load<Dictionary<int, List<ActiveGoodsTransfer>>>(ActiveGoodsTransfersPrefsKey, []);

    public event Action<ActiveGoodsTransfer>? OnTransferStarted;
    public event Action<ActiveGoodsTransfer>? OnTransferUpdated;
    public event Action<ActiveGoodsTransfer>? OnTransferFinished;

    public void Initialize() => ExecuteAllStoredTransfers().Forget(log);

    public void ExecuteTransfer(ActiveGoodsTransfer transfer)
    {
        _activeTransfersByPorts.TryAdd(transfer.portId.id, []);
        // Registered before the event so that listeners can look the transfer up, and before the
        // run because FinishTransfer expects to find it here.
        _activeTransfersByPorts[transfer.portId.id].Add(transfer);
        log.GuardEach(transfer, OnTransferStarted);
        PerformTransfer(transfer).Forget(log);
    }

    public void CancelTransfer(ActiveGoodsTransfer transfer)
    {
        log.Info($"Cancelling transfer: {transfer.portId}<=>{transfer.shipId}");
        // Searches by ship and port, so the argument need not be the running instance. It throws
        // when there is no match, and also for a stored transfer that has not resumed yet.
        var cancelToken = GetActiveGoodsTransferForShip(transfer.shipId, transfer.portId)?.cancelToken
            ?? throw new InvalidOperationException("The transfer is not running");
        cancelToken.Cancel();
    }

    public ActiveGoodsTransfer? GetActiveGoodsTransferForShip(ShipId ship, SettlementId port) =>
        _activeTransfersByPorts.GetValueOrDefault(port.id)?.Find(transfer => transfer.shipId == ship);

    public float GetLoadingSpeed(IPort port) => buffService.GetBuff(BuffType.LoadingSpeed).Boost(port.GetLoadingSpeed());

    public void Save() => dataSaver.Save(ActiveGoodsTransfersPrefsKey, _activeTransfersByPorts);

    public void Dispose() => Save();

    /// <summary>
    /// Spends the budget on the entries in order. A budget of 10 with 6 and 8 units left gives a
    /// batch of 6 and 4, and 4 units wait for the next one. The units are counted as moved here, so
    /// the caller must then move them.
    /// </summary>
    private static List<GoodsData> BuildBatchOfGoodsToTransfer(IReadOnlyList<TransferredGoods> entries, int budget)
    {
        List<GoodsData> batch = [];
        while (budget > 0 && ActiveGoodsTransfer.GetNextGoodToTransfer(entries) is { } entry)
        {
            var amount = Math.Min(budget, entry.GetRemainingAmountToTransfer());
            batch.Add(entry.goods with { amount = amount });
            // This also drives the loop on: without it the same entry would be found again.
            entry.alreadyTransferred += amount;
            budget -= amount;
        }

        return batch;
    }

    /// <summary>
    /// Each unmoved unit holds two reservations, the goods at its source and the room at its
    /// destination, and both must go or they would stay blocked.
    /// </summary>
    private static void FreeUnexpendedReservations(List<GoodsData> unmoved, IStorage source, IStorage destination)
    {
        unmoved.ForEach(source.CancelReservationForGoodsForRemoval);
        unmoved.ForEach(destination.CancelReservationForIncomingGoods);
    }

    private async Flow ExecuteAllStoredTransfers()
    {
        // The copy is taken before the delay, so a transfer started meanwhile is not run twice. It
        // also lets finished transfers leave the lists during the loop below.
        var stored = _activeTransfersByPorts.Values.SelectMany(transfers => transfers).ToList();
        await clock.Delay(RunningWork.ResumeDelay);
        // Everything is checked before anything resumes, so one misplaced transfer stops them all
        // with no goods moved.
        if (!stored.TrueForAll(IsAtItsQuay))
            throw new DamagedSaveException(ActiveGoodsTransfersPrefsKey, "a transfer is not where its ship is");
        foreach (var transfer in stored)
            PerformTransfer(transfer).Forget(log);
    }

    /// <summary>
    /// Fails for a transfer filed under another port's key, for a second one of the same ship, and
    /// for a ship that is not docked there.
    /// </summary>
    private bool IsAtItsQuay(ActiveGoodsTransfer transfer) =>
        GetActiveGoodsTransferForShip(transfer.shipId, transfer.portId) == transfer
        && shipService.GetShipsDockedAtPort(transfer.portId).Exists(docked => docked.shipId == transfer.shipId);

    private async Flow PerformTransfer(ActiveGoodsTransfer transfer)
    {
        transfer.cancelToken = new CancellationTokenSource();
        var port = portsProvider.GetPort(transfer.portId);
        var quay = (Storage)port.GetStorage();
        var hold = shipStorages.GetShipStorage(transfer.shipId);

        // Reserved first: marking the storage wakes the queued truck jobs, which would take the goods or the room.
        transfer.CutToAvailable(quay, hold);
        // The arguments are the goods going out and then those coming in, so the call for the ship
        // mirrors the one for the port.
        quay.ReserveGoodsForSwap(transfer.LeftToLoad(), transfer.LeftToUnload());
        hold.ReserveGoodsForSwap(transfer.LeftToUnload(), transfer.LeftToLoad());
        quay.MarkAsTransferring();
        shipService.SetShipStatus(transfer.shipId, ShipStatus.Loading);

        // The speed is read once, so a buff that starts or ends later does not affect this run.
        // The cast drops the fraction: 12.5 becomes 12.
        await ProcessTransfer(transfer, quay, hold, budget: (int)GetLoadingSpeed(port));
        FinishTransfer(transfer, quay);
    }

    private async Flow ProcessTransfer(ActiveGoodsTransfer transfer, Storage quay, ILimitedCapacityStorage hold, int budget)
    {
        try
        {
            while (!transfer.IsFinished())
            {
                // The wait comes first, so goods start to move one interval after the start.
                // Cancelling takes effect here, between batches, so a batch is never left half
                // done.
                await clock.Delay(BatchInterval, transfer.cancelToken!.Token);
                TransferBatchOfGoods(transfer, quay, hold, budget);
            }
        }
        catch (OperationCanceledException cancellation)
        {
            log.Info(cancellation.Message);
            log.Info("Transfer cancelled!");
            // Unloading has the ship as source and loading has the port. The exception stops here,
            // so that the caller still finishes a cancelled transfer.
            FreeUnexpendedReservations(transfer.LeftToUnload(), hold, quay);
            FreeUnexpendedReservations(transfer.LeftToLoad(), quay, hold);
        }
    }

    private void TransferBatchOfGoods(ActiveGoodsTransfer transfer, Storage quay, ILimitedCapacityStorage hold, int budget)
    {
        // Each direction gets the full budget: with 10, up to 10 units leave the ship and up to 10
        // board it in the same batch.
        var unloaded = BuildBatchOfGoodsToTransfer(transfer.GetGoodsTransferredToPort(), budget);
        var loaded = BuildBatchOfGoodsToTransfer(transfer.GetGoodsTransferredToShip(), budget);
        quay.SwapGoods(loaded, unloaded);
        hold.SwapGoods(unloaded, loaded);
        shipService.UpdateShipStorageVisuals(transfer.shipId);
        log.GuardEach(transfer, OnTransferUpdated);
    }

    private void FinishTransfer(ActiveGoodsTransfer transfer, Storage quay)
    {
        var atPort = _activeTransfersByPorts[transfer.portId.id];
        // Removed before the finish is reported, so a listener no longer finds the transfer and
        // may start another for the ship.
        atPort.Remove(transfer);
        // Other ships may still be transferring here, so only the last one to finish sets the
        // storage idle.
        if (atPort.Count == 0)
            quay.MarkAsIdle();

        // Set before the listeners run, or it would overwrite the loading status of a transfer
        // that one of them starts.
        shipService.SetShipStatus(transfer.shipId, ShipStatus.Idle);
        log.GuardEach(transfer, OnTransferFinished);
        signals.Fire(new GoodsTransferCompletedSignal(transfer));
    }
}
