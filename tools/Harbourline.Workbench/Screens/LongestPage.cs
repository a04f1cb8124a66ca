/*
 * Fills the screens with long names and large numbers, to show whether their texts still fit.
 * Apart from the profile, which needs a first start, the shots go through Shot, which begins with
 * a late game and a rich player. CrowdedPort prepares the harbour for the port, cargo, upgrade and
 * send pictures, and Fulfilled brings an order to its reward.
 */
using Harbourline.Economy.Goods;
using Harbourline.Economy.Storages;
using Harbourline.Economy.Upgrades;
using Harbourline.Workbench.Headless;

namespace Harbourline.Workbench.Screens;

/// <summary>The longest names and the largest numbers that each screen has to hold.</summary>
internal sealed class LongestPage : IGalleryPage
{
    /// <summary>
    /// The port where CrowdedPort gathers ships and goods. Fulfilled works with whichever port it
    /// is given.
    /// </summary>
    private const string Port = "Alexandria";

    public IEnumerable<Shot> Shots =>
    [
        new("longest-profile", options =>
            new HeadlessGame(options).PassGates(options.Language).Tap("Name").Type(NameFor(options)).Run(1)),
        Shot("longest-hud", game => game.OpenSettings()),
        Shot("longest-port", game => CrowdedPort(game)),
        Shot("longest-cargo", game =>
            CrowdedPort(game).OpenCargo().PlanLoad(GoodsType.ConservedFood).PlanUnload(GoodsType.Vegetables)),
        Shot("longest-upgrades", game => CrowdedPort(game).Tap("Upgrade")),
        Shot("longest-send", game => CrowdedPort(game).Tap("Send").Tap("Destinations/Barcelona")),
        Shot("longest-purchase", game => game.UnlockEverything().OpenCity("Johannesburg").Tap("Offers/0")),
        Shot("longest-unlock-port", game => game.Unlock("Hong Kong").AskToUnlock("Melbourne")),
        Shot("longest-unlock-city", game => game.Unlock("Maputo").AskToUnlock("Cape Town")),
        Shot("longest-locked-city", game => game.AskToUnlock("Johannesburg")),
        Shot("longest-reward", game => Fulfilled(game.UnlockEverything(), "Johannesburg", "Maputo")),
    ];

    // The widest letter of each alphabet.
    private static string NameFor(HeadlessOptions options) =>
        options.DeviceLanguage == "ar" ? new('ض', 16) : new('W', 16);

    /// <summary>
    /// Name, level and coins are put into the options before RunToMap, as the game starts from
    /// them. The raw string lets the JSON keep its quotes unescaped.
    /// </summary>
    private static Shot Shot(string name, Func<HeadlessGame, HeadlessGame> play) => new(name, options =>
        play(new HeadlessGame(options.Returning(NameFor(options)).WithoutTutorial().OnLevel(12, questsDoneUpTo: 12)
            .WithRecord("PlayerCurrencies", """{"Soft":888888}""")).RunToMap()).Run(1));

    private static HeadlessGame CrowdedPort(HeadlessGame game)
    {
        // Ships take their models in the order in which ports open. The tenth and the twelfth have the longest names.
        string[] last = [Port, "Perth", "Barcelona"];
        // Opens the other ports first and these three last, in the order of the array. With twelve
        // ports, Alexandria comes tenth, Perth eleventh and Barcelona twelfth; Perth is there only
        // to hold the place between. The ships from Muscat, the first port, and from Barcelona
        // then join the one at Alexandria.
        game.Unlock(game.Network.Ports.Select(port => port.GetName()).Except(last)).Unlock(last).UnlockEverything()
            .Sail(game.ShipAt("Muscat"), "Muscat", Port).Sail(game.ShipAt("Barcelona"), "Barcelona", Port);
        foreach (var ship in game.Ships.GetShipsDockedAtPort(game.Port(Port).GetId()))
        {
            game.Ships.SetShipUpgrades(ship.shipId, new UpgradeLevels(capacityLevel: 2, speedLevel: 3, containerLevel: 2));
            // Each docked ship gets vegetables, so the cargo shot can plan to unload them
            // whichever ship is selected.
            game.HoldOf(ship.shipId).ReserveAndAddGoods(new(GoodsType.Vegetables, 20));
        }

        // Leaves the port window open with a berth tapped, which is where the callers go on to
        // cargo, upgrades or sending.
        return game.Stock(Port, GoodsType.ConservedFood, 200).OpenPort(Port).Tap("Berth1");
    }

    /// <summary>
    /// Stocks and delivers just what the city's first order requires, then runs until the reward
    /// can be claimed. The city must have an order, as index 0 throws on an empty list. The port
    /// must be one that can deliver to the city.
    /// </summary>
    private static HeadlessGame Fulfilled(HeadlessGame game, string city, string port)
    {
        var order = game.OrdersOf(city)[0].order;
        return game.Stock(port, order.goods, order.requiredAmount).Deliver(city, order.goods, order.requiredAmount)
            .RunUntil(() => game.Shows("Claim"));
    }
}
