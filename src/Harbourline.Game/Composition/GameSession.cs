using Harbourline.App.Ui;
using Harbourline.Engine.Platform;

namespace Harbourline.Composition;

/// <summary>One run of the game, from start to quit. This is all that a host needs to know of it.</summary>
public sealed class GameSession : IDisposable
{
    public GameSession(Machine machine)
    {
        Stage = new Stage(machine);
        Stage.Scenes.StartApplication(SceneCatalogue.All(), ProjectContextInstaller.Install(Stage));
        Stage.Scenes.Load(SceneNames.Start);
    }

    public Stage Stage { get; }

    public void Step(float realDeltaTime) => Stage.Step(realDeltaTime);

    /// <summary>Quits: the services save as they are disposed, and then the store is flushed.</summary>
    public void Dispose()
    {
        Stage.Dispose();
        Stage.Machine.Store.Flush();
    }
}
