namespace Harbourline.App.Ui;

/// <summary>Lets the map ignore input that is aimed at the interface.</summary>
public sealed class CustomInputModule(UiSystem ui)
{
    public bool IsPointerOverUI() => ui.IsPointerOverUi;
}
