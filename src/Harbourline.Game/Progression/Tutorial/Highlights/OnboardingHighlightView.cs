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
    private IOnboardingService _onboardingService = null!;
    private Tween? _overlayTween;

    public void Construct(IOnboardingService onboardingService) => _onboardingService = onboardingService;

    protected override void Start()
    {
        _onboardingService.OnActiveHighlightableAdded += OnHighlightablesChanged;
        _onboardingService.OnActiveHighlightableRemoved += OnHighlightablesChanged;
        StartRoutine(UpdateHighlightables());
    }

    protected override void OnDestroy()
    {
        _onboardingService.OnActiveHighlightableAdded -= OnHighlightablesChanged;
        _onboardingService.OnActiveHighlightableRemoved -= OnHighlightablesChanged;
    }

    protected override void LateUpdate()
    {
        var (active, index) = (_onboardingService.ActiveHighlightables, 0);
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
        var active = _onboardingService.ActiveHighlightables;
        var pointedAt = active.Where(highlightable => highlightable.Style.ShowHighlightArrow).ToList();
        for (var i = 0; i < pointers.Count; i++)
        {
            if (i < pointedAt.Count && !_pointerActiveAnimations[i].Active)
                ((pointers[i].Offset, pointers[i].Angle), _pointerVelocities[i]) = (GetTargetPose(pointedAt[i]), Vector2.Zero);
            _pointerActiveAnimations[i].Active = i < pointedAt.Count;
        }

        overlay.BlocksPointer = active.Any(highlightable => highlightable.Style.ShowOverlay);
        if (overlay.BlocksPointer && !active.Any(highlightable => highlightable.IsSpotlight))
            overlay.Opening = null;
        _overlayTween?.Kill();
        _overlayTween = Play(overlay.FadeTo(overlay.BlocksPointer ? OverlayAlpha : 0, FadeDuration));

        if (active.FirstOrDefault(highlightable => highlightable.Style.Caption is not null) is { } captioned)
            caption.Show(captioned.Style.Caption!, isAtTop: !captioned.IsSpotlight && GetBoundsInCanvas(captioned).Centre.Y < 0);
        else
            caption.Hide();
    }

    private void Follow(int index, OnboardingHighlightable highlightable)
    {
        var (pointer, (position, angle)) = (pointers[index], GetTargetPose(highlightable));
        pointer.Offset = Interpolation.SmoothDamp(
            pointer.Offset, position, ref _pointerVelocities[index], PointerMoveSmoothTime, Clock.DeltaTime);
        pointer.Angle = Interpolation.MoveTowardsAngle(pointer.Angle, angle, PointerRotationSpeed * Clock.DeltaTime);
    }

    // In units, from the middle of the screen.
    private Rect GetBoundsInCanvas(OnboardingHighlightable highlightable) => highlightable.Button.ScreenBounds.Transform(
        Matrix3x2.CreateTranslation(-Stage.Screen.Size / 2)
        * Matrix3x2.CreateScale(1 / Stage.Ui.PixelsPerUnit)
        * Matrix3x2.CreateTranslation(highlightable.Style.PointerPositionInCanvasOffset));

    // The arrow stands between the middle of the screen and its target, at a distance from the target's edge.
    private (Vector2 Position, float Angle) GetTargetPose(OnboardingHighlightable highlightable)
    {
        var bounds = GetBoundsInCanvas(highlightable);
        var pointsUp = highlightable.Style.PointsUp || bounds.Centre.Length() < Middle;
        var direction = pointsUp ? Vector2.UnitY : Vector2.Normalize(bounds.Centre);
        var toEdges = bounds.Size / 2 / Vector2.Max(Vector2.Abs(direction), new Vector2(0.001f));
        var distance = Math.Min(toEdges.X, toEdges.Y) + (highlightable.Style.OverriddenPointerDistance ?? DefaultPointerDistance);
        var half = Stage.Ui.ViewSize / 2;
        return (Vector2.Clamp(bounds.Centre - direction * distance, -half, half),
            float.RadiansToDegrees(MathF.Atan2(-direction.X, direction.Y)));
    }
}
