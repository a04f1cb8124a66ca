using Harbourline.App.Ui.Animations;
using Harbourline.App.Ui.Theming;
using Harbourline.App.Ui.Widgets;

namespace Harbourline.Progression.Tutorial.Highlights;

internal static class HighlightLayout
{
    private const int PointerCount = 2;
    private const float PointerSize = 140;
    private const float RingSize = 320;

    /// <summary>How far the arrow bobs toward what it points at, in units.</summary>
    public const float PointerReach = 26;

    public static Node Build(Kit kit)
    {
        Widget[] pointers = [.. Enumerable.Range(0, PointerCount).Select(_ => Pointer(kit))];
        var overlay = new Dimming(RingSize / 2 - 4).Colored(Theme.Dusk).Fill().Faded(0).Named("Dimming");
        return new Node("Tutorial")
            .Holding(
                new Canvas(Layers.TutorialOverlay).Holding(overlay),
                new Canvas(Layers.TutorialPointer)
                    .Holding([Strip(kit, "icons/hand", out var caption).Named("Caption"), .. pointers]))
            .With(new OnboardingHighlightView(overlay, pointers, caption));
    }

    public static Canvas Notice(Kit kit, out Banner banner) =>
        new Canvas(Layers.TutorialNotice).Holding(Strip(kit, null, out banner).Named("Notice"));

    /// <summary>Marks a settlement, and takes the tap for it.</summary>
    public static WorldOverlay Ring(out Button ring) =>
        new WorldOverlay(Layers.MapOverlay + 1) { LocalPosition = Vector3.UnitY }.Holding(
            new Button { Dips = false }.Sized(RingSize).Named("Ring").As(out ring).Holding(
                new Box(Theme.Gold.WithAlpha(0), Theme.Round) { Border = (Theme.Gold, 9) }.Fill()));

    private static Widget Pointer(Kit kit) =>
        new Widget("Pointer").Sized(PointerSize).Inactive().With(new PopUpActiveAnimation()).Holding(
            kit.Picture("icons/pointer", PointerSize).With(new Bobber(new Vector2(0, PointerReach), period: 0.8f)));

    private static Box Strip(Kit kit, Sprite? icon, out Banner banner) =>
        new Box(Theme.Paper, Theme.Round) { Border = (Theme.Gold, 6), Shadow = Theme.FloatingShadow }
            .Sized(height: 104).Padded(36, 0).Inactive()
            .Holding(kit.Row(Theme.Gap, kit.Picture(icon, 72).As(out var image), kit.Text(null, 36, Theme.Navy).As(out var text)))
            .With(new PopUpActiveAnimation(), out var animation)
            .With(new Banner(animation, image, text), out banner);
}
