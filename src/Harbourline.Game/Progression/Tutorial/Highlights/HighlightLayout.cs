/*
 * Builds what the tutorial lays over the game: the dimming with its arrows and caption, the
 * notice, and the ring round a settlement on the map. Build gives its widgets to
 * OnboardingHighlightView, which places and shows them as highlights come and go. Notice and Ring
 * instead hand their banner or button to the caller, who controls it from there.
 */
using Harbourline.App.Ui.Animations;
using Harbourline.App.Ui.Theming;
using Harbourline.App.Ui.Widgets;

namespace Harbourline.Progression.Tutorial.Highlights;

internal static class HighlightLayout
{
    /// <summary>
    /// The most arrows on show at once; OnboardingHighlightView leaves further highlights without
    /// one.
    /// </summary>
    private const int PointerCount = 2;
    private const float PointerSize = 140;
    private const float RingSize = 320;

    /// <summary>How far the arrow bobs toward what it points at, in units.</summary>
    public const float PointerReach = 26;

    public static Node Build(Kit kit)
    {
        // Made into an array at once, because the canvas and the view must hold the same widgets;
        // a lazy sequence would build new ones each time it is read.
        Widget[] pointers = [.. Enumerable.Range(0, PointerCount).Select(_ => Pointer(kit))];
        // Starts at zero alpha, from where the view fades it in. The arrows and the caption are on
        // a canvas of their own, so that fade doesn't touch them.
        var overlay = new Dimming().Colored(Theme.Dusk).Fill().Faded(0).Named("Dimming");
        return new Node("Tutorial")
            .Holding(
                new Canvas(Layers.TutorialOverlay).Holding(overlay),
                new Canvas(Layers.TutorialPointer)
                    .Holding([Strip(kit, "icons/hand", out var caption).Named("Caption"), .. pointers]))
            .With(new OnboardingHighlightView(overlay, pointers, caption));
    }

    /// <summary>The harbour master stands at the start of the notice, while it keeps to the foot of the screen.</summary>
    public static Canvas Notice(Kit kit, out Banner banner)
    {
        // The guide is taller than the strip on purpose. His picture is 236 high and starts 6
        // below his slot, which is 112 high, so he rises 236 - 6 - 112 = 118 above it. The slot is
        // also narrower than the picture, about 146 against 170, so he reaches a little past it on
        // the sides.
        const float Height = 112, GuideHeight = 236;
        var guide = new Widget("Guide").Sized(GuideHeight * 0.62f, Height)
            .Holding(kit.Picture("guide/idle", GuideHeight * 0.72f, GuideHeight).At(Anchor.Bottom, 0, -6).Floating().Mirrored());
        var strip = new Box(Theme.Paper, Theme.Round) { Border = (Theme.Gold, 6), Shadow = Theme.FloatingShadow }
            .Sized(height: Height).Padded(36, 0).Inactive()
            .Holding(kit.Row(Theme.Gap,
                guide,
                new Box(Theme.Gold.Lighter(0.7f), Theme.Round).Sized(84)
                    .Holding(kit.Picture(null, 62).With(new Bobber(new(0, 4), period: 1.2f)).As(out var image)),
                kit.Text(null, 36, Theme.Navy).As(out var text),
                kit.Picture("icons/loading", 48).With(new Spinner(-180))))
            .With(new PopUpActiveAnimation(), out var animation)
            .With(new Banner(animation, image, text), out banner)
            .With(new NoticeGuide(banner, guide));
        return new Canvas(Layers.TutorialNotice).Holding(strip.Named("Notice"));
    }

    /// <summary>Marks a settlement, and takes the tap for it.</summary>
    public static WorldOverlay Ring(out Button ring) =>
        new WorldOverlay(Layers.MapOverlay + 1) { LocalPosition = Vector3.UnitY }.Holding(
            new Button { Dips = false }.Sized(RingSize).Named("Ring").As(out ring).Holding(
                new Box(Theme.Gold.WithAlpha(0), Theme.Round) { Border = (Theme.Gold, 9) }.Fill()));

    /// <summary>
    /// The bobbing moves the inner picture, which leaves the outer widget's offset and angle to
    /// OnboardingHighlightView. At angle 0 the arrow points up, and the view turns the widget by
    /// -90 degrees for a target to the right, so the bob always runs toward the target. The view
    /// looks up the active animation on this outer widget, so it must stay here.
    /// </summary>
    private static Widget Pointer(Kit kit) =>
        new Widget("Pointer").Sized(PointerSize).Inactive().With(new PopUpActiveAnimation()).Holding(
            kit.Picture("icons/pointer", PointerSize).With(new Bobber(new Vector2(0, PointerReach), period: 0.8f)));

    /// <summary>
    /// The animation is attached before the banner, which needs it to show and hide the strip.
    /// </summary>
    private static Box Strip(Kit kit, Sprite? icon, out Banner banner) =>
        new Box(Theme.Paper, Theme.Round) { Border = (Theme.Gold, 6), Shadow = Theme.FloatingShadow }
            .Sized(height: 104).Padded(36, 0).Inactive()
            .Holding(kit.Row(Theme.Gap, kit.Picture(icon, 72).As(out var image), kit.Text(null, 36, Theme.Navy).As(out var text)))
            .With(new PopUpActiveAnimation(), out var animation)
            .With(new Banner(animation, image, text), out banner);
}
