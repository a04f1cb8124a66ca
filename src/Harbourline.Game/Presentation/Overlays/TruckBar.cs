namespace Harbourline.Presentation.Overlays;

/// <summary>Fills up over the time that the trucks still need in one direction.</summary>
public sealed class TruckBar(Graphic fill) : Component
{
    private Tween? _fillTween;

    /// <summary>It has started or stopped filling.</summary>
    public event Action? Toggled;

    public bool IsFilling => _fillTween is not null;

    public void Show(float fraction, float remainingSeconds)
    {
        _fillTween?.Kill();
        fill.FillAmount = fraction;
        _fillTween = Play(fill.FillTo(1, remainingSeconds).Eased(Ease.Linear).OnComplete(Hide));
        Toggled?.Invoke();
    }

    public void Hide()
    {
        _fillTween?.Kill();
        _fillTween = null;
        Toggled?.Invoke();
    }
}
