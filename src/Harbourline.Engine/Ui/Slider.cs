using Harbourline.Engine.Maths;

namespace Harbourline.Engine.Ui;

/// <summary>A value between two limits, set by the pointer along the width inside its padding.</summary>
public sealed class Slider : Widget
{
    private readonly Graphic _fill;
    private readonly Widget? _handle;
    private float _value;

    /// <param name="handle">Without one, the slider only shows its value.</param>
    public Slider(Graphic fill, Widget? handle = null)
    {
        (_fill, _handle, BlocksPointer) = (fill, handle, handle is not null);
        Show();
    }

    /// <summary>Raised only for a real change, whatever made it.</summary>
    public event Action<float>? ValueChanged;

    public bool WholeNumbers { get; set; }
    public float MinValue { get; private set; }
    public float MaxValue { get; private set; } = 1;

    public float Value
    {
        get => _value;
        set
        {
            var previous = _value;
            _value = float.IsNaN(value) ? MinValue : Math.Clamp(WholeNumbers ? MathF.Round(value) : value, MinValue, MaxValue);
            Show();
            if (_value != previous)
                ValueChanged?.Invoke(_value);
        }
    }

    protected internal override bool TakesPresses => _handle is not null;
    protected internal override bool TakesDrags => _handle is not null;

    /// <summary>The value is kept inside the new limits.</summary>
    public void SetRange(float min, float max)
    {
        (MinValue, MaxValue) = (Math.Min(min, max), max);
        Value = _value;
    }

    protected internal override void OnPress(Vector2 position)
    {
        base.OnPress(position);
        OnDrag(position, position);
    }

    protected internal override void OnDrag(Vector2 from, Vector2 to) =>
        Value = float.Lerp(MinValue, MaxValue, Interpolation.InverseLerp(Padding.Left, Size.X - Padding.Right, ToLocal(to).X));

    private void Show()
    {
        var fraction = MaxValue > MinValue ? Interpolation.InverseLerp(MinValue, MaxValue, _value) : MaxValue > 0 ? 1 : 0;
        _fill.FillAmount = fraction;
        if (_handle is not null)
            _handle.AnchorMin = _handle.AnchorMax = new(fraction, 0.5f);
    }
}
