/*
 * Fixes the place of each visible character once, so that painting only replays the result. The
 * constructor turns the layout's lines into glyph runs and picture boxes, with y growing
 * downwards; Paint may then be called with changing colours until Dispose frees the runs.
 */
using Harbourline.Engine.Maths;
using SkiaSharp;

namespace Harbourline.Engine.Ui.Text;

/// <summary>A laid-out text, placed in a rectangle and ready to be drawn again and again.</summary>
internal sealed class TextDrawing : IDisposable
{
    private const float SpriteSize = 1.1f;

    // Digits and capitals are centred this far above the baseline, as a fraction of the font size.
    private const float Midline = 0.36f;

    private readonly List<(SKTextBlob Glyphs, Color? Color)> _runs = [];
    private readonly List<(Sprite Sprite, SKRect Box)> _sprites = [];

    /// <param name="alignment">
    /// Where the text stands in the room to spare: 0 at the left or top, 1 at the right or bottom.
    /// </param>
    public TextDrawing(TextLayout layout, Vector2 room, Vector2 alignment, bool rightToLeft, int visibleCharacters)
    {
        var glyphs = new List<(StyledCharacter Styled, SKPoint Position)>();
        foreach (var line in layout.Lines)
        {
            var left = (room.X - line.Width) * alignment.X;
            var baseline = (room.Y - layout.Size.Y) * alignment.Y + line.Baseline;
            var travelled = 0f;
            // The limit counts characters from the start of the whole text. Line widths still
            // include the hidden ones, so letters don't shift as more are revealed.
            for (var i = line.Start; i < Math.Min(line.End, visibleCharacters); i++)
            {
                var (styled, advance) = (layout.Characters[i], layout.AdvanceOf(i));
                var x = left + (rightToLeft ? line.Width - travelled - advance : travelled);
                travelled += advance;

                var size = styled.Size * layout.Scale;
                var side = size * SpriteSize;
                // Centres the picture in its cell: at size 20 the cell is 25 wide and the side 22,
                // which leaves 1.5 on either side.
                if (styled.Sprite is { } sprite)
                    _sprites.Add(
                        (sprite, SKRect.Create(x + (advance - side) / 2, baseline - size * Midline - side / 2, side, side)));
                else
                    glyphs.Add((styled, new(x, baseline)));
            }
        }

        // A run is drawn with one font size and one colour. Positions are absolute, so characters
        // that aren't neighbours can share a run.
        foreach (var run in glyphs.GroupBy(glyph => (glyph.Styled.Size, glyph.Styled.Color)))
        {
            using var font = layout.Font.AtSize(run.Key.Size * layout.Scale);
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun(
                [.. run.Select(glyph => layout.Font.GlyphOf(glyph.Styled.Character).Id)],
                font,
                [.. run.Select(glyph => glyph.Position)]);
            _runs.Add((builder.Build()!, run.Key.Color));
        }
    }

    public void Paint(Painter painter, Color color, (Color Color, float Width)? outline)
    {
        // Outlines of all runs come first, so none covers a neighbouring letter. Half of a stroke
        // falls inside the letter, hence the doubled width; the shift makes a width of 3 show as 2
        // above and 4 below.
        if (outline is var (outlineColor, width))
        {
            foreach (var run in _runs)
                painter.Canvas.DrawText(
                    run.Glyphs, 0, width / 3, painter.Stroke(outlineColor.WithAlpha(outlineColor.A * color.A), width * 2));
        }

        foreach (var run in _runs)
            painter.Canvas.DrawText(run.Glyphs, 0, 0, painter.Solid(run.Color?.WithAlpha(color.A) ?? color));
        foreach (var (sprite, box) in _sprites)
            painter.DrawPicture(sprite, box, Color.White.WithAlpha(color.A));
    }

    public void Dispose() => _runs.ForEach(run => run.Glyphs.Dispose());
}
