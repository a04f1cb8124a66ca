/*
 * Collects the amounts to move in each direction before a transfer starts, with one list for the
 * ship and one for the port. Edits pass through one method that clears the kind from both lists
 * before adding it, then announces the change. Whether the goods fit is decided elsewhere and
 * handed in as a verdict. The transfer itself copies the two lists, so later edits here do not
 * reach it.
 */
using Harbourline.Economy.Goods;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.Logistics.Transfers;

/// <summary>The editable plan of a transfer between a docked ship and its port. A kind goes one way only.</summary>
/// <param name="running">A transfer whose whole plan it starts with.</param>
public sealed class GoodsTransferDisposition(ShipId shipId, SettlementId portId, ActiveGoodsTransfer? running = null)
{
    public readonly ShipId shipId = shipId;
    public readonly SettlementId portId = portId;

    /// <summary>
    /// Takes the planned amounts and not the remainders, so units that the running transfer has
    /// already moved are included.
    /// </summary>
    private readonly List<GoodsData> _toShip = [.. running?.GetGoodsTransferredToShip().Select(entry => entry.goods) ?? []];
    private readonly List<GoodsData> _toPort = [.. running?.GetGoodsTransferredToPort().Select(entry => entry.goods) ?? []];
    /// <summary>
    /// Holds only the last verdict and starts as true; an empty plan is still refused because
    /// IsValid also counts the entries.
    /// </summary>
    private bool _isValid = true;

    public event Action? OnDispositionModified;
    public event Action<DeletedEntryData>? OnEntryDeleted;

    /// <summary>Replaces whatever was planned for the kind; an amount of 0 only removes it.</summary>
    public void TransferToPort(GoodsData goods) => Plan(goods, _toPort, opposite: _toShip);

    /// <inheritdoc cref="TransferToPort"/>
    public void TransferToShip(GoodsData goods) => Plan(goods, _toShip, opposite: _toPort);

    public void DeleteEntry(GoodsType type)
    {
        // A kind is in one list at most, so the search stops at the first hit and throws only when
        // neither list has it.
        if (!TryDelete(type, _toPort) && !TryDelete(type, _toShip))
            throw new ArgumentOutOfRangeException(nameof(type), type, "These goods are not planned");
        OnDispositionModified?.Invoke();
    }

    public bool IsValid() => _isValid && _toShip.Count + _toPort.Count > 0;

    /// <summary>Takes the planner's verdict on whether the goods fit.</summary>
    public void UpdateValidState(bool isValid)
    {
        // An unchanged verdict raises nothing; otherwise a listener that answers each modification
        // with a verdict would call itself without end.
        if (_isValid == isValid)
            return;

        _isValid = isValid;
        OnDispositionModified?.Invoke();
    }

    public int GetAmountOfGoodToBeTransferredToPort(GoodsType type) => Find(type, _toPort)?.amount ?? 0;

    public int GetAmountOfGoodToBeTransferredToShip(GoodsType type) => Find(type, _toShip)?.amount ?? 0;

    public IReadOnlyList<GoodsData> GetItemsTransferredToPort() => _toPort;

    public IReadOnlyList<GoodsData> GetItemsTransferredToShip() => _toShip;

    public int GetTotalToUnload() => _toPort.Sum(goods => goods.amount);

    public int GetTotalToLoad() => _toShip.Sum(goods => goods.amount);

    private static GoodsData? Find(GoodsType type, List<GoodsData> entries) => entries.Find(goods => goods.goodsType == type);

    private void Plan(GoodsData goods, List<GoodsData> destination, List<GoodsData> opposite)
    {
        // Keeps a kind to one direction: planning 10 to the ship after 30 to the port leaves only
        // the 10.
        opposite.RemoveAll(entry => entry.goodsType == goods.goodsType);
        // Deleting before adding makes the new amount replace the old one: 30 and then 20 gives
        // 20, not 50. The kind also moves to the end of the list, and so is transferred after the
        // others.
        TryDelete(goods.goodsType, destination);
        if (goods.amount > 0)
            destination.Add(goods);
        OnDispositionModified?.Invoke();
    }

    private bool TryDelete(GoodsType type, List<GoodsData> entries)
    {
        if (Find(type, entries) is not { } entry)
            return false;

        entries.Remove(entry);
        // Raised after the removal, so listeners see the list without the entry. The direction
        // follows from which of the two list instances was passed in.
        OnEntryDeleted?.Invoke(new DeletedEntryData(entries == _toPort, entry));
        return true;
    }

    public sealed record DeletedEntryData(bool toPort, GoodsData deletedData);
}
