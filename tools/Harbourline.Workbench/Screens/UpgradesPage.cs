/*
 * Supplies shots that start from the port of Muscat. Most go through Open, which prepares the
 * save, level and ship before tapping Upgrade; the gate shot stops once the port is open.
 */
using Harbourline.Economy.Upgrades;
using Harbourline.Workbench.Headless;

namespace Harbourline.Workbench.Screens;

internal sealed class UpgradesPage : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
    [
        new("upgrades", options => Open(options, level: 3, new(capacityLevel: 1, speedLevel: 1, containerLevel: 0), coins: 2400)),
        new("upgrades-level-locked", options => Open(options, level: 2, new(), coins: 350)),
        new("upgrades-maxed", options =>
            Open(options, level: 6, new(capacityLevel: 3, speedLevel: 4, containerLevel: 2), coins: 12500)),
        new("upgrades-gate", options => HeadlessGame.OnMap(options).OpenPort("Muscat").Run(1)),
    ];

    private static HeadlessGame Open(HeadlessOptions options, int level, UpgradeLevels upgrades, int coins)
    {
        // The save starts at level 1, and ReachLevel raises it in the running game. Only doubled
        // braces interpolate, so 2400 coins give {"Soft":2400}.
        var saved = options.OnLevel(1, questsDoneUpTo: level).WithRecord("PlayerCurrencies", $$"""{"Soft":{{coins}}}""");
        var game = HeadlessGame.OnMap(saved).OpenPort("Muscat").ReachLevel(level);
        game.Ships.SetShipUpgrades(game.ShipAt("Muscat"), upgrades);
        return game.Tap("Upgrade").Run(1);
    }
}
