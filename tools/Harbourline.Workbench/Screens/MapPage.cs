using Harbourline.Workbench.Headless;

namespace Harbourline.Workbench.Screens;

/// <summary>The world at its closest, middle and farthest zoom.</summary>
internal sealed class MapPage : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
    [
        new("map-opening", HeadlessGame.OnMap),
        new("map-closest", options => Busy(options).LookAt(new(56, 0, 20), height: 23)),
        new("map-mediterranean", options => Busy(options).LookAt(new(15, 0, 36), height: 42)),
        new("map-farthest", options => Busy(options).LookAt(new(74, 0, 4), height: 76)),
    ];

    private static HeadlessGame Busy(HeadlessOptions options)
    {
        var game = HeadlessGame.OnMap(options).UnlockEverything().Run(1);
        foreach (var (from, to) in ((string, string)[])[("Mumbai", "Muscat"), ("Mombasa", "Mumbai"), ("Barcelona", "Alexandria")])
            game.SendShip(game.ShipAt(from), from, to);
        return game.Run(15);
    }
}
