/*
 * Plays three attempts in a row on each board width with a fast player who builds no chains,
 * pausing at random, while WatchBoard looks for a lasting lack of moves at the end of the frames.
 * The test sets the local board after each start and WatchBoard reads it. Deaden opens each
 * attempt by using up the only move, and the attempt ends with Restart or End. One seed feeds the
 * game, the player and the pauses.
 */
using Harbourline.Minigame;
using Harbourline.Minigame.Board;
using Box = Harbourline.Minigame.Board.Box;

namespace Harbourline.Tests.Minigame;

public class WholeGameTests
{
    // The arrival of a box, then one reshuffle.
    private const float LongestDeadSpell = 2;

    [Theory]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(5, 3)]
    public void Hasty_games_with_pauses_and_retries_end_well_and_never_stay_dead(int columns, int seed)
    {
        using var game = HeadlessGame.OnMap(new HeadlessOptions { Seed = seed }.WithMinigameColumns(columns));
        var (completions, whims) = (game.Heard<TarvexCompletedSignal>(), new RandomSource(seed));
        var player = new MinigamePlayer(game, new MinigameSkill(SecondsPerMove: 0.25f, BuildsChains: false), seed);
        var (deadFor, shuffles) = (0f, 0);
        (BoxManager Boxes, TruckManager Trucks, InputManager Input)? board = null;
        game.Stage.FrameEnding += WatchBoard;

        game.OpenMinigame();
        for (var attempt = 0; attempt < 3; attempt++)
        {
            // The managers are looked up again and the counter subscribed anew after a restart, so
            // that both belong to the board now in play.
            board = (game.AwaitMinigameStart().InMinigame<BoxManager>(), game.InMinigame<TruckManager>(),
                game.InMinigame<InputManager>());
            board.Value.Boxes.ShuffleStarted += () => shuffles++;
            Deaden(game, board.Value.Boxes, board.Value.Trucks);
            while (board.Value.Input.Active)
            {
                // About one move in ten comes after a pause of up to two seconds. The last second
                // is left out, since the game could end before the tap.
                if (whims.Value() < 0.1f && game.TextOf("Time") != "00:01")
                    game.Tap("Pause").Run(whims.Range(0f, 2f)).Tap("Continue");
                player.Move();
            }

            Assert.InRange(game.MinigameScore, 30, int.MaxValue);
            game.Tap(attempt < 2 ? "Restart" : "End").Step();
        }

        // Three attempts give one completion, as restarting reports nothing.
        Assert.Equal([new(success: true)], completions);
        // Deaden forces one reshuffle per attempt, so three is the least.
        Assert.InRange(shuffles, 3, int.MaxValue);

        void WatchBoard()
        {
            // Frames without a board or with input at rest are passed over, and deadFor keeps its
            // value meanwhile instead of starting again from 0.
            if (board is not (var boxes, var trucks, { Active: true, running: true }))
                return;

            var freeTrucks = trucks.GetFreeTrucks();
            // A board without a free truck does not count as dead, as there is nothing to match
            // against.
            var isDead = freeTrucks.Count > 0 && !BoxManager.IsMoveAvailable(boxes.GetDraggableBoxes(), freeTrucks);
            deadFor = isDead ? deadFor + HeadlessGame.FrameTime : 0;
            Assert.InRange(deadFor, 0, LongestDeadSpell);
        }
    }

    // A wide board seldom dies by chance. Here the first move takes the only box that fits, and the game must notice by itself.
    private static void Deaden(HeadlessGame game, BoxManager boxes, TruckManager trucks)
    {
        // The rear truck stays behind the free ones once loaded, so its lane brings in no newcomer
        // that could offer a fitting colour.
        var (lastBox, lastTruck) = (boxes.BoxLanes[0].GetBox(0), trucks.truckLanes[0].Trucks[^1]);
        foreach (var box in boxes.BoxLanes.SelectMany(lane => lane.Node.FindAll<Box>()))
            box.SetColor(box == lastBox ? RiggedBoard.Yellow : RiggedBoard.Red);
        foreach (var truck in trucks.GetFreeTrucks())
            truck.SetColor(truck == lastTruck ? RiggedBoard.Yellow : RiggedBoard.Blue);
        game.Load(lastBox, lastTruck).RunUntil(() => boxes.IsShuffling, LongestDeadSpell);
    }
}
