/*
 * Checks the shipped quest data against the level, port, city and goods configuration, to show
 * that players can't run short of experience and that quests are attainable and readable. The
 * configuration is loaded once into static fields that the tests only read. CanAlwaysBeDone and
 * IsTraded decide which quests may be relied on at a level; the text test alone starts a game, for
 * its localisation service.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Localisation;
using Harbourline.Composition;
using Harbourline.Economy.Containers;
using Harbourline.Economy.Goods;
using Harbourline.Economy.Levels;
using Harbourline.Progression.Quests;
using Harbourline.World.Settlements;

namespace Harbourline.Tests.Progression;

public class QuestContentTests
{
    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay above the two fields that read
    /// from it.
    /// </summary>
    private static readonly ConfigProvider Configs = ConfigCatalogue.Load(ContentStore.Shipped());
    private static readonly IQuestsConfig Config = Configs.GetConfig<IQuestsConfig>();
    private static readonly IEnumerable<CityData> Cities = Configs.GetConfig<ICityConfig>().GetAllCities().Values;

    [Fact]
    public void On_every_level_the_quests_that_cannot_be_missed_reach_the_next()
    {
        var levels = Configs.GetConfig<IPlayerProgressionConfig>();
        // The sum is cumulative: at level 3 it takes in quests unlocked at levels 1 to 3 and
        // compares them with the experience required for level 4. A single quest is treated as a
        // chain of one. A chain of sure, unsure, sure adds the first quest's experience alone. The
        // top level is left out, as it has no next.
        for (var level = 1; level < levels.GetMaxLevel(); level++)
        {
            // A chain ends at its first open quest that might be impossible.
            var sure = Config.QuestChains.Select(chain => chain.Quests).Concat(Config.Quests.Select(quest => new[] { quest }))
                .SelectMany(chain => chain.Where(quest => quest.UnlockLevel <= level)
                    .TakeWhile(quest => CanAlwaysBeDone(quest, level)))
                .Sum(quest => quest.Experience);

            Assert.True(sure >= levels.GetRequiredXPForLevel(level + 1), $"Level {level} is sure of only {sure} experience");
        }
    }

    [Fact]
    public void An_unlock_quest_stands_alone_and_asks_for_no_more_than_its_own_level_opens()
    {
        var ports = Configs.GetConfig<IPortConfig>().GetAllPorts().Values;

        Assert.Empty(Config.QuestChains.SelectMany(chain => chain.Quests).OfType<UnlockSettlementQuestData>());
        // If one port and two cities open at the quest's level and it uses both kinds, its target
        // may be 1 to 3. A quest that uses neither kind has an upper bound of 0 and can't pass.
        Assert.All(Config.Quests.OfType<UnlockSettlementQuestData>(), quest => Assert.InRange(quest.TargetProgress, 1,
            ports.Count(port => quest.UsePorts && port.requiredLevel == quest.UnlockLevel)
            + Cities.Count(city => quest.UseCities && city.requiredLevel == quest.UnlockLevel)));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ar")]
    public void Every_quest_has_its_own_id_an_icon_and_a_text_that_tells_its_target(string language)
    {
        using var game = new HeadlessGame(new HeadlessOptions { DeviceLanguage = language });
        var texts = game.Resolve<ILocalisationService>();

        Assert.Distinct(Config.AllQuests.Select(quest => quest.Id));
        Assert.All(Config.AllQuests, quest =>
        {
            Assert.NotNull(quest.Icon);

            // The smallest targets are written in words, and Arabic has a form of the noun for two.
            var isInWords = quest.TargetProgress <= (language == "ar" ? 2 : 1) || quest.UnlockLevel == 1;
            // The angle brackets tie the match to a whole number between tags, so a target of 20
            // isn't found inside 120. A target told in words has no number to look for, and there
            // a colour tag is enough.
            Assert.Contains(isInWords ? "<color" : $">{quest.TargetProgress:n0}<", quest.GetLocalisedDescription(texts));
        });
    }

    // Coins can always be earned again, so whatever the level allows can be bought. An unlock is never counted on.
    private static bool CanAlwaysBeDone(QuestData quest, int level) => quest switch
    {
        UnlockSettlementQuestData => false,
        CompleteOrderQuestData order => IsTraded(order.AcceptedGoods, level),
        DeliverCollectQuestData trucks => (trucks.UseDeliver || trucks.UseCollect) && IsTraded(trucks.AcceptedGoods, level),
        ModifyShipStorageQuestData cranes =>
            (cranes.UseLoadingShip || cranes.UseUnloadingShip) && IsTraded(cranes.AcceptedGoods, level),
        _ => true,
    };

    /// <summary>
    /// Goods count as traded when the filter accepts them, one open city sells them, an open city
    /// can order them, and their container is unlocked. Goods whose container comes at level 4 are
    /// not traded at level 3, even if open cities sell and order them.
    /// </summary>
    private static bool IsTraded(GoodsTypeFilter filter, int level)
    {
        var containers = Configs.GetConfig<IContainersConfig>();
        var usable = containers.ContainerUnlocks.Where(row => row.Key <= level).Select(row => row.Value);
        var open = Cities.Where(city => city.requiredLevel <= level).ToList();
        return open.SelectMany(city => city.SoldGoods).Intersect(open.SelectMany(city => city.OrderableGoods))
            .Any(goods => filter.Contains(goods) && usable.Contains(containers.ContainersForGoods[goods]));
    }
}
