/*
 * Builds the celebration for a completed quest: the quest's card, the experience earned, the
 * player's experience bar and the button to go on. The nested calls hand out the widgets that
 * change, and Build gathers them into the two records that TaskCompletedPopUp fills and animates.
 */
using Harbourline.App.Ui.Theming;
using Harbourline.Presentation.Common;

namespace Harbourline.Progression.Tasks;

internal static class TaskCompletedLayout
{
    public static Node Build(Kit kit) =>
        kit.Celebration(kit.Title("TASK_COMPLETED_TITLE"),
                kit.Card(kit.Row(Theme.WideGap - 8,
                    kit.TaskTile(190, out var icon).Holding(kit.Tick().Pinned(Anchor.TopRight, -10, -10)),
                    kit.Heading().Wrapping().Aligned(Align.Start).FillHeight().Growing().Named("Details").As(out var description))
                    .FillWidth()).FillWidth(),
                kit.ExperiencePill(72, out var experience).With(new SparkleBurst(340), out var sparkles),
                kit.ExperienceBar(out var bar),
                kit.MainButton("CONTINUE").Named("Continue").As(out var next))
            .Named("TaskCompleted")
            .With(new TaskCompletedPopUp(new(icon, description, experience, sparkles, next), bar));

    private static Box Tick(this Kit kit) =>
        new Box(Theme.Green, Theme.Round) { Border = (Color.White, 5), Shadow = Theme.CardShadow }.Sized(72)
            .Holding(kit.Picture("glyphs/check", 42));

    // From left to right in both languages, as the bar fills.
    private static Stack ExperienceBar(this Kit kit, out ExperienceBarParts widgets)
    {
        // The flash lies inside the bar and starts at zero alpha, so it stays unseen until the
        // pop-up's animation uses it. The level star is pinned to the avatar and so moves with it.
        var row = kit.Row(Theme.Gap,
            kit.Avatar(128, out var avatar).Holding(kit.LevelStar(76, out var level).Pinned(Anchor.BottomRight, -14, 18)),
            kit.Bar(Theme.Violet, 48, out var fill).Growing()
                .Holding(new Box(Color.White, Theme.Round).Fill().Faded(0).As(out var flash)));
        widgets = new(avatar, level, fill.Named("ExperienceFill"), flash);
        return row.Unmirrored().FillWidth();
    }
}
