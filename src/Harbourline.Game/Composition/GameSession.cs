using System.Diagnostics.CodeAnalysis;
using Harbourline.App.Configuration;
using Harbourline.App.Persistence;
using Harbourline.App.Ui;
using Harbourline.Composition.Startup;
using Harbourline.Engine.Platform;

namespace Harbourline.Composition;

/// <summary>
/// The game from start to quit. This is all that a host needs to know of it. A loaded save is on trial until the world runs:
/// if anything throws before that, the run is abandoned unsaved and a new one starts from the save before.
/// </summary>
public sealed class GameSession : IDisposable
{
    // A record may only fail when the work that it describes is taken up again.
    private const float RestoreTime = RunningWork.ResumeDelay + 0.1f;

    private readonly Machine _machine;
    private double? _worldStartTime;
    private Exception? _failure;
    private bool _isContentBroken;
    private bool _isOver;

    public GameSession(Machine machine)
    {
        _machine = machine;
        machine.Store.Load();
        StartRun();
    }

    /// <summary>Replaced when a run is abandoned, so a host asks for it anew in every frame.</summary>
    public Stage Stage { get; private set; }

    public void Step(float realDeltaTime)
    {
        if (_machine.Store.IsOnTrial)
            StepOnTrial(realDeltaTime);
        else
            Stage.Step(realDeltaTime);
    }

    /// <summary>Quits in order: saves, disposes the contexts and flushes. A host that has crashed does not call this.</summary>
    public void Dispose()
    {
        if (_isOver)
            return;

        _isOver = true;
        var context = Stage.Scenes.Find(SceneNames.WorldMap)?.Context ?? Stage.Scenes.ApplicationContext;
        var isStoreWhole = context.Resolve<IEnumerable<ISavable>>().TrySaveAll(Stage.Log);
        Stage.Dispose();
        if (isStoreWhole)
            _machine.Store.Flush();
    }

    [MemberNotNull(nameof(Stage))]
    private void StartRun()
    {
        (Stage, _worldStartTime, _failure) = (new Stage(_machine), null, null);
        foreach (var (picture, size) in LoadingLayout.LargePictures)
            Stage.Ui.Pictures.Warm(picture, size);
        Watch(() => Stage.Scenes.StartApplication(SceneCatalogue.All(), ProjectContextInstaller.Install(Stage)));
        if (_failure is null || !_machine.Store.IsOnTrial)
            Stage.Scenes.Load(SceneNames.Start);
        else
            StartOver(_failure);
    }

    private void StepOnTrial(float realDeltaTime)
    {
        Watch(() => Stage.Step(realDeltaTime));
        if (Stage.Scenes.IsLoaded(SceneNames.WorldMap))
            _worldStartTime ??= Stage.Clock.Time;

        if (_failure is not null && _machine.Store.IsOnTrial)
            StartOver(_failure);
        else if (Stage.Clock.Time - _worldStartTime > RestoreTime)
            AcceptSave();
    }

    private void AcceptSave()
    {
        _machine.Store.Accept();
        _machine.Log.Info("The saved game is restored");
    }

    // The engine logs most failures and carries on, so the log is where they show.
    private void Watch(Action work)
    {
        _machine.Log.Written += NoteFailure;
        try
        {
            work();
        }
        catch (Exception exception) when (_machine.Store.IsOnTrial && MayComeFromSave(exception))
        {
            _failure ??= exception;
        }
        finally
        {
            _machine.Log.Written -= NoteFailure;
        }
    }

    private void NoteFailure(LogEntry entry)
    {
        if (entry.Exception is not { } exception)
            return;

        // A scene that broken content kept from loading makes others fail after it, and none of that is the save's doing.
        _isContentBroken |= CauseOf(exception) is BrokenContentException;
        if (!_isContentBroken && MayComeFromSave(exception))
            _failure ??= exception;
    }

    // Records are restored from memory. Trouble with a file is the installation's, and must not cost the player a good save.
    private static bool MayComeFromSave(Exception exception) =>
        CauseOf(exception) is not (BrokenContentException or IOException or InvalidDataException or OutOfMemoryException);

    // The container wraps what a constructor throws.
    private static Exception CauseOf(Exception exception) =>
        exception is DamagedSaveException or { InnerException: null } ? exception : CauseOf(exception.InnerException);

    private void StartOver(Exception failure)
    {
        Stage.Dispose();
        _machine.Store.Reject(CauseOf(failure).Message);
        StartRun();
    }
}
