/*
 * Pictures the map from set points and heights over two stages of the game. Early and Late play a
 * game to a state with traffic on the map, and View points the camera and runs the game a last
 * time. The opening picture skips View and so keeps the camera where the game puts it.
 */
using Harbourline.Economy.Goods;
using Harbourline.Workbench.Headless;

namespace Harbourline.Workbench.Screens;

/// <summary>The world at its closest, middle and farthest zoom, early and late in the game.</summary>
internal sealed class MapPage : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
    [
        new("map-opening", options => HeadlessGame.OnMap(options).Run(1)),
        View("map-early-closest", Early, x: 53, z: 20, height: 23),
        View("map-early-middle", Early, x: 62, z: 19, height: 42),
        View("map-early-farthest", Early, x: 60, z: 8, height: 76),
        View("map-late-closest", Late, x: 56, z: 20, height: 23),
        View("map-late-middle", Late, x: 15, z: 36, height: 42),
        View("map-late-east", Late, x: 97, z: 20, height: 45),
        View("map-late-farthest", Late, x: 74, z: 4, height: 76),
    ];

    /// <summary>
    /// The camera is set after play has returned, so nothing done in play can move it away again.
    /// The point looked at lies at height 0; height is passed separately.
    /// </summary>
    private static Shot View(string name, Func<HeadlessOptions, HeadlessGame> play, float x, float z, float height) =>
        new(name, options => play(options).LookAt(new(x, 0, z), height).Run(1));

    private static HeadlessGame Early(HeadlessOptions options) =>
        HeadlessGame.OnMap(options).Run(1)
            .Buy("Riyadh", GoodsType.Tools, 10)
            .Stock("Muscat", GoodsType.Tools, 10).Deliver("Salalah", GoodsType.Tools, 10).Run(1.5f);

    private static HeadlessGame Late(HeadlessOptions options)
    {
        var game = HeadlessGame.OnMap(options.OnLevel(12, questsDoneUpTo: 12)).UnlockEverything().Run(1);
        foreach (var (from, to) in ((string, string)[])[("Mumbai", "Muscat"), ("Mombasa", "Mumbai"), ("Barcelona", "Alexandria")])
            game.SendShip(game.ShipAt(from), from, to);
        // Ships and purchases start at different times so that both are caught under way. At the
        // picture the ships have had runs of 13 + 1.5 + 1 = 15.5, the purchases only 1.5 + 1 =
        // 2.5.
        game.Run(13).Stock("Alexandria", GoodsType.Fish, game.Port("Alexandria").PortStorage.MaxCapacity());
        foreach (var city in (string[])["Riyadh", "Madrid", "Aswan", "Chengdu"])
            game.Buy(city, game.OffersOf(city)[0].goods.goodsType, 10);
        return game.Run(1.5f);
    }
}
