using Harbourline.Engine.Maths;
using Harbourline.Engine.Scenes;

namespace Harbourline.Engine.Ui;

/// <summary>
/// An endless row of pages, its children, that comes to rest on a whole page. It needs more pages than it shows, so that each
/// can change ends out of sight.
/// </summary>
public sealed class ScrollSnap : Widget
{
    // The part of the remaining way that it covers each second, as an exponent.
    private const float SettleRate = 14;
    private const float ShrinkPerPage = 0.14f;

    private readonly float _pitch;
    private readonly int _pagesAside;
    private float _position;
    private int _target;
    private bool _isDragged;

    /// <param name="pagesAside">How many pages are seen on either side of the middle one.</param>
    public ScrollSnap(float pitch, int pagesAside, Button previousButton, Button nextButton)
    {
        (_pitch, _pagesAside, PreviousButton, NextButton, BlocksPointer) = (pitch, pagesAside, previousButton, nextButton, true);
        previousButton.Clicked += () => TurnTo(_target - 1);
        nextButton.Clicked += () => TurnTo(_target + 1);
        AddComponent(new Settle(this));
    }

    /// <summary>Raised with the new <see cref="CurrentPage"/>.</summary>
    public event Action<int>? PageChanged;

    public Button PreviousButton { get; }
    public Button NextButton { get; }
    public int StartingPage { get; set; }

    /// <summary>The leftmost page in view, once it rests.</summary>
    public int CurrentPage => (_target % Children.Count + Children.Count) % Children.Count;

    protected internal override bool TakesDrags => true;

    /// <summary>Jumps to the starting page.</summary>
    public void Initialize()
    {
        _position = _target = StartingPage;
        Arrange();
    }

    /// <summary>Brings a page to the middle by the shortest way.</summary>
    public void CentreOn(Widget page) => TurnTo((int)MathF.Round(_position + DistanceOf(page.SiblingIndex)));

    protected internal override void OnDragStart() => _isDragged = true;

    protected internal override void OnDrag(Vector2 from, Vector2 to)
    {
        _position -= (ToLocal(to).X - ToLocal(from).X) / _pitch;
        TurnTo((int)MathF.Round(_position));
    }

    protected internal override void OnDragEnd() => _isDragged = false;

    protected internal override bool OnWheel(float notches)
    {
        TurnTo(_target - Math.Sign(notches));
        return true;
    }

    private void TurnTo(int page)
    {
        if (page == _target)
            return;

        _target = page;
        PageChanged?.Invoke(CurrentPage);
    }

    // From the middle, in pages, by the shorter way round.
    private float DistanceOf(int page) => MathF.IEEERemainder(page - _pagesAside - _position, Children.Count);

    private void Arrange()
    {
        for (var i = 0; i < Children.Count; i++)
        {
            var (page, distance) = ((Widget)Children[i], DistanceOf(i));
            var steps = Math.Abs(distance);

            // Pages shrink toward the ends, and close up to keep their gaps even.
            page.LocalScale = new(1 - ShrinkPerPage * steps);
            page.Offset = new(distance * _pitch * (1 - ShrinkPerPage * steps / 2), 0);
            page.Alpha = Interpolation.InverseLerp(_pagesAside + 0.5f, _pagesAside, steps);
            page.IgnoresPointer = page.Alpha == 0;
        }
    }

    private sealed class Settle(ScrollSnap snap) : Component
    {
        protected internal override void Update()
        {
            if (!snap._isDragged)
                snap._position = float.Lerp(snap._target, snap._position, MathF.Exp(-SettleRate * Clock.RealDeltaTime));
            snap.Arrange();
        }
    }
}
