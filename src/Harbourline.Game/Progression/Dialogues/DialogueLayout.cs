/*
 * Builds the dialogue window as one tree of widgets and hangs on it the components that play a
 * dialogue. The helpers make the guide, the picture card and the speech box, and hand back through
 * out parameters the parts that will change. Those are assigned while the tree is put together, so
 * the animation and the action runners that take them have to be chained after it. A pose set on
 * the GuideAnimator comes back as an event of the same name, and Celebrate sets off the sparkles.
 */
using Harbourline.App.Ui.Animations;
using Harbourline.App.Ui.Theming;
using Harbourline.App.Ui.Widgets;
using static Harbourline.Progression.Dialogues.DialogueActionAnimateCharacter;

namespace Harbourline.Progression.Dialogues;

internal static class DialogueLayout
{
    /// <summary>
    /// Speech and InfoCard share these sizes, which keeps the card clear of the box: the box
    /// reaches from 48 to 338 above the foot, and the card starts 64 higher, at 48 + 290 + 64 =
    /// 402.
    /// </summary>
    private const float SpeechWidth = 1200;
    private const float SpeechHeight = 290;
    private const float SideMargin = 48;
    private const float FootMargin = 48;

    // The whole screen is the continue button, which also keeps every tap from the close button and the windows below.
    public static Node Build(Kit kit) =>
        new Canvas(Layers.Dialogue)
            .Holding(kit.ScreenButton().Named("Dialogue").As(out var next).Holding(
                new Box(Theme.Sea.WithAlpha(0)) { BottomColor = Theme.Scrim }.At(Anchor.Bottom).Sized(height: 560).FillWidth(),
                kit.Group(
                        Porthole(),
                        kit.Guide(out var guide),
                        kit.InfoCard(out var picture, out var pictureAnimation),
                        kit.Speech(out var text, out var hint).As(out var speech))
                    .Sized(1920, 1080).At(Anchor.Bottom).Mirrored(),
                kit.ScreenButton().Inactive().As(out var skip)))
            .With(new PopUpSceneActiveAnimation(speech))
            .Running(text,
                new DialogueActionShowTextRunner(text, next, skip, hint),
                new DialogueActionDelayRunner(),
                new DialogueActionAnimateCharacterRunner(guide),
                new DialogueActionShowInfoImageRunner(picture, pictureAnimation));

    /// <summary>
    /// The same runner instances go to the window as components and to the DialogueRunner, which
    /// looks them up by action type. A kind of action without a runner in this list fails when a
    /// dialogue reaches it.
    /// </summary>
    private static Node Running(this Node window, Label text, params DialogueActionRunner[] runners) =>
        window.With(runners).With(new DialogueRunner(text, runners));

    /// <summary>
    /// The continue button holds the whole scene, so a dip under a tap would take everything with
    /// it.
    /// </summary>
    private static Button ScreenButton(this Kit kit) => kit.Tile().Fill().Set(it => it.Dips = false);

    // His navy jacket would be lost against the sea.
    private static Box Porthole() =>
        new Box(Theme.Cyan.Lighter(0.8f), Theme.Round)
        {
            BottomColor = Theme.Cyan.Lighter(0.3f),
            Border = (Color.White, 12),
            Shadow = Theme.FloatingShadow,
        }.Sized(600).At(Anchor.BottomLeft, 12, -36);

    // He sinks as he breathes, so that the cut at the foot of his picture never comes into view.
    private static Widget Guide(this Kit kit, out GuideAnimator animator) =>
        kit.Group(
                kit.Group().Pinned(Anchor.Centre, 0, 130).With(new SparkleBurst(380), out var sparkles),
                kit.Picture("guide/idle", 585, 810).At(Anchor.Bottom).Named("Guide").As(out var figure))
            .At(Anchor.BottomLeft, 20, -8)
            .With(new Bobber(new(0, -10), period: 2.8f))
            .With(new BroadcastAnimationEvents([new(nameof(CharacterAnimation.Celebrate), sparkles.Burst)]), out var events)
            .With(animator = new GuideAnimator(figure, events));

    /// <summary>
    /// The square turned by 45 degrees, in the colour of the box, forms the tail of the bubble: it
    /// is about 64 × 1.41 = 90 across, and roughly half of that shows at the left edge.
    /// </summary>
    private static Widget Speech(this Kit kit, out Label text, out Widget hint) =>
        new Box(Theme.Paper, Theme.PanelRadius) { Shadow = Theme.FloatingShadow }
            .Sized(SpeechWidth, SpeechHeight).At(Anchor.BottomRight, -SideMargin, FootMargin).Mirrored()
            .Holding(
                new Box(Theme.Paper, 10) { Angle = 45 }.Sized(64).Pinned(Anchor.Left, 4, 50),
                text = kit.Text(null, 42, Theme.Navy, isBold: false).Wrapping().Aligned(Align.Start).Fill(56).Named("Speech"),
                kit.Pill(Theme.Crimson, kit.Picture("glyphs/anchor", 40), kit.Text("GUIDE_NAME", 36, Color.White))
                    .Padded(30, 8).At(Anchor.TopLeft, 48, 36).Set(it => it.Shadow = Theme.CardShadow),
                hint = kit.ContinueHint().At(Anchor.BottomRight, -40, -24).Inactive());

    private static Box ContinueHint(this Kit kit) =>
        kit.Pill(Theme.Cyan,
                kit.Text("GUIDE_TAP_TO_CONTINUE", 28, Color.White),
                kit.Picture("glyphs/chevron-right", 30).Set(it => it.Angle = -90))
            .Padded(26, 8).Named("ContinueHint").Set(it => it.Shadow = Theme.CardShadow)
            .With(new Bobber(new(0, 8), period: 1.1f));

    /// <summary>
    /// The height of 548 is the picture's 520 with 14 of padding above and below, so the two have
    /// to change together. Only the card inside starts inactive, not the group that places it.
    /// </summary>
    private static Widget InfoCard(this Kit kit, out Image picture, out UIActiveAnimation animation) =>
        kit.Group(
                new Box(Color.White, Theme.PanelRadius + 12) { Shadow = Theme.FloatingShadow }.Padded(14).Inactive()
                    .Holding(picture = kit.Picture(null, 832, 520).Named("InfoPicture"))
                    .With(animation = new PopUpActiveAnimation()))
            .Sized(SpeechWidth, 548).At(Anchor.BottomRight, -SideMargin, FootMargin + SpeechHeight + 64);
}
