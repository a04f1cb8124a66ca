using Harbourline.Minigame.Board;
using Harbourline.Minigame.Scoring;

namespace Harbourline.Minigame.Session;

/// <summary>What runs on the screen during a game, and has to stop when it is paused.</summary>
public sealed record GameplayDisplays(
    Onboarding Onboarding, StartCountdownDisplay Countdown, TimerDisplay Timer, ScoreDisplay Score);

/// <summary>Leads one game from its opening, through the countdown or the first-game hint, to its end.</summary>
public sealed class GameManager(
    Widget gameplayScreen, GameplayDisplays displays, Progression progression, BoxManager boxManager, InputManager input,
    UIManager ui) : Component
{
    private const float StartDelay = 2;

    public void StartGame()
    {
        input.Active = true;
        displays.Timer.StartTime();
    }

    public void GameOver()
    {
        ui.GameOver(displays.Score.GameOver());
        input.Active = false;
        input.ReleaseDrag(forced: true);
    }

    protected override void Start()
    {
        input.BoxDragged += displays.Onboarding.BoxDragged;
        displays.Timer.TimeElapsed += GameOver;
        StartRoutine(Open());
    }

    private IEnumerable<Wait> Open()
    {
        gameplayScreen.Active = false;
        var isFirstGame = progression.GetSession() == 0;
        yield return Wait.Seconds(StartDelay);

        (gameplayScreen.Active, gameplayScreen.Alpha) = (true, 0);
        Play(gameplayScreen.FadeTo(1, 0.25f));
        if (!isFirstGame)
        {
            displays.Countdown.StartGameAfter(this);
            yield break;
        }

        boxManager.SetOnboardingBox();
        input.Active = true;
        displays.Countdown.Hide();
        displays.Onboarding.StartGameAfter(this);
    }
}
