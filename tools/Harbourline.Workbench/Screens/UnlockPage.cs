/*
 * Supplies gallery shots in which the running map is asked to unlock a settlement, varying the
 * settlement, the level and what was unlocked beforehand.
 */
using Harbourline.Workbench.Headless;

namespace Harbourline.Workbench.Screens;

internal sealed class UnlockPage : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
    [
        Popup("unlock-port", "Mumbai", level: 1),
        Popup("unlock-port-refused", "Hong Kong", level: 7),
        Popup("unlock-city", "Sanaa", level: 2),
        Popup("unlock-city-refused", "Milan", level: 9, "Barcelona"),
        Popup("unlock-locked-port-level", "Mombasa", level: 1),
        Popup("unlock-locked-port-route", "Bangkok", level: 5),
        Popup("unlock-locked-city-level", "Sanaa", level: 1),
        Popup("unlock-locked-city-port", "Delhi", level: 1),
    ];

    /// <summary>
    /// The level also sets how far quests are done. Earlier unlocks are applied before the request,
    /// and unlocked is empty when no names follow.
    /// </summary>
    private static Shot Popup(string name, string settlement, int level, params string[] unlocked) =>
        new(name, options =>
            HeadlessGame.OnMap(options.OnLevel(level, questsDoneUpTo: level)).Unlock(unlocked).AskToUnlock(settlement).Run(1));
}
