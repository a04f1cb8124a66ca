/*
 * Turns a string into styled characters in one pass. Opening tags push a colour or size, closing
 * tags pop it, and each character takes whatever is on top of the two stacks at that moment.
 */
using System.Globalization;
using Harbourline.Engine.Maths;

namespace Harbourline.Engine.Ui.Text;

/// <summary>A character or an inline picture, with the style that the tags around it give it.</summary>
/// <param name="Color">Null for the label's own colour.</param>
public readonly record struct StyledCharacter(char Character, float Size, Color? Color, Sprite? Sprite = null);

/// <summary>Reads the colour, size and sprite tags of a text. Anything else in angle brackets is text.</summary>
internal sealed class RichText
{
    private readonly List<StyledCharacter> _characters = [];
    /// <summary>
    /// The bottom entry of each stack is the label's own style and is never popped, so Peek always
    /// finds one.
    /// </summary>
    private readonly Stack<Color?> _colors = new([null]);
    private readonly Stack<float> _sizes;
    private readonly Font _font;

    private RichText(Font font, float size) => (_font, _sizes) = (font, new([size]));

    public static List<StyledCharacter> Parse(string text, Font font, float size, bool readsTags)
    {
        var parser = new RichText(font, size);
        for (var i = 0; i < text.Length; i++)
        {
            var end = readsTags && text[i] == '<' ? text.IndexOf('>', i) : -1;
            // A refused tag costs only its bracket: in "3 < 5 <size=40>" the first bracket becomes
            // text, and the second is then tried by itself.
            if (end > i && parser.TryApply(text[(i + 1)..end]))
                i = end;
            else
                parser._characters.Add(new(text[i], parser._sizes.Peek(), parser._colors.Peek()));
        }

        return parser._characters;
    }

    private bool TryApply(string tag)
    {
        switch (tag.Split('='))
        {
            case ["color", var value] when Color.TryParse(value, out var color):
                _colors.Push(color);
                return true;
            case ["size", var value] when float.TryParse(value, CultureInfo.InvariantCulture, out var size):
                _sizes.Push(size);
                return true;
            // Parsing as unsigned refuses negative indices, so the cast below stays in range. The
            // character added is a placeholder that is neither blank nor line break, so TextLayout
            // doesn't break a line at it.
            case ["sprite", var value] when uint.TryParse(value, out var index) && index < _font.InlineSprites.Count:
                _characters.Add(new('\uFFFC', _sizes.Peek(), null, _font.InlineSprites[(int)index]));
                return true;
            // A closing tag with nothing to close falls through and is shown as text.
            case ["/color"] when _colors.Count > 1:
                _colors.Pop();
                return true;
            case ["/size"] when _sizes.Count > 1:
                _sizes.Pop();
                return true;
            default:
                return false;
        }
    }
}
