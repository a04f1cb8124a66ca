/*
 * Plays one long game through the interface, from the first purchase by way of a sea voyage to a
 * newly opened city. Every stage lives on the goods, coins and level that the stage before it
 * earned, so the order of the steps matters and a failure early on stops the rest. The test reads
 * the game's services only to check results and to know how long to wait.
 */
using Harbourline.Economy.Levels;
using Harbourline.Economy.Upgrades;
using Harbourline.World.Vehicles.Ships;
using static Harbourline.Economy.Goods.GoodsType;

namespace Harbourline.Tests.Presentation;

public sealed class EndToEndTests
{
    /// <summary>
    /// Widgets are found by path and results are read from the game's state, not from texts, so the
    /// same steps serve both languages.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("ar")]
    public void A_new_game_is_played_by_pointer_alone_from_the_first_purchase_to_a_new_city(string language)
    {
        using var game = HeadlessGame.OnMap(new HeadlessOptions { DeviceLanguage = language });
        var ship = game.ShipAt("Muscat");

        // Around the home port.
        game.BuyByHand("Riyadh", Tools, 10);
        // The goods are paid for but still on the road, so the port must not have them yet.
        Assert.Equal(0, game.StockOf("Muscat", Tools));
        game.RunUntil(() => game.StockOf("Muscat", Tools) == 10);
        // The reward is read as an argument, before the delivery runs. Afterwards the first order
        // in the list may already be the next one.
        ClaimReward(game, game.OrdersOf("Salalah")[0].order.softCurrencyReward, () => game.DeliverByHand("Salalah"));

        // Overseas.
        game.BuyByHand("Salalah", Spices, 20).PayToUnlock("Mumbai").RunUntil(() => game.StockOf("Muscat", Spices) == 20);
        game.OpenPort("Muscat").Load(Spices);
        Assert.Equal((20, 0), (game.HoldOf(ship).GetCurrentAmountOfGoods(Spices), game.StockOf("Muscat", Spices)));

        game.Tap("Send").Tap("Destinations/Mumbai").Tap("Send").RunUntil(() => game.Ships.GetShipStatus(ship) == ShipStatus.Idle);
        game.OpenPort("Mumbai").Tap("ShipCards/1").Unload(Spices);
        Assert.Equal((0, 20), (game.HoldOf(ship).CapacityUsed(), game.StockOf("Mumbai", Spices)));
        ClaimReward(game, game.OrdersOf("Delhi")[0].order.softCurrencyReward, () => game.Tap("Deliver").Tap("Confirm"));

        // What the second level sells.
        Assert.Equal(2, game.AcceptLevelUp().Resolve<IPlayerProgressionService>().Level);
        var coins = game.Coins;
        game.OpenPort("Mumbai").Tap("ShipCards/1").Upgrade(UpgradeType.Speed).Tap("Hud/Close");
        Assert.Equal(1, game.Ships.GetShipUpgrades(ship).speedLevel);
        // The range asks that something was paid and that the coins did not go below zero, without
        // tying the test to a price.
        Assert.InRange(game.Coins, 0, coins - 1);

        coins = game.Coins;
        Assert.InRange(game.PayToUnlock("Sanaa").Coins, 0, coins - 1);
        Assert.True(game.OpenCity("Sanaa").Shows("Offers/0"));
    }

    /// <summary>
    /// Notes the coins, delivers, and expects exactly the reward on top once it is claimed and the
    /// next task accepted. A delivery that cost or paid anything itself would fail here.
    /// </summary>
    private static void ClaimReward(HeadlessGame game, int reward, Action deliver)
    {
        var coins = game.Coins;
        deliver();
        Assert.Equal(coins + reward, game.ClaimByHand().AcceptTask().Coins);
    }
}
