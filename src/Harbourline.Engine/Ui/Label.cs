using Harbourline.Engine.Maths;
using Harbourline.Engine.Ui.Text;

namespace Harbourline.Engine.Ui;

/// <summary>
/// Rich text, centred in its height. It asks for the room that its text needs, and shrinks the text when it is given less.
/// Characters are set in the order of the string: shaping and reordering are done before they get here.
/// </summary>
public class Label(Font font, float fontSize) : Graphic
{
    private const float ShrinkStep = 0.96f;

    private List<StyledCharacter>? _characters;
    private (float Width, TextLayout Layout)? _measured;
    private (Vector2 Room, TextLayout Layout)? _fitted;
    private ((TextLayout, Vector2, float, bool, int) Key, TextDrawing Drawing)? _drawn;

    public string Text { get; set => Reflow(ref field, value); } = "";
    public Font Font { get; set => Reflow(ref field, value); } = font;
    public float FontSize { get; set => Reflow(ref field, value); } = fontSize;

    /// <summary>It shrinks no further than this.</summary>
    public float MinFontSize { get; set => Reflow(ref field, value); }

    public bool Wraps { get; set => Reflow(ref field, value); }
    public bool IsRichText { get; set => Reflow(ref field, value); } = true;

    /// <summary>Sets the characters from the right side to the left.</summary>
    public bool RightToLeft { get; set; }

    /// <summary>Start and end swap sides in a label that is right-to-left, or whose parent is mirrored.</summary>
    public Align Alignment { get; set; } = Align.Centre;

    public (Color Color, float Width)? Outline { get; set; }

    /// <summary>How many characters are drawn; the hidden ones keep their place.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The text without its tags.</summary>
    public IReadOnlyList<StyledCharacter> Characters => _characters ??= RichText.Parse(Text, Font, FontSize, IsRichText);

    /// <summary>The factor by which the text has shrunk.</summary>
    public float FittedScale => Fit(Size).Scale;

    /// <summary>True when the text sticks out of the label even at its smallest.</summary>
    public bool Overflows => !Fit(Size).FitsIn(Size);

    /// <summary>What its letters take up, in its own space, without the spacing above and below the lines.</summary>
    public Rect TextBounds
    {
        get
        {
            var layout = Fit(Size);
            var corner = (Size - layout.LetterSize) * new Vector2(AlignmentFromLeft, 0.5f);
            return new(corner, corner + layout.LetterSize);
        }
    }

    private float AlignmentFromLeft =>
        RightToLeft || ParentWidget is { IsMirrored: true } ? 1 - Stack.Fraction(Alignment) : Stack.Fraction(Alignment);

    protected internal override void Paint(Painter painter, Vector2 size)
    {
        var alignment = AlignmentFromLeft;
        var key = (Fit(size), size, alignment, RightToLeft, VisibleCharacters);
        if (_drawn?.Key != key)
        {
            _drawn?.Drawing.Dispose();
            _drawn = (key, new TextDrawing(key.Item1, size, new(alignment, 0.5f), RightToLeft, VisibleCharacters));
        }

        _drawn!.Value.Drawing.Paint(painter, Color, Outline);
    }

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var wrapWidth = Wraps ? availableWidth : float.PositiveInfinity;
        if (_measured?.Width != wrapWidth)
            _measured = (wrapWidth, new TextLayout(Characters, Font, 1, wrapWidth));

        var size = _measured.Value.Layout.Size;
        return new(Math.Clamp(availableWidth, 0, size.X), Math.Max(size.Y, FontSize * TextLayout.LineHeight));
    }

    private TextLayout Fit(Vector2 room)
    {
        if (_fitted?.Room == room)
            return _fitted.Value.Layout;

        var smallest = Math.Clamp(MinFontSize / FontSize, 0.1f, 1);
        var layout = LayOut(1);
        while (!layout.FitsIn(room) && layout.Scale > smallest)
            layout = LayOut(Math.Max(layout.Scale * ShrinkStep, smallest));
        _fitted = (room, layout);
        return layout;

        TextLayout LayOut(float scale) => new(Characters, Font, scale, Wraps ? room.X : float.PositiveInfinity);
    }

    private void Reflow<T>(ref T current, T value)
    {
        if (Relayout(ref current, value))
            (_characters, _measured, _fitted) = (null, null, null);
    }
}
