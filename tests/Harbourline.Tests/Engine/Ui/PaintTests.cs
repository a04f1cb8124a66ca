/*
 * Checks painted pixels rather than layout. Each test puts a canvas with the highest sorting order
 * over a headless game, so that its own opaque background covers whatever the game draws, then
 * paints the interface into a bitmap. Expected colours are either worked out by blending or taken
 * from a second bitmap drawn directly with Skia.
 */
using SkiaSharp;

namespace Harbourline.Tests.Engine.Ui;

public sealed class PaintTests
{
    [Fact]
    public void A_fading_group_does_not_show_its_layers_through_each_other()
    {
        using var game = HeadlessGame.OnMap();
        var group = new Widget().Fill().Faded(0.5f).Holding(new Box(new(1, 0, 0)).Fill(), new Box(Color.White).Fill());
        game.Network.Root.Add(new Canvas(int.MaxValue).Holding(new Box(new(0, 0, 0)).Fill(), group));

        using var bitmap = new SKBitmap(64, 64);
        using var canvas = new SKCanvas(bitmap);
        game.Stage.Ui.Paint(canvas);

        // White at half strength over black is about 127 in every channel. Fading the two layers
        // one by one would let the red one shine through and lift the red channel to about 191.
        var pixel = bitmap.GetPixel(32, 32);
        Assert.All([pixel.Red, pixel.Green, pixel.Blue], channel => Assert.InRange(channel, 126, 129));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Groups_that_fade_alike_look_as_they_would_alone_whether_or_not_a_widget_between_them_overlaps_one(
        bool overlaps)
    {
        using var game = HeadlessGame.OnMap();
        Widget Group(Edges place) =>
            new Widget().Fill(place).Faded(0.5f).Holding(new Box(new(1, 0, 0)).Fill(), new Box(Color.White).Fill());
        // On a canvas 1920 units wide the groups cover 0 to 520 and 1400 to 1920. The blue box
        // either covers the upper part of the right group's area from 1500 on, or stays clear of
        // both groups.
        var between = new Box(new(0, 0, 1)).Fill(overlaps ? new Edges(Left: 1500, Bottom: 540) : new(800, 0, 800, 540));
        game.Network.Root.Add(new Canvas(int.MaxValue).Holding(
            new Box(new(0, 0, 0)).Fill(), Group(new Edges(Right: 1400)), between, Group(new Edges(Left: 1400))));

        var (width, height) = ((int)game.Stage.Screen.Width, (int)game.Stage.Screen.Height);
        using var bitmap = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap))
            game.Stage.Ui.Paint(canvas);

        // Both samples lie in the upper half, since bitmap rows count from the top, and the right
        // one is inside the overlapping box.
        var (left, right) = (bitmap.GetPixel(width / 10, height / 4), bitmap.GetPixel(width * 9 / 10, height / 4));
        Assert.All([left.Red, left.Green, left.Blue, right.Red, right.Green], channel => Assert.InRange(channel, 126, 129));
        // Half white over blue keeps blue at 255, and over black gives about 127. Painting both
        // groups before the box would leave pure blue here, with no red or green.
        Assert.InRange(right.Blue, overlaps ? 254 : 126, overlaps ? 255 : 129);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.8f)]
    public void A_shadow_falls_where_its_box_blurred_would_at_rest_and_while_the_box_grows(float scale)
    {
        using var game = HeadlessGame.OnMap();
        var shadow = new Shadow(new(0.1f, 0.2f, 0.4f, 0.6f), Blur: 24, Drop: 10);
        var box = new Box(Color.Clear, 40) { Shadow = shadow, LocalScale = new(scale) }.Sized(400, 250).At(Anchor.Centre);
        game.Network.Root.Add(new Canvas(int.MaxValue).Holding(new Box(Color.White).Fill(), box));
        var (width, height) = ((int)game.Stage.Screen.Width, (int)game.Stage.Screen.Height);

        using var painted = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(painted))
            game.Stage.Ui.Paint(canvas);

        using var blurred = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(blurred))
        {
            var placed = game.Stage.Ui.Place().Single(it => it.Widget == box);
            // Pixels per unit, with the box's own scale included: at 0.8 on a screen of one pixel
            // per unit, the corner radius of 40 becomes 32 and the blur's sigma of 12 becomes 9.6.
            var pixels = placed.ToScreen.X.Length();
            var (low, high) = (placed.Bounds.Min, placed.Bounds.Max);
            // Placed bounds have y pointing up and Skia has it pointing down, so the edges are
            // flipped, and adding the drop moves the shadow down.
            var rect = new SKRect(low.X, height - high.Y + shadow.Drop * pixels, high.X, height - low.Y + shadow.Drop * pixels);
            using var paint = new SKPaint
            {
                IsAntialias = true,
                Color = Painter.ToSkia(shadow.Color),
                MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shadow.Blur / 2 * pixels),
            };
            canvas.Clear(SKColors.White);
            canvas.DrawRoundRect(rect, 40 * pixels, 40 * pixels, paint);
        }

        var worst = 0;
        for (var y = 0; y < height; y += 3)
        {
            for (var x = 0; x < width; x += 3)
            {
                var (a, b) = (painted.GetPixel(x, y), blurred.GetPixel(x, y));
                worst = Math.Max(worst, Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Blue - b.Blue)));
            }
        }

        // The box itself is clear, so the shadow is all there is to compare. Up to 8 of 255 levels
        // may differ at any sampled pixel.
        Assert.InRange(worst, 0, 8);
    }
}
