/*
 * Turns a distance travelled into a position and a rotation on a path of sampled points. Place
 * measures the distance from the path's start, divides it by the length to get a time from 0 to 1,
 * and interpolates between the two samples around that time. A derived system supplies Tick and
 * gives its job a Placer, which writes the results into the component stores. The samples must be
 * in rising order of time, since they are found by bisection.
 */
using System.Runtime.InteropServices;
using Harbourline.App;
using Harbourline.Engine.Entities;
using Harbourline.World.Settlements;
using Path = System.ReadOnlySpan<Harbourline.World.Settlements.PathPointBufferElement>;

namespace Harbourline.World.Vehicles;

/// <summary>Finds the place and the heading of a vehicle on a sampled path.</summary>
public abstract class PositioningSystemBase : ITickable
{
    /// <summary>
    /// Half a turn about the y axis. Multiplied on the right, it turns the vehicle about its own y
    /// axis, to face back along the path.
    /// </summary>
    private static readonly Quaternion HalfTurn = new(0, 1, 0, -4.371139e-8f);

    /// <summary>The distance from the start of the path, for a vehicle that may have come from its end.</summary>
    public static float GetDistanceTraveled(float distanceTraveled, float routeLength, bool travelingAlong) =>
        Math.Clamp(travelingAlong ? distanceTraveled : routeLength - distanceTraveled, 0, routeLength);

    public static Vector3 CalculateNextPosition(Path path, float distanceTraveled, float routeLength, Vector3 routePosition) =>
        GetPointAtTime(distanceTraveled / routeLength, path, routePosition);

    public static Quaternion CalculateNextRotation(Path path, float distanceTraveled, float routeLength, bool travelingAlong)
    {
        var rotation = GetRotationAtTime(distanceTraveled / routeLength, path);
        return travelingAlong ? rotation : rotation * HalfTurn;
    }

    public static Vector3 GetPointAtTime(float t, Path path, Vector3 routePosition)
    {
        var (previous, next, percent) = CalculatePercentOnPathData(t, path);
        return MathUtilities.LerpFloat3(path[previous].point + routePosition, path[next].point + routePosition, percent);
    }

    public static Quaternion GetRotationAtTime(float t, Path path)
    {
        var (previous, next, percent) = CalculatePercentOnPathData(t, path);
        return Rotations.Look(
            MathUtilities.LerpFloat3(path[previous].tangent, path[next].tangent, percent),
            MathUtilities.LerpFloat3(path[previous].normal, path[next].normal, percent));
    }

    /// <summary>The two points around a time, and how far it lies from the first to the second.</summary>
    public static (int Previous, int Next, float Percent) CalculatePercentOnPathData(float t, Path path)
    {
        var (previous, next) = (0, path.Length - 1);
        // Close at once when the samples are evenly spaced. It is a valid index only while t lies
        // from 0 to 1, which the clamp in GetDistanceTraveled ensures for Place.
        var guess = (int)MathF.Round(next * t);
        // With times 0, 0.25, 0.5, 0.75 and 1 and t = 0.6, guess 2 moves previous to 2, guess 3
        // moves next to 3, and the result is 2, 3 and 0.4.
        do
        {
            if (t <= path[guess].time)
                next = guess;
            else
                previous = guess;
            guess = (previous + next) / 2;
        }
        while (next - previous > 1);

        return (previous, next, Interpolation.InverseLerp(path[previous].time, path[next].time, t));
    }

    public abstract void Tick();

    /// <summary>What a job needs to put vehicles on paths.</summary>
    protected readonly struct Placer(EntityWorld world)
    {
        private readonly ComponentStore<List<PathPointBufferElement>> _paths = world.Buffers<PathPointBufferElement>();
        private readonly ComponentStore<Position> _positions = world.Components<Position>();
        private readonly ComponentStore<Rotation> _rotations = world.Components<Rotation>();

        public void Place(Entity vehicle, Entity pathEntity, Vector3 origin, float length, float traveled, bool travelingAlong)
        {
            // The span looks into the list's own storage, so the list must not grow or shrink
            // while it is in use.
            var path = CollectionsMarshal.AsSpan(_paths[pathEntity]);
            // On a path of length 100, a vehicle that has gone 30 from the far end is 70 from the
            // start.
            var distance = GetDistanceTraveled(traveled, length, travelingAlong);
            _positions[vehicle].Value = CalculateNextPosition(path, distance, length, origin);
            _rotations[vehicle].Value = CalculateNextRotation(path, distance, length, travelingAlong);
        }
    }
}
