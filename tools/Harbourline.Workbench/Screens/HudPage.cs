using Harbourline.Economy.Buffs;
using Harbourline.Economy.Levels;
using Harbourline.Workbench.Headless;

namespace Harbourline.Workbench.Screens;

internal sealed class HudPage : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
    [
        new("hud-new-player", options => HeadlessGame.OnMap(options).Run(1)),
        new("hud-boost", options => UnderWay(options).Tap("Buff").Run(1)),
        new("hud-menu", options => UnderWay(options).OpenMenu().Run(1)),
        new("hud-port", options => UnderWay(options).OpenPort("Muscat").Run(1)),
        new("hud-level-up", options => LevelUp(options, level: 1, experience: 100)),
        new("hud-level-up-many", options => LevelUp(options, level: 3, experience: 480)),
        new("hud-level-up-last", options => LevelUp(options, level: 11, experience: 6300)),
    ];

    private static HeadlessGame UnderWay(HeadlessOptions options)
    {
        var game = HeadlessGame.OnMap(options);
        game.ReachLevel(4);
        game.Unlock("Mumbai");
        game.Resolve<IPlayerProgressionService>().Experience += 200;
        game.Resolve<IBuffService>().StartNewBuff(BuffType.LoadingSpeed, 2);
        return game.Run(4);
    }

    private static HeadlessGame LevelUp(HeadlessOptions options, int level, int experience) =>
        HeadlessGame.OnMap(options.WithRecord("PlayerLevel", $"{level}").WithRecord("PlayerExperience", $"{experience}")).Run(2);
}
