/*
 * Draws one picture on a white ground with two renderers in turn and compares the results point by
 * point. The constructor builds a stage with a single scene and steps it once, without time
 * passing, and both captures are then taken of that same stage. A count of coloured points guards
 * against two captures that agree only because both are blank.
 */
using Harbourline.Desktop.Graphics;
using SkiaSharp;

namespace Harbourline.Tests.Desktop;

public sealed class PictureDrawingTests : IDisposable
{
    private readonly HeadlessHost _host = new(new HeadlessOptions { ScreenSize = new(240, 240) });
    private readonly Stage _stage;

    public PictureDrawingTests()
    {
        var root = new Node();
        // The white box lies beneath the picture, so any other colour must come from the picture.
        root.Add(new Canvas(0).Holding(new Box(Color.White).Fill(), new Image("emblems/muscat").Fill()));
        _stage = new Stage(_host.Machine);
        _stage.Scenes.StartApplication([new("Pictures", null, _ => root)], new());
        _stage.Scenes.Load("Pictures");
        _stage.Step(0);
    }

    // The GPU's copy of a picture belongs to the renderer that made it, and another one has to make its own.
    [Fact]
    public void A_picture_shows_alike_in_each_renderer_that_draws_it_in_turn()
    {
        using var first = Capture();
        using var second = Capture();

        var coloured = 0;
        for (var y = 0; y < first.Height; y += 4)
        {
            for (var x = 0; x < first.Width; x += 4)
            {
                var (seen, again) = (first.GetPixel(x, y), second.GetPixel(x, y));
                coloured += seen != SKColors.White ? 1 : 0;
                Assert.True(Distance(seen, again) <= 2, $"At ({x}, {y}) the first renderer drew {seen}, the second {again}");
            }
        }

        // One pixel in 16 is looked at, and over a quarter of those must be coloured: more than
        // 900 of 3600 in a capture of 240 by 240.
        Assert.True(coloured > first.Width * first.Height / 16 / 4, $"Only {coloured} of the pixels looked at show the picture");
    }

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// The widest gap in any one channel, on a scale of 0 to 255. Alpha is left out.
    /// </summary>
    private static int Distance(SKColor one, SKColor other) =>
        Math.Max(Math.Max(Math.Abs(one.Red - other.Red), Math.Abs(one.Green - other.Green)), Math.Abs(one.Blue - other.Blue));

    private SKBitmap Capture()
    {
        using var renderer = new OffscreenRenderer();
        return renderer.Capture(_stage);
    }
}
