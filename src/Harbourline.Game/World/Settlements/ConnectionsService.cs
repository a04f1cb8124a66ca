/*
 * Answers questions about neighbours from the roads and sea routes that each settlement holds,
 * keeping no state of its own.
 */
namespace Harbourline.World.Settlements;

/// <summary>Direct links only: there is no search for a way. Asking for a link that the map lacks is an error.</summary>
public interface IConnectionService
{
    SeaRoute GetSeaRouteBetweenPorts(IPort a, IPort b);
    Road GetRoadBetweenSettlements(ISettlement a, ISettlement b);
    IReadOnlyList<ICity> GetCitiesConnectedToPort(IPort port);
    IReadOnlyList<IPort> GetPortsConnectedToPort(IPort port);
    IPort GetPortConnectedToCity(ICity city);
}

public sealed class ConnectionsService : IConnectionService
{
    /// <summary>
    /// First throws when no route leads to the other port, so callers must know that the two are
    /// linked.
    /// </summary>
    public SeaRoute GetSeaRouteBetweenPorts(IPort a, IPort b) => a.GetConnections().First(route => route.GetOtherEnd(a) == b);

    public Road GetRoadBetweenSettlements(ISettlement a, ISettlement b) => a.GetRoads().First(road => road.GetOtherEnd(a) == b);

    /// <summary>
    /// Expects every road of a port to end at a city; the cast throws otherwise.
    /// </summary>
    public IReadOnlyList<ICity> GetCitiesConnectedToPort(IPort port) =>
        [.. port.GetRoads().Select(road => (ICity)road.GetOtherEnd(port))];

    public IReadOnlyList<IPort> GetPortsConnectedToPort(IPort port) =>
        [.. port.GetConnections().Select(route => route.GetOtherEnd(port)!)];

    /// <summary>
    /// Looks at the first road only, which must exist and lead to a port.
    /// </summary>
    public IPort GetPortConnectedToCity(ICity city) => (IPort)city.GetRoads()[0].GetOtherEnd(city);
}
