using Harbourline.App.Persistence;
using Harbourline.App.Ui;

namespace Harbourline.Desktop;

/// <summary>
/// Left alone, the collector would keep what the loading took for good, and the first collection after it, in whatever window
/// is opened first, would carry it all into the old generation. The loading screen hides the first pause.
/// </summary>
public sealed class LoadingCleanUp
{
    // The saved work resumes this long after the world starts, and the map's first frames make what it keeps.
    private const double SettlingSeconds = RunningWork.ResumeDelay + 1;

    private double? _loadedAt;
    private bool _isDone;

    /// <summary>To be called after each frame's update.</summary>
    public void AfterFrame(Stage stage)
    {
        if (_isDone || !stage.Scenes.IsLoaded(SceneNames.MainUi))
            return;

        if (_loadedAt is null)
        {
            _loadedAt = stage.Clock.RealTime;
            Collect();
        }
        else if (stage.Clock.RealTime - _loadedAt > SettlingSeconds)
        {
            // The restored game's garbage made the young generation grow, and it would hold that room for good.
            _isDone = true;
            Collect();
        }
    }

    private static void Collect()
    {
        // Only the aggressive mode gives back the room that the collector keeps for the young generation.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }
}
