using Harbourline.Engine.Maths;
using SkiaSharp;

namespace Harbourline.Engine.Ui;

/// <summary>
/// All the canvases of a game. They are laid out only when something draws them, points at them or asks for a size.
/// </summary>
public sealed class UiSystem : IDisposable
{
    // Shadows and outlines reach this far out of a widget, in units.
    private const float PaintOverhang = 60;

    private readonly Stage _stage;
    private readonly DrawList _drawList = new();
    private readonly List<FadingRun> _sharingLayer = [];
    private readonly List<FadingRun> _passedOver = [];
    private readonly HashSet<int> _painted = [];
    private readonly DrawList _framePlacement = new();
    private (long Frame, long LayoutChanges) _framePlaced = (-1, -1);
    private readonly PointerRouter _router;
    private Painter? _painter;

    internal UiSystem(Stage stage) =>
        (_stage, _router, Pictures) = (stage, new PointerRouter(this, stage.Input), new PictureCache(stage));

    public PictureCache Pictures { get; }

    /// <summary>
    /// Whether the language reads from right to left, which turns every widget that <see cref="Widget.Mirrors"/>.
    /// </summary>
    public bool IsRightToLeft { get; set; }

    public float PixelsPerUnit =>
        Math.Min(_stage.Screen.Width / Canvas.ReferenceSize.X, _stage.Screen.Height / Canvas.ReferenceSize.Y);

    /// <summary>The screen's size in units.</summary>
    public Vector2 ViewSize => _stage.Screen.Size / PixelsPerUnit;

    public Rect ScreenRect => new(Vector2.Zero, _stage.Screen.Size);

    /// <summary>Whether the pointer is aimed at the interface. A finger keeps the answer with which it came down.</summary>
    public bool IsPointerOverUi => _router.IsOverUi;

    /// <summary>Whether the interface hides the whole 3-D view.</summary>
    public bool CoversScreen => IndexOfCover(Place()) >= 0;

    /// <summary>
    /// Goes up whenever a canvas comes, goes or is due to be laid out anew. While it stays, a widget moves only by its own offset,
    /// angle or scale.
    /// </summary>
    public long LayoutChanges { get; private set; }

    internal List<Canvas> Canvases { get; } = [];

    /// <summary>The active widgets from back to front. The list is reused by the next call.</summary>
    public IReadOnlyList<PlacedWidget> Place() => _drawList.Rebuild(Canvases, ScreenRect);

    /// <summary>
    /// The active widgets from back to front as they stood when first asked for in this frame, or since the layout last changed.
    /// Whatever only weighs the layout shares this list, so that the interface is placed once a frame however many ask.
    /// </summary>
    public IReadOnlyList<PlacedWidget> PlaceOncePerFrame()
    {
        if (_framePlaced == (_stage.Clock.Frame, LayoutChanges))
            return _framePlacement.Widgets;

        _framePlaced = (_stage.Clock.Frame, LayoutChanges);
        return _framePlacement.Rebuild(Canvases, ScreenRect);
    }

    /// <summary>The frontmost widget that catches the pointer at a screen position.</summary>
    /// <param name="belowOrder">Whatever is drawn at this sorting order or a higher one is looked through.</param>
    public Widget? HitTest(Vector2 point, int belowOrder = int.MaxValue)
    {
        var widgets = Place();
        for (var i = widgets.Count - 1; i >= 0; i--)
        {
            if (widgets[i] is { TakesPointer: true, Widget.BlocksPointer: true } placed
                && placed.Order < belowOrder && placed.Contains(point))
                return placed.Widget;
        }

        return null;
    }

    /// <summary>Draws the interface on a canvas that is measured in screen pixels.</summary>
    public void Paint(SKCanvas canvas)
    {
        _painter ??= new Painter(Pictures);
        var widgets = Place();
        var first = Math.Max(IndexOfCover(widgets), 0);
        WarmPictures(widgets, first, canvas.Context as GRContext);
        _painted.Clear();
        while (first < widgets.Count)
        {
            var run = RunAt(widgets, first);
            if (!_painted.Remove(first))
                Paint(canvas, _painter, widgets, run);
            first = run.End;
        }

        Pictures.Trim();
        _painter.EndFrame();
    }

    public void Dispose()
    {
        _painter?.Dispose();
        Pictures.Dispose();
    }

    internal void RoutePointer() => _router.Update();

    internal void CountLayoutChange() => LayoutChanges++;

    // A window that opens needs many new pictures at once, and the other cores can make them while it is still transparent.
    private void WarmPictures(IReadOnlyList<PlacedWidget> widgets, int first, GRContext? gpu)
    {
        for (var i = first; i < widgets.Count; i++)
        {
            if (widgets[i] is { Widget: Image { Sprite: { } sprite, Fit: ImageFit.Contain } } placed
                && placed.Bounds.Overlaps(placed.Clip))
                Pictures.Warm(sprite, placed, gpu);
        }
    }

    // What fades together is first painted solid on a layer. Faded one by one, a card would let its own shadow show through.
    private void Paint(SKCanvas canvas, Painter painter, IReadOnlyList<PlacedWidget> widgets, FadingRun run)
    {
        if (run.Painted <= 1)
        {
            PaintRun(canvas, painter, widgets, run, alpha: 1);
            return;
        }

        var alpha = widgets[run.Start].FadingGroup!.Alpha;
        var area = GatherSharingLayer(widgets, run, alpha);
        painter.BeginLayer(canvas, area, alpha);
        foreach (var shared in _sharingLayer)
        {
            // A layer of its own would have cut off whatever strayed beyond it.
            var saved = canvas.Save();
            if (_sharingLayer.Count > 1)
                canvas.ClipRect(shared.Pixels);
            PaintRun(canvas, painter, widgets, shared, alpha);
            canvas.RestoreToCount(saved);
        }

        canvas.Restore();
        _sharingLayer.Clear();
        _passedOver.Clear();
    }

    /// <summary>
    /// Finds the later groups that fade alike and can be painted now, since they touch neither each other nor what lies
    /// between. Each layer is a pass of its own, which software GL must finish before it goes on, and the signs on the
    /// map fade each in a layer. Returns the area of the layer that they share.
    /// </summary>
    private SKRect GatherSharingLayer(IReadOnlyList<PlacedWidget> widgets, FadingRun first, float alpha)
    {
        var area = first.Area;
        _sharingLayer.Add(first);
        for (var start = first.End; start < widgets.Count;)
        {
            var run = RunAt(widgets, start);
            if (run.Painted > 1 && !_painted.Contains(start) && widgets[start].FadingGroup!.Alpha == alpha
                && !Overlaps(_sharingLayer, run) && !Overlaps(_passedOver, run))
            {
                area = SKRect.Union(area, run.Area);
                _sharingLayer.Add(run);
                _painted.Add(start);
            }
            else if (run.Painted > 0)
            {
                _passedOver.Add(run);
            }

            start = run.End;
        }

        return area;
    }

    private static bool Overlaps(List<FadingRun> runs, FadingRun run)
    {
        foreach (var other in runs)
        {
            if (other.Overlaps(run))
                return true;
        }

        return false;
    }

    private FadingRun RunAt(IReadOnlyList<PlacedWidget> widgets, int first)
    {
        var (fading, end) = (widgets[first].FadingGroup, first + 1);
        while (fading is not null && end < widgets.Count && widgets[end].FadingGroup == fading)
            end++;

        var (area, painted) = (SKRect.Empty, 0);
        for (var i = first; i < end; i++)
        {
            if (ReachOf(widgets[i]) is { } reach)
                area = painted++ == 0 ? reach : SKRect.Union(area, reach);
        }

        return new(first, end, area, painted);
    }

    private void PaintRun(SKCanvas canvas, Painter painter, IReadOnlyList<PlacedWidget> widgets, FadingRun run, float alpha)
    {
        for (var i = run.Start; i < run.End; i++)
        {
            if (widgets[i] is var placed && ReachOf(placed) is not null)
                painter.Paint(canvas, placed with { Alpha = placed.Alpha / alpha }, _stage.Screen.Height, PixelsPerUnit);
        }
    }

    /// <summary>The part of the canvas that a widget may paint on; null when it shows nothing.</summary>
    private SKRect? ReachOf(in PlacedWidget placed) =>
        placed is { Widget: Graphic, Alpha: > 0 }
        && placed.Bounds.Inflate(PaintOverhang * PixelsPerUnit) is var reach && reach.Overlaps(placed.Clip)
            ? Painter.ToSkia(reach.Intersect(placed.Clip), _stage.Screen.Height)
            : null;

    private int IndexOfCover(IReadOnlyList<PlacedWidget> widgets)
    {
        var screen = ScreenRect.Inflate(-0.5f);
        for (var i = widgets.Count - 1; i >= 0; i--)
        {
            if (widgets[i] is { Widget.IsOpaque: true, Alpha: >= 1 } placed
                && placed.Bounds.Intersect(placed.Clip).Contains(screen))
                return i;
        }

        return -1;
    }

    /// <param name="Area">Where its widgets may paint, which a layer for them covers.</param>
    /// <param name="Painted">How many of them show anything.</param>
    private readonly record struct FadingRun(int Start, int End, SKRect Area, int Painted)
    {
        /// <summary>The whole pixels that a layer of its own would take.</summary>
        public SKRectI Pixels => SKRectI.Ceiling(Area, outwards: true);

        public bool Overlaps(FadingRun other) => Pixels.IntersectsWith(other.Pixels);
    }
}
