/*
 * Plays the minigame to its opening, hint, countdown, play, pause and end. Open starts it from the
 * map, and AwaitMinigameStart is added where the board must already be in play; the countdown shot
 * leaves it out. MidChain and Finished let a MinigamePlayer make the moves, while Reshuffle
 * changes the colours on the board itself.
 */
using Harbourline.Minigame.Board;
using Harbourline.Workbench.Headless;

namespace Harbourline.Workbench.Screens;

internal sealed class MinigamePage : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
    [
        new("minigame-opening", options => Open(options).Run(0.7f)),
        new("minigame-hint", options => Open(options).AwaitMinigameStart().Run(1.3f)),
        new("minigame-countdown", options => Open(options.WithMinigameColumns(4)).Run(3.45f)),
        new("minigame-3-columns", options => MidChain(options, columns: 3)),
        new("minigame-5-columns", options => MidChain(options, columns: 5)),
        new("minigame-reshuffle", Reshuffle),
        new("minigame-paused", options => Open(options).AwaitMinigameStart().Tap("Pause").Run(0.5f)),
        new("minigame-over", Finished),
        new("minigame-over-without-score", options => Open(options.WithMinigameColumns(3)).Run(37)),
    ];

    private static HeadlessGame Open(HeadlessOptions options) => HeadlessGame.OnMap(options).OpenMinigame();

    private static HeadlessGame MidChain(HeadlessOptions options, int columns)
    {
        var game = Open(options.WithMinigameColumns(columns)).AwaitMinigameStart();
        var player = new MinigamePlayer(game, MinigameSkill.ChainBuilder);
        // Moves until the score is at least 6, so the picture shows a game well under way.
        while (game.MinigameScore < 6)
            player.Move();

        var score = game.MinigameScore;
        var lanes = game.InMinigame<TruckManager>().truckLanes;
        // Lets the last move settle: the wait ends when the score rises above the one just noted,
        // say from 6 to 7, or when no lane has a departing truck, whichever comes first.
        game.RunUntil(() => game.MinigameScore > score || !lanes.Exists(lane => lane.IsDeparting));
        // The pattern matches only if Choose finds a move. Then the picture shows a box being
        // carried; otherwise it shows the board as it is.
        return player.Choose() is var (box, truck) ? game.Carry(box, truck, 0.25f) : game;
    }

    private static HeadlessGame Reshuffle(HeadlessOptions options)
    {
        var game = Open(options.WithMinigameColumns(3)).AwaitMinigameStart().Run(1);
        var boxes = game.InMinigame<BoxManager>();
        // Takes away each match between a draggable box and a free truck: the boxes all get colour
        // 0, and free trucks of colour 0 are changed to 1. Only then is EnsureThereIsMoveLeft
        // called, so it meets a board without a move.
        boxes.GetDraggableBoxes().ForEach(box => box.SetColor(0));
        game.InMinigame<TruckManager>().GetFreeTrucks().FindAll(truck => truck.matIndex == 0)
            .ForEach(truck => truck.SetColor(1));
        boxes.EnsureThereIsMoveLeft();
        return game.Run(0.75f);
    }

    private static HeadlessGame Finished(HeadlessOptions options)
    {
        var game = Open(options.WithMinigameColumns(3));
        new MinigamePlayer(game, MinigameSkill.ChainBuilder).PlayToEnd();
        return game.Run(3.5f);
    }
}
