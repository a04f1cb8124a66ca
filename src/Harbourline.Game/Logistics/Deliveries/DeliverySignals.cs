using Harbourline.World.Settlements;

namespace Harbourline.Logistics.Deliveries;

/// <summary>The fraction of a side that has been sent, and the seconds for the rest. Both are 0 when none is left.</summary>
public readonly record struct ProgressData(float percentCurrent, float leftoverDuration);

public sealed record DeliverCollectProgressData(
    SettlementId cityId, ProgressData deliverProgressData, ProgressData collectProgressData);

/// <summary>Also fired for a job that resumes after a restart.</summary>
public sealed record DeliverCollectStartedSignal(DeliverCollectProgressData data);

/// <summary>Carries the progress of the running job, with what has been merged into it.</summary>
public sealed record DeliverCollectMergedSignal(DeliverCollectProgressData data);

public sealed record DeliverCollectCompletedSignal(ActiveTruckDisposition disposition);
