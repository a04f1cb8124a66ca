/*
 * Turns a planned errand into taps, which the `Hand` makes at a human's pace while it answers
 * popups. `Run` picks the sequence by the errand's type; port errands start from `Enter` or
 * `Board`, while the others go back to the map first. Game state is read only to find which row,
 * card or offer to tap. `Bot` passes `OpenPort` to its planner, and calls `GoToMap` to recover
 * when a popup has upset an errand.
 */
using Harbourline.App.Ui;
using Harbourline.App.Ui.Windows;
using Harbourline.Economy.Goods;
using Harbourline.Workbench.Headless;
using Harbourline.Workbench.Play.Planning;
using Harbourline.World.Selection;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.Workbench.Play;

/// <summary>Knows the taps that each errand takes. It leaves a port's screen open, in case there is more to do there.</summary>
public sealed class ErrandRunner(HeadlessGame game, Hand hand, RandomSource random)
{
    private readonly IUiManager _windows = game.Resolve<IUiManager>();
    private readonly IPortSelectionService _selection = game.Resolve<IPortSelectionService>();

    /// <summary>
    /// Null unless the port's screen is the last window, even if a port is still selected beneath
    /// another one.
    /// </summary>
    public Port? OpenPort => _windows.IsLastWindow(SceneNames.PortSelectedUi) ? _selection.GetSelectedPort() : null;

    public void Run(Errand errand)
    {
        switch (errand)
        {
            case Deliver(var port, var city):
                var line = port.Cities.Where(other => other.IsUnlocked()).ToList().IndexOf(city);
                Enter(port).Tap("Deliver").Tap($"Lines/{line}").Tap("Confirm");
                break;
            case Transfer(var port, var ship, var unload, var load, _):
                Board(port, ship).Tap("Cargo");
                unload.ForEach(goods => Plan("ShipGoods", goods, "Unload"));
                load.ForEach(goods => Plan("PortGoods", goods, "Load"));
                hand.Tap("Start").Tap("Close");
                break;
            case Sail(var port, var ship, var to):
                Board(port, ship).Tap("Send").Tap($"Destinations/{to}").Tap("Send");
                break;
            case Upgrade(var port, var ship, var track):
                Board(port, ship).Tap("Upgrade").Tap($"{track}/Buy").Tap("Close");
                break;
            case Buy(var city, var goods, var amount):
                var offer = game.OffersOf(city.GetName()).FindIndex(one => one.goods.goodsType == goods);
                GoToMap().Tap(city).Tap($"Offers/{offer}").Choose(amount).Tap("Buy").Tap("Close");
                break;
            case Unlock(var settlement):
                // The tap only asks for the popup. `Think` then pays, because the hand answers an
                // unlock popup by pressing its confirm button.
                GoToMap().Tap(settlement).Think();
                break;
            case PlayMinigame:
                GoToMap().Tap("OpenMenu").Tap("Menu/Minigame");
                // The minigame may not have come up after the wait, and then the errand ends
                // without playing.
                if (game.Skim(1).IsInMinigame)
                    new MinigamePlayer(game, MinigameSkill.Beginner, random.Range(0, int.MaxValue)).PlayAndCollect();
                break;
        }

        game.Step();
    }

    public Hand GoToMap()
    {
        // Popups are answered before each look at the window count, so that the close button
        // tapped belongs to a window and not to a popup over it.
        for (hand.AnswerPopups(); _windows.LoadedWindowsCount > 0; hand.AnswerPopups())
            hand.Tap(_windows.IsLastWindow(SceneNames.FramelessWindows) ? "Hud/Close" : "Close");
        return hand;
    }

    private Hand Enter(Port port) => OpenPort == port ? hand : GoToMap().Tap(port);

    private Hand Board(Port port, ShipId ship)
    {
        Enter(port);
        // Cards are addressed by the ship's place among those docked here, so the ship must be in
        // this port.
        var dock = game.Ships.GetShipsDockedAtPort(port.GetId()).FindIndex(docked => docked.shipId == ship);
        if (!IsSelected())
            hand.Tap($"ShipCards/{dock}");

        // A popup can take the tap, and the errand must not go on with another ship.
        return IsSelected() ? hand : hand.Tap($"ShipCards/{dock}");

        bool IsSelected() => game.Ships.GetSelectedShip()?.shipId == ship;
    }

    /// <summary>
    /// Picks the goods on one side, sets the amount in the chooser that opens, and confirms.
    /// `popup` is the first part of the confirm button's path, as in `Unload/Confirm`.
    /// </summary>
    private void Plan(string side, GoodsData goods, string popup) =>
        hand.Tap($"{side}/{goods.goodsType}").Choose(goods.amount).Tap($"{popup}/Confirm");
}
