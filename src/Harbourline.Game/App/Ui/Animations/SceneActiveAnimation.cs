namespace Harbourline.App.Ui.Animations;

/// <summary>The animation of a whole window or popup. The window manager plays its hide before it unloads the scene.</summary>
public abstract class SceneActiveAnimation : UIActiveAnimation
{
    private FlowSource? _hidden;

    protected SceneActiveAnimation() => IgnoreStartAnimation = false;

    // A window is then made in one frame and first drawn in the next, which would each take long when it opens the first time.
    protected override bool WaitsAFrameAtStart => true;

    /// <summary>Plays the hide, and ends when the scene is out of sight, also if something else takes it away first.</summary>
    public Flow HideAndWait()
    {
        if (!Node.ActiveInHierarchy)
            return Flow.Completed;

        var hidden = _hidden ??= new FlowSource();
        Active = false;
        return hidden.Flow;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        var hidden = _hidden;
        _hidden = null;
        hidden?.TryComplete();
    }
}
