using Harbourline.Economy.Goods;

namespace Harbourline.Economy.Storages;

/// <summary>
/// Holds goods. A caller checks, reserves, and later adds or removes what it reserved, or cancels. Reservations are not
/// saved: work that resumes after a restart makes them again.
/// </summary>
public interface IStorage
{
    /// <summary>Raised after every change of the goods, the busy state or the capacity; not for reservations.</summary>
    event Action? StorageModified;

    void AddGoods(GoodsData goods);
    void RemoveGoods(GoodsData goods);
    void RemoveGoods(GoodsType type, int amount);
    int GetCurrentAmountOfGoods(GoodsType type);

    /// <summary>What is stored and not reserved for removal.</summary>
    int GetAvailableAmountOfGoods(GoodsType type);

    IReadOnlyList<GoodsData> GetAllGoods();
    bool CanReserveCapacityForIncomingGoods(GoodsData goods);
    void ReserveCapacityForIncomingGoods(GoodsData goods);
    bool CanReserveGoodsForRemoval(GoodsData goods);
    void ReserveGoodsForRemoval(GoodsData goods);
    void CancelReservationForIncomingGoods(GoodsData goods);
    void CancelReservationForGoodsForRemoval(GoodsData goods);
}
