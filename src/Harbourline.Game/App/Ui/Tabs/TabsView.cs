using Harbourline.App.Ui.Lists;

namespace Harbourline.App.Ui.Tabs;

/// <summary>A strip of tabs. Its screen sets it up again whenever the selection changes.</summary>
public sealed class TabsView(Widget container, Func<Widget> tabTemplate) : ItemsView<TabData>(container, tabTemplate);
