using Harbourline.App.Localisation;
using Harbourline.App.Ui.Tabs;

namespace Harbourline.Presentation.Orders;

/// <summary>Switches the book between its tasks and its orders. It opens on the orders.</summary>
public sealed class OrderBookTabs(TabsView tabsView, Widget ordersView, Widget tasksView) : Component
{
    private const int TasksTab = 0;
    private const int OrdersTab = 1;

    private TabData[] _tabsData = [];

    public void Construct(ILocalisationService localisation)
    {
        _tabsData = [Tab(TasksTab, "TASKS", "icons/tasks"), Tab(OrdersTab, "ORDERS", "icons/orders")];

        TabData Tab(int index, string key, Sprite icon) => new()
        {
            tabIndex = index,
            text = localisation.Get(key),
            icon = icon,
            isLastIndex = index == OrdersTab,
            onSelected = Select,
        };
    }

    protected override void Start()
    {
        tabsView.Setup(_tabsData);
        Select(OrdersTab);
    }

    private void Select(int index)
    {
        foreach (var tab in _tabsData)
        {
            tab.isSelected = tab.tabIndex == index;
            tabsView.Items[tab.tabIndex].Setup(tab);
        }

        (ordersView.Active, tasksView.Active) = (index == OrdersTab, index == TasksTab);
    }
}
