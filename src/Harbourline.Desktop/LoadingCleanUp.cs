using Harbourline.App.Persistence;
using Harbourline.App.Ui;

namespace Harbourline.Desktop;

/// <summary>
/// Left alone, the collector would keep what the loading took for good, and the first collection after it, in whatever window
/// is opened first, would carry it all into the old generation. Loading also makes the young generation grow, and the collector
/// holds the room it grew into until it is told to give it back.
/// </summary>
public sealed class LoadingCleanUp
{
    // The saved work resumes this long after the world starts, and the map's first frames make what it keeps.
    private const double SettlingSeconds = RunningWork.ResumeDelay + 1;

    private double? _loadedAt;
    private bool _hasLifted;
    private bool _isDone;

    /// <summary>To be called after each frame's update.</summary>
    public void AfterFrame(Stage stage)
    {
        if (_isDone || !stage.Scenes.IsLoaded(SceneNames.MainUi))
            return;

        if (_loadedAt is null)
        {
            // The loading's own waste, while the loading screen hides the pause.
            _loadedAt = stage.Clock.RealTime;
            Collect();
        }
        else if (stage.Clock.RealTime - _loadedAt > SettlingSeconds)
        {
            // What the resumed work and the map's first frames left.
            _isDone = true;
            Collect();
        }
        else if (!_hasLifted && !stage.Ui.CoversScreen)
        {
            // What restoring the game left, before the map's textures join the loading screen's while it fades.
            _hasLifted = true;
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
