/*
 * Plays three loops, for the message and for the hand's size and place, until a box is picked up.
 * StartGameAfter starts them and remembers the game manager; BoxDragged ends them, fades the hint
 * out and starts the game.
 */
namespace Harbourline.Minigame.Session;

/// <summary>In the very first game, a hand shows the move until the player picks a box up.</summary>
public sealed class Onboarding(Widget onboardingGroup, Widget hand, Widget message) : Component
{
    /// <summary>How far the hand sinks below its resting place.</summary>
    public const float HandTravel = 500;

    private const float HandRise = 125;

    private GameManager? _gameManager;
    /// <summary>
    /// Empty until the hint starts, so in games without it BoxDragged and TogglePause do nothing.
    /// </summary>
    private Sequence[] _loops = [];

    public void StartGameAfter(GameManager gameManager)
    {
        _gameManager = gameManager;
        (onboardingGroup.Alpha, onboardingGroup.Active) = (0, true);
        Play(onboardingGroup.FadeTo(1, 0.5f));

        // Read before the hand moves, as its targets are reckoned from here.
        var rest = hand.Offset;
        // Each loop lasts 2 in all, which keeps the hand's press in step with its movement.
        _loops =
        [
            new Sequence().Append(message.ScaleTo(1.125f, 1)).Append(message.ScaleTo(1, 1)),
            new Sequence().Append(hand.ScaleTo(1.5f, 0.25f)).Append(hand.ScaleTo(1, 0.5f)).AppendInterval(1.25f),
            new Sequence()
                .Append(hand.OffsetTo(rest + Vector2.UnitY * HandRise, 0.25f))
                .Append(hand.OffsetTo(rest, 0.5f))
                .AppendInterval(0.25f)
                .Append(hand.OffsetTo(rest - Vector2.UnitY * HandTravel, 1)),
        ];
        foreach (var loop in _loops)
            Play(loop.Eased(Ease.InOutQuad).Looping().InRealTime());
    }

    public void BoxDragged()
    {
        // Later drags stop here, as the loops no longer play, and so cannot start the game again.
        if (_loops is not [{ IsPlaying: true }, ..])
            return;

        foreach (var loop in _loops)
            loop.Kill();
        // Ends a fade-in that may still be running against the fade-out.
        Stage.Tweens.KillTweensOf(onboardingGroup);
        Play(onboardingGroup.FadeTo(0, 0.25f));
        hand.Active = message.Active = false;
        _gameManager!.StartGame();
    }

    public void TogglePause()
    {
        foreach (var loop in _loops)
            loop.TogglePause();
    }

    protected override void OnCreate() => onboardingGroup.Active = false;
}
