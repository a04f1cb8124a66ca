using Harbourline.World.Settlements;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.Presentation.Voyages;

public static class Berths
{
    public const int PerPort = 3;

    /// <summary>A ship that is on its way to a port has its berth there already.</summary>
    public static int FreeBerthsAt(this IShipService ships, IPort port) =>
        Math.Max(
            PerPort - ships.GetShipsDockedAtPort(port.GetId()).Count - ships.GetShipsTravellingToPort(port.GetId()).Count, 0);
}
