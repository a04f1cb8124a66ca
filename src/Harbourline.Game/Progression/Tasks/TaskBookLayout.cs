using Harbourline.App.Ui.Theming;
using Harbourline.Presentation.Orders;

namespace Harbourline.Progression.Tasks;

public static class TaskBookLayout
{
    private const float CardWidth = 828;
    private const float CardHeight = 196;

    /// <summary>The window, which is only as tall as its tasks need.</summary>
    public static Node Build(Kit kit) =>
        kit.Modal(Layers.Window, kit.Sheet(
            kit.Header("icons/tasks", kit.Title("TASKS"), kit.CloseButton()),
            Page(kit).AtLeast(height: 600).AtMost(height: 844)).Sized(width: 1816));

    /// <summary>The list by itself. It fills its parent, which must be at least 1716 units wide.</summary>
    public static Widget Page(Kit kit) =>
        kit.Well(
                kit.Column(0, kit.Advice("guide/talk", "TASK_BOOK_HINT", tallest: 470))
                    .Fill(new Edges(Top: CardHeight + Theme.WideGap)).As(out var hint),
                kit.Column(0, kit.Advice("guide/celebrate", "TASK_BOOK_EMPTY", tallest: 700))
                    .Fill().Named("NoTasks").As(out var emptyState),
                kit.Scroll(kit.Grid(2, CardWidth, CardHeight).Named("TaskList").As(out var list)).Fill().Padded(18, 28))
            .Padded(0).Fill().With(new TaskBook(list, () => kit.Entry(), emptyState, hint));

    private static TaskView Entry(this Kit kit)
    {
        var card = kit.Card(kit.Row(Theme.Gap,
            kit.TaskTile(160, out var icon).Holding(
                kit.Pill(Theme.DeepBlue, kit.Tag().As(out var level), kit.Tag().As(out var number))
                    .Padded(16, 2).At(Anchor.Bottom, 0, -10)),
            kit.Column(4,
                kit.Row(Theme.Gap,
                    kit.Text(null, 34, Theme.Navy).Wrapping().Aligned(Align.Start).FillHeight().Growing()
                        .Named("Details").As(out var details),
                    kit.ExperiencePill(34, out var experience)).FillWidth().Growing(),
                kit.Row(Theme.Gap,
                    kit.Bar(Theme.Green, 28, out var fill).Growing(),
                    kit.Text(null, 46, Theme.Navy).Named("Progress").As(out var progress)).FillWidth())
                .FillHeight().Growing()).Fill());
        return card.Padded(22, 16).AddComponent(new TaskView(new(icon, level, number, experience, details, progress, fill)));
    }

    private static Label Tag(this Kit kit) => kit.Text(null, 24, Color.White);
}
