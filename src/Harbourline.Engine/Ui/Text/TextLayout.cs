namespace Harbourline.Engine.Ui.Text;

/// <summary>Characters broken into lines, at one scale of their font sizes.</summary>
internal sealed class TextLayout
{
    /// <summary>The width of an inline picture's cell, as a multiple of the font size.</summary>
    public const float SpriteAdvance = 1.25f;

    public const float LineHeight = 1.3f;

    // Measured sizes come back as available sizes; this keeps their rounding from wrapping a line.
    private const float Slack = 0.1f;

    public TextLayout(IReadOnlyList<StyledCharacter> characters, Font font, float scale, float wrapWidth)
    {
        (Characters, Font, Scale) = (characters, font, scale);
        for (var start = 0; start < characters.Count;)
        {
            var end = EndOfLine(start, wrapWidth + Slack);
            var (width, fontSize) = (0f, characters[start].Size * scale);
            for (var i = start; i < end; i++)
                (width, fontSize) = (width + AdvanceOf(i), Math.Max(fontSize, characters[i].Size * scale));

            Lines.Add(new(start, end, width, Size.Y + fontSize));
            Size = new(Math.Max(Size.X, width), Size.Y + fontSize * LineHeight);
            start = end < characters.Count && characters[end].Character is ' ' or '\n' ? end + 1 : end;
        }
    }

    public IReadOnlyList<StyledCharacter> Characters { get; }
    public Font Font { get; }
    public float Scale { get; }
    public List<Line> Lines { get; } = [];
    public Vector2 Size { get; }

    /// <summary>Its size without the spacing above the first line and below the last.</summary>
    public Vector2 LetterSize => Lines.Count == 0 ? default : Size with { Y = Size.Y - Lines[0].Baseline * (LineHeight - 1) };

    /// <summary>The spacing above and below the lines may be lost; the letters may not.</summary>
    public bool FitsIn(Vector2 room) =>
        Lines.Count == 0 || (LetterSize.X <= room.X + Slack && LetterSize.Y <= room.Y + Slack);

    public float AdvanceOf(int index) =>
        Characters[index].Size * Scale
        * (Characters[index].Sprite is null ? Font.GlyphOf(Characters[index].Character).Advance : SpriteAdvance);

    // Lines break at blanks only, so a word that is too long sticks out and the label shrinks to hold it.
    private int EndOfLine(int start, float maxWidth)
    {
        var (width, lastBlank) = (0f, -1);
        for (var i = start; i < Characters.Count; i++)
        {
            if (Characters[i].Character == '\n')
                return i;
            if (Characters[i].Character == ' ')
                lastBlank = i;

            width += AdvanceOf(i);
            if (width > maxWidth && lastBlank > start)
                return lastBlank;
        }

        return Characters.Count;
    }

    /// <param name="Baseline">From the top of the text.</param>
    public readonly record struct Line(int Start, int End, float Width, float Baseline);
}
