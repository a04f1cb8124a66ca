using Harbourline.Engine.Input;
using Harbourline.Engine.Scenes;

namespace Harbourline.Engine.Ui;

/// <summary>
/// One line of typed text, edited at its end. A press selects it; a press elsewhere, Enter or Escape deselects it.
/// </summary>
public sealed class TextField : Widget
{
    private readonly Label _label;
    private readonly Widget _caret;
    private readonly Widget _placeholder;

    /// <param name="label">Shows the text, in a row with <paramref name="caret"/> after it.</param>
    public TextField(Label label, Widget caret, Widget placeholder)
    {
        (_label, _caret, _placeholder, BlocksPointer) = (label, caret.Faded(0), placeholder, true);
        label.IsRichText = false;
        AddComponent(new Keyboard(this));
    }

    public event Action<string>? ValueChanged;
    public event Action<string>? Selected;
    public event Action<string>? Deselected;

    /// <summary>Raised by Enter, after the field has been deselected.</summary>
    public event Action<string>? Submitted;

    public int MaxLength { get; set; } = 24;
    public bool IsSelected { get; private set; }

    /// <summary>Turns the text as typed into the characters that are shown, from left to right.</summary>
    public Func<string, string> ToDisplayOrder { get; set; } = static text => text;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Show();
            ValueChanged?.Invoke(value);
        }
    } = "";

    protected internal override bool TakesPresses => true;

    public void Select() => SetSelected(true);

    protected internal override void OnPress(Vector2 position)
    {
        base.OnPress(position);
        Select();
    }

    private void SetSelected(bool isSelected)
    {
        if (IsSelected == isSelected)
            return;

        IsSelected = Scene!.Stage.Machine.Input.IsTyping = isSelected;
        Show();
        (isSelected ? Selected : Deselected)?.Invoke(Text);
    }

    private void Show()
    {
        _label.Text = ToDisplayOrder(Text);
        _placeholder.Active = Text.Length == 0 && !IsSelected;

        // Arabic grows to the left, so the caret changes sides.
        var growsLeft = Text.FirstOrDefault(char.IsLetter) is >= '\u0600' and <= '\u06FF';
        _caret.Parent?.Insert(growsLeft ? 0 : _caret.Parent.Children.Count - 1, _caret);
    }

    private void Type(InputEvent typed)
    {
        if (typed.Kind == InputKind.Text)
        {
            Text = string.Concat(
                (Text + typed.Text).Where(letter => !char.IsControl(letter) && !char.IsSurrogate(letter)).Take(MaxLength));
        }
        else if (typed.Key == Key.Backspace)
        {
            Text = Text[..Math.Max(Text.Length - 1, 0)];
        }
        else if (typed.Key is Key.Enter or Key.Escape)
        {
            SetSelected(false);
            if (typed.Key == Key.Enter)
                Submitted?.Invoke(Text);
        }
    }

    private sealed class Keyboard(TextField owner) : Component
    {
        protected internal override void Update()
        {
            var input = Stage.Input;
            if (input.PointerWentDown && !owner.ScreenBounds.Contains(input.PointerPosition))
                owner.SetSelected(false);
            for (var i = 0; i < input.Typing.Count && owner.IsSelected; i++)
                owner.Type(input.Typing[i]);
            owner._caret.Alpha = owner.IsSelected && Clock.RealTime % 1 < 0.6 ? 1 : 0;
        }

        protected override void OnDisable() => owner.SetSelected(false);
    }
}
