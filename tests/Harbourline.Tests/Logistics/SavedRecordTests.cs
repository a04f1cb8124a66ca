/*
 * Guards the format of saved records. One test plays until every record has content and compares
 * its shape, with values stripped by ShapeOf, against fixed strings; the other damages a single
 * value in a real save and expects a new game to reject it. Both read the save from the host's
 * store after taking focus away from the stage.
 */
using System.Text.RegularExpressions;
using Harbourline.Economy.Storages;
using Harbourline.World.Settlements;
using static Harbourline.Economy.Goods.GoodsType;

namespace Harbourline.Tests.Logistics;

public class SavedRecordTests
{
    /// <summary>
    /// These are written in the form ShapeOf returns, without quotes or values, so a renamed,
    /// reordered, added or missing member shows up as a difference.
    /// </summary>
    private const string Side = "{goods:{goodsType:n,amount:n},amountAlreadyProvided:n,amountAlreadySent:n}";
    private const string Job = $"{{toDeliver:{Side},toCollect:{Side},port:{{id:n}},city:{{id:n}},trucksAmount:n}}";
    private const string Order = "{goods:n,requiredAmount:n,orderId:{id:n},orderingCityId:{id:n},softCurrencyReward:n}";
    private const string Entry = "{goods:{goodsType:n,amount:n},alreadyTransferred:n}";

    [Fact]
    public void Records_have_the_shapes_that_older_saves_were_written_in()
    {
        using var game = HeadlessGame.OnMap().Stock("Muscat", Tools, 10).Stock("Muscat", Backpacks, 20);
        var ship = game.ShipAt("Muscat");
        // An empty list has the shape [] and would not match, so the play has to leave something
        // in each record: a fulfilled order, a delivery still under way with more queued, and an
        // unfinished transfer.
        game.Buy("Riyadh", Tools, 10).Deliver("Salalah", Tools, 10);
        game.RunUntil(() => game.OrdersOf("Salalah")[0].order.goods != Tools);
        game.Deliver("Salalah", Backpacks, 5).HoldOf(ship).ReserveAndAddGoods(new(Fish, 1));
        game.StartTransfer(ship, "Muscat", load: [new(Backpacks, 5)], unload: [new(Fish, 1)]);
        game.Stage.SetFocus(false);

        Dictionary<string, string> shapes = new()
        {
            ["OrderId"] = "n",
            ["ActiveOrders"] =
                $"{{_orderDistribution:{{n:[{{order:{Order},amountDelivered:n,amountSent:n}}]}},_distributedOrders:n}}",
            ["FulfilledOrders"] = $"[{Order}]",
            ["ConsumedPredefinedOrders"] = "[{cityName:name,goods:n,requiredAmount:n,reward:n}]",
            ["GoodsDistribution"] = "{_goodsDistribution:{n:[{goods:{goodsType:n,amount:n},pricePerUnit:n}]},"
                + "_goodsPreviouslyDistributedToCities:{n:n},_distributedGoods:n,_goodsByTypes:{name:n}}",
            ["GoodsAlreadyConsumed"] = "[{goodsType:n,goodsAmount:n,pricePerUnit:n,city:name}]",
            ["TruckDispositions"] = $"[{{id:{{id:n}},disposition:{Job}}}]",
            ["QueuedTruckDispositions"] = $"[{Job}]",
            ["TruckDispositionIdPrefsKey"] = "n",
            ["ActiveGoodsTransfers"] = $"{{n:[{{shipId:{{id:n}},portId:{{id:n}},_toShip:[{Entry}],_toPort:[{Entry}]}}]}}",
        };
        // Assert.All goes through every record before failing, so one run names all the shapes
        // that differ.
        Assert.All(shapes, shape => Assert.Equal(shape.Value, ShapeOf((string)game.Host.Store.Flushed[shape.Key])));
    }

    [Theory]
    [InlineData("TruckDispositions", "\"trucksAmount\":3", "\"trucksAmount\":0")]
    [InlineData("TruckDispositions", "\"amountAlreadySent\":0", "\"amountAlreadySent\":99")]
    [InlineData("ActiveOrders", "\"goods\":8", "\"goods\":4")]
    [InlineData("ActiveOrders", "\"orderingCityId\":{\"id\":SALALAH}", "\"orderingCityId\":{\"id\":1}")]
    [InlineData("GoodsDistribution", "\"amount\":20", "\"amount\":-20")]
    public void A_record_that_cannot_be_right_rejects_the_save(string key, string sound, string damaged)
    {
        using var played = HeadlessGame.OnMap().Buy("Riyadh", Tools, 5);
        played.Stage.SetFocus(false);
        var save = played.Host.Store.Flushed;
        // Attribute arguments must be constants, so SALALAH is replaced here by the id looked up
        // at run time. The sound text has to match the saved text exactly, or nothing is damaged
        // and there is nothing to reject.
        var record = ((string)save[key]).Replace(sound.Replace("SALALAH", $"{SettlementId.FromName("Salalah").id}"), damaged);

        using var game = new HeadlessGame(new HeadlessOptions { Save = save, AllowErrors = true }.WithRecord(key, record))
            .Run(3);

        Assert.Single(game.Host.Store.Rejected);
    }

    /// <summary>Numbers become n, proper names become name, and a run of equal members becomes one.</summary>
    private static string ShapeOf(string json)
    {
        var shape = Regex.Replace(Regex.Replace(json, "\"[A-Z]\\w+\"", "name"), @"-?\d+", "n").Replace("\"", "");
        // One pass may not be enough: the greedy group turns [n,n,n,n] into [n,n] first and [n]
        // next, and outer members may become equal only once their inner lists have shrunk. The
        // loop ends when a pass changes nothing.
        for (var before = ""; before != shape;)
            (before, shape) = (shape, Regex.Replace(shape, @"(?<=[\[{])(.+)(,\1)+(?=[\]}])", "$1"));
        return shape;
    }
}
