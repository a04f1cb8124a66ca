/*
 * Defines a quest that adds up the units moved by finished delivery jobs. Two flags choose whether
 * the collected side, the delivered side or both count, and the goods filter is applied to each
 * side by itself.
 */
using Harbourline.Economy.Goods;
using Harbourline.Logistics.Deliveries;

namespace Harbourline.Progression.Quests;

public sealed class DeliverCollectQuestData : QuestData
{
    public GoodsTypeFilter AcceptedGoods { get; init; }
    public bool UseDeliver { get; init; } = true;
    public bool UseCollect { get; init; } = true;

    /// <summary>
    /// With both flags set, or neither, there is no general text, and the description is empty
    /// unless the data names an override.
    /// </summary>
    protected override string? DescriptionKey => (UseDeliver, UseCollect) switch
    {
        (true, false) => AcceptedGoods.Filter ? "DELIVER_TASK_SPECIFIC" : "DELIVER_TASK",
        (false, true) => AcceptedGoods.Filter ? "COLLECT_TASK_SPECIFIC" : "COLLECT_TASK",
        _ => null,
    };
}

/// <summary>Counts the units that trucks have carried, when their job ends.</summary>
public sealed class DeliverCollectQuest(DeliverCollectQuestData data, SignalBus signals)
    : Quest<DeliverCollectCompletedSignal>(data, signals), IGoodSpecificQuest
{
    protected override Action<DeliverCollectCompletedSignal> Handler => OnDeliverCollectCompleted;

    public bool IsAboutGood(GoodsType goods) => data.AcceptedGoods.IsForSpecificGood(goods);

    private void OnDeliverCollectCompleted(DeliverCollectCompletedSignal signal)
    {
        var job = signal.disposition.disposition;
        // A job that collected 30 and delivered 20 accepted units adds 50 with both flags set, and
        // 20 with UseCollect off. A sum of 0 still raises the progress event.
        Progress((data.UseCollect ? Carried(job.toCollect) : 0) + (data.UseDeliver ? Carried(job.toDeliver) : 0));
    }

    private int Carried(RequestedGoods side) => data.AcceptedGoods.Contains(side.goods.goodsType) ? side.amountAlreadySent : 0;
}
