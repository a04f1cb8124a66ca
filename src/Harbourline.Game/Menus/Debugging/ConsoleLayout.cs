/*
 * Builds the debug console's canvas: a button that opens it, and a hidden overlay with a header,
 * the actions, the variables and a status line. The widgets that change at run time are caught in
 * out variables while the tree is built, then handed to ConsoleView. The view gets two templates
 * as well, from which it makes a button for each action and a row for each variable.
 */
using Harbourline.App.Services;
using Harbourline.App.Ui.Theming;
using Harbourline.Menus.Hud;

namespace Harbourline.Menus.Debugging;

/// <summary>A developer's tool: its texts are English in every language.</summary>
public static class ConsoleLayout
{
    private const float RowHeight = 92;

    public static Node Build(Kit kit)
    {
        // The header and body are built first, because the view further down needs the widgets
        // they yield.
        var header = kit.Header("glyphs/console", kit.Title().Showing("Debug console"),
            Figure(kit, "Entities", label => new EntityCounter(label)),
            Figure(kit, "Version", label => new SetVersionString(label)),
            kit.CrossButton().As(out var close));
        // Rich text is off in the status line, so markup characters in an error message are shown
        // as they are.
        var body = kit.Column(Theme.Gap,
            kit.Row(Theme.Gap,
                Section(kit, "Actions", kit.Grid(2, 420, RowHeight, gap: 16).Named("Actions").As(out var actions)),
                Section(kit, "Variables", kit.Column(16).FillWidth().Named("Variables").As(out var variables)).Growing())
                .FillWidth(),
            kit.Card(kit.Caption().Showing("The ` key opens and closes this console.").Wrapping().Fill().Named("Status")
                .Set(it => it.IsRichText = false).As(out var status)).Padded(Theme.Gap, 4).Sized(height: 84).FillWidth());

        // The open button lies beside the overlay, not inside it, so it stays visible while the
        // overlay is inactive.
        return new Canvas(Layers.Console)
            .Holding(
                kit.IconButton("glyphs/console", ButtonStyle.Dark, 64).At(Anchor.TopLeft, 46, -TopBarLayout.Height - 6)
                    .Named("OpenConsole").As(out var open),
                kit.Group(kit.Scrim(), kit.Sheet(header, body).Sized(width: 1680))
                    .Fill().Named("Console").Inactive().As(out var overlay))
            .With(
                new CheatActionsEnabler(),
                new ConsoleView(
                    new(overlay, open, close, actions, variables, status),
                    name => Action(kit, name),
                    variable => Variable(kit, variable)));
    }

    /// <summary>
    /// The filler component needs the label it writes to, so it is created only once the label
    /// exists.
    /// </summary>
    private static Widget Figure(Kit kit, string name, Func<Label, Component> filler) =>
        kit.Pill(Theme.Navy.Darker(0.3f), kit.Caption().Colored(Theme.Mist).Named(name).Set(label => label.With(filler(label))));

    private static Widget Section(Kit kit, string title, Widget content) =>
        kit.Well(kit.Column(Theme.SmallGap, kit.Heading().Showing(title), content).Fill()).FillHeight();

    /// <summary>
    /// The button gets no click handler here; the view attaches one when it lists the actions.
    /// </summary>
    private static Button Action(Kit kit, string name) =>
        kit.ThickButton(ButtonStyle.Secondary, kit.Text(null, 26, Theme.Navy).Showing(name).Wrapping().Fill(6)).Fill();

    /// <summary>
    /// Nine characters keep the input within an int: the largest entry, 999999999, is below
    /// 2147483647. The field and button are sized from the row height, at 88 and 86 for a row of
    /// 92.
    /// </summary>
    private static Widget Variable(Kit kit, ConsoleVariable variable) =>
        kit.Row(14,
                kit.Strong().Showing(variable.Name).Aligned(Align.Start).Growing(),
                kit.TextField(null).Sized(270, RowHeight - 4).Set(it => it.MaxLength = 9).Named("Value").As(out var field),
                kit.IconButton("glyphs/check", ButtonStyle.Primary, RowHeight - 6).Named("Set").As(out var set))
            .Unmirrored().Sized(height: RowHeight).FillWidth().Named(variable.Name).With(new VariableView(variable, field, set));
}
