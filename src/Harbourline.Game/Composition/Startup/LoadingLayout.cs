using Harbourline.App.Ui.Theming;

namespace Harbourline.Composition.Startup;

internal static class LoadingLayout
{
    public static Node Build(Kit kit, out LoadingListener listener) =>
        new Canvas(Layers.Loading).Named("Loading").As(out var screen).Holding(
                kit.Backdrop("title/backdrop", out _),
                kit.Picture(null, 1020, 340).At(Anchor.Centre, 0, 330).As(out var logo),
                kit.Column(Theme.SmallGap,
                        // From its start, so that the word stands still while the dots come and go.
                        kit.Heading().Outlined().Aligned(Align.Start).Sized(width: 230).As(out var text),
                        new Box(Theme.Navy, Theme.Round) { Border = (Color.White, 5), Shadow = Theme.FloatingShadow }
                            .Sized(900, 60).Padded(11)
                            .Holding(kit.Bar(Theme.Gold, 38, out var bar).Colored(Theme.DeepBlue)))
                    .At(Anchor.Centre, 0, -410).Inactive().As(out var progress))
            .With(listener = new LoadingListener(screen, logo, progress, bar, text));
}
