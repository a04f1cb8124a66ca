namespace Harbourline.Engine.Tweening;

/// <summary>Moves one value. <c>shape</c> gives the value from the start value and the eased progress.</summary>
internal sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, float, T> _shape;
    private T? _start;

    public ValueTween(Func<T> get, Action<T> set, Func<T, float, T> shape, float duration, Ease ease = Ease.OutQuad)
        : base(ease) =>
        (_get, _set, _shape, Duration) = (get, set, shape, duration);

    protected internal override void Rewind()
    {
        if (_start is { } start)
            _set(start);
    }

    protected override void Show(float progress) => _set(_shape(_start ??= _get(), progress));
}
