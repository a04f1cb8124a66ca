/*
 * Lets components react on screen to a tutorial tag. Enabling a behaviour starts a routine that
 * waits a frame, applies the tag's current state and then follows its changes; disabling it
 * unsubscribes and calls Deactivate. Derived classes receive a single flag, and use it to swap a
 * picture, enable components or pull the camera.
 */
using Harbourline.Presentation.Cameras;

namespace Harbourline.Progression.Tutorial.Tags;

/// <summary>Acts while its listener's tag is on and the listener counts.</summary>
public abstract class OnboardingTagBehaviour(OnboardingTagListener tagListener) : Component
{
    protected OnboardingTagListener TagListener => tagListener;

    protected abstract void OnIsActiveChanged(bool isActive);

    protected abstract void Deactivate();

    protected override void OnEnable() => StartRoutine(FollowTag());

    protected override void OnDisable()
    {
        // Removing a handler that was never added does nothing, so this also holds when the
        // behaviour is disabled within its first frame.
        tagListener.Tag.OnIsActiveChanged -= OnTagChanged;
        Deactivate();
    }

    // An item of a list is filled after it has been enabled.
    private IEnumerable<Wait> FollowTag()
    {
        yield return Wait.NextFrame;
        // The tag may have been switched on earlier, and its event reports only changes, so the
        // present state is applied by hand.
        OnTagChanged(tagListener.Tag.IsActive);
        tagListener.Tag.OnIsActiveChanged += OnTagChanged;
    }

    /// <summary>
    /// CanTrigger is read only at this moment. If its answer changes while the tag stays on, the
    /// behaviour is not told.
    /// </summary>
    private void OnTagChanged(bool isActive) => OnIsActiveChanged(isActive && tagListener.CanTrigger);
}

/// <summary>The picture stays when the tag goes off.</summary>
public sealed class OnboardingChangeSprite(OnboardingTagListener tagListener, Image image, Sprite spriteOverride)
    : OnboardingTagBehaviour(tagListener)
{
    protected override void OnIsActiveChanged(bool isActive)
    {
        if (isActive)
            image.Sprite = spriteOverride;
    }

    protected override void Deactivate()
    {
    }
}

/// <summary>
/// Its components are also switched off when the tag goes on but the listener does not count, since
/// the flag is then false.
/// </summary>
public sealed class OnboardingEnableComponents(OnboardingTagListener tagListener, params IReadOnlyList<Component> components)
    : OnboardingTagBehaviour(tagListener)
{
    protected override void OnIsActiveChanged(bool isActive)
    {
        foreach (var component in components)
            component.Enabled = isActive;
    }

    protected override void Deactivate() => OnIsActiveChanged(false);
}

/// <summary>Keeps drawing the camera to a point.</summary>
public sealed class OnboardingMoveCamera(OnboardingTagListener tagListener, Vector3 targetPositionWorldSpace)
    : OnboardingTagBehaviour(tagListener)
{
    private const float SmoothTime = 0.2f;

    private ICameraController _cameraController = null!;
    private Routine? _move;

    public void Construct(ICameraController cameraController) => _cameraController = cameraController;

    protected override void OnIsActiveChanged(bool isActive)
    {
        // Stops any earlier move first, so that two routines never pull the camera at once.
        Deactivate();
        if (isActive)
            _move = StartRoutine(MoveCamera());
    }

    protected override void Deactivate() => _move?.Stop();

    private IEnumerable<Wait> MoveCamera()
    {
        // SmoothDamp carries the speed from frame to frame in this variable, so it must outlive
        // the loop's turns. Each new move starts from rest.
        var velocity = Vector3.Zero;
        while (true)
        {
            yield return Wait.NextFrame;
            _cameraController.MoveTargetPosition(Interpolation.SmoothDamp(
                _cameraController.CurrentTargetPosition, targetPositionWorldSpace, ref velocity, SmoothTime, Clock.DeltaTime));
        }
    }
}
