/*
 * Keeps the state of a ship's transfer as two lists, one for each direction, whose entries pair a
 * planned amount with a moved one. The entries are built from a plan, then cut to what the sources
 * can still give before anything is reserved. The transfer manager then raises the moved counts
 * batch by batch until neither list has anything left. Lists and counts are saved together, so a
 * resumed transfer goes on with the remainder.
 */
using System.Text.Json.Serialization;
using Harbourline.App.Persistence;
using Harbourline.Economy.Goods;
using Harbourline.Economy.Storages;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.Logistics.Transfers;

/// <summary>One kind of goods in a transfer: the planned amount, and how much of it has been moved.</summary>
public sealed class TransferredGoods(GoodsData goods) : ICheckedRecord
{
    public GoodsData goods = goods;
    /// <summary>
    /// Stays between 0 and the planned amount; a saved entry outside that range is not sound.
    /// </summary>
    public int alreadyTransferred;

    public int GetRemainingAmountToTransfer() => goods.amount - alreadyTransferred;

    internal GoodsData Remaining() => goods with { amount = GetRemainingAmountToTransfer() };

    bool ICheckedRecord.IsSound() => alreadyTransferred >= 0 && alreadyTransferred <= goods.amount;
}

/// <summary>A running or saved transfer between a docked ship and its port.</summary>
public sealed class ActiveGoodsTransfer
{
    public ShipId shipId = null!;
    public SettlementId portId = null!;

    /// <summary>
    /// The attribute is needed because the serializer skips private fields, and without both lists
    /// a resumed transfer would have nothing to move.
    /// </summary>
    [JsonInclude] private List<TransferredGoods> _toShip = [];
    [JsonInclude] private List<TransferredGoods> _toPort = [];

    /// <summary>
    /// Created when the transfer begins to run and not saved, so a stored transfer has none until
    /// it resumes.
    /// </summary>
    internal CancellationTokenSource? cancelToken;

    public ActiveGoodsTransfer(GoodsTransferDisposition plan)
    {
        (shipId, portId) = (plan.shipId, plan.portId);
        _toShip = [.. plan.GetItemsTransferredToShip().Select(goods => new TransferredGoods(goods))];
        _toPort = [.. plan.GetItemsTransferredToPort().Select(goods => new TransferredGoods(goods))];
    }

    [JsonConstructor]
    private ActiveGoodsTransfer()
    {
    }

    /// <summary>
    /// Goods move in list order, one kind after the other. Entries that are fully moved or were cut
    /// to nothing are passed over, and null means the direction is done.
    /// </summary>
    public static TransferredGoods? GetNextGoodToTransfer(IReadOnlyList<TransferredGoods> entries) =>
        entries.FirstOrDefault(entry => entry.GetRemainingAmountToTransfer() > 0);

    public bool IsFinished() => FinishedUnloading() && FinishedLoading();

    public bool FinishedUnloading() => GetNextGoodToTransfer(_toPort) is null;

    public bool FinishedLoading() => GetNextGoodToTransfer(_toShip) is null;

    public IReadOnlyList<TransferredGoods> GetGoodsTransferredToPort() => _toPort;

    public IReadOnlyList<TransferredGoods> GetGoodsTransferredToShip() => _toShip;

    public int GetAmountAlreadyTransferred() => _toShip.Concat(_toPort).Sum(entry => entry.alreadyTransferred);

    public int GetTotalAmount() => _toShip.Concat(_toPort).Sum(entry => entry.goods.amount);

    internal List<GoodsData> LeftToLoad() => _toShip.ConvertAll(entry => entry.Remaining());

    internal List<GoodsData> LeftToUnload() => _toPort.ConvertAll(entry => entry.Remaining());

    /// <summary>A plan reserves nothing, so trucks or another ship may have been promised its goods in the meantime.</summary>
    internal void CutToAvailable(IStorage port, IStorage ship)
    {
        _toShip.ForEach(entry => Cut(entry, port));
        _toPort.ForEach(entry => Cut(entry, ship));

        static void Cut(TransferredGoods entry, IStorage source)
        {
            // Units already moved have left the source, so they are added to its stock. With 50
            // planned, 20 moved and 10 available the plan becomes 30, which leaves 10 to move. The
            // plan is never raised.
            var possible = entry.alreadyTransferred + source.GetAvailableAmountOfGoods(entry.goods.goodsType);
            entry.goods = entry.goods with { amount = Math.Min(entry.goods.amount, possible) };
        }
    }
}
