/*
 * Builds the bar at the top of the HUD, with the player's profile and experience on the left and
 * the buffs and wallet on the right. Build hands out the animations of the whole bar and of the
 * buffs, which MenuView switches, and the BuffView for the HUD's caller. ProfileView,
 * ExperienceView and BuffView are attached here to the widgets that hold what they update.
 */
using Harbourline.App.Ui;
using Harbourline.App.Ui.Animations;
using Harbourline.App.Ui.Theming;
using Harbourline.App.Ui.Windows;
using Harbourline.Economy.Buffs;
using Harbourline.Presentation.Common;

namespace Harbourline.Menus.Hud;

public static class TopBarLayout
{
    /// <summary>
    /// Also the size of the HUD's corner with the menu buttons. The buffs and wallet stop 130 + 6 =
    /// 136 from the right edge, just clear of that corner, which takes 130 + 4 = 134.
    /// </summary>
    public const float Height = 130;

    private const float BarWidth = 356;
    private const float BarHeight = 26;

    public static Widget Build(Kit kit, out UIActiveAnimation animation, out BuffView buffView, out UIActiveAnimation buffs) =>
        kit.Group(
                Player(kit).At(Anchor.Left, 20, -3),
                kit.Row(Theme.WideGap,
                        Buffs(kit, out buffView).With(buffs = new PopUpActiveAnimation()),
                        kit.Wallet().Blocking().With(new HighlightableUI(Layers.LiftedHud, SceneNames.OrderRewardUI)))
                    .Unmirrored().At(Anchor.Right, -Height - 6))
            .At(Anchor.Top).Sized(height: Height).FillWidth().Named("TopBar")
            .With(animation = new SlideUIActiveAnimation(Anchor.Top, new(0.5f, -0.2f)));

    private static Widget Player(Kit kit) =>
        kit.Group(
                Plate(radius: 30).Fill(new Edges(56, 8, 0, 8)),
                kit.Avatar(116, out var avatar).At(Anchor.Left),
                kit.Text(null, 32, Color.White).Aligned(Align.Start).Sized(BarWidth - 34, 44).At(Anchor.TopLeft, 216, -15)
                    .Named("PlayerName").As(out var name),
                Experience(kit).Fill())
            .Sized(BarWidth + 212, 116).Blocking().Named("Profile")
            .With(new ProfileView(name, avatar), new HighlightableUI(Layers.LiftedHud, SceneNames.LevelUpPopUp));

    // The fill slides out from under the star, which hides its straight cut.
    private static Widget Experience(Kit kit) =>
        kit.Group(
                new Box(Theme.Navy.Darker(0.35f), Theme.Round).Padded(4).At(Anchor.BottomLeft, 182, 20)
                    .Holding(Clipped(Fill(out var stripes, out var flash).As(out var fill))),
                kit.LevelStar(92, out var level).At(Anchor.Left, 118).Named("Level"))
            .Named("Experience").With(new ExperienceView(level, fill, stripes, flash));

    /// <summary>
    /// ExperienceView moves the fill by its pivot, which is 1 minus the progress. At 0.25 the pivot
    /// is 0.75, so 267 of the 356 lie left of the bar's start, where they are clipped, and 89 show.
    /// </summary>
    private static Box Fill(out Widget stripes, out Widget flash)
    {
        // One tile wider than the fill, 356 + 26 = 382, and held at the right: ExperienceView
        // shifts the stripes by less than 26, so the left end stays covered.
        stripes = new Image("decor/stripes") { Fit = ImageFit.Tile, Alpha = 0.22f }
            .Sized(BarWidth + BarHeight, BarHeight).At(Anchor.Right).Floating();
        flash = new Box(Color.White, Theme.Round).Fill().Faded(0);
        return new Box(Theme.Violet.Lighter(0.4f), Theme.Round) { BottomColor = Theme.Violet }
            .Sized(BarWidth, BarHeight).At(Anchor.Left).Named("Fill").Holding(Clipped(stripes).Fill(new Edges(Right: 6)), flash);
    }

    /// <summary>
    /// Two animations are nested here: MenuView switches the group's, BuffView the tile's. BuffView
    /// sits on the group, so its own node stays active while the tile is not. A buff type shows
    /// only if the dictionary has an entry for it.
    /// </summary>
    private static Widget Buffs(Kit kit, out BuffView view) =>
        kit.Group(
                kit.Tile(Plate(Theme.Round).Fill(), kit.Picture("icons/buff", 84).Pinned(Anchor.Left, 34),
                        kit.Text(null, 36, Color.White).Sized(116, 56).At(Anchor.Right, -22).As(out var timeLeft))
                    .Sized(220, 68).Named("Buff").Inactive().As(out var button)
                    .With(new PopUpActiveAnimation(), out var animation)
                    .Holding(kit.Card(kit.Strong().As(out var effect)).Padded(20, 14).Sized(width: 520)
                        .Pinned(Anchor.Bottom, 0, -58).Named("BuffDetail").As(out var detail)))
            .With(view = new BuffView(button, detail, new()
            {
                [BuffType.LoadingSpeed] = new(animation, timeLeft, effect, "HUD_LOADING_BOOST"),
            }));

    private static Box Plate(float radius) =>
        new(Theme.DeepBlue, radius)
        {
            BottomColor = Theme.Navy,
            Border = (Color.White.WithAlpha(0.2f), 3),
            Shadow = Theme.CardShadow,
        };

    private static Widget Clipped(Widget content) => new Widget { ClipsChildren = true }.Holding(content);
}
