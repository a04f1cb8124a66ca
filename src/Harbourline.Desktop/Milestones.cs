using Harbourline.App.Ui;

namespace Harbourline.Desktop;

/// <summary>Logs how the start goes on, so that a slow one shows where the time went.</summary>
public sealed class Milestones
{
    public const string FirstFrame = "The first frame is drawn";
    public const string TitleScreen = "The title screen is drawn";
    public const string MainScenes = "The main scenes are ready";

    private readonly Queue<(string Scene, string Entry)> _ahead =
        new([(SceneNames.Start, TitleScreen), (SceneNames.MainUi, MainScenes)]);

    public void NoteAfterFrame(Stage stage)
    {
        if (_ahead.TryPeek(out var next) && stage.Scenes.IsLoaded(next.Scene))
            stage.Log.Info(_ahead.Dequeue().Entry);
    }
}
