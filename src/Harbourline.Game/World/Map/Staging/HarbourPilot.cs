using Harbourline.Engine.Entities;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.World.Map.Staging;

/// <summary>
/// Decides where ships are drawn. All the routes of a port end on one spot, and a ship on one faces its way at once. In the
/// picture, ships moor side by side, back out and swing round when they lie the wrong way, and keep to starboard at sea.
/// </summary>
public sealed class HarbourPilot(EntityWorld entities, IReadOnlyList<Port> ports, MapData map) : Component
{
    // In moorings a second.
    private const float ClosingSpeed = 0.4f;

    private const float KeepToStarboard = 0.55f;

    // Distances from the berth, between which a ship goes over from its mooring's line to its lane.
    private const float HarbourEnd = 2;
    private const float OpenSea = 7;

    // The distance from the berth at which it has room to turn, and how fast it does, in degrees a second.
    private const float RoomToTurn = 2.5f;
    private const float TurnRate = 90;

    private readonly Dictionary<Entity, Helm> _helms = [];

    protected override void LateUpdate()
    {
        var (voyages, docked) = (entities.Components<ShipVoyageComponent>(), entities.Components<DockedShipComponent>());
        foreach (var ship in docked.Owners)
            Steer(ship, docked[ship].port, fromBerth: 0);

        foreach (var ship in voyages.Owners)
        {
            var voyage = voyages[ship];
            var isArriving = voyage.DistanceSailed > voyage.totalDistance / 2;
            Steer(ship, isArriving ? voyage.destination : null, voyage.DistanceFromBerth);
        }
    }

    /// <param name="port">Where it lies or is about to; null while it is leaving.</param>
    private void Steer(Entity ship, Entity? port, float fromBerth)
    {
        var ahead = Vector3.Transform(Vector3.UnitZ, entities.Components<Rotation>()[ship].Value);
        var course = float.RadiansToDegrees(MathF.Atan2(ahead.X, ahead.Z));
        if (!_helms.TryGetValue(ship, out var helm))
            _helms[ship] = helm = new Helm { Heading = course };

        if (fromBerth >= OpenSea)
            helm.Port = null;
        else if (port is { } harbour && harbour != helm.Port)
            Moor(helm, harbour);
        else if (fromBerth == 0)
            CloseUp(helm);

        var isBackingOut = fromBerth < RoomToTurn && Math.Abs(MathF.IEEERemainder(course - helm.Heading, 360)) > 90;
        var wanted = isBackingOut ? course + 180 : course;
        helm.Heading = Interpolation.MoveTowardsAngle(helm.Heading, wanted, TurnRate * Clock.DeltaTime);

        var atSea = Interpolation.SmoothStep(Interpolation.InverseLerp(HarbourEnd, OpenSea, fromBerth));
        var aside = Vector3.Lerp(helm.Step * helm.OffQuay, Vector3.Cross(Vector3.UnitY, ahead) * KeepToStarboard, atSea);
        var place = Matrix4x4.CreateTranslation(entities.Components<Position>()[ship].Value + aside);
        entities.AddComponent(ship, new DrawnPose(Matrix4x4.CreateFromQuaternion(Rotations.Euler(0, helm.Heading)) * place));
    }

    // The free mooring nearest to the quay, which stays the ship's own until it has left the harbour.
    private void Moor(Helm helm, Entity harbour)
    {
        var mooring = 0;
        while (IsTaken(harbour, mooring))
            mooring++;

        var port = ports.First(port => port.GetEntity() == harbour);
        helm.Step = MapData.AtSea(map.Ports.First(site => site.Name == port.GetName()).MooringStep());
        (helm.Port, helm.Mooring, helm.OffQuay) = (harbour, mooring, mooring);
    }

    private void CloseUp(Helm helm)
    {
        if (helm.Mooring > 0 && !IsTaken(helm.Port, helm.Mooring - 1))
            helm.Mooring--;
        helm.OffQuay = Math.Max(helm.OffQuay - ClosingSpeed * Clock.DeltaTime, helm.Mooring);
    }

    private bool IsTaken(Entity? harbour, int mooring)
    {
        foreach (var helm in _helms.Values)
        {
            if (helm.Port == harbour && helm.Mooring == mooring)
                return true;
        }

        return false;
    }

    private sealed class Helm
    {
        /// <summary>In degrees clockwise from north.</summary>
        public float Heading { get; set; }

        public Entity? Port { get; set; }
        public int Mooring { get; set; }
        public Vector3 Step { get; set; }

        /// <summary>In moorings. It lags behind when the ship is given one nearer to the quay.</summary>
        public float OffQuay { get; set; }
    }
}
