namespace Harbourline.App.Ui.Windows;

/// <summary>A popup with a model, a confirm button and perhaps a close button.</summary>
public abstract class Popup<T>(Button confirmButton, Button? closeButton = null) : Component, ISetupable<T>
{
    protected T model = default!;

    protected Button ConfirmButton => confirmButton;

    public virtual void Setup(T model) => this.model = model;

    public void Show() => Node.Active = true;

    /// <summary>A popup's scene stays loaded until the window manager closes it.</summary>
    public void Hide() => Node.Active = false;

    protected abstract void OnConfirmClicked();

    protected virtual void OnCloseClicked() => Hide();

    protected override void OnEnable()
    {
        confirmButton.Clicked += OnConfirmClicked;
        closeButton?.Clicked += OnCloseClicked;
    }

    protected override void OnDisable()
    {
        confirmButton.Clicked -= OnConfirmClicked;
        closeButton?.Clicked -= OnCloseClicked;
    }
}
