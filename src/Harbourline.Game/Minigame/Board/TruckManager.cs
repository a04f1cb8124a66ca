/*
 * Keeps a registry of trucks that callers add and remove, and answers questions about the
 * unoccupied ones by filtering it afresh on each call. The colour choice and the search for the
 * closest truck both start from that free list, so they follow a truck's occupied flag without
 * being told of a change.
 */
namespace Harbourline.Minigame.Board;

/// <summary>Knows every truck on the board, and keeps some of each colour free.</summary>
public sealed class TruckManager(IEnumerable<TruckLane> lanes) : Component
{
    public const int ColorCount = 3;
    public const int ColorCountThreshold = 2;
    public const int TruckMaxCountForRandomColor = 3;

    public readonly List<TruckLane> truckLanes = [.. lanes];

    private readonly List<Truck> _availableTrucks = [];

    public void AddTruck(Truck truck) => _availableTrucks.Add(truck);

    public void RemoveTruck(Truck truck) => _availableTrucks.Remove(truck);

    public int GetTotalTrucks() => _availableTrucks.Count;

    public List<Truck> GetFreeTrucks() => _availableTrucks.FindAll(truck => !truck.occupied);

    /// <summary>The number of free trucks, by colour.</summary>
    public int[] GetColorCounts()
    {
        // A truck's matIndex must lie between 0 and 2, as it indexes this array directly.
        var counts = new int[ColorCount];
        foreach (var truck in GetFreeTrucks())
            counts[truck.matIndex]++;
        return counts;
    }

    /// <summary>The scarcest colour, or any when none is scarce.</summary>
    public int GetTruckColor()
    {
        // Free counts of 3, 1 and 2 give colour 1, and a tie goes to the lowest index. Counts of
        // 3, 3 and 3, or fewer than three trucks in total, occupied ones included, give a random
        // colour.
        var counts = GetColorCounts();
        var fewest = counts.Min();
        return fewest > ColorCountThreshold || GetTotalTrucks() < TruckMaxCountForRandomColor
            ? Stage.Random.Range(0, ColorCount)
            : counts.IndexOf(fewest);
    }

    public Truck? GetClosest(Vector3 position, float maxRadius, Box box) =>
        GetFreeTrucks().Where(truck => truck.matIndex == box.matIndex).ClosestTo(position, maxRadius);

    public void Highlight(bool enabled) => _availableTrucks.ForEach(truck => truck.Highlight(enabled));
}
