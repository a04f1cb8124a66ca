/*
 * Makes a click on its button reload the minigame scene.
 */
namespace Harbourline.Minigame.Session;

public sealed class RestartTarvex(Button restartButton) : Component
{
    protected override void Start() => restartButton.Clicked += Stage.Scenes.ReloadTarvex;
}
