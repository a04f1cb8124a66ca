/*
 * Builds the harbour picture: a backdrop with glints, gulls and three berths, each with its own
 * HarboredShipView. Build hands the views back in HarbourParts, and they fill in the sprites,
 * times and visibility that are left blank here. All motion comes from the HarbourLife components
 * attached to the pieces.
 */
using Harbourline.App.Ui.Animations;
using Harbourline.App.Ui.Theming;

namespace Harbourline.Presentation.Ports;

/// <summary>The picture of a harbour with its ships. Every port has its berths in the same places.</summary>
internal static class HarbourLayout
{
    private static readonly Vector2 ShipSize = new(720, 360);

    private static readonly Vector2[] Glints =
    [
        new(-880, -300), new(420, -290), new(-700, -60), new(820, -310),
        new(-250, -60), new(620, -280), new(-420, -330), new(330, -130),
    ];

    public static Widget Build(Kit kit, out HarbourParts parts)
    {
        // The glints' phases step by 0.37 and wrap at 1, giving 0, 0.37, 0.74, 0.11 and so on. No
        // two of the eight coincide, so they do not flash in unison.
        var harbour = kit.Backdrop(null, out var picture).Holding(
            kit.Group(Glints.Select((place, i) => Glint(kit, place, i * 0.37f))),
            kit.Group(Gull(kit, 84, 340, 46, 0), Gull(kit, 62, 385, 46, 0.96f), Gull(kit, 70, 365, 58, 0.45f)),
            Berth(kit, 2, new(335, 28), 0.56f, barHeight: 100, out var far),
            Berth(kit, 1, new(680, -150), 0.76f, barHeight: -72, out var right),
            Berth(kit, 0, new(-140, -138), 1.12f, barHeight: -100, out var front));
        // Ordered by berth index, not in the order they are built: the first docked ship lies in
        // front, the second on the right and the third far off.
        parts = new(picture, [front, right, far]);
        return harbour;
    }

    private static Widget Berth(Kit kit, int index, Vector2 place, float scale, float barHeight, out HarboredShipView view)
    {
        var size = ShipSize * scale;
        // Only the three images bob; the button and the bar stay still. Ship, button and bob
        // shrink with the scale, but the loading bar keeps its size so that its text stays
        // legible.
        var ship = kit.Group(
                kit.Group(
                    new Image().Fill().Named("Outline").As(out var outline),
                    new Image().Fill().As(out var hull),
                    new Image().Fill().Named("Containers").As(out var containers))
                    .Fill().With(new ShipBob(2.5f * scale, index * 0.3f)),
                kit.Tile().Fill(new Edges(20 * scale, 90 * scale, 20 * scale, 30 * scale))
                    .Named($"Berth{index}").As(out var button),
                LoadingBar(kit, out var fill, out var timeLeft).At(Anchor.Centre, 0, barHeight)
                    .With(new PopUpActiveAnimation(), out var bar))
            .Sized(size.X, size.Y).With(new PopUpActiveAnimation(), out var animation);
        view = new HarboredShipView(index, new(button, animation, hull, containers, outline, bar, fill, timeLeft));
        // The view sits on the outer group and hides only the inner one, so an empty berth does
        // not switch off the group that carries its view.
        return kit.Group(ship).At(Anchor.Centre, place.X, place.Y).Named($"Dock{index}").With(view);
    }

    private static Widget Glint(Kit kit, Vector2 place, float phase) =>
        kit.Picture("decor/sparkle", 44).At(Anchor.Centre, place.X, place.Y).With(new WaterGlint(phase));

    /// <summary>
    /// The path is one span wider than the backdrop, so a gull of 84 starts and ends 42 units
    /// beyond the edges and its jump back to the left goes unseen. A phase of 0.96 over 46 seconds
    /// puts the second gull about 1.8 seconds behind the first.
    /// </summary>
    private static Widget Gull(Kit kit, float span, float height, float seconds, float phase) =>
        kit.Picture("decor/gull", span, span / 2).With(new GullFlight(height, Theme.BackdropSize.X + span, seconds, phase));

    /// <summary>
    /// Starts hidden; the berth's view shows it while a transfer is active. The time has a fixed
    /// width, whatever its digits.
    /// </summary>
    private static Widget LoadingBar(Kit kit, out Box fill, out Label timeLeft) =>
        kit.Pill(Theme.Navy.WithAlpha(0.92f),
                kit.Picture("glyphs/crane", 34),
                kit.Group(kit.Bar(Theme.Gold, 22, out fill).Colored(Theme.DeepBlue.Lighter(0.15f)).Named("Track"))
                    .Sized(width: 170),
                timeLeft = kit.Text(null, Theme.SmallSize, Color.White).Sized(width: 76))
            .Named("LoadingBar").Inactive();
}
