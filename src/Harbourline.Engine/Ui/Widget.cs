using Harbourline.Engine.Maths;
using Harbourline.Engine.Scenes;

namespace Harbourline.Engine.Ui;

/// <summary>
/// A rectangle of the interface, in canvas units with y up. On an axis where its two anchors differ it stretches between them;
/// on any other it has its own size, or else that of its content, and hangs by its pivot from the anchor.
/// By itself it draws nothing.
/// </summary>
public partial class Widget(string name = "") : Node(name)
{
    public Vector2 AnchorMin { get; set => Relayout(ref field, value); } = Anchor.Centre;
    public Vector2 AnchorMax { get; set => Relayout(ref field, value); } = Anchor.Centre;

    /// <summary>Its distance from its anchors, on the axes on which it stretches.</summary>
    public Edges Margin { get; set => Relayout(ref field, value); }

    /// <summary>The distance of its children from its sides.</summary>
    public Edges Padding { get; set => Relayout(ref field, value); }

    public float? Width { get; set => Relayout(ref field, value); }
    public float? Height { get; set => Relayout(ref field, value); }
    public Vector2 MinSize { get; set => Relayout(ref field, value); }
    public Vector2 MaxSize { get; set => Relayout(ref field, value); } = new(float.PositiveInfinity);

    /// <summary>In a row or column: its share of the room that the others leave.</summary>
    public float Grow { get; set => Relayout(ref field, value); }

    /// <summary>
    /// Placed by its anchors on its parent's whole rectangle, and neither stacked nor measured with its siblings.
    /// </summary>
    public bool Floats { get; set => Relayout(ref field, value); }

    /// <summary>
    /// While the interface reads from right to left, its children swap sides, a bar fills from the right and a picture is
    /// flipped.
    /// </summary>
    public bool Mirrors { get; set => Relayout(ref field, value); }

    /// <summary>The point that hangs from the anchor, and about which it scales and turns.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>A shift from the place that the layout gives it.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>In degrees, anticlockwise.</summary>
    public float Angle { get; set; }

    /// <summary>Fades it and everything under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Draws it and everything under it at this order, out of any clip, instead of with its parent.</summary>
    public int? SortingOrder { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>Promises that it paints every pixel of its rectangle, so that what it hides need not be drawn.</summary>
    public bool IsOpaque { get; set; }

    /// <summary>Its size as laid out.</summary>
    public Vector2 Size
    {
        get
        {
            RootCanvas?.UpdateLayout();
            return LaidOutSize;
        }
    }

    /// <summary>The upright rectangle around it, in screen pixels.</summary>
    public Rect ScreenBounds => new Rect(Vector2.Zero, Size).Transform(ToScreen);

    public Widget? ParentWidget => Parent as Widget;

    public virtual Canvas? RootCanvas => ParentWidget?.RootCanvas;

    /// <summary>An extra scale for a control's own feedback, which leaves <see cref="Node.LocalScale"/> to animations.</summary>
    protected float FeedbackScale { get; set; } = 1;

    internal Matrix3x2 ToScreen => ParentWidget is { } parent ? ToParent * parent.ToScreen : ToParent;

    /// <summary>From its own space, whose origin is its lower left corner, to its parent's.</summary>
    internal Matrix3x2 ToParent
    {
        get
        {
            var (pivot, position) = (Pivot, _slot.Min + _slot.Size * Pivot + Offset);
            if (ParentWidget is { IsMirrored: true } parent)
                (pivot.X, position.X) = (1 - pivot.X, parent.LaidOutSize.X - position.X);

            var matrix = Matrix3x2.CreateScale(LocalScale.AsVector2() * FeedbackScale);
            if (Angle != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Angle));
            matrix.Translation = position - Vector2.Transform(pivot * LaidOutSize, matrix);
            return Project(matrix);
        }
    }

    /// <summary>A screen position in its own space, whose origin is its lower left corner.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var toLocal) ? Vector2.Transform(screenPoint, toLocal) : new(float.NaN);

    /// <summary>Draws it from (0, 0) at its upper left corner to its size, with y down as pictures have it.</summary>
    protected internal virtual void Paint(Painter painter, Vector2 size)
    {
    }

    private protected virtual Matrix3x2 Project(Matrix3x2 toParent) => toParent;
}
