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

        var pixel = bitmap.GetPixel(32, 32);
        Assert.All([pixel.Red, pixel.Green, pixel.Blue], channel => Assert.InRange(channel, 126, 129));
    }
}
