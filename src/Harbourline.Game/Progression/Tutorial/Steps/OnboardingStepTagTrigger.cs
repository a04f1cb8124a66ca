namespace Harbourline.Progression.Tutorial.Steps;

/// <summary>Waits for a press on something that listens for a tag.</summary>
public sealed class OnboardingStepTagTrigger : OnboardingStep
{
    public required string Tag { get; init; }

    protected override Flow RunInternal(CancellationToken token)
    {
        var source = new FlowSource();
        Tags[Tag].OnTriggered += Complete;
        return WaitFor(source, () => Tags[Tag].OnTriggered -= Complete, token);

        void Complete() => source.TryComplete();
    }
}
