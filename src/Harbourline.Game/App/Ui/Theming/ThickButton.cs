/*
 * Draws a button as two stacked boxes, a lip and a face that holds the content, and recolours both
 * from one style. Setting Style and each OnStateChanged call lead to the same repaint, which swaps
 * in the disabled style while the button is not interactable. Box colours, border and offset are
 * set on each pass, but labels and glyphs only when the ink differs from the last one applied.
 */
namespace Harbourline.App.Ui.Theming;

/// <summary>A button whose face stands on a lip, and sinks onto it under the finger.</summary>
public sealed class ThickButton : Button
{
    private const float LipHeight = 9;
    private const float PressDepth = 6;

    private readonly Box _lip;
    private readonly Box _face;
    private Color? _ink;

    public ThickButton(ButtonStyle style, float radius, Widget content)
    {
        _lip = Add(new Box(style.Lip, radius) { Shadow = Theme.CardShadow }.Fill(new Edges(Top: LipHeight)).Floating());
        _face = Add(new Box(style.Top, radius).Fill(new Edges(Bottom: LipHeight)).Holding(content));
        // Must come after both boxes exist, because the setter repaints them at once.
        Style = style;
    }

    public ButtonStyle Style
    {
        get;
        set
        {
            field = value;
            OnStateChanged();
        }
    }

    public Label Caption => _face.Find<Label>() ?? throw new InvalidOperationException($"{this} has no caption");

    /// <summary>Its glyph or picture.</summary>
    public Image Icon => _face.Find<Image>() ?? throw new InvalidOperationException($"{this} has no icon");

    protected override void OnStateChanged()
    {
        var style = Interactable ? Style : ButtonStyle.Disabled;
        var glow = IsHovered && Interactable ? 0.12f : 0;
        (_face.Color, _face.BottomColor, _lip.Color) = (style.Top.Lighter(glow), style.Bottom.Lighter(glow), style.Lip);
        _face.Border = (style.Ink == Color.White ? Color.White.WithAlpha(0.22f) : style.Lip.WithAlpha(0.45f), 3);
        // Pressed, the face drops 6 of the lip's 9 units, so 3 stay visible.
        _face.Offset = new(0, IsPressed ? -PressDepth : 0);

        // Only with a change of style, so that a screen can colour the caption itself afterwards.
        if (_ink == style.Ink)
            return;

        _ink = style.Ink;
        foreach (var graphic in _face.FindAll<Graphic>())
        {
            if (graphic is Label label)
                (label.Color, label.Outline) = (style.Ink, style.Ink == Color.White ? (style.Lip, 2.2f) : null);
            else if (graphic is Image { Sprite.Name: var name } && name.StartsWith("glyphs/", StringComparison.Ordinal))
                graphic.Color = style.Ink;
        }
    }
}
