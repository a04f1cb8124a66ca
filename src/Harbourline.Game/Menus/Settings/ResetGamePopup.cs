/*
 * Resets the game through the data saver when its button is clicked and only then quits the
 * application, so the reset has been called before the shutdown is requested.
 */
using Harbourline.App.Persistence;
using Harbourline.Engine.Platform;

namespace Harbourline.Menus.Settings;

public sealed class ResetGamePopup(Button resetGameButton) : Component
{
    private IDataSaver _dataSaver = null!;
    private IApplication _application = null!;

    public void Construct(IDataSaver dataSaver, IApplication application) =>
        (_dataSaver, _application) = (dataSaver, application);

    protected override void Start() => resetGameButton.Clicked += OnResetGamePressed;

    private void OnResetGamePressed()
    {
        _dataSaver.ResetGame();
        _application.Quit();
    }
}
