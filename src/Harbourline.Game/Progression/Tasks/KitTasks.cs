/*
 * Adds two building blocks to Kit, which hand back the part that the caller fills in later.
 */
using Harbourline.App.Ui.Theming;

namespace Harbourline.Progression.Tasks;

/// <summary>The pieces that the task book and the task-completed popup share.</summary>
internal static class KitTasks
{
    extension(Kit kit)
    {
        // The icon scales with the tile: a size of 100 gives a picture of 74, moved 5 off the
        // centre.
        public Box TaskTile(float size, out Image icon) =>
            new Box(Theme.Cyan.Lighter(0.88f), Theme.CardRadius) { BottomColor = Theme.Cyan.Lighter(0.66f) }.Sized(size)
                .Holding(icon = kit.Picture(null, size * 0.74f).At(Anchor.Centre, 0, size * 0.05f));

        // Icon and side padding follow the text: a size of 40 gives 56 and 20.
        public Box ExperiencePill(float textSize, out Label amount) =>
            kit.Pill(Theme.Violet.Lighter(0.85f),
                    kit.Picture("icons/experience", textSize * 1.4f),
                    amount = kit.Text(null, textSize, Theme.Violet.Darker(0.2f)).Named("Experience"))
                .Padded(textSize * 0.5f, 6);
    }
}
