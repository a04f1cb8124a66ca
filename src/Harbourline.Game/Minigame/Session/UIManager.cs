namespace Harbourline.Minigame.Session;

public sealed record GameOverParts(Widget Screen, Widget Card, Image Guide, Widget Confetti);

/// <summary>Brings up the game-over screen.</summary>
public sealed class UIManager(Widget gamePlayCanvas, Button pauseButton, GameOverParts gameOver) : Component
{
    /// <summary>A score above this is celebrated.</summary>
    public const int ConfettiScoreThreshold = 11;

    private const float FadeTime = 0.5f;
    private const string CheeringGuide = "guide/celebrate";

    public void GameOver(int score)
    {
        (gameOver.Screen.Alpha, gameOver.Screen.Active) = (0, true);
        pauseButton.Active = false;
        if (score > ConfettiScoreThreshold)
            (gameOver.Confetti.Active, gameOver.Guide.Sprite) = (true, CheeringGuide);

        gameOver.Card.LocalScale = new(0.6f);
        Play(gameOver.Card.ScaleTo(1, FadeTime).Eased(Ease.OutBack));
        Play(gameOver.Screen.FadeTo(1, FadeTime));
        Play(gamePlayCanvas.FadeTo(0, FadeTime));
    }

    // The large pictures are made ready while the game runs, so that its end comes without a stall.
    protected override void Start()
    {
        Stage.Ui.Pictures.Warm(CheeringGuide, SizeOf(gameOver.Guide));
        foreach (var image in gameOver.Screen.FindAll<Image>())
            Stage.Ui.Pictures.Warm(image.Sprite!.Value, SizeOf(image));

        static Vector2 SizeOf(Image image) => new(image.Width ?? 0, image.Height ?? 0);
    }
}
