using Harbourline.Minigame.Board;
using Box = Harbourline.Minigame.Board.Box;

namespace Harbourline.Workbench.Headless;

/// <summary>How somebody plays the minigame.</summary>
/// <param name="SecondsPerMove">On average, from one drop to the next.</param>
/// <param name="BuildsChains">Whether they plan for chains, or just send off whichever truck they can.</param>
public sealed record MinigameSkill(float SecondsPerMove, bool BuildsChains)
{
    public static MinigameSkill Beginner { get; } = new(1.7f, BuildsChains: false);
    public static MinigameSkill ChainBuilder { get; } = new(0.9f, BuildsChains: true);
}

/// <summary>Plays the open minigame through the pointer, at a human pace.</summary>
public sealed class MinigamePlayer(HeadlessGame game, MinigameSkill skill, int seed = 1)
{
    // Its own, so that its whims do not change the boards that the game deals.
    private readonly RandomSource _random = new(seed);

    /// <summary>Plays a whole game and collects the reward. Gives the score.</summary>
    public int PlayAndCollect()
    {
        var score = PlayToEnd();
        game.Tap("End").RunUntil(() => !game.IsInMinigame, 1);
        return score;
    }

    /// <summary>Plays until the time is up, and gives the score.</summary>
    public int PlayToEnd()
    {
        var input = game.AwaitMinigameStart().InMinigame<InputManager>();
        while (input.Active)
            Move();
        return game.MinigameScore;
    }

    /// <summary>Takes a moment to look, and then loads one box if it sees a move.</summary>
    public void Move()
    {
        var seconds = skill.SecondsPerMove * _random.Range(0.75f, 1.25f);
        game.Run(seconds / 2);
        if (Choose() is var (box, truck))
            game.Load(box, truck, seconds / 2 - 2 * HeadlessGame.FrameTime);
    }

    public (Box Box, Truck Truck)? Choose()
    {
        var (boxes, trucks) = (game.InMinigame<BoxManager>(), game.InMinigame<TruckManager>());
        var moves =
            from box in boxes.GetDraggableBoxes()
            from truck in trucks.GetFreeTrucks()
            where box.matIndex == truck.matIndex
            orderby Appeal(truck) + _random.Value() descending
            select ((Box, Truck)?)(box, truck);
        return moves.FirstOrDefault();
    }

    private float Appeal(Truck truck)
    {
        var lane = truck.Lane!;
        var ahead = lane.Trucks.TakeWhile(other => other != truck).Count(other => !other.occupied);
        if (!skill.BuildsChains)
            return -0.5f * ahead;

        // Keep a running chain fed; otherwise fill a row from behind, and set it off only when it is full.
        var free = lane.Trucks.Count(other => !other.occupied);
        if (lane.IsDeparting)
            return 40 - 4 * ahead;
        return ahead > 0 ? 20 - 2 * free : free == 1 ? 30 : -2 * free;
    }
}
