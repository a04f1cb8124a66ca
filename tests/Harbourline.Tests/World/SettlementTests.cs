using System.Text.Json.Nodes;
using Harbourline.Economy.Goods;
using Harbourline.Economy.Storages;
using Harbourline.World.Settlements;

namespace Harbourline.Tests.World;

public class SettlementTests
{
    [Theory]
    [InlineData("", 371857150)]
    [InlineData("a", 372029373)]
    [InlineData("ab", 1093630535)]
    [InlineData("abc", 1099313834)]
    public void The_hash_of_a_name_never_changes(string name, int id) => Assert.Equal(id, SettlementId.FromName(name).id);

    [Fact]
    public void Unlocking_takes_the_level_and_an_open_neighbour()
    {
        using var game = HeadlessGame.OnMap();
        string[] Marked() => [.. game.Network.Settlements.Where(one => one.Look.Unlockable.Active).Select(one => one.GetName())];
        Assert.Equal(["Muscat", "Riyadh", "Salalah"], Open(game));
        Assert.Equal(["Mumbai"], Marked());

        game.ReachLevel(5);
        Assert.Equal(["Mumbai", "Mombasa", "Alexandria", "Maputo", "Sanaa"], Marked());

        var cities = game.Heard<CityUnlockedSignal>();
        game.Unlock("Mumbai");
        Assert.Equal(["Mombasa", "Alexandria", "Maputo", "Bangkok", "Sanaa", "Bengaluru", "Kolkata"], Marked());
        Assert.Equal("Delhi", Assert.Single(cities).city.GetName());
        Assert.Equal(1, game.ShipAt("Mumbai").id);
        Assert.Equal((true, false), (game.Port("Mumbai").Look.Unlocked.Active, game.Port("Mumbai").Look.Locked.Active));
    }

    [Fact]
    public void Locks_and_storages_outlast_a_restart()
    {
        using var game = HeadlessGame.OnMap().Unlock("Mombasa", "Sanaa");
        var (port, city) = (game.Port("Mombasa"), game.City("Sanaa"));
        port.PortStorage.UpdateCapacity(12);
        port.PortStorage.ReserveAndAddGoods(new(GoodsType.Fish, 12));
        city.GetStorage().ReserveAndAddGoods(new(GoodsType.Tools, 3));
        var open = Open(game);

        game.Restart().RunToMap();

        JsonNode Saved(string key) => JsonNode.Parse((string)game.Host.Store.Flushed[key])!;
        string Entry(string key, ISettlement settlement) => Saved(key)[$"{settlement.GetId().id}"]!.ToJsonString();
        Assert.Equal("""{"isUnlocked":true}""", Entry("PortsData", port));
        Assert.Equal("""{"isUnlocked":false}""", Entry("CitiesData", game.City("Paris")));
        Assert.Equal("""{"_maxCapacity":12,"_goods":{"Fish":12}}""", Entry("PortStorages", port));
        Assert.Equal(2, Saved("PortStorages").AsObject().Count);
        Assert.Equal(open, Open(game));
        Assert.Equal([new(GoodsType.Tools, 3)], game.City("Sanaa").GetStorage().GetAllGoods());

        port = game.Port("Mombasa");
        Assert.True(port.Look.StorageFull.Active);
        port.PortStorage.ReserveAndRemoveGoods(new(GoodsType.Fish, 1));
        Assert.False(port.Look.StorageFull.Active);
    }

    [Fact]
    public void A_settlement_that_the_save_does_not_know_starts_as_in_a_new_game()
    {
        static string Only(string name, string isUnlocked) =>
            $$$"""{"{{{SettlementId.FromName(name).id}}}":{"isUnlocked":{{{isUnlocked}}}}}""";

        using var game = HeadlessGame.OnMap(
            new HeadlessOptions().WithRecord("PortsData", Only("Mumbai", "true"))
                .WithRecord("CitiesData", Only("Salalah", "false")));

        Assert.Equal(["Muscat", "Mumbai", "Riyadh", "Delhi"], Open(game));
        Assert.Equal((0, 1), (game.ShipAt("Muscat").id, game.ShipAt("Mumbai").id));
    }

    [Fact]
    public void A_city_that_the_save_does_not_know_and_that_opens_at_once_trades_as_in_a_new_game()
    {
        using var played = HeadlessGame.OnMap();
        var save = new HeadlessOptions { Save = played.Restart().Host.Store.Flushed };

        // As saved in a world that had no Salalah yet. Two of these records also count what they hold.
        var salalah = $"{SettlementId.FromName("Salalah").id}";
        (string Key, string? Count)[] records =
        [
            ("CitiesData", null), ("CityStorages", null), ("GoodsDistribution", "_distributedGoods"),
            ("ActiveOrders", "_distributedOrders"),
        ];
        foreach (var (key, count) in records)
        {
            var record = JsonNode.Parse((string)save.Save![key])!.AsObject();
            var byCity = count is null ? record : record.First(member => member.Value is JsonObject).Value!.AsObject();
            if (count is not null)
                record[count] = (int)record[count]! - byCity[salalah]!.AsArray().Count;
            byCity.Remove(salalah);
            save = save.WithRecord(key, record.ToJsonString());
        }

        using var game = new HeadlessGame(save).RunToMap();
        Assert.NotEmpty(game.OffersOf("Salalah"));
        Assert.NotEmpty(game.OrdersOf("Salalah"));
        Assert.Empty(game.Host.Store.Rejected);
    }

    [Fact]
    public void A_level_lists_its_ports_before_its_cities()
    {
        using var game = HeadlessGame.OnMap();

        var unlocks = game.Resolve<IUnlocksProvider>().GetUnlocksForLevel(2);

        Assert.Equal(["MOMBASA_HARBOR", "SANAA_CITY", "ADDIS_ABABA_CITY"], unlocks.Select(unlock => unlock.nameLocaKey));
        Assert.Equal(new UnlockModel("MOMBASA_HARBOR", "icons/port", "emblems/mombasa"), unlocks[0]);
    }

    private static string[] Open(HeadlessGame game) =>
        [.. game.Network.Settlements.Where(one => one.IsUnlocked()).Select(one => one.GetName())];
}
