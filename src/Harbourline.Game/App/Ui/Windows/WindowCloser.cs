namespace Harbourline.App.Ui.Windows;

/// <summary>Makes its button close the window that it is part of.</summary>
public sealed class WindowCloser : Component
{
    public void Construct(IUiManager uiManager) => ((Button)Node).Clicked += () => Run(uiManager.CloseWindow(Node.Scene!.Name));
}
