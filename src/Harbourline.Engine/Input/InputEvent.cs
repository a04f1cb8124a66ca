namespace Harbourline.Engine.Input;

public enum InputKind { Press, Move, Release, Wheel, Text, Key }

public enum Key { Backspace, Enter, Escape, Backquote }

/// <summary>
/// One thing the player did. Positions are screen pixels with y up; the left mouse button is a finger like any other.
/// </summary>
public readonly record struct InputEvent(InputKind Kind)
{
    public const long MouseFinger = -1;

    public long Finger { get; private init; }
    public Vector2 Position { get; private init; }
    public float Notches { get; private init; }
    public string? Text { get; private init; }
    public Key Key { get; private init; }

    public static InputEvent Press(Vector2 position, long finger = MouseFinger) =>
        new(InputKind.Press) { Position = position, Finger = finger };

    public static InputEvent Move(Vector2 position, long finger = MouseFinger) =>
        new(InputKind.Move) { Position = position, Finger = finger };

    public static InputEvent Release(Vector2 position, long finger = MouseFinger) =>
        new(InputKind.Release) { Position = position, Finger = finger };

    /// <summary>Positive notches turn the wheel away from the player.</summary>
    public static InputEvent Wheel(Vector2 position, float notches) =>
        new(InputKind.Wheel) { Position = position, Notches = notches };

    public static InputEvent Type(string text) => new(InputKind.Text) { Text = text };

    public static InputEvent KeyPress(Key key) => new(InputKind.Key) { Key = key };
}
