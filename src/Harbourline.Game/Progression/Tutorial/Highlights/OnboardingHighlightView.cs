using Harbourline.App.Ui.Animations;

namespace Harbourline.Progression.Tutorial.Highlights;

/// <summary>Draws the dimming, the arrows and the caption for whatever is highlighted.</summary>
public sealed class OnboardingHighlightView(Dimming overlay, IReadOnlyList<Widget> pointers, Banner caption) : Component
{
    private const float DefaultPointerDistance = 100;
    private const float PointerRotationSpeed = 540;
    private const float PointerMoveSmoothTime = 0.2f;
    private const float OverlayAlpha = 0.5f;
    private const float FadeDuration = 0.2f;

    // This near the middle of the screen, in units, there is no telling the way to it, and the arrow comes from below.
    private const float Middle = 60;

    private readonly Vector2[] _pointerVelocities = new Vector2[pointers.Count];
    private readonly UIActiveAnimation[] _pointerActiveAnimations =
        [.. pointers.Select(pointer => pointer.Get<UIActiveAnimation>()!)];
    private IActiveHighlights _highlights = null!;
    private Tween? _overlayTween;

    public void Construct(IActiveHighlights highlights) => _highlights = highlights;

    protected override void Start()
    {
        _highlights.OnActiveHighlightableAdded += OnHighlightablesChanged;
        _highlights.OnActiveHighlightableRemoved += OnHighlightablesChanged;
        StartRoutine(UpdateHighlightables());
    }

    protected override void OnDestroy()
    {
        _highlights.OnActiveHighlightableAdded -= OnHighlightablesChanged;
        _highlights.OnActiveHighlightableRemoved -= OnHighlightablesChanged;
    }

    protected override void LateUpdate()
    {
        var (active, index) = (_highlights.ActiveHighlightables, 0);
        for (var i = 0; i < active.Count; i++)
        {
            if (active[i].IsSpotlight)
                overlay.Opening = overlay.ToLocal(active[i].Button.ScreenBounds.Centre);
            if (active[i].Style.ShowHighlightArrow && index < pointers.Count)
                Follow(index++, active[i]);
        }
    }

    private void OnHighlightablesChanged(OnboardingHighlightable changed) => StartRoutine(UpdateHighlightables());

    // A frame later, so that the dimming stays when one highlight takes over from another.
    private IEnumerable<Wait> UpdateHighlightables()
    {
        yield return Wait.NextFrame;
        var active = _highlights.ActiveHighlightables;
        ShowPointers([.. active.Where(highlightable => highlightable.Style.ShowHighlightArrow)]);
        ShowOverlay(active);
        ShowCaption(active.FirstOrDefault(highlightable => highlightable.Style.Caption is not null));
    }

    private void ShowPointers(List<OnboardingHighlightable> pointedAt)
    {
        for (var i = 0; i < pointers.Count; i++)
        {
            // A hidden arrow appears in its place; only one that is on show glides.
            if (i < pointedAt.Count && !_pointerActiveAnimations[i].Active)
            {
                pointers[i].Offset = GetTargetPosition(pointedAt[i]);
                pointers[i].Angle = GetTargetAngle(pointedAt[i]);
                _pointerVelocities[i] = Vector2.Zero;
            }

            _pointerActiveAnimations[i].Active = i < pointedAt.Count;
        }
    }

    private void ShowOverlay(IReadOnlyList<OnboardingHighlightable> active)
    {
        overlay.BlocksPointer = active.Any(highlightable => highlightable.Style.ShowOverlay);
        if (overlay.BlocksPointer && !active.Any(highlightable => highlightable.IsSpotlight))
            overlay.Opening = null;
        _overlayTween?.Kill();
        _overlayTween = Play(overlay.FadeTo(overlay.BlocksPointer ? OverlayAlpha : 0, FadeDuration));
    }

    private void ShowCaption(OnboardingHighlightable? captioned)
    {
        if (captioned is null)
            caption.Hide();
        else
            caption.Show(captioned.Style.Caption!, isAtTop: !captioned.IsSpotlight && GetPositionInCanvas(captioned).Y < 0);
    }

    private void Follow(int index, OnboardingHighlightable target)
    {
        var pointer = pointers[index];
        pointer.Offset = Interpolation.SmoothDamp(
            pointer.Offset, GetTargetPosition(target), ref _pointerVelocities[index], PointerMoveSmoothTime, Clock.DeltaTime);
        pointer.Angle = Interpolation.MoveTowardsAngle(
            pointer.Angle, GetTargetAngle(target), PointerRotationSpeed * Clock.DeltaTime);
    }

    // In units, from the middle of the screen.
    private Vector2 GetPositionInCanvas(OnboardingHighlightable target) =>
        (target.Button.ScreenBounds.Centre - Stage.Screen.Size / 2) / Stage.Ui.PixelsPerUnit
        + target.Style.PointerPositionInCanvasOffset;

    // The arrow stands between the middle of the screen and its target, at a distance from the target's edge.
    private Vector2 GetTargetPosition(OnboardingHighlightable target)
    {
        var direction = GetDirection(target);
        var halfSize = target.Button.ScreenBounds.Size / Stage.Ui.PixelsPerUnit / 2;
        var toEdges = halfSize / Vector2.Max(Vector2.Abs(direction), new Vector2(0.001f));
        var distance = Math.Min(toEdges.X, toEdges.Y) + (target.Style.OverriddenPointerDistance ?? DefaultPointerDistance);
        var halfView = Stage.Ui.ViewSize / 2;
        return Vector2.Clamp(GetPositionInCanvas(target) - direction * distance, -halfView, halfView);
    }

    private float GetTargetAngle(OnboardingHighlightable target)
    {
        var direction = GetDirection(target);
        return float.RadiansToDegrees(MathF.Atan2(-direction.X, direction.Y));
    }

    private Vector2 GetDirection(OnboardingHighlightable target)
    {
        var position = GetPositionInCanvas(target);
        return target.Style.PointsUp || position.Length() < Middle ? Vector2.UnitY : Vector2.Normalize(position);
    }
}
