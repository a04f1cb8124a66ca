/*
 * Runs the HUD's order book button. Unlocking a port or a city sets a stored flag, opening the
 * book clears it, and SetupView reads it back for the dot and counts the active orders for the
 * badge. MenuView's signal hides the button while windows are open and brings it back with a fade.
 */
using Harbourline.App.Persistence;
using Harbourline.App.Ui;
using Harbourline.App.Ui.Windows;
using Harbourline.Market.Orders;
using Harbourline.World.Settlements;

namespace Harbourline.Menus.Hud;

/// <summary>Its badge counts the cities with orders, and its dot shows from an unlock until the book is opened.</summary>
public sealed class OrderBookShortcut(Button orderBookButton, Widget orderCount, Label orderCountText, Widget attentionBadge)
    : Component
{
    public const string NewOrdersPrefKey = "NEW_ORDERS";

    private const float FadeInTime = 0.3f;

    private IUiManager _uiManager = null!;
    private IOrderService _orderService = null!;
    private IPrefsService _prefsService = null!;

    public void Construct(IUiManager uiManager, IOrderService orderService, IPrefsService prefsService)
    {
        (_uiManager, _orderService, _prefsService) = (uiManager, orderService, prefsService);
        Listen<MenuViewUpdatedSignal>(OnMenuViewUpdate);
        Listen<PortUnlockedSignal>(_ => SetHasNewOrders(true));
        Listen<CityUnlockedSignal>(_ => SetHasNewOrders(true));
    }

    protected override void Start()
    {
        orderBookButton.Clicked += OnOrderBookClicked;
        SetupView();
    }

    /// <summary>
    /// The count is not live: it is taken at Start, when the flag is set and on MenuView's signals.
    /// At 0 the badge is hidden.
    /// </summary>
    private void SetupView()
    {
        var count = _orderService.GetAllActiveOrders().Count;
        (orderCount.Active, orderCountText.Text) = (count > 0, $"{count}");
        attentionBadge.Active = _prefsService.GetInt(NewOrdersPrefKey, 0) == 1;
    }

    private void SetHasNewOrders(bool hasNewOrders)
    {
        // Stored before SetupView runs, as that reads the flag back from the preferences.
        _prefsService.SetInt(NewOrdersPrefKey, hasNewOrders ? 1 : 0);
        SetupView();
    }

    private void OnOrderBookClicked()
    {
        if (_uiManager.IsWindowOpen(SceneNames.OrderAndTaskBook))
            return;

        Run(_uiManager.ShowWindow(SceneNames.OrderAndTaskBook));
        SetHasNewOrders(false);
    }

    private void OnMenuViewUpdate(MenuViewUpdatedSignal signal)
    {
        // The window that hid it may still be on its way out.
        if (!orderBookButton.Active && !signal.windowsAreOpen)
            Play(orderBookButton.Faded(0).FadeTo(1, FadeInTime).Eased(Ease.InQuad));
        // Set only after the check above, which needs the old state to spot a return from hidden.
        // Set first, the fade would never play.
        orderBookButton.Active = !signal.windowsAreOpen;
        SetupView();
    }
}
