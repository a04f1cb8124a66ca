namespace Harbourline.Engine.Ui;

/// <summary>A rectangle that can be tapped. It dips a little under the finger; a subclass may give it other looks.</summary>
public class Button : Widget
{
    public Button() => BlocksPointer = true;

    public event Action? Clicked;

    /// <summary>A button that is not interactable still catches the pointer.</summary>
    public bool Interactable { get; set => Restyle(ref field, value); } = true;

    public bool Dips { get; set; } = true;
    public bool IsPressed { get; private set => Restyle(ref field, value); }
    public bool IsHovered { get; private set => Restyle(ref field, value); }

    protected internal override bool TakesPresses => true;

    protected internal override void OnHover(bool isHovered) => IsHovered = isHovered;

    protected internal override void OnPress(Vector2 position)
    {
        if (!Interactable)
            return;

        IsPressed = true;
        base.OnPress(position);
    }

    protected internal override void OnRelease() => IsPressed = false;

    protected internal override void OnTap()
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    protected virtual void OnStateChanged()
    {
        // Large surfaces move by the same few units as small ones, and not by the same fraction.
        var step = Math.Min(0.03f, 5 / Math.Max(LaidOutSize.X, 1));
        FeedbackScale = !Interactable || !Dips ? 1 : IsPressed ? 1 - step : IsHovered ? 1 + step : 1;
    }

    private void Restyle(ref bool state, bool value)
    {
        if (state == value)
            return;

        state = value;
        OnStateChanged();
    }
}
