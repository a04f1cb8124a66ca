/*
 * Plays the tutorial in a headless game, mostly through TutorialPlayer, which is told to play
 * until a condition, a section or the end is reached. Some tests follow the whole course, with
 * restarts, crashes, strayings or an empty purse; others stop at one target and measure the arrow,
 * the dimming or the notice on the screen. The start of the depot-rush section is the common
 * checkpoint: by then the lessons must be done, and the coins have not yet been changed by that
 * section.
 */
using Harbourline.Economy.Goods;
using Harbourline.Economy.Levels;
using Harbourline.Economy.Wallet;
using Harbourline.Progression.Tutorial.Highlights;

namespace Harbourline.Tests.Progression.Tutorial;

public class TutorialTests
{
    // 2000, less the Tools and the Spices, plus their two orders. The port and the upgrade are paid for by the harbour-master.
    private const int CoinsBeforeDepotRush = 2000 - 120 - 280 + 300 + 800;

    /// <summary>
    /// Pairs a section with the wrong move made in it. The keys are also the names of the test
    /// cases, through StrayingNames, so a new entry here becomes a new case by itself.
    /// </summary>
    private static readonly Dictionary<string, (string Section, Action<HeadlessGame> Stray)> Strayings = new()
    {
        ["buys too few Tools"] = ("welcome", game => game.BuyByHand("Riyadh", GoodsType.Tools, 7)),
        ["buys other goods"] = ("welcome", game => game.Buy("Riyadh", game.OffersOf("Riyadh")[1].goods.goodsType, 20)),
        ["buys the Spices early"] = ("welcome", game => game.BuyByHand("Salalah", GoodsType.Spices)),
        ["is in the wrong window"] = ("welcome", game => game.OpenPort("Muscat").Tap("Cargo")),
        ["is looking at a padlock"] = ("collect-tools", game => game.AskToUnlock("Sanaa")),
        ["unlocks Mumbai early"] = ("collect-tools", game => game.PayToUnlock("Mumbai")),
        ["sails off empty"] = ("collect-spices", game => game.SendShip(game.ShipAt("Muscat"), "Muscat", "Mumbai")),
        ["gathers both ships"] = ("voyage", game => game.SendShip(game.ShipAt("Mumbai"), "Mumbai", "Muscat")),
    };

    public static TheoryData<string> StrayingNames => [.. Strayings.Keys];

    [Theory]
    [InlineData("en", 1024, 768)]
    [InlineData("ar", 2520, 1080)]
    public void A_player_who_follows_the_arrow_is_led_through_every_lesson(string language, int width, int height)
    {
        using var game = HeadlessGame.InTutorial(new() { DeviceLanguage = language, ScreenSize = new(width, height) });
        var player = new TutorialPlayer(game);
        var lastIndex = 0;

        player.PlayUntil(() =>
        {
            // The condition doubles as a watch on the way: at most one thing is highlighted
            // whenever it is asked, and the step index may stay or rise but not fall.
            Assert.InRange(player.Tutorial.ActiveHighlightables.Count, 0, 1);
            Assert.True(player.Tutorial.CurrentIndex >= lastIndex, $"Set back from step {lastIndex}");
            // CurrentIndex is null once the tutorial is over, so this play must stop at
            // depot-rush, before the end.
            lastIndex = player.Tutorial.CurrentIndex!.Value;
            return player.Tutorial.CurrentSection == "depot-rush";
        });
        AssertAllLessonsDone(game);
        // 2000 - 120 - 280 + 300 + 800 = 2700. A lesson paid for twice, or an order paid twice,
        // would show here.
        Assert.Equal(CoinsBeforeDepotRush, game.Coins);

        player.PlayToEnd().Run(1);
        Assert.True(game.Coins > CoinsBeforeDepotRush);
        Assert.False(game.Find("Dimming").BlocksPointer);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_can_be_finished_and_pays_once_when_the_game_ends_at_each_step_in_turn(bool crashes)
    {
        using var game = HeadlessGame.InTutorial();
        var player = new TutorialPlayer(game);
        // One step can have several targets in turn, so a stopping point is the step together with
        // its target.
        var seen = new HashSet<(int?, string?)>();
        int? coins = null;

        while (!player.Tutorial.IsOver)
        {
            // Add returns true for a pair not met before, so the play stops at each new pair and
            // runs on past those already seen. Without that, a restart that leads back to the same
            // step would stop there for ever.
            player.PlayUntil(() => player.Tutorial.IsOver
                || (player.Tutorial.CurrentIndex is { } index && seen.Add((index, player.Target?.ToString()))));
            // Taken at the first stop in the section, before Depot Rush can add to the sum. If no
            // stop fell there, coins would stay null and the last check would fail.
            if (coins is null && player.Tutorial.CurrentSection == "depot-rush")
                coins = game.Coins;

            // Saved in both cases, so a crash also has this very step to return to.
            game.SaveNow();
            (crashes ? game.Crash() : game.Restart()).RunToMap();
        }

        AssertAllLessonsDone(game);
        Assert.Equal(CoinsBeforeDepotRush, coins);
    }

    [Theory]
    [MemberData(nameof(StrayingNames))]
    public void A_player_who_strays_is_led_back(string straying)
    {
        using var game = HeadlessGame.InTutorial();
        var player = new TutorialPlayer(game);
        var (section, stray) = Strayings[straying];
        // Waits for a notice without a dialogue over it, so that the wrong move comes when the
        // player has a free hand.
        player.PlayUntil(() => player.Tutorial.CurrentSection == section && game.Shows("Notice") && !game.Shows("Dialogue"));

        stray(game);
        player.PlayTo("depot-rush");

        // The coins are not compared, as several of the strayings buy goods that the lessons don't
        // ask for.
        AssertAllLessonsDone(game);
    }

    [Theory]
    [InlineData("Ring")]
    [InlineData("Buy")]
    [InlineData("OrderBook")]
    public void The_arrow_comes_to_rest_beside_its_target_and_points_at_it(string target)
    {
        using var game = HeadlessGame.InTutorial();
        var player = new TutorialPlayer(game);
        // The extra Run(2) lets the arrow finish its movement before it is measured.
        player.PlayUntil(() => player.Target?.Name == target).Run(2);

        var (arrow, bounds) = (game.Find("Pointer"), player.Target!.ScreenBounds);
        var (sin, cos) = float.SinCos(float.DegreesToRadians(arrow.Angle));
        var way = bounds.Centre - arrow.ScreenBounds.Centre;
        // (-sin, cos) is the upward direction turned by the arrow's angle: 0 degrees gives (0, 1)
        // and 90 gives (-1, 0). Its dot product with the unit vector towards the target is 1 when
        // they agree, and 0.999 allows about 2.5 degrees.
        Assert.InRange(Vector2.Dot(new(-sin, cos), Vector2.Normalize(way)), 0.999f, 1.001f);
        Assert.False(bounds.Contains(arrow.ScreenBounds.Centre));
        // The bounds are in pixels, so the margin of 150 interface units is scaled before it is
        // added.
        Assert.True(bounds.Inflate(150 * game.Stage.Ui.PixelsPerUnit).Contains(arrow.ScreenBounds.Centre));
    }

    [Theory]
    [InlineData("Ring", "Riyadh/GoodsCard")]
    [InlineData("Buy", "Total")]
    public void The_dimming_leaves_open_what_there_is_to_read_beside_the_target(string target, string read)
    {
        using var game = HeadlessGame.InTutorial();
        var player = new TutorialPlayer(game);
        player.PlayUntil(() => player.Target?.Name == target).Run(1);

        var (openings, scale) = (((Dimming)game.Find("Dimming")).Openings, game.Stage.Ui.PixelsPerUnit);
        var bounds = game.Find(read).ScreenBounds;
        // Openings are in interface units and ScreenBounds in pixels, hence the scaling. One
        // single opening must hold the whole text; two that cover it between them don't count.
        Assert.Contains(openings, opening => new Rect(opening.Area.Min * scale, opening.Area.Max * scale).Contains(bounds));
    }

    [Fact]
    public void The_harbour_master_stands_by_the_notice_at_the_foot_of_the_screen_and_not_at_its_head()
    {
        using var game = HeadlessGame.InTutorial();
        new TutorialPlayer(game).PlayTo("collect-tools").Run(4);
        Assert.True(game.Shows("Notice/Guide"));

        // A popup takes the notice's place.
        Assert.False(game.AskToUnlock("Sanaa").Run(1).Shows("Notice"));
        game.Tap("UnlockPopup/Confirm").Run(1);
        Assert.True(game.Shows("Notice/Guide"));

        game.OpenPort("Muscat").Run(1);
        // Y grows upwards, so a centre above half the height means the head of the screen.
        Assert.True(game.Find("Notice").ScreenBounds.Centre.Y > game.Stage.Screen.Size.Y / 2);
        Assert.False(game.Shows("Notice/Guide"));

        // The book's own scenery has him already.
        game.CloseWindow().OpenOrderBook().Run(1);
        Assert.True(game.Shows("Notice") && game.Find("Notice").ScreenBounds.Centre.Y < game.Stage.Screen.Size.Y / 2);
        Assert.False(game.Shows("Notice/Guide"));
    }

    [Fact]
    public void A_window_that_goes_away_lifts_the_dimming_and_its_lesson_begins_again()
    {
        using var game = HeadlessGame.InTutorial();
        var player = new TutorialPlayer(game);
        player.PlayUntil(() => player.Target?.Name == "Buy").Run(0.5f);
        // No point of Less can be reached, which proves that the dimming was at work before the
        // window closes.
        Assert.Null(game.PointOn(game.Find("Less")));

        game.CloseWindow();
        // Checked without a step in between: a dimming that stayed would shut the player out of
        // the map.
        Assert.False(game.Find("Dimming").BlocksPointer);

        game.RunUntil(() => player.Target is not null, 5);
        // Buy went away with its window, so the lesson has to start over from the ring on the map.
        Assert.EndsWith("Riyadh/Ring", player.Target!.ToString());
    }

    [Fact]
    public void A_player_who_has_spent_everything_is_spared_the_lessons_that_cost_coins()
    {
        using var game = HeadlessGame.InTutorial();
        // Spends the exact balance, so coins found at the end can only have come in during the
        // tutorial.
        game.Resolve<IPlayerInventory>().SpendCurrency(Currencies.Soft, game.Coins);

        new TutorialPlayer(game).PlayToEnd();

        Assert.True(game.Port("Mumbai").IsUnlocked());
        Assert.True(game.Coins > 0, "Depot Rush gives a new start");
    }

    private static void AssertAllLessonsDone(HeadlessGame game)
    {
        Assert.Equal(2, game.Resolve<IPlayerProgressionService>().Level);
        // The levels of both ships are added up, so the upgrade may be on either one, but there
        // must be exactly one.
        Assert.Equal(1, game.Ships.GetShipUpgrades(new(0)).speedLevel + game.Ships.GetShipUpgrades(new(1)).speedLevel);
    }
}
