/*
 * Checks what each kind of quest counts as progress, and by how much. Start makes quests from
 * definitions through the QuestFactory and activates them; the test then plays trucks, ships,
 * unlocks, coins or signals and compares ProgressOf with the expected counts. Those counts stand
 * in the order of the definitions, so the two lists must be changed together.
 */
using Harbourline.Economy.Goods;
using Harbourline.Economy.Wallet;
using Harbourline.Minigame;
using Harbourline.Progression.Quests;
using static Harbourline.Economy.Goods.GoodsType;

namespace Harbourline.Tests.Progression;

public sealed class QuestKindTests : IDisposable
{
    /// <summary>
    /// Lies far above the amounts moved here, so no quest completes and stops counting midway.
    /// </summary>
    private const int Far = 9999;

    private readonly HeadlessGame _game = HeadlessGame.OnMap();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Trucks_and_orders_count_for_their_own_side_and_goods()
    {
        var quests = Start(
            new DeliverCollectQuestData { TargetProgress = Far, UseDeliver = false },
            new DeliverCollectQuestData { TargetProgress = Far, UseCollect = false },
            new DeliverCollectQuestData { TargetProgress = Far, AcceptedGoods = Only(Tools) },
            new CompleteOrderQuestData { TargetProgress = Far, AcceptedGoods = Only(Tools) },
            new CompleteOrderQuestData { TargetProgress = Far, AcceptedGoods = Only(Spices) });

        _game.Buy("Riyadh", Tools, 10).Buy("Salalah", Spices, 7).FinishWork().Deliver("Salalah", Tools, 10).FinishWork();

        // Collecting 10 Tools and 7 Spices gives 17, and delivering 10 Tools gives 10. The Tools
        // quest takes both directions, 10 + 10 = 20. One order of Tools was filled and none of
        // Spices.
        Assert.Equal([17, 10, 20, 1, 0], ProgressOf(quests));
    }

    [Fact]
    public void A_cancelled_transfer_counts_only_what_it_moved()
    {
        var quests = Start(
            new ModifyShipStorageQuestData { TargetProgress = Far, UseUnloadingShip = false },
            new ModifyShipStorageQuestData { TargetProgress = Far, UseLoadingShip = false },
            new ModifyShipStorageQuestData { TargetProgress = Far, AcceptedGoods = Only(Spices) });
        var ship = _game.Stock("Muscat", Tools, 40).ShipAt("Muscat");

        var loading = _game.StartTransfer(ship, "Muscat", load: [new(Tools, 40)]);
        _game.Run(2.5f).Transfers.CancelTransfer(loading);
        // Read after FinishWork, so that goods still on the move at the cancellation have settled
        // and are in the count.
        var aboard = _game.FinishWork().HoldOf(ship).GetCurrentAmountOfGoods(Tools);
        _game.StartTransfer(ship, "Muscat", unload: [new(Tools, 3)]);
        _game.FinishWork();

        // Below 40 proves that the cancellation cut the loading short; at least 3 are needed for
        // the unloading above.
        Assert.InRange(aboard, 3, 39);
        Assert.Equal([aboard, 3, 0], ProgressOf(quests));
    }

    [Fact]
    public void A_port_counts_with_its_city_and_a_voyage_when_it_ends()
    {
        var quests = Start(
            new UnlockSettlementQuestData { TargetProgress = Far, UseCities = false },
            new UnlockSettlementQuestData { TargetProgress = Far, UsePorts = false },
            new UnlockSettlementQuestData { TargetProgress = Far },
            new SendShipQuestData { TargetProgress = Far });

        _game.Unlock("Mumbai", "Sanaa").SendShip(_game.ShipAt("Muscat"), "Muscat", "Mumbai").Run(1);
        // Mumbai's port counts once as a port and once more as a city, and Sanaa is a second city:
        // 1 port, 2 cities, 3 together. The ship is still under way, so the voyage stands at 0.
        Assert.Equal([1, 2, 3, 0], ProgressOf(quests));

        _game.Run(60);
        Assert.Equal([1, 2, 3, 1], ProgressOf(quests));
    }

    [Fact]
    public void Coins_count_in_their_own_direction()
    {
        var quests = Start(
            new ModifyQXPointsQuestData { TargetProgress = Far, CountedMode = ModifyQXPointsQuestData.Mode.Spend },
            new ModifyQXPointsQuestData { TargetProgress = Far });
        var wallet = _game.Resolve<IPlayerInventory>();

        wallet.AddCurrency(Currencies.Soft, 70);
        wallet.SpendCurrency(Currencies.Soft, 200);

        // The second quest leaves its mode at the default, which has to count earnings. The two
        // sums are kept apart and not netted to 130.
        Assert.Equal([200, 70], ProgressOf(quests));
    }

    [Fact]
    public void A_quest_completes_once_and_an_abandoned_minigame_is_not_counted()
    {
        var quest = Start(new CompleteTarvexQuestData { TargetProgress = 2 })[0];
        List<string> events = [];
        quest.OnTaskProgressed += _ => events.Add($"{quest.CurrentProgress}");
        quest.OnQuestCompleted += _ => events.Add("completed");

        foreach (var success in new[] { false, true, true, true })
            _game.Stage.Signals.Fire(new TarvexCompletedSignal(success));

        // The failed game adds nothing. The first success gives 1; the second reaches the target,
        // where the completion is raised before the progress event that reads 2. The third success
        // must raise neither.
        Assert.Equal(["1", "completed", "2"], events);
    }

    private static GoodsTypeFilter Only(GoodsType goods) => new() { Filter = true, AcceptedGoods = [goods] };

    private static int[] ProgressOf(Quest[] quests) => Array.ConvertAll(quests, quest => quest.CurrentProgress);

    /// <summary>
    /// The result keeps the order of the definitions, which lets tests compare by position.
    /// </summary>
    private Quest[] Start(params QuestData[] definitions)
    {
        var quests = Array.ConvertAll(definitions, _game.Resolve<QuestFactory>().CreateQuestFromFactory);
        Array.ForEach(quests, quest => quest.Activate());
        return quests;
    }
}
