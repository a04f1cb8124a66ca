using Harbourline.App.Ui.Animations;
using Harbourline.App.Ui.Theming;

namespace Harbourline.Progression.Tutorial.Highlights;

/// <summary>Draws the dimming, the arrows and the caption for whatever is highlighted.</summary>
public sealed class OnboardingHighlightView(Dimming overlay, IReadOnlyList<Widget> pointers, Banner caption) : Component
{
    private const float DefaultPointerDistance = 100;
    private const float PointerRotationSpeed = 540;
    private const float PointerMoveSmoothTime = 0.2f;
    private const float OverlayAlpha = 0.5f;
    private const float FadeDuration = 0.2f;

    // In units: the opening's edge lies under the ring's border, and a sign is lit with a margin round its shadow.
    private const float RingInset = 4;
    private const float SignMargin = 10;
    private const float SignCorner = 24;

    // This near the middle of the screen, in units, there is no telling the way to it, and the arrow comes from below.
    private const float Middle = 60;

    // An arrow changes sides when the other side hides this share of an arrow less; it may touch a neighbour.
    private const float Hysteresis = 0.03f;

    // The caption hides nothing if it can help it, so it moves for half as much hidden, however little.
    private const float CaptionHysteresis = 0.5f;

    // Where an arrow may stand instead, when the way from the middle of the screen hides a neighbour: the eight points of the
    // compass.
    private static readonly Vector2[] Sides =
        [.. Enumerable.Range(0, 8).Select(i => new Vector2(MathF.Cos(i * MathF.PI / 4), MathF.Sin(i * MathF.PI / 4)))];

    private readonly Vector2[] _pointerVelocities = new Vector2[pointers.Count];

    // For each arrow, the side that it points from: none is the way from the middle of the screen.
    private readonly int?[] _pointerSides = new int?[pointers.Count];
    private readonly UIActiveAnimation[] _pointerActiveAnimations =
        [.. pointers.Select(pointer => pointer.Get<UIActiveAnimation>()!)];
    private readonly Clearance _clearance = new();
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

        // As the dimming fades away, it keeps its openings.
        var isOpening = overlay.BlocksPointer && active.Count > 0;
        if (isOpening)
            overlay.Openings.Clear();
        for (var i = 0; i < active.Count; i++)
        {
            if (isOpening)
                Open(active[i]);
            if (active[i].Style.ShowHighlightArrow && index < pointers.Count)
            {
                ChooseSide(index, active[i]);
                Follow(index++, active[i]);
            }
        }

        if (caption.IsShown && active.FirstOrDefault(highlightable => highlightable.Style.Caption is not null) is { } captioned)
            PlaceCaption(captioned);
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
                _pointerSides[i] = null;
                ChooseSide(i, pointedAt[i]);
                pointers[i].Offset = GetTargetPosition(pointedAt[i], GetDirection(i, pointedAt[i]));
                pointers[i].Angle = GetTargetAngle(GetDirection(i, pointedAt[i]));
                _pointerVelocities[i] = Vector2.Zero;
            }

            _pointerActiveAnimations[i].Active = i < pointedAt.Count;
        }
    }

    private void ShowOverlay(IReadOnlyList<OnboardingHighlightable> active)
    {
        overlay.BlocksPointer = active.Any(highlightable => highlightable.Style.ShowOverlay);
        _overlayTween?.Kill();
        _overlayTween = Play(overlay.FadeTo(overlay.BlocksPointer ? OverlayAlpha : 0, FadeDuration));
    }

    // Whatever there is to read round the highlight is left undimmed: a spotlight's ring and the signs of its settlement that are
    // on show, or the card of a popup.
    private void Open(OnboardingHighlightable highlighted)
    {
        if (highlighted.IsSpotlight && InOverlay(highlighted.Button.ScreenBounds).Inflate(-RingInset) is var ring)
            overlay.Openings.Add((ring, ring.Size.X / 2));
        foreach (var sign in highlighted.Lit)
        {
            if (IsOnShow(sign))
                overlay.Openings.Add((InOverlay(sign.ScreenBounds).Inflate(SignMargin), SignCorner));
        }

        if (highlighted.Revealed is { ActiveInHierarchy: true } revealed)
            overlay.Openings.Add((InOverlay(revealed.ScreenBounds), Theme.PanelRadius));
    }

    private static bool IsOnShow(Widget sign) => sign is { ActiveInHierarchy: true, Alpha: > 0 };

    private Rect InOverlay(Rect screen)
    {
        var (min, max) = (overlay.ToLocal(screen.Min), overlay.ToLocal(screen.Max));
        return new Rect(Vector2.Min(min, max), Vector2.Max(min, max));
    }

    private void ShowCaption(OnboardingHighlightable? captioned)
    {
        if (captioned is null)
        {
            caption.Hide();
            return;
        }

        // Away from the target first: at the head for what lies in the lower half, at the foot for a place on the map.
        caption.Show(captioned.Style.Caption!, isAtTop: !captioned.IsSpotlight && GetPositionInCanvas(captioned).Y < 0);
        PlaceCaption(captioned);
    }

    // The caption moves to the other end of the screen only where it hides clearly less there, so that it does not flit.
    private void PlaceCaption(OnboardingHighlightable captioned)
    {
        var clearance = _clearance.Around(Stage.Ui, captioned.Button, Stage.Clock.Frame);
        var (here, there) = (clearance.Hidden(CaptionBounds(caption.IsAtTop)), clearance.Hidden(CaptionBounds(!caption.IsAtTop)));
        if (there < here * (1 - CaptionHysteresis))
            caption.MoveTo(isAtTop: !caption.IsAtTop);
    }

    private Rect CaptionBounds(bool isAtTop)
    {
        var (size, screen) = (caption.Size * Stage.Ui.PixelsPerUnit, Stage.Screen.Size);
        var bottom = isAtTop
            ? screen.Y - Banner.TopMargin * Stage.Ui.PixelsPerUnit - size.Y
            : Banner.FootMargin * Stage.Ui.PixelsPerUnit;
        return new Rect(new Vector2((screen.X - size.X) / 2, bottom), new Vector2((screen.X + size.X) / 2, bottom + size.Y));
    }

    // An arrow keeps its side until another hides clearly less of what is round the target.
    private void ChooseSide(int index, OnboardingHighlightable target)
    {
        if (target.Style.PointsUp || target.Button.RootCanvas is WorldOverlay)
        {
            _pointerSides[index] = null;
            return;
        }

        var clearance = _clearance.Around(Stage.Ui, target.Button, Stage.Clock.Frame);
        var arrow = pointers[index].Size * Stage.Ui.PixelsPerUnit;
        float Hides(int? side) => clearance.Hidden(ArrowBounds(target, SideOf(side, target), arrow));

        var (chosen, hidden) = (_pointerSides[index], Hides(_pointerSides[index]));
        for (var side = -1; side < Sides.Length; side++)
        {
            int? candidate = side < 0 ? null : side;
            if (Hides(candidate) is var other && other < hidden - Hysteresis * arrow.X * arrow.Y)
                (chosen, hidden) = (candidate, other);
        }

        _pointerSides[index] = chosen;
    }

    // All that the arrow sweeps as it bobs toward the target.
    private Rect ArrowBounds(OnboardingHighlightable target, Vector2 direction, Vector2 size)
    {
        var centre = GetTargetPosition(target, direction) * Stage.Ui.PixelsPerUnit + Stage.Screen.Size / 2;
        var rest = new Rect(centre - size / 2, centre + size / 2);
        return rest.Union(rest.Shift(direction * HighlightLayout.PointerReach * Stage.Ui.PixelsPerUnit));
    }

    private void Follow(int index, OnboardingHighlightable target)
    {
        var pointer = pointers[index];
        var direction = GetDirection(index, target);
        pointer.Offset = Interpolation.SmoothDamp(
            pointer.Offset, GetTargetPosition(target, direction), ref _pointerVelocities[index], PointerMoveSmoothTime,
            Clock.DeltaTime);
        pointer.Angle = Interpolation.MoveTowardsAngle(
            pointer.Angle, GetTargetAngle(direction), PointerRotationSpeed * Clock.DeltaTime);
    }

    // In units, from the middle of the screen.
    private Vector2 GetPositionInCanvas(OnboardingHighlightable target) =>
        (target.Button.ScreenBounds.Centre - Stage.Screen.Size / 2) / Stage.Ui.PixelsPerUnit
        + target.Style.PointerPositionInCanvasOffset;

    // The arrow stands on the side it points from, at a distance from the edge of the target and of the signs lit with it.
    private Vector2 GetTargetPosition(OnboardingHighlightable target, Vector2 direction)
    {
        var (centre, shown) = (target.Button.ScreenBounds.Centre, target.Button.ScreenBounds);
        foreach (var sign in target.Lit)
        {
            if (IsOnShow(sign))
                shown = shown.Union(sign.ScreenBounds);
        }

        var room = new Vector2(
            direction.X > 0 ? centre.X - shown.Min.X : shown.Max.X - centre.X,
            direction.Y > 0 ? centre.Y - shown.Min.Y : shown.Max.Y - centre.Y) / Stage.Ui.PixelsPerUnit;
        var toEdges = room / Vector2.Max(Vector2.Abs(direction), new Vector2(0.001f));
        var distance = Math.Min(toEdges.X, toEdges.Y) + (target.Style.OverriddenPointerDistance ?? DefaultPointerDistance);
        var halfView = Stage.Ui.ViewSize / 2;
        return Vector2.Clamp(GetPositionInCanvas(target) - direction * distance, -halfView, halfView);
    }

    private static float GetTargetAngle(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(-direction.X, direction.Y));

    private Vector2 GetDirection(int index, OnboardingHighlightable target) => SideOf(_pointerSides[index], target);

    // The way from the arrow to the target: from the middle of the screen, unless a side has been chosen.
    private Vector2 SideOf(int? side, OnboardingHighlightable target)
    {
        if (side is { } chosen)
            return Sides[chosen];

        var position = GetPositionInCanvas(target);
        return target.Style.PointsUp || position.Length() < Middle ? Vector2.UnitY : Vector2.Normalize(position);
    }
}
