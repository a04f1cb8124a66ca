using Harbourline.App.Ui;

namespace Harbourline.Composition;

internal static class BootstrapInstaller
{
    public static Node Install(SceneBuilder scene)
    {
        var scenes = scene.Resolve<SceneManager>();
        scenes.Load(SceneNames.CameraScene);
        scenes.Load(SceneNames.WorldMap);
        scenes.Load(SceneNames.MainUi);
        return new();
    }
}
