using Harbourline.App.Ui;
using Harbourline.Progression.Tutorial;

namespace Harbourline.Workbench.Headless;

/// <summary>
/// A new player who knows nothing: reads the dialogues, presses what the arrow points at, plays the minigame when it comes up,
/// closes a popup that nothing points into, and otherwise waits. It keeps no state, so the game may be restarted or meddled with
/// between its moves.
/// </summary>
public sealed class TutorialPlayer(HeadlessGame game)
{
    // In seconds of game time: several times what it takes.
    private const float LongestTutorial = 1200;

    private const int FramesToNotice = 4;

    private const int FramesToLookAround = 60;

    public OnboardingService Tutorial => game.Resolve<OnboardingService>();

    /// <summary>The button that the arrow points at.</summary>
    public Button? Target => Tutorial.ActiveHighlightables.FirstOrDefault(shown => shown.Style.ShowHighlightArrow)?.Button;

    public HeadlessGame PlayToEnd() => PlayUntil(() => Tutorial.IsOver);

    /// <summary>Stops as the section of that name begins, or the tutorial ends.</summary>
    public HeadlessGame PlayTo(string section) => PlayUntil(() => Tutorial.CurrentSection == section || Tutorial.IsOver);

    /// <summary>The condition is asked between moves.</summary>
    public HeadlessGame PlayUntil(Func<bool> condition)
    {
        for (var start = game.Stage.Clock.RealTime; !condition(); Move())
        {
            if (game.Stage.Clock.RealTime - start > LongestTutorial)
                throw new TimeoutException($"Stuck in the lesson {Tutorial.CurrentSection}, at step {Tutorial.CurrentIndex}");
        }

        return game;
    }

    /// <summary>One press, or one frame of waiting.</summary>
    public void Move()
    {
        if (game.IsInMinigame)
            new MinigamePlayer(game, MinigameSkill.Beginner).PlayAndCollect();
        else if (Target is { } target)
            Press(target);
        else if (game.Stage.Scenes.IsLoaded(SceneNames.DialogueUI)
                 && game.TryFind("Dialogue") is { } dialogue && game.PointOn(dialogue) is { } point)
            game.TapAt(point).Step(FramesToNotice);
        else if (SceneNames.SettlementPopups.Any(game.Stage.Scenes.IsLoaded))
            CloseStrayPopup();
        else
            game.Step();
    }

    // The lessons wait behind a popup of a settlement, so a player who opened one by chance shuts it after a look.
    private void CloseStrayPopup()
    {
        game.Step(FramesToLookAround);
        if (Target is null && game.TryFind("UnlockPopup/Close") is Button close && game.PointOn(close) is { } point)
            game.TapAt(point).Step(FramesToNotice);
    }

    // Like a player, it waits for a thing that is flying in to come to rest.
    private void Press(Button target)
    {
        var before = target.ScreenBounds.Centre;
        game.Step(FramesToNotice);
        if (Target == target && Vector2.Distance(before, target.ScreenBounds.Centre) < 8 && game.PointOn(target) is { } point)
            game.TapAt(point);
    }
}
