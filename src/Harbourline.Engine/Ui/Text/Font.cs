using System.Collections.Concurrent;
using SkiaSharp;

namespace Harbourline.Engine.Ui.Text;

/// <summary>A typeface, with the pictures that sprite tags name by their index. Games may share one across threads.</summary>
public sealed class Font(string path, IReadOnlyList<Sprite> inlineSprites)
{
    private const float MeasuringSize = 1000;

    private readonly SKTypeface _typeface = SKTypeface.FromFile(path) ?? throw new InvalidDataException($"{path} is not a font");
    private readonly ConcurrentDictionary<char, (ushort Id, float Advance)> _glyphs = new();

    public IReadOnlyList<Sprite> InlineSprites => inlineSprites;

    public bool HasGlyph(char character) => GlyphOf(character).Id != 0;

    /// <summary>The advance is a fraction of the font size.</summary>
    internal (ushort Id, float Advance) GlyphOf(char character) =>
        _glyphs.GetOrAdd(character, static (wanted, font) =>
        {
            using var measuring = font.AtSize(MeasuringSize);
            var id = measuring.GetGlyph(wanted);
            return (id, measuring.GetGlyphWidths([id])[0] / MeasuringSize);
        }, this);

    // Unhinted and at fractional positions, so that text keeps its layout at every resolution and joined letters meet.
    internal SKFont AtSize(float size) =>
        new(_typeface, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
}
