/*
 * Builds the level-up popup: the avatar with its sparkles, the new level, the step from the old
 * level to the new, a row for the unlocks and the continue button. The level labels start empty,
 * and LevelUpPopUp fills them. Unlock builds a card, and Build passes it on as a function, so that
 * the popup can make a new card for each unlock.
 */
using Harbourline.App.Ui.Theming;
using Harbourline.Presentation.Common;

namespace Harbourline.Menus.LevelUp;

public static class LevelUpLayout
{
    /// <summary>
    /// LevelUpParts takes the new level's label before the old one's, the reverse of the screen.
    /// Both are labels, so a swap would compile.
    /// </summary>
    public static Node Build(Kit kit) =>
        kit.Celebration(kit.Title("LEVEL_UP_TITLE"),
                kit.Row(Theme.WideGap,
                    kit.Avatar(220, out var avatar).With(new SparkleBurst(260), out var sparkles),
                    kit.Column(4,
                        kit.Text(null, 64, Theme.Navy).Named("NewLevel").As(out var big),
                        kit.Row(Theme.SmallGap,
                            kit.Pill(Theme.Frost, kit.Strong().Colored(Theme.Steel).Named("From").As(out var from)),
                            kit.Picture("glyphs/arrow-right", 40).Colored(Theme.Steel).Mirrored(),
                            kit.Pill(Theme.Violet, kit.Strong().Colored(Color.White).Named("To").As(out var to))))),
                kit.Row(14).FillWidth().Named("Unlocks").As(out var unlocks),
                kit.MainButton("CONTINUE").Named("Continue").As(out var proceed))
            .Named("LevelUp")
            .With(new LevelUpPopUp(new(big, to, from, avatar, sparkles, unlocks, proceed), () => Unlock(kit)));

    private static Widget Unlock(Kit kit) =>
        kit.Card(kit.Column(0,
                kit.Picture(null, 144).As(out var emblem)
                    .Holding(kit.Picture(null, 64).Pinned(Anchor.BottomRight, -10, 22).As(out var icon)),
                kit.Text(null, 30, Theme.Navy).Wrapping().Sized(height: 66).FillWidth().As(out var name),
                kit.Pill(Theme.Green, kit.Text(null, Theme.SmallestSize, Color.White).As(out var unlocked))
                    .Padded(12, 6)).FillWidth())
            .Padded(10, 16).Growing().With(new UnlockView(icon, emblem, name, unlocked));
}
