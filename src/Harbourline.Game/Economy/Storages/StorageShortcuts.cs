using Harbourline.Economy.Goods;

namespace Harbourline.Economy.Storages;

/// <summary>A reservation and its use in one step, for goods that arrive or leave at once. Every kind of storage has them.</summary>
public static class StorageShortcuts
{
    extension(IStorage storage)
    {
        public void ReserveAndAddGoods(GoodsData goods)
        {
            storage.ReserveCapacityForIncomingGoods(goods);
            storage.AddGoods(goods);
        }

        public void ReserveAndRemoveGoods(GoodsData goods)
        {
            storage.ReserveGoodsForRemoval(goods);
            storage.RemoveGoods(goods);
        }
    }
}
