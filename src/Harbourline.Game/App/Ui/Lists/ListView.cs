namespace Harbourline.App.Ui.Lists;

/// <summary>A list whose kinds fill the container in their own way.</summary>
public abstract class ListView(Widget container) : Component
{
    protected Widget Container => container;

    public void Clear() => container.DestroyChildren();
}
