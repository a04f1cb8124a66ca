/*
 * Plays one game until its save holds something of every kind, then starts the game once per table
 * row on that save with a single member cut out. Without does the cutting. A save that should load
 * is written out again by RestoredFrom and compared with the intact save after the same treatment,
 * while one that should be refused must leave one rejected file and a matching error. A last test
 * holds the table against the members found in the save, so the two can only change together.
 */
using System.Text.Json.Nodes;
using Harbourline.Economy.Buffs;
using Harbourline.Economy.Goods;
using Harbourline.Economy.Storages;
using Harbourline.Economy.Wallet;
using Harbourline.Engine.Platform;
using Harbourline.World.Vehicles.Ships;
using static Harbourline.Economy.Goods.GoodsType;

namespace Harbourline.Tests.App.Persistence;

/// <summary>
/// The game's own save with one member of one record taken out, as the saves of an older version lack the members added
/// since. The member takes its default and everything else stays as it was, or a check refuses the save and says why.
/// </summary>
/// <remarks>
/// A member is written as its path in the record: <c>*</c> is any entry of a dictionary, <c>[]</c> any element of a list.
/// The entry or element that loses it is the first whose value is not empty, so that losing it changes something.
/// </remarks>
public class MissingMemberTests
{
    /// <summary>
    /// Also the beginning of what Changes returns, so one prefix test separates the saves that load
    /// from those that are refused. No reason for a refusal may start with this word.
    /// </summary>
    private const string Loads = "loads";
    /// <summary>
    /// Part of the message System.Text.Json gives when a required property is absent. The type name
    /// before it is left out, and since one member is removed at a time, its quoted name follows
    /// directly.
    /// </summary>
    private const string Lacking = "was missing required properties including: ";

    /// <summary>
    /// Played once, on first use, and shared by all rows, so it must not be altered: Without builds
    /// a new dictionary for each row. If Play throws, Lazy keeps the exception and every row that
    /// needs the save fails with it.
    /// </summary>
    private static readonly Lazy<Dictionary<string, object>> Sound = new(Play);
    /// <summary>
    /// The baseline is the intact save after being loaded and written again, not the save as
    /// played. What loading and the time until the map change by themselves is then the same on
    /// both sides and does not count as a difference.
    /// </summary>
    private static readonly Lazy<string> Restored = new(() => RestoredFrom(Sound.Value));

    /// <summary>
    /// What becomes of a save without the member: it <see cref="Loads"/>, or loads and <see cref="Changes"/> what the game
    /// derives from the member, or the record that a check names refuses it, for the reason given.
    /// </summary>
    public static TheoryData<string, string, string> Members => new()
    {
        { "TASKS_DATA", "completedQuests", Changes("TASKS_DATA") },
        { "TASKS_DATA", "questProgressKeys", Changes("TASKS_DATA.questProgressValues") },
        { "TASKS_DATA", "questProgressValues", "TASKS_DATA: its quests and their progress differ in number" },
        { "PlayerSettings", "playerName", "PlayerSettings: its PlayerProfile has no playerName" },
        { "PlayerSettings", "playerImageIndex", Loads },
        { "PortStorages", "*._maxCapacity", "PortStorages: an impossible Storage" },
        { "PortStorages", "*._goods", Loads },
        { "CityStorages", "*._storedGoods", Changes("TruckDispositions") },
        { "CityStorages", "*._storedGoods.goodsType", Changes("TruckDispositions") },
        { "CityStorages", "*._storedGoods.amount", Changes("TruckDispositions") },
        { "PortsData", "*.isUnlocked", "Ships: ship 0 is at the unknown port" },
        { "CitiesData", "*.isUnlocked", "GoodsDistribution: an offer cannot be bought" },
        { "ActiveOrders", "_orderDistribution", "ActiveOrders: an impossible OrdersDistribution" },
        { "ActiveOrders", "_distributedOrders", "ActiveOrders: an impossible OrdersDistribution" },
        { "ActiveOrders", "_orderDistribution.*[].order", "ActiveOrders: its ActiveOrder has no order" },
        { "ActiveOrders", "_orderDistribution.*[].amountDelivered", "TruckDispositions: its jobs do not bring what the orders" },
        { "ActiveOrders", "_orderDistribution.*[].amountSent", "ActiveOrders: an impossible ActiveOrder" },
        { "ActiveOrders", "_orderDistribution.*[].order.goods", Loads },
        { "ActiveOrders", "_orderDistribution.*[].order.requiredAmount", "ActiveOrders: an impossible Order" },
        { "ActiveOrders", "_orderDistribution.*[].order.orderId", "ActiveOrders: its Order has no orderId" },
        { "ActiveOrders", "_orderDistribution.*[].order.orderId.id", Loads },
        { "ActiveOrders", "_orderDistribution.*[].order.orderingCityId", "ActiveOrders: its Order has no orderingCityId" },
        { "ActiveOrders", "_orderDistribution.*[].order.orderingCityId.id", "ActiveOrders: an impossible OrdersDistribution" },
        { "ActiveOrders", "_orderDistribution.*[].order.softCurrencyReward", "ActiveOrders: an impossible Order" },
        { "FulfilledOrders", "[].goods", Loads },
        { "FulfilledOrders", "[].requiredAmount", "FulfilledOrders: an impossible Order" },
        { "FulfilledOrders", "[].orderId", "FulfilledOrders: its Order has no orderId" },
        { "FulfilledOrders", "[].orderId.id", Loads },
        { "FulfilledOrders", "[].orderingCityId", "FulfilledOrders: its Order has no orderingCityId" },
        { "FulfilledOrders", "[].orderingCityId.id", "FulfilledOrders: no city can have placed one of its orders" },
        { "FulfilledOrders", "[].softCurrencyReward", "FulfilledOrders: an impossible Order" },
        { "Ships", "[].shipId", "Ships: its ShipStorageData has no shipId" },
        { "Ships", "[].shipId.id", "Ships: ship 0 has an id that cannot be its own" },
        { "Ships", "[].status", Changes("Ships[1]") },
        { "Ships", "[].sourcePortId", "Ships: ship 1 is at the unknown port 0" },
        { "Ships", "[].destinationPortId", "Ships: ship 0 is on no route to the port 0" },
        { "Ships", "[].progress", Loads },
        { "Ships", "[].upgrades", Changes("Ships[1].progress") },
        { "Ships", "[].upgrades.capacityLevel", Loads },
        { "Ships", "[].upgrades.speedLevel", Changes("Ships[1].progress") },
        { "Ships", "[].upgrades.containerLevel", Loads },
        { "Buffs", "[].buffType", Loads },
        { "Buffs", "[].scoreThreshold", Loads },
        { "Buffs", "[].message", Loads },
        { "Buffs", "[].buffPercent", Loads },
        { "Buffs", "[].duration", Changes("Buffs") },
        { "Buffs", "[].currency", Loads },
        { "ShipStorages", "*._maxCapacity", "ShipStorages: an impossible Storage" },
        { "ShipStorages", "*._goods", Loads },
        { "ActiveGoodsTransfers", "*[].shipId", "ActiveGoodsTransfers: its ActiveGoodsTransfer has no shipId" },
        { "ActiveGoodsTransfers", "*[].shipId.id", "ActiveGoodsTransfers: a transfer is not where its ship is" },
        { "ActiveGoodsTransfers", "*[].portId", "ActiveGoodsTransfers: its ActiveGoodsTransfer has no portId" },
        { "ActiveGoodsTransfers", "*[].portId.id", "ActiveGoodsTransfers: a transfer is not where its ship is" },
        { "ActiveGoodsTransfers", "*[]._toShip", Changes("ActiveGoodsTransfers") },
        { "ActiveGoodsTransfers", "*[]._toShip[].goods", "ActiveGoodsTransfers: its TransferredGoods has no goods" },
        { "ActiveGoodsTransfers", "*[]._toShip[].goods.goodsType", Changes("ActiveGoodsTransfers") },
        { "ActiveGoodsTransfers", "*[]._toShip[].goods.amount", "ActiveGoodsTransfers: an impossible TransferredGoods" },
        { "ActiveGoodsTransfers", "*[]._toShip[].alreadyTransferred", Changes("ActiveGoodsTransfers") },
        { "ActiveGoodsTransfers", "*[]._toPort", Loads },
        { "ActiveGoodsTransfers", "*[]._toPort[].goods", "ActiveGoodsTransfers: its TransferredGoods has no goods" },
        { "ActiveGoodsTransfers", "*[]._toPort[].goods.goodsType", Loads },
        { "ActiveGoodsTransfers", "*[]._toPort[].goods.amount", "ActiveGoodsTransfers: an impossible TransferredGoods" },
        { "ActiveGoodsTransfers", "*[]._toPort[].alreadyTransferred", Changes("ActiveGoodsTransfers") },
        { "TruckDispositions", "[].id", "TruckDispositions: its ActiveTruckDisposition has no id" },
        { "TruckDispositions", "[].id.id", Loads },
        { "TruckDispositions", "[].disposition", "TruckDispositions: its ActiveTruckDisposition has no disposition" },
        { "TruckDispositions", "[].disposition.port", "TruckDispositions: its TruckDisposition has no port" },
        { "TruckDispositions", "[].disposition.port.id", "TruckDispositions: a job cannot be run" },
        { "TruckDispositions", "[].disposition.city", "TruckDispositions: its TruckDisposition has no city" },
        { "TruckDispositions", "[].disposition.city.id", "TruckDispositions: a job cannot be run" },
        { "TruckDispositions", "[].disposition.trucksAmount", "TruckDispositions: an impossible TruckDisposition" },
        { "TruckDispositions", "[].disposition.toDeliver", Lacks("toDeliver") },
        { "TruckDispositions", "[].disposition.toDeliver.goods", "TruckDispositions: an impossible RequestedGoods" },
        { "TruckDispositions", "[].disposition.toDeliver.goods.goodsType", Loads },
        { "TruckDispositions", "[].disposition.toDeliver.goods.amount", "TruckDispositions: an impossible RequestedGoods" },
        { "TruckDispositions", "[].disposition.toDeliver.amountAlreadyProvided", Lacks("amountAlreadyProvided") },
        { "TruckDispositions", "[].disposition.toDeliver.amountAlreadySent", "TruckDispositions: an impossible RequestedGoods" },
        { "TruckDispositions", "[].disposition.toCollect", Lacks("toCollect") },
        { "TruckDispositions", "[].disposition.toCollect.goods", "TruckDispositions: an impossible RequestedGoods" },
        { "TruckDispositions", "[].disposition.toCollect.goods.goodsType", Changes("CityStorages") },
        { "TruckDispositions", "[].disposition.toCollect.goods.amount", "TruckDispositions: an impossible RequestedGoods" },
        { "TruckDispositions", "[].disposition.toCollect.amountAlreadyProvided", Lacks("amountAlreadyProvided") },
        { "TruckDispositions", "[].disposition.toCollect.amountAlreadySent", Lacks("amountAlreadySent") },
        { "QueuedTruckDispositions", "[].port", "QueuedTruckDispositions: its TruckDisposition has no port" },
        { "QueuedTruckDispositions", "[].port.id", "QueuedTruckDispositions: a job cannot be run" },
        { "QueuedTruckDispositions", "[].city", "QueuedTruckDispositions: its TruckDisposition has no city" },
        { "QueuedTruckDispositions", "[].city.id", "QueuedTruckDispositions: a job cannot be run" },
        { "QueuedTruckDispositions", "[].trucksAmount", "QueuedTruckDispositions: an impossible TruckDisposition" },
        { "QueuedTruckDispositions", "[].toDeliver", Lacks("toDeliver") },
        { "QueuedTruckDispositions", "[].toDeliver.goods", Changes("QueuedTruckDispositions") },
        { "QueuedTruckDispositions", "[].toDeliver.goods.goodsType", Loads },
        { "QueuedTruckDispositions", "[].toDeliver.goods.amount", Changes("QueuedTruckDispositions") },
        { "QueuedTruckDispositions", "[].toDeliver.amountAlreadyProvided", Lacks("amountAlreadyProvided") },
        { "QueuedTruckDispositions", "[].toDeliver.amountAlreadySent", Lacks("amountAlreadySent") },
        { "QueuedTruckDispositions", "[].toCollect", Lacks("toCollect") },
        { "QueuedTruckDispositions", "[].toCollect.goods", Loads },
        { "QueuedTruckDispositions", "[].toCollect.goods.goodsType", Loads },
        { "QueuedTruckDispositions", "[].toCollect.goods.amount", Loads },
        { "QueuedTruckDispositions", "[].toCollect.amountAlreadyProvided", Lacks("amountAlreadyProvided") },
        { "QueuedTruckDispositions", "[].toCollect.amountAlreadySent", Lacks("amountAlreadySent") },
        { "GoodsDistribution", "_goodsDistribution", "GoodsDistribution: an offer cannot be bought" },
        { "GoodsDistribution", "_goodsDistribution.*[].goods", "GoodsDistribution: its PricedGood has no goods" },
        { "GoodsDistribution", "_goodsDistribution.*[].goods.goodsType", "GoodsDistribution: an offer cannot be bought" },
        { "GoodsDistribution", "_goodsDistribution.*[].goods.amount", "GoodsDistribution: an offer cannot be bought" },
        { "GoodsDistribution", "_goodsDistribution.*[].pricePerUnit", "GoodsDistribution: an offer cannot be bought" },
        { "GoodsDistribution", "_goodsPreviouslyDistributedToCities", Loads },
        { "GoodsDistribution", "_distributedGoods", "GoodsDistribution: an offer cannot be bought" },
        { "GoodsDistribution", "_goodsByTypes", Loads },
        { "GoodsAlreadyConsumed", "[].goodsType", Loads },
        { "GoodsAlreadyConsumed", "[].goodsAmount", Loads },
        { "GoodsAlreadyConsumed", "[].pricePerUnit", Loads },
        { "GoodsAlreadyConsumed", "[].city", "GoodsAlreadyConsumed: its PredefinedGoodsSoldAtCity has no city" },
        { "ConsumedPredefinedOrders", "[].cityName", "ConsumedPredefinedOrders: its PredefinedOrder has no cityName" },
        { "ConsumedPredefinedOrders", "[].goods", Loads },
        { "ConsumedPredefinedOrders", "[].requiredAmount", Loads },
        { "ConsumedPredefinedOrders", "[].reward", Loads },
    };

    /// <summary>
    /// The outcome is a coded string: Loads alone, Loads with a path from Changes, a text from
    /// Lacks, or a record and a reason parted by a colon.
    /// </summary>
    [Theory]
    [MemberData(nameof(Members))]
    public void A_save_without_one_member(string record, string member, string outcome)
    {
        // The path names the one place that was cut, such as Ships[1].status, while the member
        // from the table names the pattern [].status.
        var (save, path) = Without(record, member);

        if (outcome.StartsWith(Loads, StringComparison.Ordinal))
        {
            // Changes with an empty path gives just the fixed words in front, 19 characters, so
            // cutting these off "loads, and changes Ships[1]" leaves Ships[1]. A plain Loads
            // allows nothing but the member itself to differ.
            var changed = outcome == Loads ? path : outcome[Changes("").Length..];
            // Paths are compared by their beginning, so allowing Ships[1] also allows
            // Ships[1].progress. No difference at all passes as well: a row permits a change and
            // does not demand it.
            Assert.All(Differences(Restored.Value, RestoredFrom(save)), difference => Assert.True(
                difference.StartsWith(path, StringComparison.Ordinal) || difference.StartsWith(changed, StringComparison.Ordinal),
                $"{difference} changed too"));
            return;
        }

        // The refusal is logged as an error, so errors have to be allowed here, unlike in
        // RestoredFrom.
        using var game = new HeadlessGame(new HeadlessOptions { Save = save, AllowErrors = true }).Run(3);
        // Texts from Lacks name no record and contain a colon themselves, so they must be told
        // apart before splitting; the record is then the one that was cut. Elsewhere the record in
        // front may be another one: without isUnlocked in PortsData it is Ships that gets refused.
        // Splitting into at most 2 parts keeps any later colon in the reason.
        var (refusing, reason) = outcome.StartsWith(Lacking, StringComparison.Ordinal)
            ? (record, outcome)
            : (outcome.Split(": ", 2)[0], outcome.Split(": ", 2)[1]);
        Assert.Single(game.Host.Store.Rejected);
        // Splitting at the fixed sentence gives exactly two parts only if the message holds it
        // once and for the expected record. The second part is the problem, which has to contain
        // the reason.
        Assert.Contains(game.Host.Errors, error => error.Message.Split($"The saved record \"{refusing}\" is damaged: ") is
            [_, var problem] && problem.Contains(reason, StringComparison.Ordinal));
    }

    /// <summary>
    /// A member that the save gains needs a row here, and one that it loses must have its row
    /// removed. The comparison also fails if Play stops filling a list, since the members of its
    /// elements are then not found, or if a row is entered twice.
    /// </summary>
    [Fact]
    public void The_table_holds_every_member_of_the_save() => Assert.Equal(
        ShapesIn(Sound.Value).Order(), Members.Select(row => $"{row.Data.Item1} {row.Data.Item2}").Order());

    /// <summary>
    /// The test method cuts this wording off again by its length, so the path has to stay at the
    /// end.
    /// </summary>
    private static string Changes(string path) => $"{Loads}, and changes {path}";

    // A member that no default can stand in for, which the record itself names.
    private static string Lacks(string member) => $"{Lacking}'{member}'";

    /// <summary>
    /// On level 2, with an order filled and one half delivered, goods to collect, trucks on the road and waiting, a ship at sea
    /// with an upgrade, a transfer each way and a boost.
    /// </summary>
    private static Dictionary<string, object> Play()
    {
        // The steps below depend on their order: what has to be finished is waited for first, and
        // what has to be still under way is started last, just before the save.
        using var game = HeadlessGame.OnMap(new HeadlessOptions().OnLevel(2)).Unlock("Mumbai").Step();
        var filled = game.OrdersOf("Salalah")[0].order;
        game.Stock("Muscat", filled.goods, filled.requiredAmount).Deliver("Salalah", filled.goods, filled.requiredAmount);
        // A different order in first place is the sign that the first one was filled and replaced,
        // which gives FulfilledOrders its entry.
        game.RunUntil(() => game.OrdersOf("Salalah")[0].order != filled);

        // Half of the amount, rounded down, leaves the order open with something delivered: of 9
        // wanted, 4 are brought. An order for 1 would give 0, and the wait for a delivery could
        // not end.
        var half = game.OrdersOf("Riyadh")[0];
        var (wanted, amount) = (half.order.goods, half.order.requiredAmount / 2);
        game.Stock("Muscat", wanted, amount).Deliver("Riyadh", wanted, amount).RunUntil(() => half.amountDelivered > 0);
        // From here on no delivery is waited for, so these jobs are still on the road or queued
        // when the save is made.
        var offer = game.OffersOf("Riyadh")[0].goods;
        game.Buy("Riyadh", offer.goodsType, offer.amount).Stock("Muscat", Tools, 5).Deliver("Riyadh", Tools, 5);
        // Salalah has a new first order by now, so it is read again instead of using the one
        // already filled.
        var (next, sold) = (game.OrdersOf("Salalah")[0].order, game.OffersOf("Salalah")[0].goods);
        game.Stock("Muscat", next.goods, 5).Deliver("Salalah", next.goods, 5).Buy("Salalah", sold.goodsType, sold.amount);

        // Both ships are looked up by port before either is sent off, because the one from Muscat
        // is no longer there afterwards.
        var (sailing, docked) = (game.ShipAt("Muscat"), game.ShipAt("Mumbai"));
        // Upgraded so that the speed level is not at its default, and losing it shows in the
        // progress of the voyage.
        game.Resolve<IShipUpgrader>().UpgradeSpeed(sailing);
        // The transfer needs goods at both ends: 40 backpacks in the port, of which 36 are to be
        // loaded, and 4 fish in the hold to be unloaded.
        game.SendShip(sailing, "Muscat", "Mumbai").Stock("Mumbai", Backpacks, 40).HoldOf(docked).ReserveAndAddGoods(new(Fish, 4));
        game.StartTransfer(docked, "Mumbai", load: [new(Backpacks, 36)], unload: [new(Fish, 4)]);
        game.Resolve<IBuffService>().StartNewBuff(BuffType.LoadingSpeed, 0);
        // The short run lets the ship and the transfer get under way, yet ends before either is
        // done, so that both are still in the save.
        return KeyValueStore.FromJson(game.Run(1).SaveNow());
    }

    /// <summary>The save as the game writes it again, once it has taken the save on.</summary>
    private static string RestoredFrom(Dictionary<string, object> save)
    {
        using var game = new HeadlessGame(new HeadlessOptions { Save = save });
        // Waiting for the map alone would be too early, as the save can still be rejected while it
        // is on trial. Both sides of a comparison stop at this same condition, at the latest after
        // 10.
        return game.RunUntil(() => game.IsOnMap && !game.Host.Store.IsOnTrial, 10).SaveNow();
    }

    private static (Dictionary<string, object> Save, string Path) Without(string record, string member)
    {
        // Parsed anew for each row, so the removal below touches only this tree and not the shared
        // text.
        var tree = JsonNode.Parse((string)Sound.Value[record])!;
        // Collected into a list before anything is removed, because a JSON object must not be
        // changed while it is being enumerated.
        var victims = MembersOf(tree).Where(candidate => candidate.Shape == member).ToList();
        // With the statuses 0 and 1 in two ships, the second one loses its status, since dropping
        // a 0 would change nothing. If all are empty the first is taken, and First throws if the
        // save has no such member.
        var victim = victims.Find(candidate => !IsEmpty(candidate.Value)) ?? victims.First();
        var path = $"{record}{victim.Path}";
        victim.Owner.Remove(victim.Name);
        // Only the damaged record is replaced; the other records are the same values as in the
        // sound save.
        return (new Dictionary<string, object>(Sound.Value) { [record] = tree.ToJsonString() }, path);
    }

    /// <summary>
    /// Records that are plain values, such as a language number, have no members and are skipped.
    /// Distinct reduces the same member of several ships or orders to the one shape that the table
    /// lists.
    /// </summary>
    private static IEnumerable<string> ShapesIn(Dictionary<string, object> save) => (
        from record in save
        where record.Value is string text && (text.StartsWith('{') || text.StartsWith('['))
        from member in MembersOf(JsonNode.Parse((string)record.Value)!)
        select $"{record.Key} {member.Shape}").Distinct();

    /// <summary>The members of the objects in a record that stand for objects of the game, null ones included.</summary>
    private static IEnumerable<Member> MembersOf(JsonNode record) =>
        from owner in Descendants(record).Prepend(record).OfType<JsonObject>()
        from member in owner
        where !IsEntry(member.Key)
        select new Member(owner, member.Key);

    /// <summary>The paths at which two saves differ, such as <c>Ships[1].status</c>.</summary>
    private static List<string> Differences(string before, string after)
    {
        // Both files are compared as parsed trees, record by record, so the order in which records
        // or members were written plays no part.
        var (old, now) = (Records(before), Records(after));
        var differences = new List<string>();
        // The union also takes in a record that only one file has; its counterpart is then null
        // and the record is reported by its key.
        foreach (var key in old.Keys.Union(now.Keys))
            Compare(old.GetValueOrDefault(key), now.GetValueOrDefault(key), key);
        return differences;

        // Descends while both sides have the same structure and adds a path where they part, so
        // one changed number is reported at its own place and not as a changed record.
        void Compare(JsonNode? first, JsonNode? second, string path)
        {
            if (first is JsonObject members && second is JsonObject others)
            {
                // Reading a name that an object lacks gives null, so a member that is missing on
                // one side and null on the other counts as equal.
                foreach (var name in members.Select(member => member.Key).Union(others.Select(member => member.Key)))
                    Compare(members[name], others[name], $"{path}.{name}");
            }
            else if (first is JsonArray items && second is JsonArray counterparts && items.Count == counterparts.Count)
            {
                // Elements are matched by position, which makes sense only for lists of equal
                // length. With 2 queued jobs against 1, the list as a whole is reported, as
                // QueuedTruckDispositions.
                for (var i = 0; i < items.Count; i++)
                    Compare(items[i], counterparts[i], $"{path}[{i}]");
            }
            else if (first?.ToJsonString() != second?.ToJsonString())
            {
                // Reached by differing values, by nodes of different kinds and by lists of unequal
                // length. For all of them the path of the node stands for everything below it.
                differences.Add(path);
            }
        }
    }

    /// <summary>
    /// A record that holds an object or a list is itself stored as text and has to be parsed to be
    /// compared by member. Other values are turned into text, so that numbers and flags can be
    /// compared in the same way.
    /// </summary>
    private static Dictionary<string, JsonNode?> Records(string file) => KeyValueStore.FromJson(file).ToDictionary(
        record => record.Key,
        record => record.Value is string text && text.StartsWith('{') || record.Value is string list && list.StartsWith('[')
            ? JsonNode.Parse((string)record.Value)
            : JsonValue.Create($"{record.Value}"));

    /// <summary>
    /// Goes through the tree in the order of the document, each node before its own children:
    /// [1,[2]] gives 1, [2] and 2. The starting node is not included, which is why MembersOf puts
    /// the record itself in front.
    /// </summary>
    private static IEnumerable<JsonNode> Descendants(JsonNode node)
    {
        // A plain value is neither an object nor a list and so has no children, which ends the
        // recursion.
        var children = node is JsonObject members ? members.Select(member => member.Value) : node as JsonArray ?? [];
        // A JSON null is a null reference here and is dropped by OfType. MembersOf still finds
        // such members, because it lists them from their owner.
        return children.OfType<JsonNode>().SelectMany(child => Descendants(child).Prepend(child));
    }

    // The save's dictionaries are keyed by ids, kinds of goods and currencies.
    private static bool IsEntry(string name) =>
        int.TryParse(name, out _) || Enum.TryParse<GoodsType>(name, out _) || Enum.TryParse<Currencies>(name, out _);

    /// <summary>
    /// Tells whether losing the value could go unnoticed. An object or list is empty when all plain
    /// values below it are, so one with goodsType 0 and amount 0 is empty, and with amount 3 it is
    /// not. Nested objects are passed over because their own values are among the descendants too.
    /// </summary>
    private static bool IsEmpty(JsonNode? node) => node is null or JsonValue
        ? node?.ToJsonString() is null or "0" or "-1" or "false" or "\"\""
        : Descendants(node).All(child => child is not JsonValue || IsEmpty(child));

    /// <summary>
    /// Refers to a place in a parsed tree and holds no copy, so removing Name from Owner changes
    /// the tree that Without writes out.
    /// </summary>
    private sealed record Member(JsonObject Owner, string Name)
    {
        /// <summary>
        /// Null stands both for a member that is null and for one that is no longer there.
        /// </summary>
        public JsonNode? Value => Owner[Name];

        /// <summary>As in the path of a record, such as <c>.destinationPortId</c> or <c>[1].status</c>.</summary>
        public string Path => $"{Owner.GetPath()[1..]}.{Name}";

        /// <summary>
        /// The path with indices and dictionary keys generalised, in the notation of the table. It
        /// is built from the member upwards: speedLevel becomes upgrades.speedLevel and then
        /// [].upgrades.speedLevel.
        /// </summary>
        public string Shape
        {
            get
            {
                var shape = Name;
                // Stops at the root, which has no parent, so the name of the record is not part of
                // the shape.
                for (JsonNode step = Owner; step.Parent is not null; step = step.Parent)
                {
                    // The list has to be tested for first, since GetPropertyName throws for a node
                    // whose parent is not an object.
                    var name = step.Parent is JsonArray ? "[]" : IsEntry(step.GetPropertyName()) ? "*" : step.GetPropertyName();
                    // An index follows its list without a dot: order becomes [].order, then
                    // *[].order, then _orderDistribution.*[].order.
                    shape = shape.StartsWith('[') ? name + shape : $"{name}.{shape}";
                }

                return shape;
            }
        }
    }
}
