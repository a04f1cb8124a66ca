/*
 * Works out where a widget and the widgets under it go, in two passes that meet at each widget.
 * Measure asks upwards from the content for a size. PlaceByAnchors turns anchors into a slot and a
 * size, and Place stores them and goes down to the children. ToParent later reads the stored slot
 * and size, so both must come from the same pass. Relayout tells the root canvas when a setting
 * makes them stale.
 */
using Harbourline.Engine.Maths;

namespace Harbourline.Engine.Ui;

public partial class Widget
{
    // The part of the parent that its anchors span; a line or a point on the axes on which it does not stretch.
    private Rect _slot;

    internal Vector2 LaidOutSize { get; private set; }
    internal bool IsMirrored { get; private set; }
    internal bool StretchesAcross => AnchorMin.X != AnchorMax.X;
    internal bool StretchesDown => AnchorMin.Y != AnchorMax.Y;

    /// <summary>The size that it asks for when it may be at most this wide.</summary>
    internal Vector2 Measure(float availableWidth)
    {
        if (Width is { } width && Height is { } height)
            return new(width, height);

        // Padding comes off before the content is measured and goes back on afterwards, so MinSize
        // and MaxSize include it. A fixed Width or Height overrides both limits.
        var content = MeasureContent((Width ?? Math.Min(availableWidth, MaxSize.X)) - Padding.Total.X) + Padding.Total;
        content = Vector2.Clamp(content, MinSize, MaxSize);
        return new(Width ?? content.X, Height ?? content.Y);
    }

    internal void Place(Rect slot, Vector2 size, bool isRightToLeft)
    {
        (_slot, LaidOutSize, IsMirrored) = (slot, size, Mirrors && isRightToLeft);
        // Content gets the padded area, while floating children get the whole rectangle below.
        ArrangeContent(new Rect(Padding.Min, Padding.Min + size - Padding.Total), isRightToLeft);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true, Floats: true } child)
                child.PlaceByAnchors(new Rect(Vector2.Zero, size), isRightToLeft);
        }
    }

    internal void PlaceByAnchors(Rect area, bool isRightToLeft)
    {
        var stretches = new Vector2(StretchesAcross ? 1 : 0, StretchesDown ? 1 : 0);
        var min = area.Min + area.Size * AnchorMin + Margin.Min * stretches;
        // Margins wider than the area give a size of zero, not a negative one. On an axis without
        // stretch this is zero too, until Measure supplies the size.
        var size = Vector2.Max(area.Size * (AnchorMax - AnchorMin) - Margin.Total * stretches, Vector2.Zero);
        var slot = new Rect(min, min + size);
        // The slot is made before this cap. With an area 100 wide, margins of 10 and a MaxSize of
        // 50, the slot stays 80 wide, and a pivot of 0.5 centres the widget from 25 to 75.
        size = Vector2.Min(size, MaxSize);
        if (!StretchesAcross || !StretchesDown)
        {
            var own = Measure(StretchesAcross ? size.X : area.Size.X);
            size = new(StretchesAcross ? size.X : own.X, StretchesDown ? size.Y : own.Y);
        }

        Place(slot, size, isRightToLeft);
    }

    /// <summary>The child at an index, if it takes part in this widget's layout.</summary>
    protected Widget? ContentAt(int index) => Children[index] is Widget { Active: true, Floats: false } child ? child : null;

    protected virtual Vector2 MeasureContent(float availableWidth)
    {
        var size = Vector2.Zero;
        for (var i = 0; i < Children.Count; i++)
        {
            if (ContentAt(i) is { } child)
                size = Vector2.Max(size, child.Measure(availableWidth - child.Margin.Total.X) + child.Margin.Total);
        }

        return size;
    }

    protected virtual void ArrangeContent(Rect area, bool isRightToLeft)
    {
        for (var i = 0; i < Children.Count; i++)
            ContentAt(i)?.PlaceByAnchors(area, isRightToLeft);
    }

    /// <summary>Sets a value that the layout depends on.</summary>
    protected bool Relayout<T>(ref T current, T value)
    {
        // An equal value stops here, so setting a property again costs no new layout.
        if (EqualityComparer<T>.Default.Equals(current, value))
            return false;

        current = value;
        RootCanvas?.InvalidateLayout();
        return true;
    }

    protected override void OnChildrenChanged() => RootCanvas?.InvalidateLayout();
}
