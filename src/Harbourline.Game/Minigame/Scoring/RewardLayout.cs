/*
 * Builds the two widgets that show a score with its reward, a compact card and a large result
 * column. Both gather the same parts through out variables while the tree is being built, and
 * attach a RewardView that fills them in. That view also goes to the caller, which can pass it to
 * a ScoreDisplay for updates.
 */
using Harbourline.App.Ui.Theming;

namespace Harbourline.Minigame.Scoring;

/// <summary>
/// In both layouts the view is created in the last call of the chain, after the nested arguments
/// have set each part. The rows passed in must match the buff table, because RewardView picks a
/// star by its level.
/// </summary>
internal static class RewardLayout
{
    /// <summary>The card in the corner of a running game.</summary>
    public static Widget Corner(Kit kit, int rows, out RewardView view) =>
        kit.Panel(kit.Column(8,
                kit.Row(Theme.SmallGap,
                    kit.Picture("icons/trophy", 72),
                    kit.Text(null, 72, Theme.Navy).Sized(height: 76).Named("Score").As(out var score),
                    kit.Spacer(),
                    kit.Column(0,
                        kit.Row(0, Stars(kit, rows, 36, out var stars)),
                        kit.Row(6, kit.Picture("icons/coin", 36), kit.Strong().As(out var currency)))).FillWidth(),
                Progress(kit, 34, out var progress, out var goal),
                kit.Row(Theme.SmallGap,
                    kit.Picture("icons/buff", 54),
                    kit.Text(null, 24, Theme.Navy).Aligned(Align.Start).Growing().As(out var message)).FillWidth()).FillWidth())
            .Padded(22, 16).Sized(width: 450)
            .With(view = new RewardView(new(score, stars, progress, goal, message, currency)));

    /// <summary>The body of the game-over screen.</summary>
    public static Widget Result(Kit kit, int rows, out RewardView view) =>
        kit.Column(Theme.SmallGap,
                kit.Row(Theme.SmallGap, Stars(kit, rows, 104, out var stars)),
                kit.Row(Theme.Gap,
                    kit.Picture("icons/trophy", 120),
                    kit.Text(null, 132, Theme.Navy).Sized(height: 140).Named("FinalScore").As(out var score)),
                Progress(kit, 40, out var progress, out var goal),
                kit.Row(Theme.Gap,
                    Prize(kit, "icons/coin", kit.Title().As(out var currency)).Sized(width: 220),
                    Prize(kit, "icons/buff", kit.Strong().As(out var message)).Growing()).FillWidth().Padded(0, Theme.SmallGap))
            .FillWidth().With(view = new RewardView(new(score, stars, progress, goal, message, currency)));

    /// <summary>
    /// The caller makes the label and keeps its reference for the view; only the size and the card
    /// are added here.
    /// </summary>
    private static Widget Prize(Kit kit, Sprite picture, Label text) =>
        kit.Card(kit.Column(0, kit.Picture(picture, 96), text.Sized(height: 92))).Padded(16, 14);

    /// <summary>
    /// Returns the array that it also puts out, so one expression fills the row and keeps the stars
    /// for colouring. It has to be a finished array, as a lazy sequence would make new pictures
    /// each time it was read.
    /// </summary>
    private static Image[] Stars(Kit kit, int count, float size, out Image[] stars) =>
        stars = [.. Enumerable.Range(0, count).Select(_ => kit.Picture("glyphs/star", size))];

    private static Widget Progress(Kit kit, float height, out Box fill, out Label goal) =>
        kit.ReadingBar(Theme.Gold, height, out fill).Holding(goal = kit.Text(null, height * 0.66f, Theme.Navy));
}
