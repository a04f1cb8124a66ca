namespace Harbourline.App.Ui.Lists;

/// <summary>One item of a list, with its model and, if it has a button, a callback for taps.</summary>
public abstract class ItemView<T> : Component, ISetupable<T>
{
    private Action? _callback;
    private T _model = default!;

    protected ItemView(Button? button) => button?.Clicked += () => _callback?.Invoke();

    public void SetCallback(Action? callback) => _callback = callback;

    public virtual void Setup(T model) => _model = model;

    public T GetModel() => _model;
}
