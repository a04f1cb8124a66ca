namespace Harbourline.Engine.Ui;

public partial class Widget
{
    /// <summary>A finger has come down on this control.</summary>
    public event Action? Pressed;

    public event Action? DragStarted;
    public event Action? DragEnded;

    /// <summary>Whether its rectangle catches the pointer, so that nothing behind it, the map included, is reached.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The pointer passes through it and everything under it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>It and everything under it still catch the pointer, but nothing there reacts.</summary>
    public bool IsFrozen { get; set; }

    /// <summary>It takes taps, and leaves drags and the wheel to the map under it.</summary>
    public bool SharesPointer { get; set; }

    protected internal virtual bool TakesPresses => false;
    protected internal virtual bool TakesDrags => false;

    protected internal virtual void OnHover(bool isHovered)
    {
    }

    /// <summary>All positions are screen pixels.</summary>
    protected internal virtual void OnPress(Vector2 position) => Pressed?.Invoke();

    /// <summary>The press is over, by a lift or because it became a drag.</summary>
    protected internal virtual void OnRelease()
    {
    }

    /// <summary>The finger was lifted on the control that it had pressed.</summary>
    protected internal virtual void OnTap()
    {
    }

    protected internal virtual void OnDragStart() => DragStarted?.Invoke();

    protected internal virtual void OnDrag(Vector2 from, Vector2 to)
    {
    }

    protected internal virtual void OnDragEnd() => DragEnded?.Invoke();

    /// <summary>True when it has used the turn of the wheel; otherwise its parent is asked.</summary>
    protected internal virtual bool OnWheel(float notches) => false;
}
