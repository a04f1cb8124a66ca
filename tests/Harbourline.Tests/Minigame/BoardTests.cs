/*
 * Plays the minigame's board piece by piece: boxes wait in lanes, and the front one of a lane can
 * be carried to a free truck of its colour. RiggedBoard paints boxes and trucks so that a test
 * knows which moves fit, Load makes a move, and Run lets departures, refills and scoring play out.
 * The last test does without the rig and measures a board of five columns against the camera on
 * three screen shapes.
 */
using Harbourline.Engine.Input;
using Harbourline.Minigame.Board;
using Harbourline.Minigame.Yard;
using static Harbourline.Tests.Minigame.RiggedBoard;

namespace Harbourline.Tests.Minigame;

public class BoardTests
{
    [Fact]
    public void A_row_loaded_from_behind_leaves_as_a_chain_and_a_gap_ends_the_combo()
    {
        using var board = new RiggedBoard();
        var game = board.Game;

        // Places 2 and 1 are filled while place 0 in front of them is still free. They cannot
        // drive off, so two seconds later the score is still 0.
        game.Load(board.Front(0), board.Truck(1, 2)).Load(board.Front(1), board.Truck(1, 1)).Run(2);
        Assert.Equal(0, game.MinigameScore);

        game.Load(board.Front(2), board.Truck(1, 0)).Run(4);
        // Filling place 0 releases all three, and the trucks of a chain pay 1, 2 and 3 points, 6
        // together.
        Assert.Equal(1 + 2 + 3, game.MinigameScore);

        // Repainting gives the newly arrived boxes and trucks one known colour, whatever they came
        // with. The truck that leaves now pays 1 again because of the gap, hence 6 + 1 = 7.
        board.Paint(Blue, Blue);
        game.Load(board.Front(0), board.Truck(1, 0)).Run(2);
        Assert.Equal("7", game.TextOf("Score"));
        Assert.Equal(9, board.Trucks.GetFreeTrucks().Count);
        // Subset takes the larger set first: these three sounds must be among those played, and
        // others may be there too.
        Assert.Subset(game.Host.Device.Sounds.ToHashSet(),
            new HashSet<string> { "tarvex-pick-up", "tarvex-drop-box", "tarvex-drive-off" });
        board.AssertInOrder();
    }

    [Fact]
    public void Only_a_free_truck_of_its_colour_lights_up_and_takes_a_box()
    {
        using var board = new RiggedBoard();
        var (game, box, match) = (board.Game, board.Front(1), board.Truck(2, 2));
        board.Paint(Red, Blue);
        match.SetColor(Red);

        game.Carry(box, board.Truck(0, 0));
        Assert.DoesNotContain(board.Trucks.GetFreeTrucks(), truck => truck.IsHighlighted);
        game.LetGo().Run(0.5f);
        Assert.Same(box, board.Front(1));
        board.AssertInOrder();

        game.Carry(box, match);
        Assert.Equal([match], board.Trucks.GetFreeTrucks().Where(truck => truck.IsHighlighted));
        game.LetGo();
        Assert.True(match is { occupied: true, IsHighlighted: false });

        // The truck is already occupied, so a second box of the right colour must be turned away
        // and its anchor keeps a single child.
        game.Load(board.Front(0), match);
        Assert.Single(match.boxAnchor.Children);
    }

    [Fact]
    public void A_press_on_the_last_box_of_a_lane_lifts_nothing()
    {
        using var board = new RiggedBoard();

        // Place 2 is the back of the lane, and just the box at place 0 can be picked up, so the
        // press must leave the input manager without a box.
        board.Game.Send(InputEvent.Press(board.Game.PointOnBoard(board.Boxes.BoxLanes[0].GetBox(2))));

        Assert.Null(board.Game.InMinigame<InputManager>().Box);
    }

    [Fact]
    public void Refills_break_up_a_lane_of_one_colour_and_bring_the_scarcest_truck()
    {
        using var board = new RiggedBoard();
        for (var round = 0; round < 8; round++)
        {
            board.Paint(Red, Red);
            // The free trucks are now eight red and one yellow. When the loaded red one leaves,
            // the newcomer at the back of its lane must be blue, the colour that none has.
            // Likewise the new box must not be red, as the two left in the lane are.
            board.Truck(2, 2).SetColor(Yellow);

            board.Game.Load(board.Front(0), board.Truck(0, 0)).Run(1.5f);

            Assert.NotEqual(Red, board.Boxes.BoxLanes[0].GetBox(2).matIndex);
            Assert.Equal(Blue, board.Truck(0, 2).matIndex);
        }
    }

    [Fact]
    public void A_lane_that_is_emptied_before_it_has_refilled_recovers()
    {
        using var board = new RiggedBoard();
        var lane = board.Boxes.BoxLanes[1];

        // The lane is stopped while its three boxes are taken. Setting running again must be
        // enough to fill it, with no further call.
        lane.running = false;
        for (var row = 0; row < 3; row++)
            board.Game.Load(board.Front(1), board.Truck(row, 2));
        lane.running = true;
        board.Game.Run(4);

        board.AssertInOrder();
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2520, 1080)]
    public void The_widest_board_is_in_view_and_trucks_vanish_out_of_it(int width, int height)
    {
        using var game = HeadlessGame.OnMap(new HeadlessOptions { ScreenSize = new(width, height) }.WithMinigameColumns(5));
        var lanes = game.OpenMinigame().AwaitMinigameStart().InMinigame<TruckManager>().truckLanes;
        var (camera, screen) = (game.Stage.Rendering.MainCamera!, game.Stage.Ui.ScreenRect);
        // Added to and taken from a truck's position, so that both of its ends are tested and not
        // just its middle.
        var halfTruck = Vector3.UnitX * 4.7f;

        foreach (var position in lanes.SelectMany(lane => lane.Trucks).Select(truck => truck.Node.Position))
            Assert.True(IsInView(position - halfTruck) && IsInView(position + halfTruck));

        // Room to spare is shared between the warehouse above the board and the verge below it.
        var wallTop = camera.WorldToScreen(DepotCamera.WallTop)!.Value.Y;
        var verge = camera.WorldToScreen(DepotCamera.Verge)!.Value.Y;
        // The two gaps may differ by a hundredth of the screen's height, 7.2 pixels at 720.
        Assert.InRange(screen.Max.Y - wallTop - (verge - screen.Min.Y), -0.01f * height, 0.01f * height);

        var leaving = lanes[0].Trucks[0];
        var lastSeen = Vector3.Zero;
        // Marking the truck by hand and calling CheckCanStockup sets off the departure without a
        // box.
        leaving.occupied = true;
        lanes[0].CheckCanStockup();
        // Trucks move towards positive X, so a newcomer's positive end would come into view first,
        // and a leaving truck's negative end goes out last.
        Assert.False(IsInView(lanes[0].Trucks[^1].Node.Position + halfTruck));
        // The position is noted before each step, so the loop ends with the last one the truck had
        // before it was destroyed.
        for (; !leaving.IsDestroyed; game.Step())
            lastSeen = leaving.Node.Position;
        Assert.False(IsInView(lastSeen - halfTruck));

        // A point without a screen position throws here instead of passing as out of view.
        bool IsInView(Vector3 point) => screen.Contains(camera.WorldToScreen(point)!.Value);
    }
}
