/*
 * Checks what a finished minigame is worth: the coins and the session count, the boost row that a
 * score reaches, the effect of that boost on cargo work, and the scores that players of different
 * skill achieve. Row reads the LoadingSpeed rows from the game's configuration, so the
 * expectations follow those numbers and do not repeat them. The later tests play whole games
 * through MinigamePlayer and carry on in the same game afterwards.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Persistence;
using Harbourline.Economy.Buffs;
using Harbourline.Economy.Goods;
using Harbourline.Minigame;
using Harbourline.Minigame.Board;
using Harbourline.Minigame.Scoring;
using static Harbourline.Minigame.Progression;

namespace Harbourline.Tests.Minigame;

public class RewardTests
{
    [Fact]
    public void The_end_button_counts_and_pays_once_however_often_it_is_pressed()
    {
        // 36 seconds cover the countdown and the 30 seconds of play, so the game is over when the
        // button is pressed.
        using var game = HeadlessGame.OnMap(new HeadlessOptions().WithMinigameColumns(3)).OpenMinigame().Run(36);
        var (completions, coins, end) = (game.Heard<TarvexCompletedSignal>(), game.Coins, game.InMinigame<EndTarvex>());

        // Neither call is awaited, so the second comes in before any further frame has run.
        end.QuitTarvex().Forget(game.Stage.Log);
        end.QuitTarvex().Forget(game.Stage.Log);
        game.Run(1);

        Assert.Equal([new(success: true)], completions);
        // Nothing was loaded, so the score is 0 and row 0 pays. The count stands at 1 under this
        // column setting before a game is finished, so 2 means that one game was counted.
        Assert.Equal((coins + Row(game, 0).currency, 2), (game.Coins, game.Resolve<IPrefsService>().GetInt(SessionsKey, 0)));
    }

    [Fact]
    public void A_score_reaches_a_row_exactly_at_its_threshold()
    {
        using var game = HeadlessGame.OnMap().OpenMinigame();
        var display = game.InMinigame<ScoreDisplay>();

        for (var level = 1; level < 5; level++)
        {
            var threshold = Row(game, level).scoreThreshold;
            // One point below the threshold still earns the row before, so the threshold itself
            // belongs to the higher row.
            Assert.Equal(
                (level - 1, level), (display.DetermineGainedBuff(threshold - 1), display.DetermineGainedBuff(threshold)));
        }
    }

    [Fact]
    public void The_boost_that_was_won_shortens_a_cargo_transfer()
    {
        using var game = HeadlessGame.OnMap().Stock("Muscat", GoodsType.Tools, 40);
        GoodsData[] cargo = [new(GoodsType.Tools, 40)];
        // The plain transfer loads the 40 tools that the boosted one unloads later, so the order
        // of the two cannot be swapped.
        var plain = SecondsOf(() => game.StartTransfer(game.ShipAt("Muscat"), "Muscat", load: cargo));

        new MinigamePlayer(game.OpenMinigame(), MinigameSkill.Beginner).PlayAndCollect();

        // The boost must save at least a whole second, and the lower bound rules out a transfer
        // that takes no time.
        Assert.InRange(SecondsOf(() => game.StartTransfer(game.ShipAt("Muscat"), "Muscat", unload: cargo)), 1, plain - 1);

        double SecondsOf(Action transfer)
        {
            var start = game.Stage.Clock.Time;
            transfer();
            return game.FinishWork().Stage.Clock.Time - start;
        }
    }

    [Fact]
    public void Beginners_reach_the_second_row_and_only_chain_builders_the_last_while_the_rows_of_trucks_grow()
    {
        using var game = HeadlessGame.OnMap();
        List<int> columns = [];

        var (beginner, chainBuilder) = (MinigameSkill.Beginner, MinigameSkill.ChainBuilder);
        Assert.InRange(MedianScore(beginner), Row(game, 1).scoreThreshold, Row(game, 2).scoreThreshold);
        Assert.InRange(MedianScore(chainBuilder with { BuildsChains = false }), 0, Row(game, 4).scoreThreshold - 1);
        Assert.InRange(MedianScore(chainBuilder), Row(game, 4).scoreThreshold, int.MaxValue);
        // The beginner's nine games come first, so these eight widths are the growth from a new
        // player's first game on. The same game is used for the later skills, which therefore
        // continue with its session count.
        Assert.Equal([3, 3, 3, 3, 3, 4, 5, 5], columns.Take(8));

        int MedianScore(MinigameSkill skill) => Enumerable.Range(1, 9).Select(seed =>
        {
            columns.Add(game.OpenMinigame().InMinigame<TruckLane>().Trucks.Count);
            // Sorting pulls in all nine games before index 4 is read, the median with four scores
            // on either side.
            return new MinigamePlayer(game, skill, seed).PlayAndCollect();
        }).Order().ElementAt(4);
    }

    private static BuffData Row(HeadlessGame game, int level) =>
        game.Resolve<IConfigProvider>().GetConfig<IBuffsConfig>().GetBuffAtThreshold(BuffType.LoadingSpeed, level);
}
