using Harbourline.App.Ui.Animations;

namespace Harbourline.App.Ui.Windows;

public interface ICloseButton
{
    void Show();
    void Hide();
}

/// <summary>The main interface's one button that closes the window in front, unless that has its own way out.</summary>
public sealed class CloseButtonController(Button button, UIActiveAnimation activeAnimation)
    : Component, ICloseButton, IDisposable
{
    private IUiManager _uiManager = null!;

    private bool IsNeeded => _uiManager.IsLastWindow(SceneNames.FramelessWindows);

    public void Construct(IUiManager uiManager)
    {
        _uiManager = uiManager;
        uiManager.RegisterCloseButton(this);
        uiManager.OnLoadedWindowsCountChanged += FollowFrontWindow;
        Log.Info("Registering close button");
        Node.Active = false;
        button.Clicked += OnClick;
    }

    public void Show() => activeAnimation.Active = IsNeeded;

    public void Hide() => activeAnimation.Active = false;

    public void Dispose()
    {
        Log.Info("Unregistering close button");
        _uiManager.OnLoadedWindowsCountChanged -= FollowFrontWindow;
        _uiManager.UnregisterCloseButton(this);
    }

    private void FollowFrontWindow(int count) => Show();

    // Another window may have come to the front, and still be loading.
    private void OnClick()
    {
        if (IsNeeded)
            Run(_uiManager.CloseLastWindow());
    }
}
