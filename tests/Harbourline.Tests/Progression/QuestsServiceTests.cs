/*
 * Follows quests through a running game: unlocked by level, progressed, shown in a popup, paid in
 * experience and restored from the TASKS_DATA record. The tests hold that reaching a target leads
 * to a popup first, while the experience and the chain's next quest wait until the completion is
 * applied. Each test makes its own game, as the starting options differ.
 */
using Harbourline.App.Persistence;
using Harbourline.App.Ui;
using Harbourline.App.Ui.Windows;
using Harbourline.Economy.Levels;
using Harbourline.Market;
using static Harbourline.Economy.Goods.GoodsType;

namespace Harbourline.Tests.Progression;

public class QuestsServiceTests
{
    /// <summary>
    /// These ids repeat those of the quest data and appear in the saved records below, so they must
    /// change together.
    /// </summary>
    private const int FirstOrder = 101;
    private const int TwoOrders = 102;
    private const int OrdersOfLevel2 = 201;
    private const int OrdersOfLevel3 = 301;

    [Fact]
    public void An_order_shows_its_reward_before_its_task_and_is_not_counted_again_after_a_restart()
    {
        using var game = HeadlessGame.OnMap();
        var windows = game.Resolve<IUiManager>();
        game.Stock("Muscat", Tools, 10).Deliver("Salalah", Tools, 10).RunUntil(() => windows.LoadedWindowsCount > 0);
        // One loaded window means that the task popup is not yet there behind the reward.
        Assert.Equal((true, 1), (windows.IsLastWindow(SceneNames.OrderRewardUI), windows.LoadedWindowsCount));

        // Saved with the reward unclaimed.
        game.Resolve<IEnumerable<ISavable>>().TrySaveAll(game.Stage.Log);
        game.Host.Store.Flush();
        game.Crash().RunToMap().ClaimByHand().AcceptTask();

        // 2300 is the starting 2000 plus 300 for the order. Counting the order again after the
        // crash would bring TwoOrders to 2.
        Assert.Equal((1, 2300), (game.Quest(TwoOrders).CurrentProgress, game.Coins));
    }

    [Fact]
    public void A_quest_restored_at_its_target_waits_for_the_map_and_pays_once()
    {
        // Keys and values pair up by position: 101 stands at 1, which is its target, and 102 at 1,
        // which is not.
        const string Saved = """{"completedQuests":[],"questProgressKeys":[101,102],"questProgressValues":[1,1]}""";
        using var game = new HeadlessGame(new HeadlessOptions().Returning().WithoutTutorial().WithRecord("TASKS_DATA", Saved));

        game.RunUntil(() => game.Resolve<IUiManager>().IsWindowOpen(SceneNames.TaskCompletedPopUp), 10);
        Assert.True(game.Stage.Scenes.IsLoaded(SceneNames.MainUi));

        // Quits before the popup has applied the completion.
        game.AwaitTaskPopup().Restart().RunToMap().Run(2);
        // The restart came with the popup still open. The quest must be paid all the same, and
        // once: 40, neither 0 nor 80.
        Assert.Equal((40, false), (ExperienceOf(game), game.Shows("TaskCompleted")));
        Assert.Equal("""{"completedQuests":[101],"questProgressKeys":[102],"questProgressValues":[1]}""",
            game.Host.Store.GetString("TASKS_DATA", ""));
    }

    [Fact]
    public void Completed_quests_take_turns_and_a_chain_moves_on_when_the_completion_is_applied()
    {
        using var game = HeadlessGame.OnMap(new HeadlessOptions().OnLevel(3, questsDoneUpTo: 1));
        var (orders, other) = (game.Quest(OrdersOfLevel2), game.Quests.ActiveQuests[0]);
        var before = ExperienceOf(game);

        other.Progress(other.TargetProgress);
        // Overshoots by 5 and is then marked as completed again, to show that neither pays twice
        // nor spills into the chain's next quest, which must start at 0.
        orders.Progress(orders.TargetProgress + 5);
        game.Quests.MarkQuestAsCompleted(orders);
        game.AcceptTask();
        Assert.Equal(before + other.Experience, ExperienceOf(game));
        Assert.DoesNotContain(game.Quests.ActiveQuests, quest => quest.Id == OrdersOfLevel3);

        // The last Run(1) gives a wrongly queued third popup time to appear.
        game.AwaitTaskPopup().Run(1).AcceptTask().Run(1);
        Assert.Equal((before + other.Experience + orders.Experience, false), (ExperienceOf(game), game.Shows("TaskCompleted")));
        Assert.Equal(0, game.Quest(OrdersOfLevel3).CurrentProgress);
    }

    [Fact]
    public void A_new_level_brings_its_quests_and_the_market_hears_of_their_goods()
    {
        using var game = HeadlessGame.OnMap();
        var demand = game.Resolve<IGoodsDemand>();
        Assert.Equal([FirstOrder, TwoOrders], game.Quests.ActiveQuests.Select(quest => quest.Id));
        Assert.Equal(0, demand.CountQuestsAbout(Clothing));

        game.ReachLevel(2);

        // Fruits serve as the control: the new level must raise the demand for Clothing and leave
        // theirs at 0.
        Assert.Equal((1, 0), (demand.CountQuestsAbout(Clothing), demand.CountQuestsAbout(Fruits)));
    }

    private static int ExperienceOf(HeadlessGame game) => game.Resolve<IPlayerProgressionService>().Experience;
}
