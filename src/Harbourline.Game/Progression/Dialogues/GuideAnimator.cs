using Harbourline.App.Ui.Animations;

namespace Harbourline.Progression.Dialogues;

/// <summary>Poses the harbour-master. He ducks, springs up in the new pose, and then broadcasts its name as an event.</summary>
/// <param name="figure">Hangs by its foot, so that he stays standing on the edge of the screen.</param>
public sealed class GuideAnimator(Image figure, BroadcastAnimationEvents events) : Component
{
    private static readonly Vector3 Ducked = new(1.05f, 0.9f, 1);

    private Tween? _pop;

    public void SetTrigger(string pose)
    {
        _pop?.Kill();
        _pop = Play(new Sequence()
            .Append(figure.ScaleTo(Ducked, 0.07f))
            .AppendCallback(() => TakePose(pose))
            .Append(figure.ScaleTo(1, 0.3f).Eased(Ease.OutBack)));
    }

    private void TakePose(string pose)
    {
        figure.Sprite = "guide/" + pose.ToLowerInvariant();
        events.BroadcastEvent(pose);
    }
}
