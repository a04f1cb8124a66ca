/*
 * Builds the widgets of the task book and joins them to the components that fill them. Build sets
 * Page in a titled window, while Page can also serve as the body of another. Page catches the
 * list, the hint and the empty state as the tree is built and passes them to TaskBook, together
 * with Entry as a factory that TaskBook runs once per quest.
 */
using Harbourline.App.Ui.Theming;
using Harbourline.Presentation.Orders;

namespace Harbourline.Progression.Tasks;

public static class TaskBookLayout
{
    public static Node Build(Kit kit) => kit.Window("icons/tasks", kit.Title("TASKS"), Page(kit));

    /// <summary>The list by itself, for the body of a window.</summary>
    public static Widget Page(Kit kit) =>
        kit.BookPage(
                kit.BookGrid().Named("TaskList").As(out var list),
                kit.AdviceUnder(list, "TASK_BOOK_HINT").As(out var hint),
                kit.Seaside("guide/celebrate", "TASK_BOOK_EMPTY").Named("NoTasks").As(out var emptyState))
            .With(new TaskBook(list, () => kit.Entry(), emptyState, hint));

    /// <summary>
    /// A fresh card on each call, with its own TaskView. Its labels start without text, so
    /// UpdateView has to follow before there is anything to read.
    /// </summary>
    private static TaskView Entry(this Kit kit)
    {
        var card = kit.Card(kit.Row(Theme.Gap,
            kit.TaskTile(144, out var icon).Holding(
                kit.Pill(Theme.DeepBlue, kit.Tag().As(out var level), kit.Tag().As(out var number))
                    .Padded(16, 2).At(Anchor.Bottom, 0, -10)),
            kit.Column(0,
                kit.Row(Theme.Gap,
                    kit.Text(null, 34, Theme.Navy).Wrapping().Aligned(Align.Start).FillHeight().Growing()
                        .Named("Details").As(out var details),
                    kit.ExperiencePill(34, out var experience)).FillWidth().Growing(),
                kit.Row(Theme.Gap,
                    kit.ReadingBar(Theme.Green, Theme.BarHeight, out var fill).Growing(),
                    kit.Text(null, 46, Theme.Navy).Named("Progress").As(out var progress)).FillWidth())
                .FillHeight().Growing()).Fill());
        return card.Padded(Theme.Gap, 14)
            .AddComponent(new TaskView(new(icon, level, number, experience, details, progress, fill)));
    }

    private static Label Tag(this Kit kit) => kit.Text(null, 24, Color.White);
}
