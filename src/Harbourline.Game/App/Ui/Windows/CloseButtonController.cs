using Harbourline.App.Ui.Animations;

namespace Harbourline.App.Ui.Windows;

public interface ICloseButton
{
    void Show();
    void Hide();
}

/// <summary>The main interface's one button that closes whichever window is in front.</summary>
public sealed class CloseButtonController(Button button, UIActiveAnimation activeAnimation) : Component, ICloseButton, IDisposable
{
    private IUiManager _uiManager = null!;

    public void Construct(IUiManager uiManager)
    {
        _uiManager = uiManager;
        uiManager.RegisterCloseButton(this);
        Log.Info("Registering close button");
        Node.Active = false;
        button.Clicked += OnClick;
    }

    public void Show() => activeAnimation.Active = true;

    public void Hide() => activeAnimation.Active = false;

    public void Dispose()
    {
        Log.Info("Unregistering close button");
        _uiManager.UnregisterCloseButton(this);
    }

    private void OnClick() => Run(_uiManager.CloseLastWindow());
}
