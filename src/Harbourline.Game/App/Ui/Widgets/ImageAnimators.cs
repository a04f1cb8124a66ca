namespace Harbourline.App.Ui.Widgets;

/// <summary>Loops a little motion on its image.</summary>
public abstract class ImageAnimator : Component
{
    private Vector2 _rest;
    private Sequence? _sequence;

    /// <summary>Scales the whole motion; less than 1 for something that must not draw the eye.</summary>
    public float Vigour { get; init; } = 1;

    protected Image Image => (Image)Node;

    protected abstract Sequence StartAnimation();

    protected override void Start()
    {
        _rest = Image.Offset;
        _sequence = Play(StartAnimation().Looping());
    }

    protected override void OnEnable() => _sequence?.IsPaused = false;

    protected override void OnDisable() => _sequence?.IsPaused = true;

    /// <summary>Goes to a scale and a height above its resting place.</summary>
    protected Sequence Pose(float scale, float rise, float duration) =>
        new Sequence()
            .Append(Image.ScaleTo(float.Lerp(1, scale, Vigour), duration))
            .Join(Image.OffsetTo(_rest + new Vector2(0, rise * Vigour), duration));
}

public sealed class ArrowAnimator : ImageAnimator
{
    protected override Sequence StartAnimation() => new Sequence().Append(Pose(1.25f, 15, 0.5f)).Append(Pose(1, 0, 1));
}

/// <summary>A locked padlock only bounces; one that can be unlocked springs open in each bounce.</summary>
public sealed class LockAnimator(bool locked, Sprite lockedSprite, Sprite unlockedSprite) : ImageAnimator
{
    protected override Sequence StartAnimation()
    {
        Image.Sprite = lockedSprite;
        return new Sequence()
            .Append(Pose(1.125f, 5, 0.5f))
            .AppendCallback(() => Image.Sprite = locked ? lockedSprite : unlockedSprite)
            .Append(Pose(1.25f, 10, 0.25f))
            .Join(Image.ShakeScale(0.5f * Vigour, 0.25f))
            .Append(Pose(1, 0, 0.75f))
            .AppendCallback(() => Image.Sprite = lockedSprite);
    }
}
