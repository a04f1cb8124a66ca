/*
 * Waits until the player's level is at least the required one, testing it at the start and on each
 * level change.
 */
using Harbourline.Economy.Levels;

namespace Harbourline.Progression.Tutorial.Steps;

public sealed class OnboardingStepPlayerReachesLevel : OnboardingStep
{
    private IPlayerProgressionService _progression = null!;

    public int RequiredLevel { get; init; }

    public void Construct(IPlayerProgressionService progression) => _progression = progression;

    protected override Flow RunInternal(CancellationToken token)
    {
        var source = new FlowSource();
        _progression.OnLevelChanged += Test;
        // The level may have been reached already, and then no change need follow. Test ignores
        // the old level, so 0 will do.
        Test(0, _progression.Level);
        return WaitFor(source, () => _progression.OnLevelChanged -= Test, token);

        void Test(int oldLevel, int level)
        {
            // A jump past the level counts too: with 5 required, going from 4 to 6 completes the
            // step.
            if (level >= RequiredLevel)
                source.TryComplete();
        }
    }
}
