namespace Harbourline.App.Ui.Windows;

/// <summary>Each time it is enabled, loads those of the scenes it needs that are neither loaded nor on their way.</summary>
public sealed class SceneDependencies(params IReadOnlyList<string> requiredScenes) : Component
{
    protected override void OnEnable()
    {
        foreach (var scene in requiredScenes.Where(name => !Stage.Scenes.IsSceneOpen(name) && !Stage.Scenes.IsLoading(name)))
            Stage.Scenes.LoadScene(scene);
    }
}
