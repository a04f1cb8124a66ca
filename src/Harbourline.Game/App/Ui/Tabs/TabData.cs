namespace Harbourline.App.Ui.Tabs;

public sealed class TabData
{
    public int tabIndex;
    public string text = "";
    public string text2 = "";
    public Sprite? icon;
    public bool isSelected;
    public bool isLoading;
    public bool isLastIndex;

    /// <summary>Called with the index when the tab is tapped while it is not selected.</summary>
    public Action<int>? onSelected;
}
