/*
 * Works out once, by Dijkstra's search from each port, the cheapest way to each port it can reach
 * and the first call on it; a pair with no way throws on lookup.
 */
using Harbourline.World.Settlements;

namespace Harbourline.Workbench.Play.Planning;

/// <summary>The shortest ways between the open ports.</summary>
public sealed class SeaChart
{
    // The taps at a port of call count as much as this length of sea.
    private const float CallCost = 40;

    private readonly Dictionary<(Port From, Port To), (float Distance, Port FirstCall)> _ways = [];

    public SeaChart(IReadOnlyList<Port> ports)
    {
        Ports = ports;
        foreach (var start in ports)
        {
            var frontier = new PriorityQueue<(Port Port, Port FirstCall), float>([((start, start), 0)]);
            while (frontier.TryDequeue(out var here, out var distance))
            {
                // The queue yields the nearest first, so a port already entered has its shortest
                // way.
                if (!_ways.TryAdd((start, here.Port), (distance, here.FirstCall)))
                    continue;

                foreach (var next in here.Port.OpenNeighbours)
                {
                    var route = here.Port.GetConnections().First(route => route.GetOtherEnd(here.Port) == next);
                    var firstCall = here.Port == start ? next : here.FirstCall;
                    // Legs of 30 and 50 count 30 + 40 + 50 + 40 = 160, more than a direct 100 +
                    // 40.
                    frontier.Enqueue((next, firstCall), distance + route.completeLength + CallCost);
                }
            }
        }
    }

    public IReadOnlyList<Port> Ports { get; }

    public float Distance(Port from, Port to) => _ways[(from, to)].Distance;

    public Port FirstCall(Port from, Port to) => _ways[(from, to)].FirstCall;
}
