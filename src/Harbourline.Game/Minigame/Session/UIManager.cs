namespace Harbourline.Minigame.Session;

public sealed record GameOverWidgets(Widget Screen, Widget Card, Image Guide, Widget Confetti);

/// <summary>Brings up the game-over screen.</summary>
public sealed class UIManager(Widget gamePlayCanvas, Button pauseButton, GameOverWidgets gameOver) : Component
{
    /// <summary>A score above this is celebrated.</summary>
    public const int ConfettiScoreThreshold = 11;

    private const float FadeTime = 0.5f;

    public void GameOver(int score)
    {
        (gameOver.Screen.Alpha, gameOver.Screen.Active) = (0, true);
        pauseButton.Active = false;
        if (score > ConfettiScoreThreshold)
            (gameOver.Confetti.Active, gameOver.Guide.Sprite) = (true, "guide/celebrate");

        gameOver.Card.LocalScale = new(0.6f);
        Play(gameOver.Card.ScaleTo(1, FadeTime).Eased(Ease.OutBack));
        Play(gameOver.Screen.FadeTo(1, FadeTime));
        Play(gamePlayCanvas.FadeTo(0, FadeTime));
    }
}
