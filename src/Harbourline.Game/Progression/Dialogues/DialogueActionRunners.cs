/*
 * Carries out dialogue actions, with a runner for each type of action. A runner names its type
 * through GetActionType and returns from Run the waits that its action takes. The generic base
 * does the matching and the cast, so a concrete runner only writes RunInternal.
 */
using Harbourline.App.Ui.Animations;

namespace Harbourline.Progression.Dialogues;

public abstract class DialogueActionRunner : Component
{
    public abstract Type GetActionType();

    public abstract IEnumerable<Wait> Run(DialogueAction action);
}

public abstract class DialogueActionRunner<T> : DialogueActionRunner where T : DialogueAction
{
    public sealed override Type GetActionType() => typeof(T);

    /// <summary>
    /// The cast throws for an action of another type, so a caller has to pick the runner by
    /// GetActionType first.
    /// </summary>
    public sealed override IEnumerable<Wait> Run(DialogueAction action) => RunInternal((T)action);

    protected abstract IEnumerable<Wait> RunInternal(T action);
}

public sealed class DialogueActionDelayRunner : DialogueActionRunner<DialogueActionDelay>
{
    protected override IEnumerable<Wait> RunInternal(DialogueActionDelay action) => [Wait.Seconds(action.DelaySeconds)];
}

public sealed class DialogueActionAnimateCharacterRunner(GuideAnimator characterAnimator)
    : DialogueActionRunner<DialogueActionAnimateCharacter>
{
    protected override IEnumerable<Wait> RunInternal(DialogueActionAnimateCharacter action)
    {
        // This is an iterator, so the trigger is set only when the returned sequence is
        // enumerated, not when Run is called.
        characterAnimator.SetTrigger(action.AnimationTrigger);
        yield break;
    }
}

public sealed class DialogueActionShowInfoImageRunner(Image image, UIActiveAnimation animation)
    : DialogueActionRunner<DialogueActionShowInfoImage>
{
    protected override IEnumerable<Wait> RunInternal(DialogueActionShowInfoImage action)
    {
        // The old picture stays while its card fades out.
        image.Sprite = action.Sprite ?? image.Sprite;
        // An action without a sprite only switches the card off.
        animation.Active = action.Sprite is not null;
        yield break;
    }
}
