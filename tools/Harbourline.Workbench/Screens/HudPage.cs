/*
 * Plays games to the states of the display over the map: a new player, a boost, the menu, an open
 * port, level-ups and the console. UnderWay changes a running game through its services, whereas
 * LevelUp and WithConsole change the options before the game starts.
 */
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
        new("hud-level-up-many", options => LevelUp(options, level: 4, experience: 800)),
        new("hud-level-up-last", options => LevelUp(options, level: 11, experience: 6300)),
        new("hud-console-button", options => WithConsole(options).Run(1)),
        new("hud-console", options => WithConsole(options).ToggleConsole().Cheat("Activate Tarvex Buff").Run(1)),
        new("hud-console-refused", options =>
            WithConsole(options with { AllowErrors = true }).ToggleConsole().EditVariable("Level", "99")),
    ];

    /// <summary>
    /// Starts at level 4, then adds experience and a boost by way of the services. The closing run
    /// lets the game take these in before a shot taps or opens anything.
    /// </summary>
    private static HeadlessGame UnderWay(HeadlessOptions options)
    {
        var game = HeadlessGame.OnMap(options.OnLevel(4, questsDoneUpTo: 4)).Unlock("Mumbai");
        game.Resolve<IPlayerProgressionService>().Experience += 200;
        game.Resolve<IBuffService>().StartNewBuff(BuffType.LoadingSpeed, 2);
        return game.Run(4);
    }

    /// <summary>
    /// The with expression copies the options, so a setting such as AllowErrors, which the refused
    /// edit adds, stays within its own shot.
    /// </summary>
    private static HeadlessGame WithConsole(HeadlessOptions options) => HeadlessGame.OnMap(options with { HasConsole = true });

    /// <summary>
    /// Writes level and experience into the saved records, so the game meets the surplus experience
    /// as it starts and no play is needed to earn it.
    /// </summary>
    private static HeadlessGame LevelUp(HeadlessOptions options, int level, int experience) =>
        HeadlessGame.OnMap(options.WithRecord("PlayerLevel", $"{level}").WithRecord("PlayerExperience", $"{experience}")).Run(2);
}
