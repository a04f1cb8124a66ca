/*
 * Loads a save with a balance of -50, goes to buy an offer, and checks that the record is
 * accepted, the purchase refused and the balance unchanged.
 */
using Harbourline.App.Ui.Theming;

namespace Harbourline.Tests.Economy;

public class WalletTests
{
    [Fact]
    public void A_balance_below_nought_is_played_on_and_buys_nothing()
    {
        using var game = HeadlessGame.OnMap(new HeadlessOptions().WithRecord("PlayerCurrencies", """{"Soft":-50}"""));

        game.OpenCity("Riyadh").Tap("Offers/0").Tap("Buy");

        Assert.Empty(game.Host.Store.Rejected);
        Assert.Equal(("Not enough coins", Theme.Crimson), (game.TextOf("Buy"), ((Label)game.Find("Total")).Color));
        Assert.Equal(-50, game.Coins);
    }
}
