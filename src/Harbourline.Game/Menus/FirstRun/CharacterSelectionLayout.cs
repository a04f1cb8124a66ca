/*
 * Lays out the profile screen: a card with the avatar carousel, the name field and the confirm
 * button over a backdrop. The helper methods return their widgets for the tree and pass the
 * interactive ones out, so that CharacterSelection can be attached to the finished canvas with
 * them.
 */
using Harbourline.App.Ui.Animations;
using Harbourline.App.Ui.Theming;

namespace Harbourline.Menus.FirstRun;

internal static class CharacterSelectionLayout
{
    /// <summary>
    /// The carousel's spacing and the item's layers derive from this size, so they change together.
    /// </summary>
    private const float AvatarSize = 270;

    public static Node Build(Kit kit) =>
        new Canvas(Layers.FirstRun).Holding(
                kit.Backdrop("title/backdrop", out _),
                kit.Sheet(
                        kit.Header("icons/ship", kit.Title("PROFILE_TITLE")),
                        kit.Column(Theme.Gap,
                            Carousel(kit, out var carousel),
                            kit.Heading("PROFILE_NAME_PROMPT"),
                            NameField(kit, out var name, out var hand, out var checkmark),
                            kit.MainButton("PROFILE_CONFIRM", "glyphs/anchor").Named("Accept").As(out var accept)))
                    .Sized(width: 1640).As(out var card)
                    .With(new PopUpActiveAnimation(card) { IgnoreStartAnimation = false }))
            .With(new CharacterSelection(name, hand, accept, [checkmark], carousel, avatar => Item(kit, avatar)));

    private static Widget Carousel(Kit kit, out ScrollSnap carousel)
    {
        var previous = kit.IconButton("glyphs/chevron-left").Named("Previous");
        var next = kit.IconButton("glyphs/chevron-right").Named("Next");
        // Takes the same PagesAside that CharacterSelection adds to the left index, so both agree
        // on which place is the middle. Items are spaced at 270 + 40 = 310.
        carousel = new ScrollSnap(AvatarSize + 40, CharacterSelection.PagesAside, previous, next);
        var row = kit.Row(0, previous, carousel.Growing().FillHeight().Named("Avatars"), next).Unmirrored().Fill();
        return kit.Banner(Theme.Cyan, 390, row).Padded(Theme.Gap, 0);
    }

    /// <summary>
    /// The order matters: the gold frame must remain child 1, which CharacterSelection switches on
    /// for the selected avatar. At 314 it stands out around the white card of 290 and the picture
    /// of 270.
    /// </summary>
    private static Button Item(Kit kit, Sprite avatar) => kit.Tile(
        new Box(Color.White, Theme.Round) { Shadow = Theme.CardShadow }.Sized(AvatarSize + 20),
        new Box(Color.White, Theme.Round) { Border = (Theme.Gold, 14) }.Sized(AvatarSize + 44),
        kit.Picture(avatar, AvatarSize)).Sized(AvatarSize);

    /// <summary>
    /// The hand and checkmark share a group with the field, pinned to its edges. CharacterSelection
    /// shows the checkmark for a valid name and hides the hand while the field is selected.
    /// </summary>
    private static Widget NameField(Kit kit, out TextField field, out Image hand, out Image checkmark) =>
        kit.Column(Theme.SmallGap,
            kit.Group(
                field = kit.TextField("PROFILE_NAME_PLACEHOLDER").Named("Name").Set(it => it.MaxLength = 16),
                checkmark = kit.Picture("glyphs/check", 52).Colored(Theme.Green).Pinned(Anchor.Right, 44),
                hand = kit.Picture("icons/hand", 110).Pinned(Anchor.BottomRight, -80, -10)).Mirrored(),
            kit.Caption("PROFILE_NAME_RULE"));
}
