/*
 * Finds out when no draggable box has the colour of a free truck, and then flies the registered
 * boxes to new random places. EnsureThereIsMoveLeft decides this, and Update asks again each frame
 * while the decision is put off. Shuffle plans through PrepareShuffle, plays the flight and lets
 * UpdateBoxes hand the boxes to their new lanes. Boxes, paths and anchors are paired by index, so
 * _availableBoxes must keep its order and size from the plan to the landing.
 */
using Harbourline.App;

namespace Harbourline.Minigame.Board;

public sealed partial class BoxManager
{
    private const float ShufflePause = 0.25f;
    private const float FrontRowTolerance = 0.1f;
    private const float LowestLeap = 2;
    private const float HighestLeap = 5;

    private bool _isCheckPutOff;

    public event Action? ShuffleStarted;

    public bool IsShuffling { get; private set; }

    public static bool IsMoveAvailable(List<Box> draggableBoxes, List<Truck> freeTrucks) =>
        draggableBoxes.Exists(box => freeTrucks.Exists(truck => truck.matIndex == box.matIndex));

    /// <summary>Reshuffles a dead board, as soon as there is a free truck to aim for and a box for every place.</summary>
    public void EnsureThereIsMoveLeft()
    {
        _isCheckPutOff = false;
        var freeTrucks = truckManager.GetFreeTrucks();
        if (IsShuffling || IsMoveAvailable(GetDraggableBoxes(), freeTrucks))
            return;

        // BoxLane.UpdateBoxes reads a child of each anchor, so an empty place would make it fail.
        // With three lanes of three places, 8 boxes put the reshuffle off and 9 allow it.
        _isCheckPutOff = freeTrucks.Count == 0 || _availableBoxes.Count < boxLanes.Sum(lane => lane.BoxAnchors.Count);
        if (!_isCheckPutOff)
            Shuffle(freeTrucks);
    }

    protected override void Update()
    {
        if (_isCheckPutOff)
            EnsureThereIsMoveLeft();
    }

    private void Shuffle(List<Truck> freeTrucks)
    {
        IsShuffling = true;
        var data = PrepareShuffle(freeTrucks);
        var duration = _inputConfig.BoxShuffleDuration;
        var flight = new Sequence().AppendInterval(ShufflePause).AppendCallback(() =>
        {
            // A box may still be held during the pause. Its forced release starts a slide back to
            // the old anchor, which StopMoving must then end, or it would compete with the flight.
            _input.ReleaseDrag(forced: true);
            _availableBoxes.ForEach(box => box.StopMoving());
        });
        foreach (var (box, path) in _availableBoxes.Zip(data.paths))
            flight.Join(box.Node.MoveAlong(path, duration))
                .Join(box.Tumble(Stage.Random.Range(LowestLeap, HighestLeap), duration));
        // When no box had a free truck's colour, new places alone can't help, so the chosen box is
        // recoloured on the way, at 1.5 for a duration of 3.
        if (!data.foundMatch)
            flight.InsertCallback(duration * 0.5f, () => data.matchBox.SetColor(data.matchTruck.matIndex));

        Play(flight.Eased(Ease.InOutQuad).OnComplete(() =>
        {
            // The lanes take their boxes over before the flag falls. The last check needs the flag
            // down, as it returns at once during a reshuffle.
            UpdateBoxes(data.boxAnchors);
            IsShuffling = false;
            EnsureThereIsMoveLeft();
        }));
        ShuffleStarted?.Invoke();
    }

    private ShuffleData PrepareShuffle(List<Truck> freeTrucks)
    {
        var match = GetMatch(freeTrucks);
        var (matchBox, matchTruck) = match
            ?? (_availableBoxes.GetRandomElement(Stage.Random), freeTrucks.GetRandomElement(Stage.Random));
        var area = GetMinMaxPos();
        var boxAnchors = GetRandomAnchorOrder(matchBox);
        foreach (var box in _availableBoxes)
        {
            // GetClosest offers only draggable boxes, so none can be picked up until
            // BoxLane.UpdateBoxes marks the front ones again.
            box.Draggable = false;
            box.StopMoving();
        }

        return new(BuildPath(area, boxAnchors), match is not null, matchBox, matchTruck, boxAnchors);
    }

    private (Box, Truck)? GetMatch(List<Truck> freeTrucks)
    {
        foreach (var box in _availableBoxes)
        {
            if (freeTrucks.Find(truck => truck.matIndex == box.matIndex) is { } truck)
                return (box, truck);
        }

        return null;
    }

    private (Vector3 Min, Vector3 Max) GetMinMaxPos()
    {
        // A held box can be far from the lanes and would stretch the area of the flight.
        var positions = _availableBoxes.Where(box => !box.inDrag).Select(box => box.Node.Position).ToList();
        return (positions.Aggregate(Vector3.Min), positions.Aggregate(Vector3.Max));
    }

    /// <summary>A new place for every box, in the order of the registry, with the match at the front of a lane.</summary>
    private List<Node> GetRandomAnchorOrder(Box matchBox)
    {
        var order = boxLanes.SelectMany(lane => lane.BoxAnchors).OrderBy(_ => Stage.Random.Value()).ToList();
        var match = _availableBoxes.IndexOf(matchBox);
        // If the matching box drew a place behind the front row, it trades with the box that drew
        // the front of a random lane. A swap keeps each place used exactly once.
        if (Math.Abs(order[match].Position.Z - boxLanes[0].BoxAnchors[0].Position.Z) > FrontRowTolerance)
        {
            var front = order.IndexOf(boxLanes.GetRandomElement(Stage.Random).BoxAnchors[0]);
            (order[match], order[front]) = (order[front], order[match]);
        }

        return order;
    }

    private Vector3[][] BuildPath((Vector3 Min, Vector3 Max) area, List<Node> boxAnchors)
    {
        // Detour runs anew for each anchor, so the paths differ. With 4 points, a path is three
        // random ones followed by the anchor.
        return [.. boxAnchors.Select(anchor => Detour().Append(anchor.Position).ToArray())];

        IEnumerable<Vector3> Detour() => Enumerable.Range(0, _inputConfig.BoxShufflePoints - 1).Select(_ =>
            new Vector3(Stage.Random.Range(area.Min.X, area.Max.X), area.Min.Y, Stage.Random.Range(area.Min.Z, area.Max.Z)));
    }

    private void UpdateBoxes(List<Node> boxAnchors)
    {
        // All boxes move before a lane reads its anchors, since a lane takes the first child it
        // finds and could pick up a box that is due elsewhere.
        foreach (var (box, anchor) in _availableBoxes.Zip(boxAnchors))
            box.Node.Reparent(anchor);
        foreach (var lane in boxLanes)
        {
            lane.UpdateBoxes();
            lane.PlayPlaceBoxParticle();
        }
    }

    private sealed record ShuffleData(Vector3[][] paths, bool foundMatch, Box matchBox, Truck matchTruck, List<Node> boxAnchors);
}
