/*
 * Update takes at most one path a call: hover when nothing touches, else press, move or release
 * for the first touch listed. A press remembers the nearest widget that takes presses and the
 * nearest that takes drags, which may be the same one. They stay the targets wherever the finger
 * goes, except that a drag can end the press early, and then no tap follows.
 */
using Harbourline.Engine.Input;

namespace Harbourline.Engine.Ui;

/// <summary>Turns the first finger, the hovering mouse and the wheel into calls on the widgets under them.</summary>
internal sealed class PointerRouter(UiSystem ui, InputState input)
{
    // How far a finger may slip, in units, before its press becomes a drag.
    private const float DragThreshold = 16;

    private long? _finger;
    private Vector2 _pressPosition;
    private Vector2 _position = input.PointerPosition;
    private Widget? _hovered;
    private Widget? _pressed;
    private Widget? _dragged;
    private bool _isDragging;

    public bool IsOverUi { get; private set; }

    public void Update()
    {
        var previous = _position;
        _position = input.PointerPosition;
        if (input.Touches is not [var touch, ..])
        {
            // A pointer at rest costs no hit test, so the hovered widget stays as it was even if
            // the layout changes beneath it.
            if (_position != previous || input.Wheel != 0)
                Hover(ui.HitTest(_position));
        }
        else if (touch.Phase == TouchPhase.Began)
        {
            Press(touch.Finger);
        }
        else if (touch.Finger == _finger && touch.Phase == TouchPhase.Moved)
        {
            Move(previous);
        }
        else if (touch.Finger == _finger && touch.Phase == TouchPhase.Ended)
        {
            Release(touch.IsCancelled);
        }
    }

    // The widget itself or its nearest ancestor that passes a test; none inside anything frozen.
    private static Widget? Nearest(Widget? hit, Func<Widget, bool> test)
    {
        Widget? found = null;
        for (var widget = hit; widget is not null; widget = widget.ParentWidget)
        {
            if (widget.IsFrozen)
                return null;
            // The walk goes on to the root after a match, because a frozen ancestor further up
            // still rules it out.
            found ??= test(widget) ? widget : null;
        }

        return found;
    }

    private static Widget? ControlAt(Widget? hit) => Nearest(hit, static widget => widget.TakesPresses);

    private void Hover(Widget? hit)
    {
        IsOverUi = hit is { SharesPointer: false };
        SetHovered(ControlAt(hit));
        // The wheel climbs from the hit widget until one returns true for having used it.
        for (var widget = hit; input.Wheel != 0 && widget is not null && !widget.OnWheel(input.Wheel);)
            widget = widget.ParentWidget;
    }

    private void SetHovered(Widget? control)
    {
        if (control == _hovered)
            return;

        _hovered?.OnHover(false);
        (_hovered = control)?.OnHover(true);
    }

    private void Press(long finger)
    {
        var hit = ui.HitTest(_position);
        (_finger, _pressPosition, _isDragging, IsOverUi) = (finger, _position, false, hit is not null);
        (_pressed, _dragged) = (ControlAt(hit), Nearest(hit, static widget => widget.TakesDrags));
        SetHovered(null);
        _pressed?.OnPress(_position);
    }

    private void Move(Vector2 previous)
    {
        // A widget that takes both presses and drags starts at once; otherwise the finger must
        // slip first, by 24 pixels at 1.5 pixels per unit.
        if (!_isDragging
            && (_pressed == _dragged || Vector2.Distance(_position, _pressPosition) > DragThreshold * ui.PixelsPerUnit))
        {
            _isDragging = true;
            IsOverUi &= _pressed is not { SharesPointer: true };
            // The press is given up when another widget takes the drag, or when the drag passes
            // through to what lies behind the UI. Otherwise it survives, and a release over the
            // same control still taps.
            if (_pressed != _dragged && (_dragged is not null || !IsOverUi))
            {
                _pressed?.OnRelease();
                _pressed = null;
            }

            _dragged?.OnDragStart();
        }

        if (_isDragging && _dragged is { ActiveInHierarchy: true })
            _dragged.OnDrag(previous, _position);
    }

    private void Release(bool isCancelled)
    {
        // Cleared before the callbacks run, so that they find no press in progress. The order is
        // drag end, release, then tap.
        var (pressed, dragged) = (_pressed, _dragged);
        (_finger, _pressed, _dragged) = (null, null, null);
        if (_isDragging)
            dragged?.OnDragEnd();
        pressed?.OnRelease();
        // The hit test comes after the callbacks, so it sees what they changed. A cancelled touch
        // is released but never taps.
        if (pressed is null || isCancelled || ControlAt(ui.HitTest(_position)) is not { } control)
            return;

        // A list may be rebuilt under the finger. The tap then goes to the item that took the place of the pressed one.
        if (control == pressed || (pressed.IsDestroyed && !_isDragging && control.Name == pressed.Name))
            control.OnTap();
    }
}
