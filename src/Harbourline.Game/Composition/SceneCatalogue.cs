using static Harbourline.App.Ui.SceneNames;

namespace Harbourline.Composition;

/// <summary>Every scene of the game: its name, the scene whose context it nests in, and how it is built.</summary>
public static class SceneCatalogue
{
    public static IEnumerable<SceneDefinition> All() =>
    [
        new(Start, null, BootstrapInstaller.Install),
        new(CameraScene, null, CameraInstaller.Install),
        new(WorldMap, CameraScene, WorldInstaller.Install),
        new(MainUi, WorldMap, MainUIInstaller.Install),
    ];
}
