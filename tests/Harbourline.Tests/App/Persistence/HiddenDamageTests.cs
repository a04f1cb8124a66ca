/*
 * Takes one sound save, spoils a single record in it and expects the start to reject the result,
 * so that bad values do not surface later in play. A last test covers a loss that is made good
 * instead: containers are unlocked again from the level.
 */
using System.Text.RegularExpressions;
using Harbourline.Economy.Containers;
using Harbourline.Engine.Platform;
using Harbourline.Workbench.Abuse;

namespace Harbourline.Tests.App.Persistence;

/// <summary>Damage that leaves valid JSON, and that would show only much later if the start let it through.</summary>
public class HiddenDamageTests
{
    // A mid game with trucks, transfers and a boost running.
    private static readonly Dictionary<string, object> Sound = KeyValueStore.FromJson(StartingGames.SaveFor(seed: 2));

    /// <summary>
    /// Without a pattern the whole record is removed. Otherwise the first match is replaced, and
    /// the lookarounds keep the names around it, so that in "trucksAmount":3 only the 3 becomes
    /// 99999.
    /// </summary>
    [Theory]
    [InlineData("PlayerCurrencies", @"""Soft"":\d+", "")]
    [InlineData("PlayerExperience", null, null)]
    [InlineData("UnlockedContainers", @"\d+", "0")]
    [InlineData("Buffs", @"(?<=buffPercent"":)[\d.]+", "-1")]
    [InlineData("PortStorages", @"(?<=_goods"":{""\w+"":)\d+", "-1")]
    [InlineData("CityStorages", "null", """{"goodsType":4,"amount":1}""")]
    [InlineData("PortsData", "false", "true")]
    [InlineData("ActiveOrders", @"(?<=_orderDistribution"":{"")[-\d]+", "7")]
    [InlineData("ActiveOrders", @",""softCurrencyReward"":\d+", "")]
    [InlineData("GoodsDistribution", @"(?<=_goodsDistribution"":{"")[-\d]+", "7")]
    [InlineData("GoodsDistribution", @"(?<=pricePerUnit"":)\d+", "2147483647")]
    [InlineData("TruckDispositions", null, null)]
    [InlineData("TruckDispositions", @"(?<=trucksAmount"":)\d+", "99999")]
    [InlineData("TruckDispositionIdPrefsKey", @"\d+", "0")]
    [InlineData("ActiveGoodsTransfers", @"[-\d]+(?="":\[{)", "7")]
    [InlineData("ActiveGoodsTransfers", @"(?<=alreadyTransferred"":)\d+", "-1")]
    public void It_is_caught_at_the_start(string key, string? pattern, string? replacement)
    {
        // Sound is shared by all cases, so each works on a copy. A shallow one is enough, because
        // records are replaced or removed and not altered in place.
        var save = new Dictionary<string, object>(Sound);
        if (pattern is null)
            save.Remove(key);
        else
            save[key] = new Regex(pattern).Replace((string)save[key], replacement!, count: 1);

        using var game = new HeadlessGame(new HeadlessOptions { Save = save, AllowErrors = true }).Run(2);

        // A pattern that no longer matches leaves the save sound, and the test then fails here.
        Assert.Single(game.Host.Store.Rejected);
    }

    [Fact]
    public void Containers_that_a_save_has_lost_come_back_with_its_level()
    {
        using var game = HeadlessGame.OnMap(new HeadlessOptions().OnLevel(3));

        Assert.True(game.Resolve<IContainerService>().IsContainerUnlocked(ContainerType.Refrigerated));
        // Without this check, a start that unlocked every container would pass too.
        Assert.False(game.Resolve<IContainerService>().IsContainerUnlocked(ContainerType.Tank));
    }
}
