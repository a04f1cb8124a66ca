/*
 * Builds the whole minigame as one node tree and hands its parts to the components that run it.
 * The yard comes first, because the score, progression and managers all need its trucks, boxes or
 * input. The widgets follow, giving out their live parts through out variables, and from these the
 * displays and managers are made. The tree returned holds the yard beside a canvas that carries
 * both the screens and the managing components.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Ui.Theming;
using Harbourline.Economy.Buffs;
using Harbourline.Minigame.Scoring;
using Harbourline.Minigame.Yard;

namespace Harbourline.Minigame.Session;

/// <summary>The minigame's scene: the yard, the screens over it, and what ties them into a game.</summary>
public static class TarvexLayout
{
    /// <summary>A space of its own keeps the map, the HUD and every window out of sight and out of reach.</summary>
    public const string Space = "Depot";

    private const float Margin = 24;

    public static Node Build(SceneBuilder scene)
    {
        var kit = scene.Resolve<Kit>();
        // One count of buff thresholds goes to both reward views, the corner one and the one on
        // the result card, so that they agree.
        var rows = scene.Resolve<IConfigProvider>().GetConfig<IBuffsConfig>().GetBuffThresholdCount(BuffType.LoadingSpeed);
        var depot = YardLayout.Build(scene);

        var gameplay = kit.Group(
            RewardLayout.Corner(kit, rows, out var cornerView).At(Anchor.TopLeft, Margin, -Margin),
            SessionLayout.Clock(kit, out var timer).Pinned(Anchor.TopRight, -Margin - 274, -Margin - 52),
            kit.IconButton("glyphs/pause", size: 100).At(Anchor.TopRight, -Margin, -Margin).Named("Pause")
                .As(out var pauseButton),
            kit.IconButton("glyphs/console", ButtonStyle.Dark).At(Anchor.TopRight, -Margin, -Margin - 124).Named("Difficulty")
                .As(out var debug),
            SessionLayout.Countdown(kit, out var countdown),
            SessionLayout.Hint(kit, depot, out var onboarding)).Fill().Mirrored();
        // Built inactive: UIManager.GameOver switches it on at zero alpha and fades it in while
        // the gameplay group fades out.
        var gameOver = kit.Group(
            kit.Scrim(),
            SessionLayout.ResultCard(kit, RewardLayout.Result(kit, rows, out var resultView), out var end)
                .As(out var resultCard),
            kit.Picture("guide/wave", 494, 684).At(Anchor.Bottom, -700, -10).As(out var guide),
            SessionLayout.Confetti(kit).As(out var confetti)).Fill().Mirrored().Inactive();
        var pause = SessionLayout.Pause(kit, pauseButton);

        var laneLabels = depot.RowFronts.Select(front => SessionLayout.LaneLabel(kit, front)).ToList();
        // One ScoreDisplay serves both views, so the result card needs no score copied to it at
        // the end.
        var score = new ScoreDisplay(depot.Trucks, [cornerView, resultView], laneLabels);
        var displays = new GameplayDisplays(onboarding, countdown, timer, score);
        var progression = new Progression(debug, depot.Trucks);
        // The order of the four parts matters: the screen, the card and the confetti are all taken
        // as plain widgets, so the compiler would accept them swapped.
        var ui = new UIManager(gameplay, pauseButton, new(gameOver, resultCard, guide, confetti));

        // The canvas catches every press, so that the map under it never takes one for its own.
        var canvas = new Canvas(Layers.Minigame).Blocking()
            .Holding(SessionLayout.Title(kit), gameplay, gameOver, pause.Screen, Curtain.Build());
        return new Node().Holding(depot.Root, canvas.With(
            progression,
            score,
            ui,
            new GameManager(gameplay, displays, progression, depot.Boxes, depot.Input, ui),
            new PauseManager(pause, displays, depot.Boxes, depot.Trucks, depot.Input),
            new EndTarvex(end, progression, score)));
    }
}
