/*
 * Checks that the configuration tables, the text table and the map of a running game agree, and
 * that their numbers keep the game playable. Each test reads tables through Config and settlements
 * through Network, both taken from one HeadlessGame that already stands on the map. Tables are
 * compared as sorted sequences, so a missing row fails as surely as a surplus one. The test of
 * levels also plays the game on, raising the level step by step and unlocking whatever the game
 * then allows.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Localisation;
using Harbourline.Economy.Buffs;
using Harbourline.Economy.Containers;
using Harbourline.Economy.Goods;
using Harbourline.Economy.Levels;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles.Ships;
using Harbourline.World.Vehicles.Trucks;

namespace Harbourline.Tests.Content;

/// <summary>Holds the tables of the world against the map and against each other.</summary>
public sealed class WorldContentCheck : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the levels and unlocks of one test
    /// do not reach another.
    /// </summary>
    private readonly HeadlessGame _game = HeadlessGame.OnMap();

    private MapNetwork Network => _game.Network;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_settlement_has_an_id_of_its_own_its_rows_and_a_name_in_the_text_table()
    {
        var (ports, cities) = (NamesOf(Network.Ports), NamesOf(Network.Cities));

        // With -1 added to the list, a settlement whose id is -1 fails as a duplicate.
        Assert.Distinct(Network.Settlements.Select(settlement => settlement.GetId().id).Append(-1));
        // Keys cannot repeat but names from the map can, so two ports of one name fail here too.
        Assert.Equal(ports, Config<PortsConfig>().Ports.Keys.Order());
        Assert.Equal(ports, Config<PortVisualsConfig>().Ports.Keys.Order());
        Assert.Equal(cities, Config<CityConfig>().Cities.Keys.Order());
        Assert.Equal(cities, Config<CityVisualsConfig>().Cities.Keys.Order());
        Assert.All(ports, name => Assert.Equal(name, Text(LocaKeyFormatter.FormatPortHarborKey(name))));
        Assert.All(cities, name => Assert.Equal(name, Text(LocaKeyFormatter.FormatCityKey(name))));
        // Single demands exactly one road for a city, neither none nor two.
        Assert.All(Network.Cities, city => Assert.Single(city.GetRoads()));
    }

    [Fact]
    public void Every_kind_of_goods_and_of_container_has_its_rows()
    {
        var containers = Config<ContainersConfig>();
        ContainerType[] types = [.. Enum.GetValues<ContainerType>().Except([ContainerType.None])];

        Assert.Equal(Enum.GetValues<GoodsType>(), Config<GoodsVisualsConfig>().Goods.Keys.Order());
        Assert.Distinct(Config<GoodsVisualsConfig>().Goods.Values);

        // The key of a goods name is put together in code, so the check of named keys sees only its beginning.
        var names = Enum.GetValues<GoodsType>().Select(_game.Resolve<ILocalisationService>().NameOf).ToList();
        Assert.DoesNotContain(names, name => name.StartsWith("GOODS_", StringComparison.Ordinal));
        Assert.Distinct(names);
        Assert.Equal(Enum.GetValues<GoodsType>(), containers.ContainersForGoods.Keys.Order());
        // Distinct drops the repeats of types that carry several goods; what is left must be every
        // type, so a type without goods fails.
        Assert.Equal(types, containers.ContainersForGoods.Values.Distinct().Order());
        // Sorted by level, the unlocks must give the types in the order of the enumeration, each
        // of them once.
        Assert.Equal(types, containers.ContainerUnlocks.OrderBy(unlock => unlock.Key).Select(unlock => unlock.Value));
        Assert.Equal(types, Config<ContainersVisualsConfig>().ContainersVisuals.Keys.Order());
        Assert.Equal(ContainerTypeExtensions.All(), Config<ShipConfig>().ContainerUpgrades[^1].supportedContainers);
    }

    [Fact]
    public void Every_level_unlocks_something_and_every_settlement_can_be_unlocked_on_its_level()
    {
        var unlocker = _game.Resolve<ISettlementUnlocker>();
        for (var level = 1; level <= Config<PlayerProgressionConfig>().GetMaxLevel(); level++)
        {
            _game.ReachLevel(level);
            Assert.NotEmpty(_game.Resolve<IUnlocksProvider>().GetUnlocksForLevel(level));
            // Ports go first, so that the cities are asked only once the ports of this level are
            // open.
            _game.Unlock(Network.Ports.Where(unlocker.CanUnlockPort).Select(port => port.GetName()));
            _game.Unlock(Network.Cities.Where(unlocker.CanUnlockCity).Select(city => city.GetName()));

            // Equality works both ways: a settlement that opens too early fails as well as one
            // that stays shut on its level.
            Assert.Equal(
                NamesOf(Network.Settlements.Where(settlement => LevelOf(settlement) <= level)),
                NamesOf(Network.Settlements.Where(settlement => settlement.IsUnlocked())));
        }

        // A settlement that requires more than the highest level would pass every round of the
        // loop, being rightly locked each time, and is caught only here.
        Assert.All(Network.Settlements, settlement => Assert.True(settlement.IsUnlocked()));
    }

    [Fact]
    public void Whatever_a_city_can_order_is_by_then_sold_by_a_city_that_comes_with_its_port()
    {
        var (cities, containers) = (Config<CityConfig>().Cities, Config<ContainersConfig>());
        // The level on which the container for these goods is unlocked. First throws, and so fails
        // the test, if no row unlocks it.
        int LevelOfGoods(GoodsType goods) =>
            containers.ContainerUnlocks.First(row => row.Value == containers.ContainersForGoods[goods]).Key;
        // Only cities that open together with their port count as sellers, since a player has
        // those without a further step. Min throws if no such city sells the goods.
        int FirstSold(GoodsType goods) =>
            cities.Values.Where(city => city.isUnlockedWhenUnlockingConnectedPort && city.SoldGoods.Contains(goods))
                .Min(city => city.requiredLevel);

        // Lists the orders that break the rule. Goods can be ordered once both the city and their
        // container are unlocked: a city of level 4 and a container of level 6 make that level 6,
        // so a first sale on level 7 is listed and one on level 6 is not. Goods that the city
        // sells itself are listed in any case.
        Assert.Empty(
            from city in cities
            from goods in city.Value.OrderableGoods
            where city.Value.SoldGoods.Contains(goods)
                || FirstSold(goods) > Math.Max(city.Value.requiredLevel, LevelOfGoods(goods))
            select $"{city.Key} orders {goods}");
    }

    [Fact]
    public void Every_port_has_a_ship_model_and_every_row_is_better_and_dearer_than_the_last()
    {
        var (ships, models, levels) = (Config<ShipConfig>(), Config<ShipModelConfig>(), Config<PlayerProgressionConfig>());
        var buffs = Config<BuffsConfig>().Buffs[BuffType.LoadingSpeed];

        Assert.Equal(Network.Ports.Count, models.Models.DistinctBy(model => model.locaKey).Count());
        Assert.Equal(5, models.ContainerLoadLevels.Count);
        AssertRising(ships.SpeedUpgrades, row => row.cost, row => row.speed);
        AssertRising(ships.CapacityUpgrades, row => row.cost, row => row.capacity);
        AssertRising(ships.ContainerUpgrades, row => row.cost, row => (int)row.supportedContainers);
        AssertRising(Enumerable.Range(1, levels.GetMaxLevel()), level => levels.GetRequiredXPForLevel(level));
        AssertRising(buffs, row => row.scoreThreshold, row => row.currency);
    }

    [Fact]
    public void Drives_transfers_and_voyages_keep_the_pace()
    {
        var ships = Config<ShipConfig>();

        Assert.All(Network.Roads, road => Assert.InRange(road.CompleteLength / Config<TruckConfig>().Speed, 3, 8));
        // The first row is the slowest ship, as the speeds have to rise from row to row, so this
        // bounds the longest time a route can take.
        Assert.All(Network.Routes, route => Assert.InRange(route.completeLength / ships.SpeedUpgrades[0].speed, 20, 90));

        // A full hold, with or without the minigame's buff. Ports move whole units a second.
        var loading = Config<BuffsConfig>().Buffs[BuffType.LoadingSpeed].Select(row => row.value).Append(0)
            .Select(buff => MathF.Floor(Config<PortsConfig>().LoadingSpeed * (1 + buff)));
        // Pairs each capacity with each speed. A second that has begun counts whole: 50 units at
        // 12 a second take 4.17 seconds, which becomes 5.
        Assert.All(
            from row in ships.CapacityUpgrades from speed in loading select MathF.Ceiling(row.capacity / speed),
            seconds => Assert.InRange(seconds, 3, 20));
    }

    /// <summary>
    /// Sorted, so that comparisons do not hang on the order in which the map lists its settlements.
    /// </summary>
    private static string[] NamesOf(IEnumerable<Settlement> settlements) =>
        [.. settlements.Select(one => one.GetName()).Order()];

    /// <summary>
    /// A column passes only if sorting it and dropping repeats changes nothing, which means that it
    /// rises strictly. The costs 10, 20, 20 become 10, 20 and fail; 10, 30, 20 fail by their order.
    /// </summary>
    private static void AssertRising<T>(IEnumerable<T> rows, params Func<T, float>[] columns) =>
        Assert.All(columns, column => Assert.Equal(rows.Select(column).Distinct().Order(), rows.Select(column)));

    private T Config<T>() => _game.Resolve<IConfigProvider>().GetConfig<T>();

    private string Text(string key) => _game.Resolve<ILocalisationService>().Get(key);

    /// <summary>
    /// Throws for a settlement without a row in its table.
    /// </summary>
    private int LevelOf(Settlement settlement) => settlement is Port
        ? Config<PortsConfig>().Ports[settlement.GetName()].requiredLevel
        : Config<CityConfig>().Cities[settlement.GetName()].requiredLevel;
}
