/*
 * Ties a text field and a button to one console variable, showing its value and passing valid
 * input on as an edit.
 */
using System.Globalization;

namespace Harbourline.Menus.Debugging;

/// <summary>A variable's field. It empties for typing, and Enter or its button applies the number.</summary>
public sealed class VariableView(ConsoleVariable variable, TextField field, Button set) : Component
{
    protected override void OnCreate()
    {
        field.Selected += _ => field.Text = "";
        // A field left empty shows the value again, but typed text stays, so the button can still
        // apply it.
        field.Deselected += text => field.Text = text.Length == 0 ? $"{variable.Value}" : text;
        field.Submitted += _ => Apply();
        set.Clicked += Apply;
    }

    protected override void OnEnable()
    {
        variable.Changed += Show;
        // Changes made while disabled were missed, so the value is shown afresh.
        Show();
    }

    protected override void OnDisable() => variable.Changed -= Show;

    private void Apply()
    {
        // NumberStyles.None accepts digits only, so "-5", "+5" and " 5" are all refused.
        if (int.TryParse(field.Text, NumberStyles.None, CultureInfo.InvariantCulture, out var value))
            variable.Edit(value);
        else
            Log.Error($"{variable.Name} takes a whole number from 0 up, not '{field.Text}'");
        Show();
    }

    private void Show()
    {
        // Leaves a selected field alone, so a change in the game does not overwrite what is being
        // typed.
        if (!field.IsSelected)
            field.Text = $"{variable.Value}";
    }
}
