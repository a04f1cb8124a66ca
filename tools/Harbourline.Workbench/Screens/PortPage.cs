/*
 * Plays games to the states of the port window and of the window that sends a ship. One harbour
 * shot is made for each name in Ports, and the others are listed one by one. Empty, Crowded and
 * Busy arrange the ships at Muscat, and Send opens a port and goes on to the choice of
 * destination. Busy returns with loading in progress, so a shot decides by its next call whether
 * to show the work or its result.
 */
using Harbourline.Economy.Goods;
using Harbourline.Economy.Storages;
using Harbourline.Workbench.Headless;

namespace Harbourline.Workbench.Screens;

internal sealed class PortPage : IGalleryPage
{
    /// <summary>
    /// Serves twice: as the list of harbour shots and as the ports that Harbour unlocks. Names turn
    /// into lower case with hyphens for the shots, so Hong Kong becomes harbour-hong-kong.
    /// </summary>
    private static readonly string[] Ports =
    [
        "Muscat", "Mumbai", "Mombasa", "Alexandria", "Maputo", "Bangkok",
        "Barcelona", "Hong Kong", "Luanda", "Melbourne", "Dakar", "Perth",
    ];

    public IEnumerable<Shot> Shots =>
    [
        .. Ports.Select(port =>
            new Shot($"harbour-{port.ToLowerInvariant().Replace(' ', '-')}", options => Harbour(options, port))),
        new("port-first-visit", options => HeadlessGame.OnMap(options).OpenPort("Muscat").Run(1)),
        new("port-deliver", options =>
            HeadlessGame.OnMap(options).Stock("Muscat", GoodsType.Tools, 300).OpenPort("Muscat").Run(1)),
        new("port-empty", options => Empty(options).OpenPort("Muscat").Run(1)),
        new("port-busy", options => Busy(options).Run(3)),
        new("port-loaded", options => Busy(options).FinishWork().Tap("Berth1").Run(0.4f)),
        new("port-no-selection", options => Busy(options).Tap("Berth0").Run(1)),
        new("send-choose", options => Send(HeadlessGame.OnMap(options).Unlock("Mumbai"), "Muscat").Run(1)),
        new("send-no-route", options => Send(HeadlessGame.OnMap(options), "Muscat").Run(1)),
        new("send-many", options => Send(HeadlessGame.OnMap(options).UnlockEverything(), "Muscat").Run(1)),
        new("send-target", options =>
            Send(HeadlessGame.OnMap(options).UnlockEverything(), "Muscat").Tap("Destinations/Barcelona").Run(1)),
        new("send-full", options => Send(Crowded(options).Unlock("Maputo"), "Maputo").Tap("Destinations/Muscat").Run(1)),
    ];

    /// <summary>
    /// Unlocks the whole list whichever port is shown, so the harbours are pictured at the same
    /// stage of the game. The port's ship must be docked, as its hold is filled too.
    /// </summary>
    private static HeadlessGame Harbour(HeadlessOptions options, string port)
    {
        var game = HeadlessGame.OnMap(options).Unlock(Ports).Stock(port, GoodsType.Cameras, 120);
        game.HoldOf(game.ShipAt(port)).ReserveAndAddGoods(new(GoodsType.Cameras, 30));
        return game.OpenPort(port).Run(1);
    }

    /// <summary>
    /// Unlocks Mumbai first, so that Muscat's ship has somewhere to go, and sends it off to leave
    /// the berths empty.
    /// </summary>
    private static HeadlessGame Empty(HeadlessOptions options)
    {
        var game = HeadlessGame.OnMap(options).Unlock("Mumbai");
        return game.SendShip(game.ShipAt("Muscat"), "Muscat", "Mumbai");
    }

    private static HeadlessGame Crowded(HeadlessOptions options) => HeadlessGame.OnMap(options).GatherShipsAtMuscat();

    private static HeadlessGame Busy(HeadlessOptions options)
    {
        var game = Crowded(options).Stock("Muscat", GoodsType.Cameras, 180).OpenPort("Muscat");
        // Loads differ by berth, so the ships are at different stages: dock 0 takes 40 cameras,
        // dock 1 takes 30 and dock 3 takes 10. Dock 4 would come to 0, so the sum only suits dock
        // numbers below that. Four ships need 100 of the 180 cameras in stock.
        foreach (var ship in game.Ships.GetShipsDockedAtPort(game.Port("Muscat").GetId()))
            game.StartTransfer(ship.shipId, "Muscat", load: [new(GoodsType.Cameras, 40 - ship.dockNumber * 10)]);
        return game;
    }

    private static HeadlessGame Send(HeadlessGame game, string port) => game.OpenPort(port).Tap("Send");
}
