/*
 * Closes a finished game from its button: the game is counted, the scene unloaded, the buff
 * started and completion signalled, in that order.
 */
using Harbourline.App.Ui;
using Harbourline.Economy.Buffs;

namespace Harbourline.Minigame.Scoring;

/// <summary>The end button: it counts the game, closes the minigame and grants the reward.</summary>
public sealed class EndTarvex(Button endButton, Progression progression, ScoreDisplay scoreDisplay) : Component
{
    private IBuffService _buffService = null!;
    private bool _hasQuit;

    public void Construct(IBuffService buffService) => _buffService = buffService;

    public async Flow QuitTarvex()
    {
        if (_hasQuit)
            return;

        // Set before the await, so a second click during the unloading neither counts nor grants
        // again.
        _hasQuit = true;
        progression.FinishedSession();
        // Read while the scene that holds the score display is still loaded.
        var level = scoreDisplay.GetBuffLevel();
        await Stage.Scenes.UnloadMiniGame(SceneNames.Tarvex);
        _buffService.StartNewBuff(BuffType.LoadingSpeed, level);
        Stage.Signals.Fire(new TarvexCompletedSignal(success: true));
    }

    protected override void Start() => endButton.Clicked += () => Run(QuitTarvex());
}
