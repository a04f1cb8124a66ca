/*
 * Reads from roads and routes who lies next to whom; a city's port is the far end of its first
 * road, so it needs at least one.
 */
using Harbourline.World.Settlements;

namespace Harbourline.Workbench.Play.Planning;

public static class Geography
{
    extension(Port port)
    {
        public IEnumerable<City> Cities => port.GetRoads().Select(road => (City)road.GetOtherEnd(port));

        public IEnumerable<Port> OpenNeighbours =>
            port.GetConnections().Select(route => (Port)route.GetOtherEnd(port)!).Where(other => other.IsUnlocked());
    }

    extension(City city)
    {
        public Port Port => (Port)city.GetRoads()[0].GetOtherEnd(city);
    }
}
