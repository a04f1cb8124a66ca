/*
 * Gives the minigame tests known colours and short ways to the pieces. The constructor opens the
 * minigame, waits for its start and paints everything red, so any front box fits any free truck
 * until a test paints again. Lanes and places count from 0, with place 0 at the front. Front and
 * Truck look at the lanes anew on each call, so a piece that is to be followed must be kept in a
 * variable before it moves.
 */
using Harbourline.Minigame.Board;
using Box = Harbourline.Minigame.Board.Box;

namespace Harbourline.Tests.Minigame;

/// <summary>A game whose clock has just started, with a board that the test colours itself.</summary>
internal sealed class RiggedBoard : IDisposable
{
    public const int Red = 0;
    public const int Yellow = 1;
    public const int Blue = 2;

    public RiggedBoard(int seed = 1) : this(HeadlessGame.OnMap(new HeadlessOptions { Seed = seed }.WithMinigameColumns(3)))
    {
    }

    public RiggedBoard(HeadlessGame onMap)
    {
        Game = onMap.OpenMinigame().AwaitMinigameStart();
        (Boxes, Trucks) = (Game.InMinigame<BoxManager>(), Game.InMinigame<TruckManager>());
        Boxes.ShuffleStarted += () => Shuffles++;
        Paint(Red, Red);
    }

    public HeadlessGame Game { get; }
    public BoxManager Boxes { get; }
    public TruckManager Trucks { get; }
    public int Shuffles { get; private set; }

    /// <summary>
    /// No box can be dragged during a reshuffle, so read this once IsShuffling has cleared.
    /// </summary>
    public bool HasMove => BoxManager.IsMoveAvailable(Boxes.GetDraggableBoxes(), Trucks.GetFreeTrucks());

    /// <summary>
    /// The search covers what hangs below the box lanes, so a box that sits in a truck is left out.
    /// </summary>
    public List<Box> WaitingBoxes => [.. Boxes.BoxLanes.SelectMany(lane => lane.Node.FindAll<Box>())];

    public Box Front(int lane) => Boxes.BoxLanes[lane].GetBox(0);

    public Truck Truck(int lane, int place) => Trucks.truckLanes[lane].Trucks[place];

    public void Paint(int boxes, int trucks)
    {
        WaitingBoxes.ForEach(box => box.SetColor(boxes));
        // Occupied trucks keep their colour, because only free ones are listed.
        Trucks.GetFreeTrucks().ForEach(truck => truck.SetColor(trucks));
    }

    /// <summary>Every place holds one box, at rest and known to its lane, and just the front ones can be picked up.</summary>
    public void AssertInOrder()
    {
        foreach (var lane in Boxes.BoxLanes)
        {
            foreach (var (place, anchor) in lane.BoxAnchors.Index())
            {
                // Single fails on an empty place as well as on two boxes in one.
                var box = Assert.Single(anchor.Children).Get<Box>()!;
                Assert.Equal((lane.GetBox(place), lane, place == 0), (box, box.lane, box.Draggable));
                Assert.InRange(box.Node.LocalPosition.Length(), 0, 0.01f);
            }
        }

        Assert.Equal(Boxes.BoxLanes.Count, Boxes.GetDraggableBoxes().Count);
    }

    public void Dispose() => Game.Dispose();
}
