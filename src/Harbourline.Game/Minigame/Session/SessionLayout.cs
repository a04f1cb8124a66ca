/*
 * Builds the widget trees that lie over the yard, from the title to the confetti. A method either
 * attaches the component that drives its widgets or returns the parts for one that is created
 * elsewhere. Labels and buttons are caught inside a tree with As, so that the component at its end
 * can receive them, and out parameters carry components to the caller for wiring.
 */
using Harbourline.App.Ui.Theming;
using Harbourline.Minigame.Effects;
using Harbourline.Minigame.Yard;

namespace Harbourline.Minigame.Session;

/// <summary>The pieces of the screens that lie over the yard.</summary>
internal static class SessionLayout
{
    private const int ConfettiScraps = 90;
    private const float MenuWidth = 560;

    public static Widget Title(Kit kit) =>
        kit.Picture("decor/ribbon", 1080, 240).At(Anchor.Centre, 0, -250)
            .Holding(kit.Text("TARVEX_TITLE", 96, Color.White).Sized(800, 140).At(Anchor.Centre, 0, 18))
            .As(out var banner).With(new TitleBanner(banner));

    public static Widget Clock(Kit kit, out TimerDisplay display) =>
        new Box(Theme.Navy, Theme.Round) { Border = (Color.White, 6), Shadow = Theme.CardShadow }.Padded(26, 0)
            .Sized(height: 104)
            .Holding(kit.Row(10, kit.Picture("icons/clock", 68),
                kit.Text(null, 60, Color.White).Sized(170, 90).Named("Time").As(out var time)))
            .As(out var plate).Set(it => it.Pivot = Anchor.Centre).With(new TimerDisplay(time, plate), out display);

    public static Widget Countdown(Kit kit, out StartCountdownDisplay display) =>
        kit.Group(kit.Text(null, 240, Color.White).Outlined().Named("Countdown").As(out var number)).At(Anchor.Centre, 0, -40)
            .With(new StartCountdownDisplay(number), out display);

    public static Widget Hint(Kit kit, Depot depot, out Onboarding onboarding)
    {
        var hand = kit.Picture("icons/hand", 250).Pinned(Anchor.Centre).Set(it => it.Pivot = new(0.38f, 0.9f));
        // Without size and anchored at the bottom left, so the offset that HintTrack sets is a
        // canvas position counted from that corner.
        var track = kit.Group(hand).At(Anchor.BottomLeft).Sized(0);
        var message = kit.Panel(kit.Column(0, kit.Heading("TARVEX_HINT"), kit.Caption("TARVEX_HINT_CHAIN"))).Padded(44, 6)
            .Pinned(Anchor.Bottom, 0, 66).Named("Hint");
        var group = kit.Group(message, track).Fill().With(new HintTrack(track, depot.Boxes, depot.Trucks));
        // Onboarding sits on an outer group, because it switches the inner one off and on.
        // HintTrack sits on the inner one, which is active only with the hint.
        return kit.Group(group).Fill().With(new Onboarding(group, hand, message), out onboarding);
    }

    /// <summary>The pop-up of a truck lane, which hangs over the front of its row.</summary>
    public static Label LaneLabel(Kit kit, Node rowFront)
    {
        // Stays inactive until its lane scores, when ScoreDisplay activates and resets it.
        var label = kit.Text(null, 150, Color.White).Outlined().Colored(Theme.Gold).Inactive();
        // The overlay is a child of the row's node, so the label keeps its place relative to the
        // row.
        rowFront.Add(new WorldOverlay(Layers.MinigameOverlay) { LocalPosition = new(2, 4, 0) }.Holding(label));
        return label;
    }

    /// <summary>
    /// The pause button comes from the caller because it lies outside this screen: PauseManager
    /// shows one whenever it hides the other.
    /// </summary>
    public static PauseParts Pause(Kit kit, Button pauseButton)
    {
        var card = kit.DialogCard(kit.Title("TARVEX_PAUSED"), null,
            kit.Picture("info/minigame", 512, 320),
            kit.Column(Theme.Gap - 6,
                kit.PrimaryButton("CONTINUE", "glyphs/play").Named("Continue").FillWidth().As(out var resume),
                kit.SecondaryButton("TARVEX_RETRY", "glyphs/retry").Named("Retry").FillWidth().As(out var retry),
                kit.SecondaryButton("TARVEX_WORLD_MAP", "glyphs/map").Named("WorldMap").FillWidth().As(out var worldMap))
            .Sized(width: MenuWidth));
        // The card is 680 wide, which leaves 120 beyond the column of buttons.
        var screen = kit.Group(kit.Scrim(), card.Sized(width: MenuWidth + 120)).Fill().Inactive();
        return new(screen, pauseButton, resume, retry, worldMap);
    }

    /// <summary>
    /// Retry needs nothing but its button and is wired here. The end button is handed out, as
    /// EndTarvex also needs the progression and the score. Spare width is shared between them as 2
    /// to 3.
    /// </summary>
    public static Widget ResultCard(Kit kit, Widget result, out Button end) =>
        kit.CelebrationCard(kit.Title("TARVEX_TIME_UP"),
                result,
                kit.Row(Theme.Gap,
                    kit.SecondaryButton("TARVEX_RETRY", "glyphs/retry").Named("Restart").Growing(2).As(out var restart),
                    (end = kit.TextButton(ButtonStyle.Reward, "TARVEX_COLLECT", "glyphs/check").Named("End"))
                        .Growing(3)).FillWidth())
            .At(Anchor.Centre, 0, -30)
            .With(new RestartTarvex(restart));

    /// <summary>
    /// The scraps are made once and reused by ConfettiRain for as long as it runs. They are pinned
    /// to the top left because it counts their offsets from there, rightwards and down. The group
    /// may hold only widgets, since it casts each child to one.
    /// </summary>
    public static Widget Confetti(Kit kit) =>
        kit.Group(Enumerable.Range(0, ConfettiScraps).Select(index =>
                new Box(YardColors.Confetti[index % YardColors.Confetti.Count]).Sized(26, 18).Pinned(Anchor.TopLeft)))
            .Fill().Inactive().Named("Confetti").As(out var sky).With(new ConfettiRain(sky));
}
