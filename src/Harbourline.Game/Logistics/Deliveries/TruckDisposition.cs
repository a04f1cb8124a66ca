using System.Text.Json.Serialization;
using Harbourline.App.Persistence;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles.Trucks;

namespace Harbourline.Logistics.Deliveries;

/// <summary>A job for the trucks on the road between a port and one of its cities.</summary>
public sealed class TruckDisposition : ICheckedRecord
{
    private const int MostTrucks = 50;

    // A restart puts the loads of the trucks on the road back from the two sides and their counts, so none may be guessed.

    /// <summary>From the port to the city.</summary>
    [JsonRequired] public RequestedGoods toDeliver = new();

    /// <summary>From the city to the port.</summary>
    [JsonRequired] public RequestedGoods toCollect = new();

    public required SettlementId port;
    public required SettlementId city;

    /// <summary>Counts down as the trucks retire.</summary>
    public required int trucksAmount;

    public SettlementId GetOtherEnd(SettlementId settlement) =>
        settlement == port ? city
        : settlement == city ? port
        : throw new ArgumentException($"Settlement {settlement} is not part of the disposition");

    /// <summary>True when nothing is left to put on a truck.</summary>
    internal bool IsFinished() => toDeliver.IsFinished() && toCollect.IsFinished();

    internal RequestedGoods SideLeaving(SettlementId settlement) => settlement == port ? toDeliver : toCollect;

    bool ICheckedRecord.IsSound() => trucksAmount is > 0 and <= MostTrucks;
}

/// <summary>A job whose trucks are on the road. Each of them carries its id.</summary>
public sealed record ActiveTruckDisposition(TruckDispositionId id, TruckDisposition disposition)
{
    /// <summary>True when everything has been sent, though it may not have arrived.</summary>
    public bool IsFinished() => disposition.IsFinished();

    public bool CanMerge(TruckDisposition job) =>
        disposition.toCollect.CanMerge(job.toCollect) && disposition.toDeliver.CanMerge(job.toDeliver);

    public void Merge(TruckDisposition job)
    {
        disposition.toCollect.Merge(job.toCollect);
        disposition.toDeliver.Merge(job.toDeliver);
    }
}
