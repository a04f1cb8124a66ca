using Harbourline.App.Ui;

namespace Harbourline.Tests.Composition;

public class StartTests
{
    [Fact]
    public void A_returning_player_reaches_the_main_scenes()
    {
        using var game = HeadlessGame.OnMap();

        Assert.Equal(
            [SceneNames.Start, SceneNames.CameraScene, SceneNames.WorldMap, SceneNames.MainUi],
            game.Stage.Scenes.Loaded.Select(scene => scene.Name));
    }
}
