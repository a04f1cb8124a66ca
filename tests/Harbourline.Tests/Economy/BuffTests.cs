/*
 * Runs buffs in a whole headless game and checks them through the buff service, the signals and
 * the saved records. One test starts two buffs of a type in a row; the other loads a saved buff,
 * restarts and lets it run out.
 */
using Harbourline.App.Configuration;
using Harbourline.Economy.Buffs;
using static Harbourline.Economy.Buffs.BuffType;

namespace Harbourline.Tests.Economy;

public class BuffTests
{
    [Fact]
    public void A_second_buff_pays_its_coins_and_only_lengthens_the_first()
    {
        using var game = HeadlessGame.OnMap();
        var (buffs, rows) = (game.Resolve<IBuffService>(), game.Resolve<IConfigProvider>().GetConfig<IBuffsConfig>());
        var (first, second) = (rows.GetBuffAtThreshold(LoadingSpeed, 1), rows.GetBuffAtThreshold(LoadingSpeed, 3));
        var started = game.Heard<BuffStartedSignal>();

        buffs.StartNewBuff(LoadingSpeed, 1);
        buffs.StartNewBuff(LoadingSpeed, 3);

        var running = Assert.Single(buffs.GetOngoingBuffs());
        // The percentage stays that of the first buff while the durations add up, and only the
        // first start is signalled.
        Assert.Equal((first.buffPercent, first.duration + second.duration), (running.buffPercent, running.duration));
        Assert.Single(started);
        Assert.Equal(
            $$"""{"Soft":{{2000 + first.currency + second.currency}}}""", game.Host.Store.GetString("PlayerCurrencies", ""));
    }

    [Fact]
    public void A_saved_buff_runs_on_and_expires_once()
    {
        const string buff =
            """[{"buffType":0,"scoreThreshold":9,"message":"BUFF_TIER_1","buffPercent":0.25,"duration":8,"currency":3}]""";
        using var game = HeadlessGame.OnMap(new HeadlessOptions().WithRecord("Buffs", buff));
        var left = game.Resolve<IBuffService>().GetBuff(LoadingSpeed).duration;
        // Reaching the map has already used up part of the eight seconds.
        Assert.InRange(left, 1, 7);

        game.Restart();
        // Only the duration is followed by ":8,", so the other fields must be written back
        // unchanged.
        Assert.Equal(buff.Replace(":8,", $":{left},"), game.Host.Store.Flushed["Buffs"]);
        var expired = game.Heard<BuffExpiredSignal>();
        game.Run(left + 1);

        Assert.Single(expired);
        // A buff that is over reads as zero percent.
        Assert.Equal(0, game.Resolve<IBuffService>().GetBuff(LoadingSpeed).buffPercent);
    }
}
