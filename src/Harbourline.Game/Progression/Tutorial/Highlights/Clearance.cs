using Harbourline.App.Ui.Theming;

namespace Harbourline.Progression.Tutorial.Highlights;

/// <summary>
/// What a player reads or presses on screen, around the one thing that the tutorial points at. It weighs a place for the arrow
/// or the caption by how much of that it would hide.
/// </summary>
internal sealed class Clearance
{
    // A picture that takes this share of the screen is a backdrop, as the harbour behind the port screen is.
    private const float LargestPart = 0.15f;

    // Hiding the target, or hanging off the screen, is worse than hiding a neighbour.
    private const float TargetWeight = 4;

    private readonly List<Rect> _content = [];
    private Rect _target;
    private Rect _screen;
    private (long Frame, long LayoutChanges, Widget? Target, Rect Bounds) _weighed;

    /// <summary>Weighs places around this target from now on, on the interface as this frame has placed it.</summary>
    /// <param name="frame">The frame's number: an arrow and the caption of one target share what was gathered for it.</param>
    public Clearance Around(UiSystem ui, Widget target, long frame)
    {
        var key = (frame, ui.LayoutChanges, target, target.ScreenBounds);
        if (_weighed == key)
            return this;

        _weighed = key;
        (_target, _screen) = (target.ScreenBounds, ui.ScreenRect);
        _content.Clear();
        var placed = ui.PlaceOncePerFrame();
        var largest = LargestPart * Area(_screen);

        // What lies behind a sheet or a window over the whole screen is out of use while it is there.
        for (var i = FrontScreen(placed); i < placed.Count && placed[i].Order < Layers.TutorialOverlay; i++)
        {
            // A line of text is only as wide as its words.
            var widget = placed[i].Widget;
            var bounds = (widget is Label label ? label.TextBounds.Transform(placed[i].ToScreen) : placed[i].Bounds)
                .Intersect(placed[i].Clip);
            if (placed[i].Alpha > 0.5f && IsContent(widget) && widget.RootCanvas is not WorldOverlay
                && !bounds.IsEmpty && Area(bounds) < largest && !IsKin(widget, target))
                _content.Add(bounds);
        }

        return this;
    }

    /// <summary>In square pixels.</summary>
    public float Hidden(Rect place)
    {
        var hidden = TargetWeight * (Area(place.Intersect(_target)) + Area(place) - Area(place.Intersect(_screen)));
        foreach (var content in _content)
            hidden += Area(place.Intersect(content));
        return hidden;
    }

    private static bool IsContent(Widget widget) =>
        widget is Button or Label { Characters.Count: > 0 } or Image { Sprite: not null };

    private static bool IsKin(Widget widget, Widget target)
    {
        for (var part = widget; part is not null; part = part.ParentWidget)
        {
            if (part == target)
                return true;
        }

        for (var part = target.ParentWidget; part is not null; part = part.ParentWidget)
        {
            if (part == widget)
                return true;
        }

        return false;
    }

    private int FrontScreen(IReadOnlyList<PlacedWidget> placed)
    {
        var front = 0;
        for (var i = 0; i < placed.Count && placed[i].Order < Layers.TutorialOverlay; i++)
        {
            if (placed[i] is { TakesPointer: true, Widget.BlocksPointer: true }
                && placed[i].Bounds.Contains(_screen.Inflate(-1)))
                front = i + 1;
        }

        return front;
    }

    private static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Size.X * rect.Size.Y;
}
