namespace Harbourline.Engine.Ui;

/// <summary>The words in which layouts place their widgets.</summary>
public static class WidgetBuilding
{
    extension<T>(T widget) where T : Widget
    {
        /// <summary>Puts its own <paramref name="anchor"/> point on that of its parent, shifted by x and y (y up).</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => widget.Set(it =>
            (it.AnchorMin, it.AnchorMax, it.Pivot, it.Offset) = (anchor, anchor, anchor, new(x, y)));

        /// <summary>Floats with its centre on a point of its parent, as a badge does on a corner.</summary>
        public T Pinned(Vector2 anchor, float x = 0, float y = 0) =>
            widget.At(anchor, x, y).Floating().Set(it => it.Pivot = Anchor.Centre);

        public T Sized(float size) => widget.Sized(size, size);

        public T Sized(float? width = null, float? height = null) => widget.Set(it => (it.Width, it.Height) = (width, height));

        public T AtLeast(float width = 0, float height = 0) => widget.Set(it => it.MinSize = new(width, height));

        public T AtMost(float width = float.PositiveInfinity, float height = float.PositiveInfinity) =>
            widget.Set(it => it.MaxSize = new(width, height));

        /// <summary>Stretches over its parent; in a row or column, across it.</summary>
        public T Fill(Edges margin = default) =>
            widget.Set(it => (it.AnchorMin, it.AnchorMax, it.Margin) = (Vector2.Zero, Vector2.One, margin));

        /// <summary>Stretches over its parent's width. Say <c>At</c> first to choose its height in the parent.</summary>
        public T FillWidth(float margin = 0) => widget.Set(it => (it.AnchorMin, it.AnchorMax, it.Margin) =
            (it.AnchorMin with { X = 0 }, it.AnchorMax with { X = 1 }, it.Margin with { Left = margin, Right = margin }));

        public T FillHeight(float margin = 0) => widget.Set(it => (it.AnchorMin, it.AnchorMax, it.Margin) =
            (it.AnchorMin with { Y = 0 }, it.AnchorMax with { Y = 1 }, it.Margin with { Top = margin, Bottom = margin }));

        public T Padded(Edges padding) => widget.Set(it => it.Padding = padding);

        public T Padded(float horizontal, float vertical) =>
            widget.Padded(new Edges(horizontal, vertical, horizontal, vertical));

        public T Growing(float share = 1) => widget.Set(it => it.Grow = share);

        public T Floating() => widget.Set(it => it.Floats = true);

        public T Mirrored() => widget.Set(it => it.Mirrors = true);

        /// <summary>Keeps its children running from left to right in every language, as a slider's or a journey's do.</summary>
        public T Unmirrored() => widget.Set(it => it.Mirrors = false);

        public T Blocking() => widget.Set(it => it.BlocksPointer = true);

        public T Faded(float alpha) => widget.Set(it => it.Alpha = alpha);

        /// <summary>For any setting that has no word of its own.</summary>
        public T Set(Action<T> change)
        {
            change(widget);
            return widget;
        }
    }
}
