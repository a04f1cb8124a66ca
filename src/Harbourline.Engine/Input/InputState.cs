using Harbourline.Engine.Platform;

namespace Harbourline.Engine.Input;

/// <summary>What the player's fingers and keys do in this frame.</summary>
public sealed class InputState(IInputSource source)
{
    private readonly List<Touch> _touches = [];
    private readonly List<InputEvent> _typing = [];
    private bool _cancelsTouches;

    /// <summary>The fingers that are down or were lifted in this frame, oldest first.</summary>
    public IReadOnlyList<Touch> Touches => _touches;

    /// <summary>This frame's text and key events, in order.</summary>
    public IReadOnlyList<InputEvent> Typing => _typing;

    /// <summary>Where the first finger is, or else the mouse.</summary>
    public Vector2 PointerPosition { get; private set; } = new(-1, -1);

    public bool PointerWentDown => _touches is [{ Phase: TouchPhase.Began }, ..];
    public bool PointerIsDown => _touches is [{ Phase: not TouchPhase.Ended }, ..];
    public bool PointerWentUp => _touches is [{ Phase: TouchPhase.Ended }, ..];

    /// <summary>Notches turned in this frame; positive away from the player.</summary>
    public float Wheel { get; private set; }

    public bool WasPressed(Key key) => _typing.Contains(InputEvent.KeyPress(key));

    internal void CancelTouches() => _cancelsTouches = true;

    internal void BeginFrame()
    {
        _typing.Clear();
        Wheel = 0;
        _touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        var phase = _cancelsTouches ? TouchPhase.Ended : TouchPhase.Stationary;
        for (var i = 0; i < _touches.Count; i++)
            _touches[i] = _touches[i] with { Phase = phase, IsCancelled = _cancelsTouches };
        _cancelsTouches = false;

        while (source.Events.TryPeek(out var next) && TryApply(next))
            source.Events.Dequeue();

        if (_touches.Count > 0)
            PointerPosition = _touches[0].Position;
    }

    // A finger has one phase a frame, so what follows its press or release waits for the next frame. No quick tap is lost.
    private bool TryApply(InputEvent next)
    {
        switch (next.Kind)
        {
            case InputKind.Text or InputKind.Key:
                _typing.Add(next);
                return true;
            case InputKind.Wheel:
                Wheel += next.Notches;
                PointerPosition = next.Position;
                return true;
        }

        var index = IndexOf(next.Finger);
        if (index < 0)
        {
            PointerPosition = next.Position;
            if (next.Kind == InputKind.Press)
                _touches.Add(new(next.Finger, next.Position, TouchPhase.Began));
            return true;
        }

        var phase = _touches[index].Phase;
        if (phase is TouchPhase.Began or TouchPhase.Ended || (phase == TouchPhase.Moved && next.Kind == InputKind.Release))
            return false;

        _touches[index] = new(next.Finger, next.Position, next.Kind == InputKind.Release ? TouchPhase.Ended : TouchPhase.Moved);
        return true;
    }

    private int IndexOf(long finger)
    {
        for (var i = 0; i < _touches.Count; i++)
        {
            if (_touches[i].Finger == finger)
                return i;
        }

        return -1;
    }
}
