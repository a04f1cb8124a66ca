/*
 * Plays orders through a headless game and checks what the player sees and is paid. The first test
 * uses the pointer to buy, deliver and claim. The others go to the services or the order data for
 * their setup, then read the window's texts and the coin balance. The games start with 2000 coins,
 * so the expected balances are sums from there.
 */
using Harbourline.App.Ui;
using Harbourline.App.Ui.Windows;
using Harbourline.Economy.Goods;
using Harbourline.Market.Orders;

namespace Harbourline.Tests.Presentation.Orders;

public class OrderWindowTests
{
    public enum Ending { DoubleTap, Closed, ClosedWhileLoading, Quit, QuitWhileFading, Crash }

    [Fact]
    public void An_order_is_bought_for_delivered_and_claimed_by_pointer()
    {
        using var game = HeadlessGame.OnMap();

        game.BuyByHand("Riyadh", GoodsType.Tools).FinishWork().DeliverByHand("Salalah").RunUntil(() => game.Shows("Claim"));
        Assert.Equal(("You delivered 10x goods to Salalah", 2000 - 120), (game.TextOf("Message"), game.Coins));

        Assert.Equal(2000 - 120 + 300, game.ClaimByHand().Coins);
    }

    [Theory]
    [InlineData(Ending.DoubleTap)]
    [InlineData(Ending.Closed)]
    [InlineData(Ending.ClosedWhileLoading)]
    [InlineData(Ending.Quit)]
    [InlineData(Ending.QuitWhileFading)]
    [InlineData(Ending.Crash)]
    public void Two_rewards_are_each_paid_once_however_the_first_window_ends(Ending ending)
    {
        using var game = HeadlessGame.OnMap(new HeadlessOptions().OnLevel(1, questsDoneUpTo: 1));
        // The order matters: Salalah's reward of 300 comes up first, and Riyadh's 640 has to wait
        // behind it.
        foreach (var order in game.OrdersOf("Salalah").Concat(game.OrdersOf("Riyadh")).ToList())
            game.Resolve<IOrderService>().DeliverGoodsForOrder(order, order.order.requiredAmount);

        // Long enough for the game to save by itself.
        if (ending != Ending.ClosedWhileLoading)
            game.Run(61);
        // Apart from the crash, these endings must pay the first 300 without a further claim, even
        // a quit with the window still open. After a crash that reward is still owed, so this arm
        // claims it by hand to reach the same 2300 coins.
        _ = ending switch
        {
            Ending.DoubleTap => game.Tap("Claim").TapAt(game.Find("Claim").ScreenBounds.Centre).Run(1),
            Ending.Closed or Ending.ClosedWhileLoading => game.CloseWindow(),
            Ending.Quit => game.Restart().RunToMap(),
            Ending.QuitWhileFading => game.Tap("Claim").Restart().RunToMap(),
            _ => game.Crash().RunToMap().ClaimByHand(),
        };

        game.RunUntil(() => game.Shows("Claim"), 5);
        Assert.Equal((2000 + 300, "+640"), (game.Coins, game.TextOf("Reward")));
        game.ClaimByHand().Restart().RunToMap().Run(3);
        Assert.Equal((2000 + 300 + 640, false), (game.Coins, game.Shows("Claim")));
    }

    [Fact]
    public void A_reward_window_with_nothing_to_pay_closes()
    {
        using var game = HeadlessGame.OnMap();

        game.Resolve<IUiManager>().ShowWindow(SceneNames.OrderRewardUI).Forget(game.Stage.Log);

        Assert.False(game.Run(1).Stage.Scenes.IsLoaded(SceneNames.OrderRewardUI));
    }

    [Fact]
    public void The_book_lists_what_has_arrived_two_orders_to_a_row_behind_its_tab()
    {
        using var game = HeadlessGame.OnMap().Unlock("Mumbai");
        // Sent and delivered amounts differ on purpose: the progress text has to show the 7 that
        // arrived, not the 9 sent.
        var order = game.OrdersOf("Salalah")[0];
        (order.amountDelivered, order.amountSent) = (7, 9);

        game.OpenOrderBook();
        Assert.Equal([2, 1], game.Find("OrderRows").Children.Select(row => row.Children.Count));
        Assert.Equal("7 /10", game.TextOf("OrderRows/0/1/Progress"));

        Assert.False(game.Tap("Tabs/0").Shows("OrderRows"));
        Assert.True(game.Tap("Tabs/1").Shows("OrderRows"));
    }
}
