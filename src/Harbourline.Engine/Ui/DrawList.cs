using Harbourline.Engine.Maths;

namespace Harbourline.Engine.Ui;

/// <summary>A widget with everything that it inherits from its ancestors worked out.</summary>
public readonly record struct PlacedWidget(
    Widget Widget, Matrix3x2 ToScreen, Rect Clip, float Alpha, int Order, bool TakesPointer)
{
    public Rect Bounds => new Rect(Vector2.Zero, Widget.LaidOutSize).Transform(ToScreen);

    internal int Index { get; init; }

    /// <summary>The outermost widget that is fading, of itself and its ancestors.</summary>
    internal Widget? FadingGroup { get; init; }

    public bool Contains(Vector2 point) =>
        Clip.Contains(point)
        && Matrix3x2.Invert(ToScreen, out var toLocal)
        && new Rect(Vector2.Zero, Widget.LaidOutSize).Contains(Vector2.Transform(point, toLocal));
}

/// <summary>
/// The active widgets from back to front. Drawing and the pointer read the same list, so what is seen is what is hit.
/// </summary>
internal sealed class DrawList
{
    private readonly List<PlacedWidget> _widgets = [];
    private Rect _screen;

    /// <summary>As the last rebuild left them.</summary>
    public IReadOnlyList<PlacedWidget> Widgets => _widgets;

    public List<PlacedWidget> Rebuild(List<Canvas> canvases, Rect screen)
    {
        _widgets.Clear();
        _screen = screen;
        foreach (var canvas in canvases)
        {
            if (canvas.Prepare())
                Add(canvas, new(canvas, Matrix3x2.Identity, screen, Alpha: 1, Order: 0, TakesPointer: true));
        }

        _widgets.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Index.CompareTo(b.Index));
        return _widgets;
    }

    private void Add(Widget widget, in PlacedWidget parent)
    {
        var placed = new PlacedWidget(
            widget,
            widget.ToParent * parent.ToScreen,
            widget.SortingOrder is null ? parent.Clip : _screen,
            parent.Alpha * widget.Alpha,
            widget.SortingOrder ?? parent.Order,
            parent.TakesPointer && !widget.IgnoresPointer)
        { Index = _widgets.Count, FadingGroup = parent.FadingGroup ?? (widget.Alpha < 1 ? widget : null) };
        _widgets.Add(placed);

        if (widget.ClipsChildren)
            placed = placed with { Clip = placed.Clip.Intersect(placed.Bounds) };
        for (var i = 0; i < widget.Children.Count; i++)
        {
            if (widget.Children[i] is Widget { Active: true } child)
                Add(child, placed);
        }
    }
}
