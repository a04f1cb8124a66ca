/*
 * Lets the planning bot play long stretches of the game from a new, a middle and a late start.
 * Career drives the headless game by itself, and the tests judge the milestones or the state it
 * leaves.
 */
using Harbourline.Economy.Goods;
using Harbourline.Workbench.Play;
using Harbourline.Workbench.Play.Planning;

namespace Harbourline.Tests.Play;

/// <summary>The short form of <c>play</c>. A career throws when the bot is stuck or the game logs trouble.</summary>
public class BotTests
{
    [Fact]
    public void A_new_player_is_paid_within_four_minutes_and_on_level_two_within_ten()
    {
        using var game = new HeadlessGame(new HeadlessOptions());

        // Playing on to level 4 means that getting stuck after level 2 fails the test too,
        // although only the earlier times are compared.
        var times = new Career(game, Temperament.Careful, seed: 1).PlayToLevel(4).Milestones;

        Assert.InRange(times.FirstOrder!.Value.TotalMinutes, 0, 4);
        Assert.InRange(times.Levels[2].TotalMinutes, 0, 10);
    }

    [Fact]
    public void A_careless_player_gets_over_an_empty_purse_and_a_home_port_full_of_unwanted_goods()
    {
        using var game = new HeadlessGame(new HeadlessOptions().MidGame());
        var career = new Career(game, Temperament.Careless, seed: 1);
        // Work in progress is finished first, so that no arriving goods change the free capacity,
        // all of which is then filled with horseshoes.
        var home = game.FinishWork().Port("Muscat").PortStorage;
        game.Stock("Muscat", GoodsType.Horseshoes, home.GetAvailableCapacity());

        career.PlayToLevel(7);

        // Room in the storage shows that the bot got rid of goods and did not merely reach the
        // level around them.
        Assert.True(home.GetAvailableCapacity() > 0);
    }

    [Fact]
    public void The_late_game_can_be_won()
    {
        using var game = new HeadlessGame(new HeadlessOptions().LateGame());

        new Career(game, Temperament.Careful, seed: 1).PlayToEnd();

        Assert.All(game.Network.Settlements, settlement => Assert.True(settlement.IsUnlocked()));
    }
}
