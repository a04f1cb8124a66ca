/*
 * Plays a headless game into a busy late state and returns options that carry its save files, so
 * that a bench can start there without playing it again. The steps build on each other, since
 * ships are looked up by the port where they lie.
 */
using Harbourline.Economy.Goods;
using Harbourline.Engine.Platform;
using Harbourline.Workbench.Headless;

namespace Harbourline.Workbench.Bench;

/// <summary>
/// The heaviest game that a player comes to: everything unlocked, most ships at sea, trucks out and a full home port.
/// </summary>
internal static class LateGame
{
    /// <summary>
    /// The order matters: Mumbai, Hong Kong and Maputo are destinations only after an earlier row
    /// has sent their own ships away.
    /// </summary>
    private static readonly (string From, string To)[] Voyages =
    [
        ("Mumbai", "Mombasa"), ("Maputo", "Muscat"), ("Barcelona", "Muscat"), ("Hong Kong", "Muscat"), ("Alexandria", "Muscat"),
        ("Bangkok", "Mumbai"), ("Melbourne", "Hong Kong"), ("Luanda", "Maputo"),
    ];

    public static HeadlessOptions Options()
    {
        var options = new HeadlessOptions { ScreenSize = BenchCommand.WindowSize };
        var game = HeadlessGame.OnMap(options.OnLevel(12, questsDoneUpTo: 12).WithMinigameColumns(5)).UnlockEverything().Run(1);
        game.Sail(game.ShipAt("Mombasa"), "Mombasa", "Muscat");
        foreach (var goods in Enum.GetValues<GoodsType>())
            game.Stock("Muscat", goods, 10);
        foreach (var (from, to) in Voyages)
            game.SendShip(game.ShipAt(from), from, to);
        game.Run(8);
        foreach (var city in (string[])["Riyadh", "Delhi", "Kampala", "Aswan"])
            game.Buy(city, game.OffersOf(city)[0].goods.goodsType, 10);

        // The files are read after the disposal, so whatever the closing game still writes is
        // among them.
        game.Dispose();
        return options with { SaveFiles = game.Host.Store.Files };
    }

    /// <summary>
    /// Needs options with save files, such as those from Options; without them it throws.
    /// </summary>
    public static string SaveText(this HeadlessOptions options) => options.SaveFiles![SaveGeneration.Current];
}
