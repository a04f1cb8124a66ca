/*
 * Holds mixed goods for a port or ship under one shared capacity. Callers ask the CanReserve
 * methods, reserve, and then move goods; AddGoods and RemoveGoods both go through SwapGoods, which
 * gives up the reservations as it changes the amounts. Overfilling is not refused: it logs a
 * warning, if a log was given, and makes IsValid false. The capacity and the goods are serialised,
 * while reservations, the busy flag and listeners last only as long as the object.
 */
using System.Text.Json.Serialization;
using Harbourline.App.Persistence;
using Harbourline.Economy.Goods;

namespace Harbourline.Economy.Storages;

public interface ILimitedCapacityStorage : IStorage
{
    /// <summary>Raised with the new busy state.</summary>
    event Action<bool>? OnStorageStatusChanged;

    /// <summary>Raised with the goods that moved, and true when they came in.</summary>
    event Action<GoodsData, bool>? StorageGoodsModified;

    /// <summary>True while a transfer runs on it.</summary>
    bool IsBusy();

    /// <summary>False when it holds more than its capacity.</summary>
    bool IsValid();

    int CapacityUsed();
    int MaxCapacity();
    int GetAvailableCapacity();
    void ReserveGoodsForSwap(IEnumerable<GoodsData> outgoing, IEnumerable<GoodsData> incoming);
    void SwapGoods(IEnumerable<GoodsData> outgoing, IEnumerable<GoodsData> incoming);

    /// <summary>A copy to plan with: the same goods and capacity, idle, without reservations or listeners.</summary>
    ILimitedCapacityStorage Clone();

    void UpdateCapacity(int capacity);
}

/// <summary>The storage of a port or a ship. A kind that has once been in it stays listed, also at 0.</summary>
public sealed class Storage : ILimitedCapacityStorage, ICheckedRecord
{
    [JsonInclude] private int _maxCapacity;
    [JsonInclude] private Dictionary<GoodsType, int> _goods = [];

    private readonly Dictionary<GoodsType, int> _goodsReservedForRemoval = [];
    /// <summary>
    /// One sum for all kinds, since they share the capacity.
    /// </summary>
    private int _capacityReservedForIncomingGoods;
    private bool _isBusy;
    private Log? _log;

    public Storage(int capacity) => _maxCapacity = capacity;

    /// <summary>
    /// The serialiser creates the object here and then fills the fields marked JsonInclude.
    /// </summary>
    [JsonConstructor]
    private Storage()
    {
    }

    public event Action? StorageModified;
    public event Action<bool>? OnStorageStatusChanged;
    public event Action<GoodsData, bool>? StorageGoodsModified;

    /// <summary>Tells the storage where to report being overfilled.</summary>
    public Storage LoggingTo(Log log)
    {
        _log = log;
        return this;
    }

    public bool IsBusy() => _isBusy;

    public bool IsValid() => CapacityUsed() <= _maxCapacity;

    public int CapacityUsed() => _goods.Values.Sum();

    public int MaxCapacity() => _maxCapacity;

    /// <summary>
    /// Held at 0 when overfilled: 60 units in a capacity of 50 give 0, not -10.
    /// </summary>
    public int GetAvailableCapacity() => Math.Max(_maxCapacity - CapacityUsed(), 0);

    public int GetCurrentAmountOfGoods(GoodsType type) => _goods.GetValueOrDefault(type);

    public int GetAvailableAmountOfGoods(GoodsType type) =>
        GetCurrentAmountOfGoods(type) - _goodsReservedForRemoval.GetValueOrDefault(type);

    public IReadOnlyList<GoodsData> GetAllGoods() => [.. _goods.Select(entry => new GoodsData(entry.Key, entry.Value))];

    /// <summary>
    /// With capacity 100, 60 units stored and 25 reserved, 15 more can be reserved. Goods reserved
    /// for removal do not count as free space yet.
    /// </summary>
    public bool CanReserveCapacityForIncomingGoods(GoodsData goods) =>
        GetAvailableCapacity() - _capacityReservedForIncomingGoods >= goods.amount;

    public bool CanReserveGoodsForRemoval(GoodsData goods) => GetAvailableAmountOfGoods(goods.goodsType) >= goods.amount;

    public void ReserveCapacityForIncomingGoods(GoodsData goods) => _capacityReservedForIncomingGoods += goods.amount;

    public void ReserveGoodsForRemoval(GoodsData goods) =>
        _goodsReservedForRemoval[goods.goodsType] = _goodsReservedForRemoval.GetValueOrDefault(goods.goodsType) + goods.amount;

    /// <summary>
    /// Checks nothing. CanReserveCapacityForIncomingGoods leaves out the space that the outgoing
    /// goods will free, so the caller has to judge a swap as a whole.
    /// </summary>
    public void ReserveGoodsForSwap(IEnumerable<GoodsData> outgoing, IEnumerable<GoodsData> incoming)
    {
        foreach (var goods in outgoing)
            ReserveGoodsForRemoval(goods);
        foreach (var goods in incoming)
            ReserveCapacityForIncomingGoods(goods);
    }

    public void CancelReservationForIncomingGoods(GoodsData goods) => _capacityReservedForIncomingGoods -= goods.amount;

    /// <summary>
    /// Throws KeyNotFoundException for a kind that was never reserved for removal, so the
    /// reservation has to come first.
    /// </summary>
    public void CancelReservationForGoodsForRemoval(GoodsData goods) =>
        _goodsReservedForRemoval[goods.goodsType] -= goods.amount;

    public void AddGoods(GoodsData goods)
    {
        // Zero is skipped, so no event is raised and a new kind is not listed at 0.
        if (goods.amount != 0)
            SwapGoods([], [goods]);
    }

    public void RemoveGoods(GoodsData goods)
    {
        if (goods.amount != 0)
            SwapGoods([goods], []);
    }

    public void RemoveGoods(GoodsType type, int amount) => RemoveGoods(new GoodsData(type, amount));

    public void SwapGoods(IEnumerable<GoodsData> outgoing, IEnumerable<GoodsData> incoming)
    {
        // Outgoing goods leave first so that their space counts for the incoming ones. With 90 of
        // 100 used, 30 out and 40 in, 40 units are free when the incoming goods arrive and no
        // warning is logged; the other order would find only 10.
        foreach (var goods in outgoing)
        {
            CancelReservationForGoodsForRemoval(goods);
            _goods[goods.goodsType] = GetCurrentAmountOfGoods(goods.goodsType) - goods.amount;
            StorageGoodsModified?.Invoke(goods, false);
        }

        foreach (var goods in incoming)
        {
            CancelReservationForIncomingGoods(goods);
            if (GetAvailableCapacity() < goods.amount)
                _log?.Warning("Adding goods over allowed capacity");
            _goods[goods.goodsType] = GetCurrentAmountOfGoods(goods.goodsType) + goods.amount;
            StorageGoodsModified?.Invoke(goods, true);
        }

        // Raised once, after both lists, so its listeners see the finished swap;
        // StorageGoodsModified listeners see the steps between.
        StorageModified?.Invoke();
    }

    public void MarkAsTransferring() => SetBusy(true);

    public void MarkAsIdle() => SetBusy(false);

    public void UpdateCapacity(int capacity)
    {
        _maxCapacity = capacity;
        StorageModified?.Invoke();
    }

    /// <summary>
    /// The dictionary is copied, so changes to the clone leave this storage alone. The log is
    /// shared, so overfilling a clone is reported too.
    /// </summary>
    public ILimitedCapacityStorage Clone() => new Storage(_maxCapacity) { _goods = new(_goods), _log = _log };

    /// <summary>
    /// An overfilled storage still passes; what fails is a capacity of 0 or less, an unknown kind,
    /// or an amount outside the limits of GoodsData.
    /// </summary>
    bool ICheckedRecord.IsSound() => _maxCapacity > 0 && GetAllGoods().All(goods => goods.IsSound());

    /// <summary>
    /// Raises both events on each call, also when the state was already the same.
    /// </summary>
    private void SetBusy(bool isBusy)
    {
        _isBusy = isBusy;
        OnStorageStatusChanged?.Invoke(isBusy);
        StorageModified?.Invoke();
    }
}
