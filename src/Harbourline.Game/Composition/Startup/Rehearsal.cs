using Harbourline.App.Ui;
using Harbourline.App.Ui.Theming;

namespace Harbourline.Composition.Startup;

/// <summary>
/// Draws one of every kind of shape out of sight at the end of the loading. Each kind needs a shader, and making them all
/// would otherwise stall the first window that is opened.
/// </summary>
internal sealed class Rehearsal(Widget stand, Func<Widget> samples) : Component
{
    // At rest, and as in a window that is popping up.
    private static readonly (float Scale, float Alpha)[] Poses = [(1, 1), (0.9f, 0.5f)];

    /// <summary>To be put under a picture that hides it.</summary>
    public static Widget Build(Kit kit)
    {
        var stand = new Widget();
        return stand.With(new Rehearsal(stand, () => Samples(kit)));
    }

    protected override void Start()
    {
        if (Stage.Machine.LoadsInBackground)
            StartRoutine(Rehearse());
    }

    private static Widget Samples(Kit kit) => kit.Row(Theme.Gap,
    [
        .. from radius in (float[])[0, Theme.CardRadius, Theme.Round]
           from width in (float[])[80, 160]
           select kit.Column(Theme.Gap, Boxes(radius).Select(box => box.Sized(width, 80))),
        kit.Column(Theme.Gap,
            kit.Picture("icons/coin", 80),
            kit.Picture("icons/coin", 80).Faded(0.5f),
            kit.Picture("glyphs/close", 80).Colored(Theme.Navy),
            kit.Strong().Showing("0123456789"),
            kit.Title().Outlined().Showing("0123456789")),
    ]);

    private static Box[] Boxes(float radius) =>
    [
        new(Color.White, radius),
        new(Theme.Scrim, radius),
        new(Color.White, radius) { BottomColor = Theme.Navy },
        new(Theme.Scrim, radius) { BottomColor = Color.Clear },
        new(Color.Clear, radius) { Border = (Theme.Navy, 4) },
        new(Color.Clear, radius) { Shadow = Theme.CardShadow },
    ];

    private IEnumerable<Wait> Rehearse()
    {
        yield return Wait.Until(() => Stage.Scenes.IsLoaded(SceneNames.MainUi));
        yield return Wait.NextFrame;
        var shown = stand.Add(samples());
        foreach (var (scale, alpha) in Poses)
        {
            (shown.LocalScale, shown.Alpha) = (new(scale), alpha);
            yield return Wait.NextFrame;
        }

        shown.Destroy();
    }
}
