using Harbourline.World.Settlements;

namespace Harbourline.Market.Orders;

/// <summary>Decides what the cities order.</summary>
public interface IOrdersDistributor
{
    /// <summary>The orders of a new game.</summary>
    IOrdersDistribution BuildOrdersDistribution();

    /// <summary>Replaces an order that a city has fulfilled, unless no city has room for one.</summary>
    void DistributeNewOrder(SettlementId fulfillingCity, IOrdersDistribution orders);

    /// <summary>Gives a newly unlocked city its orders.</summary>
    void GenerateOrdersForCity(ICity city, IOrdersDistribution orders);
}
