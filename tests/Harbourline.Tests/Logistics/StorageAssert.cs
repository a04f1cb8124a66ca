/*
 * Checks through a storage's public queries that no reservation is left on it. Stock and available
 * stock must agree for each kind of goods, and the room it reports must be open to new goods.
 */
using Harbourline.App;
using Harbourline.Economy.Goods;
using Harbourline.Economy.Storages;

namespace Harbourline.Tests.Logistics;

internal static class StorageAssert
{
    public static void NothingReserved(IStorage storage)
    {
        var kinds = EnumUtility.GetValues<GoodsType>();
        Assert.All(kinds, kind => Assert.Equal(storage.GetCurrentAmountOfGoods(kind), storage.GetAvailableAmountOfGoods(kind)));
        if (storage is ILimitedCapacityStorage limited)
        {
            // Tests the exact edge: with 60 units free, 60 must fit and 61 must not.
            Assert.True(storage.CanReserveCapacityForIncomingGoods(new(GoodsType.Tools, limited.GetAvailableCapacity())));
            Assert.False(storage.CanReserveCapacityForIncomingGoods(new(GoodsType.Tools, limited.GetAvailableCapacity() + 1)));
        }
        else if (storage.GetAllGoods() is [])
        {
            Assert.All(kinds, kind => Assert.True(storage.CanReserveCapacityForIncomingGoods(new(kind, 1))));
        }
    }
}
