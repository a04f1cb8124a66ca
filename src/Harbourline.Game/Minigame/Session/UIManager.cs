namespace Harbourline.Minigame.Session;

/// <summary>Brings up the game-over screen.</summary>
public sealed class UIManager(Widget gamePlayCanvas, Widget gameOverCanvas, Widget resultCard, Widget confettiCanvas, Button pauseButton)
    : Component
{
    public const int ConfettiScoreThreshold = 11;

    private const float FadeTime = 0.5f;

    public void GameOver(int score)
    {
        (gameOverCanvas.Alpha, gameOverCanvas.Active) = (0, true);
        pauseButton.Active = false;
        confettiCanvas.Active = score > ConfettiScoreThreshold;
        resultCard.LocalScale = new(0.6f);
        Play(resultCard.ScaleTo(1, FadeTime).Eased(Ease.OutBack));
        Play(gameOverCanvas.FadeTo(1, FadeTime));
        Play(gamePlayCanvas.FadeTo(0, FadeTime));
    }
}
