/*
 * Defines a quest that adds up the units moved between ship and port when a transfer ends. Two
 * flags choose the directions that count, and the goods filter is applied to each line of the
 * transfer.
 */
using Harbourline.Economy.Goods;
using Harbourline.Logistics.Transfers;

namespace Harbourline.Progression.Quests;

public sealed class ModifyShipStorageQuestData : QuestData
{
    public GoodsTypeFilter AcceptedGoods { get; init; }
    public bool UseLoadingShip { get; init; } = true;
    public bool UseUnloadingShip { get; init; } = true;

    /// <summary>
    /// Only a single direction has a general text. With both flags set, or neither, the description
    /// is empty unless the data names an override.
    /// </summary>
    protected override string? DescriptionKey => (UseLoadingShip, UseUnloadingShip) switch
    {
        (true, false) => AcceptedGoods.Filter ? "LOAD_SHIP_TASK_SPECIFIC" : "LOAD_SHIP_TASK",
        (false, true) => AcceptedGoods.Filter ? "UNLOAD_SHIP_TASK_SPECIFIC" : "UNLOAD_SHIP_TASK",
        _ => null,
    };
}

/// <summary>Counts the units that a transfer has moved when it ends; for a cancelled one, less than was planned.</summary>
public sealed class ModifyShipStorageQuest(ModifyShipStorageQuestData data, SignalBus signals)
    : Quest<GoodsTransferCompletedSignal>(data, signals)
{
    protected override Action<GoodsTransferCompletedSignal> Handler => OnGoodsTransferCompleted;

    private void OnGoodsTransferCompleted(GoodsTransferCompletedSignal signal)
    {
        // Goods moved to the ship count as loading, and those moved to the port as unloading.
        var loaded = data.UseLoadingShip ? Moved(signal.goodsTransfer.GetGoodsTransferredToShip()) : 0;
        var unloaded = data.UseUnloadingShip ? Moved(signal.goodsTransfer.GetGoodsTransferredToPort()) : 0;
        Progress(loaded + unloaded);
    }

    /// <summary>
    /// Lines of 5 and 7 accepted units and one of 4 other units give 12; no lines give 0.
    /// </summary>
    private int Moved(IEnumerable<TransferredGoods> lines) =>
        lines.Where(line => data.AcceptedGoods.Contains(line.goods.goodsType)).Sum(line => line.alreadyTransferred);
}
