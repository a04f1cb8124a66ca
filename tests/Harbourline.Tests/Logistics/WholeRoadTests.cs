/*
 * Plays the opening of the game from the first purchase to the delivery in Delhi, once straight
 * through and once with restarts, and compares the saved records of both runs as text. Play holds
 * the whole script, and its callback runs twice in each stage, so a stage added there is tested
 * for interruption without further work.
 */
using Harbourline.Economy.Levels;
using Harbourline.Progression.Quests;
using Harbourline.World.Vehicles.Ships;
using static Harbourline.Economy.Goods.GoodsType;

namespace Harbourline.Tests.Logistics;

public class WholeRoadTests
{
    [Fact]
    public void The_opening_ends_the_same_whether_or_not_the_game_is_restarted_at_every_stage()
    {
        var straight = Play(_ => { });
        var interrupted = Play(game => game.Restart().RunToMap());

        Assert.Equal(straight, interrupted);
    }

    private static string Play(Action<HeadlessGame> interrupt)
    {
        using var game = HeadlessGame.OnMap();
        var (ship, coins) = (game.ShipAt("Muscat"), game.Coins);

        Stage(() => game.Buy("Riyadh", Tools, 10));
        Stage(() => game.Deliver("Salalah", Tools, 10));
        Assert.Equal((40, 1), Standing());
        Stage(() => game.Buy("Salalah", Spices, 20));
        Stage(() => game.Unlock("Mumbai"));
        Stage(() => game.StartTransfer(ship, "Muscat", load: [new(Spices, 20)]));
        Stage(() => game.SendShip(ship, "Muscat", "Mumbai"));
        Stage(() => game.StartTransfer(ship, "Mumbai", unload: [new(Spices, 20)]));
        Assert.Equal((40, 1), Standing());
        Stage(() => game.Deliver("Delhi", Spices, 20));

        Assert.Equal((100, 2), Standing());
        // The Tools cost 120 and their order pays 300, then the Spices cost 280 and theirs pays
        // 800: a gain of 700.
        Assert.Equal(coins - 120 + 300 - 280 + 800, game.Coins);
        Assert.Equal(0, game.HoldOf(ship).CapacityUsed());
        Assert.All(["Muscat", "Mumbai"], port => Assert.Equal(0, game.Port(port).PortStorage.CapacityUsed()));

        // The offers and orders that replace the authored ones are drawn at random, so they are left out.
        game.Stage.SetFocus(false);
        string[] records =
            ["PlayerCurrencies", "PortStorages", "CityStorages", "ShipStorages", "OrderId", "TruckDispositionIdPrefsKey"];
        return string.Join('\n', records.Select(key => game.Host.Store.Flushed[key]));

        (int Experience, int EarnedLevel) Standing()
        {
            // Level-ups that wait to be claimed are counted in, so the result does not depend on
            // when the player takes them.
            var progression = game.Resolve<IPlayerProgressionService>();
            return (progression.Experience, progression.Level + progression.LevelUpsPendingCount);
        }

        // Interrupted once while the work is under way, and once when it is done.
        void Stage(Action start)
        {
            start();
            interrupt(game.Run(2.5f));
            // The ship's status is awaited as well, since the next stage needs it idle.
            game.FinishWork().RunUntil(() => game.Ships.GetShipStatus(ship) == ShipStatus.Idle);
            interrupt(game);
            // Rewards are claimed only after the second interruption, so unclaimed ones have to
            // survive a restart too.
            game.ClaimRewards().ClosePopupsUntil(() => game.Quests.ActiveQuests.All(IsUnfinished));
        }
    }

    private static bool IsUnfinished(Quest quest) => quest.CurrentProgress < quest.TargetProgress;
}
