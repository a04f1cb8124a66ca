using Harbourline.App.Configuration;
using Harbourline.App.Ui;

namespace Harbourline.Desktop;

/// <summary>
/// Stands before the log until the main scenes are up. A scene that meets broken content only logs it, which would leave the
/// player at the loading screen for ever; the guard ends the start instead, and holds back the errors that follow from it.
/// </summary>
public sealed class StartGuard(Action<LogEntry> write)
{
    private BrokenContentException? _broken;
    private bool _hasStarted;

    public void Write(LogEntry entry)
    {
        if (!_hasStarted)
            _broken ??= BrokenContentException.Behind(entry.Exception);
        if (_broken is null)
            write(entry);
    }

    /// <exception cref="BrokenContentException">One was logged during the start.</exception>
    public void CheckAfterFrame(Stage stage)
    {
        if (_broken is not null)
            throw _broken;

        _hasStarted = _hasStarted || stage.Scenes.IsLoaded(SceneNames.MainUi);
    }
}
