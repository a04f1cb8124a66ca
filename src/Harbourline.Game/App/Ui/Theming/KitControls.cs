/*
 * Builds each control out of nested boxes, labels and sliders, on a few private helpers: one gives
 * the rounded track, one the shaded fill, and one wraps such a fill in a slider that has no
 * handle. The builders return the widget to be placed in a layout. Those for progress and amounts
 * also attach a component that is given the inner parts, and hand it out for the screen to keep.
 * No value is set here.
 */
using Harbourline.App.Services.Haptics;
using Harbourline.App.Ui.Feedback;
using Harbourline.App.Ui.Widgets;

namespace Harbourline.App.Ui.Theming;

/// <summary>Bars, sliders and text fields. Bars and choosers stretch across their parent.</summary>
public static class KitControls
{
    extension(Kit kit)
    {
        /// <summary>A track with a fill whose <see cref="Graphic.FillAmount"/> is the value.</summary>
        public Box Bar(Color color, float height, out Box fill) => Track(height).Holding(fill = BarFill(color));

        /// <summary>A bar among texts, which fills in the direction of reading.</summary>
        public Box ReadingBar(Color color, float height, out Box fill) => Track(height).Holding(fill = BarFill(color).Mirrored());

        // The text is added after the fill, so it is drawn over it. The component gets the same
        // two instances that the track holds.
        public Widget ProgressBar(Color color, out ProgressBar bar) =>
            kit.ReadingBar(color, 40, out var fill).Holding(kit.BarText().As(out var text))
                .With(bar = new ProgressBar(fill, text));

        // Here the fill sits inside a slider, and the component is given that slider instead of
        // the fill itself.
        public Widget SliderProgressBar(Color color, out SliderProgressBar bar) =>
            Track(40).Holding(BarSlider(color).As(out var slider), kit.BarText().As(out var text))
                .With(bar = new SliderProgressBar(slider, text));

        /// <summary>
        /// The smaller amount in cyan with its percentage at the start, the larger in gold with its own at the end.
        /// </summary>
        public Widget TwoSliderProgressBar(out TwoSliderProgressBar bar) =>
            Track(44).Mirrored().Holding(
                    BarSlider(Theme.Gold).As(out var bottom),
                    BarSlider(Theme.Cyan.Lighter(0.3f)).As(out var top),
                    kit.BarText().At(Anchor.Right, -14).As(out var bottomText),
                    kit.BarText().At(Anchor.Left, 14).As(out var topText))
                .With(bar = new TwoSliderProgressBar(bottom, top, bottomText, topText));

        public Slider Slider()
        {
            // Made before the slider, which needs it in its constructor and then also holds it as
            // a child.
            var handle = new Box(Color.White, Theme.Round) { Border = (Theme.Cyan, 9), Shadow = Theme.CardShadow }.Sized(60);
            // The colour goes to the track that Bar returns, not to the cyan fill inside it.
            var track = kit.Bar(Theme.Cyan, 30, out var fill).Colored(Theme.Mist);
            // The handle comes after the track to lie on top. The side padding of 30 is half its
            // width of 60, so a handle centred on either end of the track stays within the slider.
            return new Slider(fill, handle)
                .Holding(track, handle).Padded(30, 0).Sized(height: 80).With(new HapticsSource(HapticEventType.SLIDER));
        }

        /// <summary>The chosen amount over a slider between a less and a more button.</summary>
        public Widget AmountChooser(out AmountChooser chooser) =>
            kit.Column(0,
                    kit.Title().As(out var current),
                    kit.Row(Theme.SmallGap,
                        kit.IconButton("glyphs/minus", size: 76).Named("Less").As(out var less),
                        kit.Slider().Growing().Named("Slider").As(out var slider)
                            .Holding(kit.Caption().At(Anchor.TopRight, 0, 34).Floating().As(out var max)),
                        kit.IconButton("glyphs/plus", size: 76).Named("More").As(out var more)).Unmirrored().FillWidth())
                .FillWidth().With(chooser = new AmountChooser(slider, current, max, less, more));

        public TextField TextField(string? placeholderKey)
        {
            var (text, caret) = (kit.Heading(), new Box(Theme.Cyan, 2).Sized(4, 48));
            var placeholder = kit.Text(placeholderKey, Theme.HeadingSize, Theme.Steel.WithAlpha(0.7f), isBold: false);
            // From back to front: ground, placeholder, typed text. The row is unmirrored, so the
            // caret stays to the right of the text in a right-to-left interface too.
            return new TextField(text, caret, placeholder).Sized(640, Theme.ButtonHeight).Holding(
                new Box(Color.White, Theme.CardRadius) { Border = (Theme.Mist, 4) }.Fill(),
                placeholder,
                kit.Row(2, text, caret).Unmirrored());
        }

        // Without a key the label gets no LocaText, so a change of language does not overwrite
        // what the bar's component writes.
        private Label BarText() => kit.Text(null, Theme.SmallSize, Theme.Navy);
    }

    private static Box Track(float height) => new Box(Theme.Mist.Lighter(0.25f), Theme.Round).Sized(height: height).FillWidth();

    private static Box BarFill(Color color) => new Box(color.Lighter(0.25f), Theme.Round) { BottomColor = color }.Fill();

    /// <summary>
    /// The fill is both passed to the slider and held by it: the first lets the slider drive it,
    /// the second puts it on screen.
    /// </summary>
    private static Slider BarSlider(Color color) => new Slider(BarFill(color).Mirrored().As(out var fill)).Holding(fill).Fill();
}
