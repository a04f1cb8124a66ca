/*
 * Builds the column that shows the plan, its timing and the buttons that start and stop it. Build
 * stacks the sections and gathers the widgets that change at run time into SummaryParts and
 * SummaryButtons, which SummaryView receives together with a factory for plan lines. The highlight
 * of the start button is passed out separately, because the window's controller holds it back
 * while a popup is open.
 */
using Harbourline.App.Services.Haptics;
using Harbourline.App.Ui.Theming;
using Harbourline.App.Ui.Widgets;

namespace Harbourline.Presentation.Cargo;

/// <summary>The middle column of the cargo window: the plan, between the ship and the port.</summary>
internal static class SummaryLayout
{
    /// <summary>
    /// The other widths derive from it: the column is 36 wider, for the scroll's padding of 18 on
    /// either side, and the timing and buttons are 60 narrower, at 440.
    /// </summary>
    private const float LineWidth = 500;

    // From the left end of a line to the point from which its two pictures are placed.
    private const float LineOrigin = 349;

    public static Widget Build(Kit kit, IReadOnlyList<Widget> overlays, out SummaryView view, out HighlightableButton highlight)
    {
        // The list and the watermark fill the same space, so the view needs both to swap one for
        // the other.
        var summary = new Box(Theme.DeepBlue, Theme.CardRadius) { BottomColor = Theme.Navy }.Padded(0, 20).Holding(
            kit.Column(Theme.SmallGap,
                kit.Row(Theme.SmallGap, kit.Picture("icons/crane", 60), kit.Heading("CARGO_PLAN").Colored(Color.White)),
                kit.Group(
                    kit.Scroll(kit.Column(Theme.SmallGap).Named("Plan").As(out var list)).Padded(18, 4).Fill().As(out var scroll),
                    Watermark(kit).As(out var watermark)).FillWidth().Growing(),
                CutNote(kit).As(out var cutNote),
                Timing(kit, out var duration, out var progress),
                Buttons(kit, out var buttons, out highlight)).Fill());
        var parts = new SummaryParts(scroll, watermark, cutNote, duration, progress, overlays);
        return summary.Sized(width: LineWidth + 36).With(view = new SummaryView(list, () => Line(kit), parts, buttons));
    }

    private static Widget Watermark(Kit kit) =>
        kit.Column(Theme.Gap,
                Legend(kit, TransferDirection.ToShip),
                Legend(kit, TransferDirection.ToPort),
                kit.Paragraph("CARGO_PLAN_EMPTY").Colored(Theme.Frost))
            .Sized(width: LineWidth - 50).Named("EmptyPlan");

    /// <summary>
    /// Ship left and warehouse right for both directions; only the verb, the arrow and the colour
    /// tell them apart. Mirroring the row would make the arrow point the wrong way.
    /// </summary>
    private static Widget Legend(Kit kit, TransferDirection direction) =>
        kit.Row(Theme.SmallGap,
            kit.Picture("icons/ship", 104),
            kit.Column(-4,
                kit.Strong(direction.VerbKey).Colored(direction.Color.Lighter(0.45f)),
                kit.Picture(direction.LongArrow, 200, 40).Colored(direction.Color.Lighter(0.2f))),
            kit.Picture("icons/warehouse", 104)).Unmirrored();

    private static Widget CutNote(Kit kit) =>
        new Box(Theme.Gold.Lighter(0.7f), 18).Padded(14, 8).Sized(width: LineWidth).Named("PlanCut").Holding(
            kit.Row(Theme.SmallGap,
                kit.Picture("icons/warning", 56),
                kit.Text("CARGO_PLAN_CUT", Theme.SmallSize, Theme.Navy).Wrapping().Aligned(Align.Start).Growing()).FillWidth());

    /// <summary>
    /// The fixed width of the duration keeps the bar in place when the text changes its length.
    /// </summary>
    private static Widget Timing(Kit kit, out Label duration, out Box progress) =>
        kit.Row(14,
                kit.Picture("icons/clock", 52),
                duration = kit.Heading().Colored(Color.White).Sized(width: 112).Named("Duration"),
                kit.Group(kit.Bar(Theme.Gold, 26, out progress).Colored(Theme.Navy.Darker(0.35f))).Growing())
            .Unmirrored().Sized(width: LineWidth - 60);

    private static Widget Buttons(Kit kit, out SummaryButtons buttons, out HighlightableButton highlight)
    {
        var place = kit.Group(
            kit.PrimaryButton("START_TRANSFER", "glyphs/play").FillWidth().Named("Start").With(highlight = new())
                .As(out var start),
            new Box(Theme.Steel, 28).Fill().Padded(20, 8).Blocking().Named("StartDisabled").As(out var disabled)
                .Holding(kit.Text(null, 36, Theme.Mist).Fill().As(out var reason)),
            kit.DangerButton("STOP_TRANSFER", "glyphs/stop").FillWidth().Named("Stop").As(out var stop));
        buttons = new(start, disabled, reason, stop);
        return place.Sized(LineWidth - 60, Theme.ButtonHeight);
    }

    /// <summary>
    /// SummaryEntryView swaps the frame and the destination between its two offsets. From the
    /// origin at 349 these fall at 349 - 295 = 54 and 349 + 35 = 384, and the arrow stays halfway,
    /// at 219. The delete button and the spinner share the right end: an entry with a delete
    /// callback shows the button, one without it the spinner.
    /// </summary>
    private static Widget Line(Kit kit) =>
        new Button { Dips = false }.Sized(LineWidth, 100).As(out var line)
            .Holding(
                new Box(Color.White, 22).Fill().As(out var background),
                kit.Group(
                    kit.Picture(null, 84).Holding(kit.Picture(null, 68).As(out var goodIcon)).As(out var frame),
                    kit.Picture(null, 76).As(out var destination),
                    kit.Column(-10,
                            kit.Heading().Named("Amount").As(out var amount),
                            kit.Picture(null, 200, 40).As(out var arrow))
                        .At(Anchor.Centre, (SummaryEntryView.XPositionA + SummaryEntryView.XPositionB) / 2))
                    .Pinned(Anchor.Left, LineOrigin),
                kit.IconButton("glyphs/trash", size: 58).Vibrating(HapticEventType.MAIN_BUTTON_ABORT).At(Anchor.Right, -12)
                    .Named("Delete").As(out var delete),
                kit.Picture("icons/loading", 46).At(Anchor.Right, -18).With(new Spinner(-180)).As(out var working))
            .With(new SummaryEntryView(line, new(background, frame, goodIcon, arrow, destination, amount, delete, working)));
}
