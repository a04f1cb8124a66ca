using Harbourline.App.Ui.Theming;
using Harbourline.App.Ui.Widgets;

namespace Harbourline.Composition.Startup;

internal static class LoadingLayout
{
    public static Sprite Backdrop => "title/backdrop";

    /// <summary>The large pictures of the title, each with its size in units, to be made ahead of its first frame.</summary>
    public static (Sprite Picture, Vector2 Size)[] LargePictures => [(Backdrop, Theme.BackdropSize), (Ship, ShipSize)];

    private static Sprite Ship => "title/ship";
    private static Vector2 ShipSize => new(1520, 560);

    public static Node Build(Kit kit, out LoadingListener listener) =>
        new Canvas(Layers.Loading).Named("Loading").As(out var screen).Holding(
                kit.Backdrop(Backdrop, out _, Rehearsal.Build(kit)),
                kit.Group(SailingShip(kit), Bar(kit, out var bar, out var text)).Fill().Inactive().As(out var progress),
                kit.Picture(null, 1020, 340).At(Anchor.Centre, 0, 330).As(out var logo))
            .With(listener = new LoadingListener(screen, logo, progress, bar, text));

    private static Widget SailingShip(Kit kit) =>
        kit.Picture(Ship, ShipSize.X, ShipSize.Y).At(Anchor.Centre, -50, -110).With(new Bobber(new(0, 4), period: 3));

    private static Widget Bar(Kit kit, out Box fill, out Label text) =>
        kit.Column(Theme.SmallGap,
                // From its start, so that the word stands still while the dots come and go.
                text = kit.Heading().Outlined().Aligned(Align.Start).Sized(width: 230),
                new Box(Theme.Navy, Theme.Round) { Border = (Color.White, 5), Shadow = Theme.FloatingShadow }
                    .Sized(900, 60).Padded(11).Holding(kit.ReadingBar(Theme.Gold, 38, out fill).Colored(Theme.DeepBlue)))
            .At(Anchor.Centre, 0, -430);
}
