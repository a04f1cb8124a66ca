using SkiaSharp;

namespace Harbourline.Engine.Ui;

public enum ImageFit
{
    /// <summary>As large as fits, in its own proportions.</summary>
    Contain,

    /// <summary>Repeated sideways at the widget's height.</summary>
    Tile,
}

/// <summary>A picture, multiplied by its colour. It has no size of its own.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;
    public ImageFit Fit { get; set; }

    protected internal override void Paint(Painter painter, Vector2 size)
    {
        if (Sprite is not { } picture)
            return;

        var isCut = FillAmount < 1 || Fit == ImageFit.Tile;
        if (isCut || IsMirrored)
            painter.Canvas.Save();
        if (IsMirrored)
            painter.Canvas.Scale(-1, 1, size.X / 2, 0);
        if (isCut)
            painter.Canvas.ClipRect(SKRect.Create(size.X * FillAmount, size.Y));

        if (Fit == ImageFit.Tile)
            painter.TilePicture(picture, size, Color);
        else
            painter.DrawPicture(picture, SKRect.Create(size.X, size.Y), Color);

        if (isCut || IsMirrored)
            painter.Canvas.Restore();
    }
}
