/*
 * Keeps the book's two tabs and two pages in step. Construct builds the tab data, Start hands it
 * to the tabs view and opens the orders, and each tab's callback ends in Select, which redraws
 * both tabs and swaps the pages.
 */
using Harbourline.App.Localisation;
using Harbourline.App.Ui.Tabs;

namespace Harbourline.Presentation.Orders;

/// <summary>Switches the book between its tasks and its orders. It opens on the orders.</summary>
public sealed class OrderBookTabs(TabsView tabsView, Widget ordersView, Widget tasksView) : Component
{
    /// <summary>
    /// These numbers double as positions in tabsView.Items, so they must follow the order of
    /// _tabsData.
    /// </summary>
    private const int TasksTab = 0;
    private const int OrdersTab = 1;

    private TabData[] _tabsData = [];

    public void Construct(ILocalisationService localisation)
    {
        _tabsData =
        [
            Tab(TasksTab, "TASKS", "icons/tasks", OnTasksSelected),
            Tab(OrdersTab, "ORDERS", "icons/orders", OnOrdersSelected),
        ];

        TabData Tab(int index, string key, Sprite icon, Action<int> onSelected) => new()
        {
            tabIndex = index,
            text = localisation.Get(key),
            icon = icon,
            isLastIndex = index == OrdersTab,
            onSelected = onSelected,
        };
    }

    protected override void Start()
    {
        // Comes before the first selection, because Select reaches into Items by tab index.
        tabsView.Setup(_tabsData);
        OnOrdersSelected(OrdersTab);
    }

    private void OnOrdersSelected(int index) => Select(index, shown: ordersView, hidden: tasksView);

    private void OnTasksSelected(int index) => Select(index, shown: tasksView, hidden: ordersView);

    private void Select(int index, Widget shown, Widget hidden)
    {
        // Both tabs are set up again, so that the one left behind loses its selected state.
        foreach (var tab in _tabsData)
        {
            tab.isSelected = tab.tabIndex == index;
            tabsView.Items[tab.tabIndex].Setup(tab);
        }

        (shown.Active, hidden.Active) = (true, false);
    }
}
