/*
 * Scrolls content taller than its view. Layout and dragging set the position at once through
 * ScrollTo, which clamps it and moves content and thumb together. Drags and the wheel also leave a
 * speed in _velocity, which the Glide component spends frame by frame.
 */
using Harbourline.Engine.Maths;
using Harbourline.Engine.Scenes;

namespace Harbourline.Engine.Ui;

/// <summary>A window onto content that may be taller than itself, moved by dragging or by the wheel.</summary>
public sealed class ScrollView : Widget
{
    private const float UnitsPerNotch = 130;

    // The part of its speed that a glide loses each second, as an exponent.
    private const float Friction = 9;

    private readonly Widget _thumb;
    /// <summary>
    /// Units by which the content is raised: 0 shows its top, _range its bottom.
    /// </summary>
    private float _scroll;
    private float _range;
    private float _velocity;
    private bool _isDragged;

    /// <param name="thumb">Floats at the side and shows which part is in view; invisible while everything is.</param>
    public ScrollView(Widget content, Widget thumb)
    {
        (Content, _thumb, ClipsChildren, BlocksPointer) = (Add(content), Add(thumb.Floating()), true, true);
        AddComponent(new Glide(this));
    }

    public Widget Content { get; }

    protected internal override bool TakesDrags => _range > 0;

    protected internal override void OnDragStart()
    {
        _isDragged = true;
        base.OnDragStart();
    }

    protected internal override void OnDrag(Vector2 from, Vector2 to)
    {
        var distance = ToLocal(to).Y - ToLocal(from).Y;
        _velocity = distance / Scene!.Stage.Clock.RealDeltaTime;
        ScrollTo(_scroll + distance);
    }

    protected internal override void OnDragEnd()
    {
        _isDragged = false;
        base.OnDragEnd();
    }

    protected internal override bool OnWheel(float notches)
    {
        // A glide from speed v covers v / Friction in all, so one notch from rest adds 130 * 9 =
        // 1170 units a second and travels about 130 units.
        _velocity -= notches * UnitsPerNotch * Friction;
        return true;
    }

    protected override void ArrangeContent(Rect area, bool isRightToLeft)
    {
        var size = new Vector2(area.Size.X, Content.Measure(area.Size.X).Y);
        Content.Place(new(area.Max - size, area.Max), size, isRightToLeft);
        _range = Math.Max(size.Y - area.Size.Y, 0);
        _thumb.Alpha = _range > 0 ? 1 : 0;
        _thumb.Height = LaidOutSize.Y * LaidOutSize.Y / Math.Max(LaidOutSize.Y + _range, 1);
        // Clamps again, since the range may have shrunk, and moves the thumb to suit the new
        // sizes.
        ScrollTo(_scroll);
    }

    private void ScrollTo(float scroll)
    {
        _scroll = Math.Clamp(scroll, 0, _range);
        Content.Offset = new(0, _scroll);
        // With a height of 200 and a range of 600 the thumb is 50 high and travels 150, ending
        // flush with the bottom.
        _thumb.Offset = _thumb.Offset with { Y = -_scroll * LaidOutSize.Y / Math.Max(LaidOutSize.Y + _range, 1) };
    }

    private sealed class Glide(ScrollView view) : Component
    {
        protected internal override void Update()
        {
            if (Math.Abs(view._velocity) < 1)
                return;

            // The exact integral of a decaying speed, so the distance doesn't depend on the frame
            // rate. During a drag the speed only decays, so a pointer held still before release
            // leaves little glide.
            var remaining = MathF.Exp(-Friction * Clock.RealDeltaTime);
            if (!view._isDragged)
                view.ScrollTo(view._scroll + view._velocity * (1 - remaining) / Friction);
            view._velocity *= remaining;
        }
    }
}
