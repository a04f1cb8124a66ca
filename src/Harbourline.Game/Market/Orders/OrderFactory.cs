/*
 * Builds orders and numbers them from a counter that is loaded with the game and written back by
 * Save and Dispose.
 */
using Harbourline.App.Persistence;
using Harbourline.Economy.Goods;
using Harbourline.World.Settlements;

namespace Harbourline.Market.Orders;

public interface IOrderFactory : ISavable
{
    /// <summary>An order whose number no other order of this saved game has had.</summary>
    Order CreateOrder(GoodsType goods, int orderedAmount, SettlementId orderingCity, int reward);
}

public sealed class OrderFactory(IDataSaver dataSaver) : IOrderFactory, IDisposable
{
    private const string OrderIdKey = "OrderId";

    /// <summary>
    /// The next number to give out: a saved 5 goes to the next order and leaves 6. Losing the count
    /// would repeat numbers.
    /// </summary>
    private int _nextId = dataSaver.Load(OrderIdKey, 0);

    public Order CreateOrder(GoodsType goods, int orderedAmount, SettlementId orderingCity, int reward) =>
        new(goods, orderedAmount, new OrderId(_nextId++), orderingCity, reward);

    public void Save() => dataSaver.Save(OrderIdKey, _nextId);

    public void Dispose() => Save();
}
