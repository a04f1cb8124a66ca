using Harbourline.App.Ui.Lists;

namespace Harbourline.App.Ui.Tabs;

/// <summary>A strip of tabs. Its screen sets it up again whenever the selection changes.</summary>
public sealed class TabsView(Widget strip, Func<Widget> tabTemplate) : ItemsView<TabData>(strip, tabTemplate)
{
    // When they do not all fit, the selected tab keeps its width and the others share the rest.
    protected override void SetupItems(IEnumerable<TabData> models)
    {
        base.SetupItems(models);
        var row = (Stack)Node;
        var lack = Items.Count * (Tab.Width + row.Gap) - row.Gap - (row.Size.X - row.Padding.Total.X);
        if (lack <= 0)
            return;

        var others = Items.Count(tab => !tab.GetModel().isSelected);
        foreach (var tab in Items.Cast<Tab>())
            tab.Squeeze(tab.GetModel().isSelected ? Tab.Width : Tab.Width - lack / others);
    }
}
