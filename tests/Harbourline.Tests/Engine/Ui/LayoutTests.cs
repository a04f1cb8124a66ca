/*
 * Checks where widgets end up: canvas scaling, stacks, label fitting, shelves and the placement
 * that is shared within a frame. Widgets are built fluently, put on a canvas of the bare stage and
 * read back through Size and ScreenBounds. Screen bounds are measured from the bottom left with y
 * pointing up, which the expected rectangles rely on. Several tests change a widget after the
 * first check and read it again, so the order of their statements matters.
 */
using Harbourline.Engine.Ui.Text;

namespace Harbourline.Tests.Engine.Ui;

public sealed class LayoutTests : IDisposable
{
    private readonly BareStage _bare = new();

    public void Dispose() => _bare.Dispose();

    /// <summary>
    /// The smaller of width / 1920 and height / 1080 sets the scale, so the canvas never has less
    /// than the reference size. For 1024 by 768 that is 0.533, and 768 / 0.533 gives 1440 units of
    /// height.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(1024, 768, 1920, 1440)]
    [InlineData(2400, 1080, 2400, 1080)]
    public void The_reference_size_fits_every_screen(float width, float height, float unitsWide, float unitsHigh)
    {
        var canvas = _bare.Add(new Canvas(0).Holding(new Widget().Sized(90).At(Anchor.TopRight).As(out var corner)));

        _bare.Stage.Screen.Size = new(width, height);

        Assert.True(Vector2.Distance(new(unitsWide, unitsHigh), canvas.Size) < 0.01f);
        Assert.True(Vector2.Distance(new(width, height), corner.ScreenBounds.Max) < 0.01f);
    }

    [Fact]
    public void A_row_shares_its_spare_room_skips_hidden_children_and_turns_round_for_Arabic()
    {
        Show(new Stack(Axis.Horizontal, 10).Mirrored().Sized(500, 100).Padded(20).At(Anchor.BottomLeft).Holding(
            new Widget().Sized(100, 20).As(out var first),
            new Widget().Sized(40).As(out var hidden),
            new Widget().Growing().FillHeight().As(out var rest)));
        // Padding takes 20, the first child 100, the hidden one 40 and the two gaps 10 each, so
        // the growing child starts at 180 and ends at 500 - 20. Hiding a child frees its gap too:
        // 180 - 40 - 10 = 130.
        Assert.Equal(new Rect(new(180, 20), new(480, 80)), rest.ScreenBounds);

        hidden.Active = false;
        Assert.Equal(new Rect(new(130, 20), new(480, 80)), rest.ScreenBounds);

        _bare.Stage.Ui.IsRightToLeft = true;
        Assert.Equal(new Rect(new(380, 40), new(480, 60)), first.ScreenBounds);
    }

    [Fact]
    public void A_label_wraps_then_shrinks_and_only_then_overflows()
    {
        var label = Show(NewLabel("cargo cargo cargo cargo").Sized(width: 260));
        var oneLine = Show(NewLabel("cargo")).Size.Y;
        Assert.Equal((oneLine * 2, 1f), (label.Size.Y, label.FittedScale));

        label.Height = oneLine;
        Assert.True(label is { FittedScale: < 1, Overflows: false });

        // Shrinking has a floor, MinFontSize 20 against a size of 40, so a label this narrow runs
        // out of room before it runs out of text.
        label.Width = 60;
        Assert.True(label.Overflows);
    }

    [Fact]
    public void Tags_style_their_characters_and_anything_else_in_brackets_is_text()
    {
        var label = NewLabel("a<color=#FF0000><size=10>b</size>c</color><sprite=0><b>");

        // Closing the size tag brings back 40 but keeps the colour, which has its own tag. The
        // sprite becomes a single object replacement character carrying the icon at index 0 of the
        // font's list.
        Assert.Equal(
            [new('a', 40, null), new('b', 10, new Color(1, 0, 0)), new('c', 40, new Color(1, 0, 0)),
                new('\uFFFC', 40, null, "icons/coin")],
            label.Characters.Take(4));
        Assert.Equal("<b>", string.Concat(label.Characters.Skip(4).Select(styled => styled.Character)));
    }

    [Fact]
    public void Shelves_begin_a_row_when_one_is_full_or_the_height_changes_and_a_filler_takes_what_they_leave()
    {
        Widget[] items = [new Widget().Sized(100), new Widget().Sized(100), new Widget().Sized(100), new Widget().Sized(40)];
        var shelves = new Shelves(10).Holding(items).Fill();
        var filler = new Filler(shelves, least: 100).Fill().Holding(new Widget().Fill().As(out var picture));
        var page = Show(new Widget().Sized(210, 400).At(Anchor.BottomLeft).Holding(filler, shelves));
        // Two items and the gap fill 210 exactly. The small item would fit beside the third, but
        // its height differs, so it starts a row at 190 - 10 - 40 = 140.
        Assert.Equal([new(0, 300), new(110, 300), new(0, 190), new(0, 140)], items.Select(item => item.ScreenBounds.Min));
        Assert.Equal((new Vector2(210, 140), 1), (picture.Size, filler.Alpha));

        // Only 90 units are left under the shelves now, less than the filler's least of 100, so it
        // fades out instead of squeezing in.
        page.Height = 350;
        Assert.Equal((350, 0), (page.Size.Y, filler.Alpha));
    }

    [Fact]
    public void The_placement_shared_in_a_frame_takes_in_a_new_widget_at_once_and_a_moved_one_by_the_next_frame()
    {
        var (ui, canvas) = (_bare.Stage.Ui, _bare.Add(new Canvas(0)));
        Assert.DoesNotContain(ui.PlaceOncePerFrame(), placed => placed.Widget.Name == "Box");

        var box = canvas.Add(new Widget("Box").Sized(90));
        Assert.Contains(ui.PlaceOncePerFrame(), placed => placed.Widget == box);

        box.Offset = new(100, 0);
        _bare.Step();
        Assert.Equal(box.ScreenBounds, ui.PlaceOncePerFrame().Single(placed => placed.Widget == box).Bounds);
    }

    private T Show<T>(T widget) where T : Widget => _bare.Add(new Canvas(0)).Add(widget);

    private Label NewLabel(string text) =>
        new(new Font(_bare.Stage.Content.PathOf("fonts/Vazirmatn-Bold.ttf"), ["icons/coin"]), 40)
        { Text = text, Wraps = true, MinFontSize = 20 };
}
