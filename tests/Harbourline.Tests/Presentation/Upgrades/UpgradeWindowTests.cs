/*
 * Checks the upgrade window and its entry on the port screen against player level and wallet. Open
 * prepares a game at a given level with the window showing, and the tests then buy by tapping the
 * rows and read values, labels and coins. Prices are not stated but follow from the balances the
 * tests expect.
 */
using Harbourline.Economy.Upgrades;
using Harbourline.Economy.Wallet;

namespace Harbourline.Tests.Presentation.Upgrades;

public class UpgradeWindowTests
{
    [Fact]
    public void The_port_offers_upgrades_as_soon_as_the_level_is_reached()
    {
        using var game = HeadlessGame.OnMap().OpenPort("Muscat");
        Assert.Contains("level 2", game.TextOf("UpgradeLocked"));
        Assert.False(game.Shows("Upgrade"));

        game.ReachLevel(2).Upgrade(UpgradeType.Capacity);

        Assert.False(game.Shows("UpgradeLocked"));
        Assert.Equal(("0/55", 1600), (game.TextOf("ShipInfo/Amount"), game.Coins));
    }

    [Fact]
    public void A_double_tap_buys_one_level_and_the_buttons_follow_the_wallet()
    {
        using var game = Open(level: 2);
        var buy = game.PointOn(game.Find("Speed/Buy"))!.Value;

        // Two frames pass between the taps, so the second meets a window that has already handled
        // the first.
        game.TapAt(buy).Step(2).TapAt(buy);
        Assert.Equal(("18 knots", "+3", 1700), (game.TextOf("Speed/Value"), game.TextOf("Speed/Gain"), game.Coins));

        // One more Speed level and one Capacity level leave 400 coins, and the last tap is refused
        // because the next Capacity level costs 1100. The 700 added below make 400 + 700 = 1100,
        // which buys it and leaves 0.
        game.Tap("Speed/Buy").Tap("Capacity/Buy").Tap("Capacity/Buy");
        Assert.Equal(("Not enough coins", false, 400), (game.TextOf("Capacity/Buy"), game.Shows("Capacity/Arrow"), game.Coins));

        game.Resolve<IPlayerInventory>().AddCurrency(Currencies.Soft, 700);
        Assert.Equal(("70", 0), (game.Tap("Capacity/Buy").TextOf("Capacity/Value"), game.Coins));
    }

    [Theory]
    [InlineData(2, 0, "Locked", "Unlocks at level 3")]
    [InlineData(3, 1, "Locked", "Unlocks at level 6")]
    [InlineData(6, 2, "Maxed", "Fully upgraded")]
    public void Containers_are_sold_as_far_as_the_level_allows(int level, int onSale, string standIn, string text)
    {
        using var game = Open(level);
        var wallet = game.Resolve<IPlayerInventory>();
        // Ample coins make sure that a missing buy button is due to the level and not to the
        // wallet.
        wallet.AddCurrency(Currencies.Soft, 5000);

        for (var i = 0; i < onSale; i++)
            game.Tap("Containers/Buy");
        // One more coin changes the wallet after the last purchase, which must not bring the buy
        // button back.
        wallet.AddCurrency(Currencies.Soft, 1);

        // A ship starts with one container level, so the count is one above the purchases: 0, 1
        // and 2 bought read 1/3, 2/3 and 3/3.
        Assert.Equal((text, $"{onSale + 1}/3"), (game.TextOf($"Containers/{standIn}"), game.TextOf("Containers/Value")));
        Assert.False(game.Shows("Containers/Buy"));
        Assert.Equal(onSale + 1, game.Find("Containers/Levels").FindAll<Image>()
            .Count(slot => slot.Sprite?.Name == "decor/slot-filled"));
    }

    private static HeadlessGame Open(int level) =>
        HeadlessGame.OnMap(new HeadlessOptions().OnLevel(1, questsDoneUpTo: level)).OpenPort("Muscat").ReachLevel(level)
            .Tap("Upgrade").Run(0.5f);
}
