/*
 * Builds the avatar and the level star in proportion to one size, and hands back the inner picture
 * or label for the caller to fill.
 */
using Harbourline.App.Ui.Theming;

namespace Harbourline.Presentation.Common;

/// <summary>The kit's pieces that stand for the player.</summary>
public static class KitPlayer
{
    extension(Kit kit)
    {
        // At size 100 the picture is 92 wide, which leaves a white rim.
        public Widget Avatar(float size, out Image picture) =>
            new Box(Color.White, Theme.Round) { Shadow = Theme.CardShadow }.Sized(size)
                .Holding(picture = kit.Picture(null, size * 0.92f));

        public Widget LevelStar(float size, out Label level) =>
            kit.Picture("icons/level", size)
                .Holding(level = kit.Text(null, size * 0.4f, Color.White).Outlined().At(Anchor.Centre, 0, -size * 0.02f));
    }
}
