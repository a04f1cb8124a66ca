/*
 * Runs the open console: it creates the variable rows once, rebuilds the action buttons at each
 * toggle, and reports results in the status line. The backquote key and both buttons lead to the
 * same toggle.
 */
using Harbourline.App.Ui.Theming;
using Harbourline.Engine.Input;

namespace Harbourline.Menus.Debugging;

public sealed record ConsoleParts(Widget Overlay, Button Open, Button Close, Widget Actions, Widget Variables, Label Status);

/// <summary>Lists the actions and variables, with the last action or error under them. The game goes on behind it.</summary>
public sealed class ConsoleView(
    ConsoleParts parts, Func<string, Button> actionTemplate, Func<ConsoleVariable, Widget> variableTemplate) : Component
{
    private ConsoleActions _actions = null!;

    public void Construct(ConsoleActions actions, Variables variables)
    {
        _actions = actions;
        parts.Variables.Holding(variables.All.Select(variableTemplate));
        parts.Open.Clicked += Toggle;
        parts.Close.Clicked += Toggle;
        // Log.Written is static and would keep a destroyed view alive and called, hence the
        // unsubscription in OnDestroy.
        Log.Written += ShowIfError;
    }

    protected override void Update()
    {
        if (Stage.Input.WasPressed(Key.Backquote))
            Toggle();
    }

    protected override void OnDestroy() => Log.Written -= ShowIfError;

    private void Toggle()
    {
        // The open button takes the overlay's old state before it flips: with the overlay hidden,
        // the button goes off and the overlay on.
        parts.Open.Active = parts.Overlay.Active;
        parts.Overlay.Active = !parts.Overlay.Active;
        parts.Actions.DestroyChildren();
        foreach (var name in _actions.Keys)
            parts.Actions.Add(actionTemplate(name)).Clicked += () => Perform(name);
    }

    private void Perform(string name)
    {
        (parts.Status.Text, parts.Status.Color) = ($"Done: {name}", Theme.Navy);
        // The status says "Done" before the action runs, so that an error logged by the action
        // replaces it.
        Log.Guard(_actions[name], static action => action());
    }

    private void ShowIfError(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            (parts.Status.Text, parts.Status.Color) = (entry.Message, Theme.Crimson);
    }
}
