using Harbourline.Engine.Timing;

namespace Harbourline.Engine.Scenes;

/// <summary>The load or unload of a scene. It is carried out at the start of a later frame.</summary>
public sealed class SceneOperation
{
    /// <summary>The progress at which a load waits while its activation is held back.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly FlowSource _done = new();

    internal SceneOperation(SceneDefinition definition, bool isLoad) => (Definition, IsLoad) = (definition, isLoad);

    public float Progress { get; internal set; }
    public bool AllowActivation { get; set; } = true;

    /// <summary>True once the scene's slow work is done, even before a frame has noted it in the progress.</summary>
    public bool IsPrepared => Preparation.IsCompleted;

    public bool IsDone => _done.Flow.IsCompleted;

    /// <summary>Ends with the operation. A load that failed has been logged, and cancels the flows that wait for it.</summary>
    public Flow Completion => _done.Flow;

    internal SceneDefinition Definition { get; }
    internal bool IsLoad { get; }
    internal Task Preparation { get; init; } = Task.CompletedTask;

    internal void Finish(bool succeeded)
    {
        Progress = 1;
        _ = succeeded ? _done.TryComplete() : _done.TryCancel();
    }
}
