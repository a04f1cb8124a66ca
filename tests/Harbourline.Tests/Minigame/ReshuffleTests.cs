/*
 * Covers a board on which no front box fits a free truck, and the reshuffle that has to bring a
 * move back. The tests paint such a board, let EnsureThereIsMoveLeft or the game's own check
 * notice it, and run the clock until IsShuffling clears, since the call only sets the flight
 * going. board.Shuffles counts the starts, which tells one reshuffle from two.
 */
using static Harbourline.Tests.Minigame.RiggedBoard;

namespace Harbourline.Tests.Minigame;

public class ReshuffleTests
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    public void A_dead_board_brings_a_matching_box_to_the_front_and_recolours_one_only_if_none_matches(int seed, bool hasMatch)
    {
        using var board = new RiggedBoard(seed);
        board.Paint(Red, Blue);
        // This back box is the only blue one and out of reach, so the reshuffle has a match to
        // bring forward.
        if (hasMatch)
            board.Boxes.BoxLanes[2].GetBox(2).SetColor(Blue);

        board.Boxes.EnsureThereIsMoveLeft();
        Assert.Empty(board.Boxes.GetDraggableBoxes());
        board.Game.RunUntil(() => !board.Boxes.IsShuffling, 5);

        // Single holds for both cases: a box recoloured although one already matched would make
        // two blue ones.
        Assert.True(Assert.Single(board.WaitingBoxes, box => box.matIndex == Blue).Draggable);
        Assert.Equal(1, board.Shuffles);
        board.AssertInOrder();
    }

    [Fact]
    public void A_box_that_arrives_during_a_reshuffle_starts_no_second_one_and_its_lane_still_refills()
    {
        using var board = new RiggedBoard();
        // One step after the loads both lanes are still refilling, so boxes arrive while the
        // reshuffle runs, and neither arrival may start another.
        board.Game.Load(board.Front(0), board.Truck(0, 2)).Load(board.Front(1), board.Truck(1, 2)).Step();
        board.Paint(Red, Blue);

        board.Game.Run(2);
        Assert.Equal(1, board.Shuffles);

        board.Paint(Red, Red);
        board.Game.Load(board.Front(1), board.Truck(2, 2)).Run(1);
        board.AssertInOrder();
    }

    [Fact]
    public void A_board_that_is_dead_again_at_the_end_of_a_reshuffle_gets_another()
    {
        using var board = new RiggedBoard();
        board.Paint(Red, Blue);
        board.Boxes.BoxLanes[0].GetBox(1).SetColor(Blue);

        board.Boxes.EnsureThereIsMoveLeft();
        board.Game.Run(0.2f);
        // The first reshuffle works towards a blue truck. Repainting in mid-flight leaves nothing
        // that fits, so the check at its end must find the board dead again.
        board.Paint(Red, Yellow);
        // IsShuffling has to stay set from the first reshuffle into the second, or the wait would
        // stop with only one counted.
        board.Game.RunUntil(() => !board.Boxes.IsShuffling, 5);

        Assert.Equal(2, board.Shuffles);
        Assert.True(board.HasMove);
    }

    [Fact]
    public void Without_a_free_truck_the_check_waits_for_one()
    {
        using var board = new RiggedBoard();
        board.Paint(Blue, Blue);
        // With no truck free there is no colour to match, so the check must neither reshuffle nor
        // give up.
        board.Trucks.GetFreeTrucks().ForEach(truck => truck.occupied = true);

        board.Boxes.EnsureThereIsMoveLeft();
        board.Game.Run(1);
        Assert.Equal(0, board.Shuffles);

        // One yellow truck against blue boxes makes the board dead. The check from before has to
        // notice it, as it is not called again.
        board.Truck(0, 1).occupied = false;
        board.Truck(0, 1).SetColor(Yellow);
        board.Game.Run(2);
        Assert.Equal((1, true), (board.Shuffles, board.HasMove));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.4f)]
    [InlineData(1)]
    public void A_box_let_go_over_its_truck_once_a_reshuffle_has_started_joins_the_flight(float secondsLater)
    {
        using var board = new RiggedBoard();
        var (before, truck) = (board.WaitingBoxes.ToHashSet(), board.Truck(1, 1));
        board.Paint(Red, Blue);
        board.Game.Carry(board.Front(1), truck);

        board.Boxes.EnsureThereIsMoveLeft();
        // Recoloured after the start, the truck under the held red box now matches, so just the
        // running reshuffle stands in the way of the drop.
        truck.SetColor(Red);
        board.Game.Run(secondsLater).LetGo().RunUntil(() => !board.Boxes.IsShuffling, 5);

        Assert.False(truck.occupied);
        // Sets ignore order: boxes may change places, but none may be lost, added or loaded.
        Assert.Equal(before, board.WaitingBoxes.ToHashSet());
        board.AssertInOrder();
    }
}
