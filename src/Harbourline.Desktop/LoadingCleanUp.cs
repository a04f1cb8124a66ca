using Harbourline.App.Ui;

namespace Harbourline.Desktop;

/// <summary>
/// Left alone, the collector would keep what the loading took for good, and the first collection after it, in whatever window
/// is opened first, would carry it all into the old generation. The loading screen hides the pause.
/// </summary>
public sealed class LoadingCleanUp
{
    private bool _isDone;

    /// <summary>To be called after each frame's update.</summary>
    public void AfterFrame(Stage stage)
    {
        if (_isDone || !stage.Scenes.IsLoaded(SceneNames.MainUi))
            return;

        _isDone = true;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }
}
