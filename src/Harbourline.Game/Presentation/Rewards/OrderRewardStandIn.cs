/*
 * Pays out one fulfilled order without showing a window. Install binds the class and returns an
 * empty node; Tick then waits until an order is there, pays it, removes it and closes the window.
 */
using Harbourline.App.Ui;
using Harbourline.App.Ui.Windows;
using Harbourline.Economy.Wallet;
using Harbourline.Market.Orders;

namespace Harbourline.Presentation.Rewards;

/// <summary>Takes the place of the order-reward window: it shows nothing, pays the oldest reward and closes.</summary>
internal sealed class OrderRewardStandIn(
    IOrdersStorage orders, IOrderRewardService rewards, IPlayerInventory inventory, IUiManager uiManager, Log log) : ITickable
{
    private bool _hasPaid;

    public static Node Install(SceneBuilder scene)
    {
        scene.Bindings.Bind<OrderRewardStandIn>();
        return new Node();
    }

    public void Tick()
    {
        if (_hasPaid || orders.GetFulfilledOrder() is not { } order)
            return;

        // Set before paying, so that a tick that comes while the window is still closing can't pay
        // again.
        _hasPaid = true;
        var reward = rewards.CalculateReward(order);
        inventory.AddCurrency(reward.currency, reward.amount);
        orders.RemoveFulfilledOrder(order);
        uiManager.CloseWindow(SceneNames.OrderRewardUI).Forget(log);
    }
}
