/*
 * Stores one kind of goods for a city without a limit on the amount, and tracks reservations for
 * goods coming in and going out. The CanReserve methods only answer; the caller reserves, then
 * calls AddGoods or RemoveGoods, which give up the reservation and change the stock. Plus and
 * Minus do the arithmetic, with null standing for nothing held.
 */
using System.Text.Json.Serialization;
using Harbourline.Economy.Goods;

namespace Harbourline.Economy.Storages;

/// <summary>The storage of a city: any amount, of one kind at a time.</summary>
public sealed class CityStorage : IStorage
{
    [JsonInclude] private GoodsData? _storedGoods;

    private GoodsData? _reservedToStore;
    private GoodsData? _reservedForRemoval;

    public event Action? StorageModified;

    public int GetCurrentAmountOfGoods(GoodsType type) => AmountOf(type, _storedGoods);

    public int GetAvailableAmountOfGoods(GoodsType type) => AmountOf(type, _storedGoods) - AmountOf(type, _reservedForRemoval);

    public IReadOnlyList<GoodsData> GetAllGoods() => _storedGoods is { amount: > 0 } ? [_storedGoods] : [];

    public bool CanReserveCapacityForIncomingGoods(GoodsData goods)
    {
        // Stored goods set the kind to match; in an empty storage, goods already reserved to come
        // in set it. With neither, any kind fits.
        var expected = _storedGoods.IsNullOrEmpty() ? _reservedToStore : Plus(_reservedToStore, _storedGoods);
        return goods.IsNullOrEmpty() || expected.IsNullOrEmpty() || expected.goodsType == goods.goodsType;
    }

    public bool CanReserveGoodsForRemoval(GoodsData goods) =>
        goods.IsNullOrEmpty()
        || (_storedGoods?.goodsType == goods.goodsType && GetAvailableAmountOfGoods(goods.goodsType) >= goods.amount);

    public void ReserveCapacityForIncomingGoods(GoodsData goods) => _reservedToStore = Plus(_reservedToStore, goods);

    public void ReserveGoodsForRemoval(GoodsData goods) => _reservedForRemoval = Plus(_reservedForRemoval, goods);

    public void CancelReservationForIncomingGoods(GoodsData goods) => _reservedToStore = Minus(_reservedToStore, goods);

    public void CancelReservationForGoodsForRemoval(GoodsData goods) => _reservedForRemoval = Minus(_reservedForRemoval, goods);

    public void AddGoods(GoodsData goods)
    {
        if (goods.IsNullOrEmpty())
            return;

        // Comes first, because it throws when nothing is reserved, and the stock is then left
        // unchanged.
        CancelReservationForIncomingGoods(goods);
        _storedGoods = Plus(_storedGoods, goods);
        StorageModified?.Invoke();
    }

    public void RemoveGoods(GoodsData goods)
    {
        CancelReservationForGoodsForRemoval(goods);
        // Minus labels the remainder with the kind of its second argument, so the stored kind is
        // put in.
        _storedGoods = Minus(_storedGoods, goods with { goodsType = _storedGoods?.goodsType ?? goods.goodsType });
        StorageModified?.Invoke();
    }

    public void RemoveGoods(GoodsType type, int amount) => RemoveGoods(new GoodsData(type, amount));

    private static int AmountOf(GoodsType type, GoodsData? held) => held?.goodsType == type ? held.amount : 0;

    /// <summary>
    /// The result takes the kind of the added goods, so callers must have matched the kinds
    /// beforehand. Empty goods return what is held, kind included.
    /// </summary>
    private static GoodsData? Plus(GoodsData? held, GoodsData goods) =>
        goods.IsNullOrEmpty() ? held : goods with { amount = goods.amount + (held?.amount ?? 0) };

    /// <summary>
    /// Taking the exact amount gives null, which frees the storage for another kind: 30 less 30 is
    /// null, 30 less 10 leaves 20.
    /// </summary>
    private static GoodsData? Minus(GoodsData? held, GoodsData goods) =>
        goods.IsNullOrEmpty() ? held
        : held is null ? throw new InvalidOperationException($"There is nothing to take {goods} from")
        : held.amount == goods.amount ? null
        : goods with { amount = held.amount - goods.amount };
}
