namespace Harbourline.Progression.Tutorial.Steps;

/// <summary>A pause. With a fact that ends it, it waits for that fact, and the delay is the longest that it will wait.</summary>
public sealed class OnboardingStepDelay : OnboardingStep
{
    private Clock _clock = null!;

    public float DelayInSeconds { get; init; }

    public override bool WaitsForPress => false;

    public void Construct(Clock clock) => _clock = clock;

    // The clock notices a cancellation a frame late, when the next step may have switched the same tags on.
    protected override Flow RunInternal(CancellationToken token)
    {
        var source = new FlowSource();
        _clock.Delay(DelayInSeconds, token).OnCompleted(() => source.TryComplete());
        return WaitFor(source, () => { }, token);
    }
}
