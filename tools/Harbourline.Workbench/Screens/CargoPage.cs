/*
 * Plays games to the states of Muscat's cargo window that the gallery pictures. Each shot starts a
 * new game, brings it to the wanted state and opens the window through Open. The helpers take or
 * return a game, so they nest and chain. Ships are moved before the window opens, while
 * WithToolsPromised changes the storage after the plan is made.
 */
using Harbourline.Economy.Goods;
using Harbourline.Economy.Storages;
using Harbourline.Workbench.Headless;
using static Harbourline.Economy.Goods.GoodsType;

namespace Harbourline.Workbench.Screens;

internal sealed class CargoPage : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
    [
        new("cargo-empty", options => Open(HeadlessGame.OnMap(options)).Run(1)),
        new("cargo-amount", options => Open(Stocked(options)).Tap("PortGoods/Spices").Run(1)),
        new("cargo-amount-no-room", options => Open(Stocked(options)).PlanLoad(Spices).Tap("PortGoods/Tools").Run(1)),
        new("cargo-planned", options => Planned(options).Run(0.4f)),
        new("cargo-running", options => Planned(options).Tap("Start").Run(3.6f)),
        new("cargo-refused", options => Planned(options).Tap("Plan/0/Delete").Run(1)),
        new("cargo-plan-cut", options => WithToolsPromised(Planned(options)).Tap("Start").Run(0.4f)),
        new("cargo-no-ship", options => Open(WithoutShip(Stocked(options))).Run(1)),
        new("cargo-three-ships", options =>
            Open(Gather(Stocked(options), "Mumbai", "Mombasa")).PlanLoad(Spices).Tap("Start").Tap("Tabs/1").Run(1)),
        new("cargo-crowded", options =>
            Open(Gather(Stocked(options), "Mumbai", "Mombasa", "Maputo", "Alexandria", "Barcelona", "Hong Kong")).Tap("Tabs/2")
                .Run(1)),
    ];

    private static HeadlessGame Open(HeadlessGame game) => game.OpenPort("Muscat").OpenCargo();

    private static HeadlessGame Stocked(HeadlessOptions options)
    {
        var game = HeadlessGame.OnMap(options);
        GoodsData[] ashore = [new(Spices, 45), new(Tools, 34), new(TVs, 12), new(Cameras, 8), new(Horseshoes, 20), new(Fish, 25),
            new(Juice, 10)];
        Array.ForEach(ashore, game.StorageOf("Muscat").ReserveAndAddGoods);
        // Naming GoodsData on one element lets the compiler infer the array's type; two bare new
        // expressions would give it nothing to go on.
        Array.ForEach([new(Clothing, 18), new GoodsData(Backpacks, 10)], game.HoldOf(game.ShipAt("Muscat")).ReserveAndAddGoods);
        return game;
    }

    private static HeadlessGame Planned(HeadlessOptions options) =>
        Open(Stocked(options)).PlanUnload(Clothing).PlanLoad(Spices, 15).PlanLoad(Tools, 10);

    /// <summary>
    /// Promises 30 of the 34 tools ashore elsewhere after the plan has asked for 10. Only 4 stay
    /// free, so the plan cannot be met in full when Start is tapped.
    /// </summary>
    private static HeadlessGame WithToolsPromised(HeadlessGame game)
    {
        game.StorageOf("Muscat").ReserveGoodsForRemoval(new GoodsData(Tools, 30));
        return game;
    }

    private static HeadlessGame WithoutShip(HeadlessGame game) =>
        game.Unlock("Mumbai").SendShip(game.ShipAt("Muscat"), "Muscat", "Mumbai");

    private static HeadlessGame Gather(HeadlessGame game, params string[] ports)
    {
        // The call chain runs before the arguments of Sail, so ShipAt looks for the ship only once
        // the port is unlocked and the game has run on.
        foreach (var port in ports)
            game.Unlock(port).Run(1).Sail(game.ShipAt(port), port, "Muscat");
        return game;
    }
}
