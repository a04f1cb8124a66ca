/*
 * Drives experience, level-ups and container unlocks through a headless game, restarting it to see
 * what the save brings back. Experience and level are separate: gaining experience only makes
 * level-ups pending, and ApplyNextLevelUp raises the level. Services are resolved again after each
 * restart, so that the checks read the restarted game.
 */
using Harbourline.App.Configuration;
using Harbourline.Economy.Containers;
using Harbourline.Economy.Goods;
using Harbourline.Economy.Levels;

namespace Harbourline.Tests.Economy;

public class ProgressionTests
{
    [Fact]
    public void Level_ups_stay_pending_over_a_restart_and_are_applied_one_by_one()
    {
        using var game = HeadlessGame.OnMap();
        var table = game.Resolve<IConfigProvider>().GetConfig<IPlayerProgressionConfig>();
        // Halfway between the needs of levels 3 and 4, so a player at level 1 has two level-ups to
        // come and ends with half a bar.
        game.Resolve<IPlayerProgressionService>().Experience =
            (table.GetRequiredXPForLevel(3) + table.GetRequiredXPForLevel(4)) / 2;

        var progression = game.Restart().Resolve<IPlayerProgressionService>();
        var levels = game.Heard<PlayerLevelChangedSignal>();
        // The bar stays full while level-ups are pending.
        Assert.Equal((1, 2, 1f), (progression.Level, progression.LevelUpsPendingCount, progression.GetCurrentLevelProgress()));

        // One call more than is pending: the third changes nothing and sends no signal, as the
        // list below shows.
        for (var i = 0; i < 3; i++)
            progression.ApplyNextLevelUp();
        Assert.Equal(0.5f, progression.GetCurrentLevelProgress(), 0.01f);

        progression.ResetProgress();
        Assert.Equal([2, 3, 1], levels.Select(signal => signal.playerLevel));
        Assert.Equal((0, 0), (progression.Experience, progression.LevelUpsPendingCount));
    }

    [Fact]
    public void The_last_level_can_be_reached_and_loaded_again_with_a_full_bar()
    {
        using var game = HeadlessGame.OnMap();
        var last = game.Resolve<IConfigProvider>().GetConfig<IPlayerProgressionConfig>().GetMaxLevel();

        var progression = game.ReachLevel(last).Restart().RunToMap().Resolve<IPlayerProgressionService>();
        Assert.Equal((last, 1f), (progression.Level, progression.GetCurrentLevelProgress()));
        // There is no next level here, so the requirement equals the experience itself, and more
        // experience makes nothing pending.
        Assert.Equal(progression.Experience, progression.GetExperienceRequirementForNextLevel());

        progression.Experience += 100_000;
        Assert.Equal(0, progression.LevelUpsPendingCount);
    }

    [Fact]
    public void Containers_unlock_with_their_level_and_stay_unlocked()
    {
        using var game = HeadlessGame.OnMap();
        var containers = game.Resolve<IContainerService>();
        // Asks for the level that covers both kinds, so one level less must still leave fish
        // locked.
        var level = containers.GetUnlockLevelForContainers(ContainerType.Dry | ContainerType.Refrigerated);

        game.ReachLevel(level - 1);
        Assert.False(containers.IsContainerForGoodUnlocked(GoodsType.Fish));
        containers = game.ReachLevel(level).Restart().RunToMap().Resolve<IContainerService>();

        Assert.True(containers.IsContainerForGoodUnlocked(GoodsType.Fish));
        Assert.False(containers.IsContainerUnlocked(ContainerTypeExtensions.All()));
        // The unlocked kinds are saved together as one number.
        Assert.Equal("3", game.Host.Store.Flushed["UnlockedContainers"]);
    }
}
