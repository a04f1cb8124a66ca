/*
 * Sorts the goods that uncompleted quests accept into those to collect and those to trade, once,
 * in the constructor.
 */
using Harbourline.App.Configuration;
using Harbourline.Economy.Goods;
using Harbourline.Progression.Quests;
using Harbourline.Workbench.Headless;

namespace Harbourline.Workbench.Play.Planning;

/// <summary>What the open tasks ask for beyond everyday trade.</summary>
public sealed class Agenda
{
    public Agenda(HeadlessGame game)
    {
        // The game tells which quests are open and the config what they accept, so the two are
        // matched by id.
        var open = game.Quests.ActiveQuests.Where(quest => !quest.IsCompleted).Select(quest => quest.Id).ToHashSet();
        var config = game.Resolve<IConfigProvider>().GetConfig<IQuestsConfig>();
        foreach (var quest in config.AllQuests.Where(quest => open.Contains(quest.Id)))
        {
            WantsMinigame |= quest is CompleteTarvexQuestData;
            // Other quest kinds get default goods; the null list there becomes an empty one below
            // and adds nothing.
            var (goods, list) = quest switch
            {
                DeliverCollectQuestData trucks => (trucks.AcceptedGoods, trucks.UseCollect ? ToCollect : ToTrade),
                ModifyShipStorageQuestData cranes => (cranes.AcceptedGoods, ToTrade),
                CompleteOrderQuestData orders => (orders.AcceptedGoods, ToTrade),
                _ => (default, ToTrade),
            };
            list.UnionWith(goods.AcceptedGoods ?? []);
        }
    }

    public bool WantsMinigame { get; }
    public HashSet<GoodsType> ToCollect { get; } = [];
    public HashSet<GoodsType> ToTrade { get; } = [];
}
