namespace Harbourline.Engine.Timing;

/// <summary>A flow that is ended by hand, to let flows wait for an event. Only the first ending counts.</summary>
public sealed class FlowSource
{
    public Flow Flow { get; } = new();

    public bool TryComplete() => Flow.TryEnd(null);

    public bool TryCancel() => Flow.TryEnd(new OperationCanceledException());
}
