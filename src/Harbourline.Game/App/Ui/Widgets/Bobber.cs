namespace Harbourline.App.Ui.Widgets;

/// <summary>Rocks its widget for ever between its place and that place plus <paramref name="reach"/>.</summary>
public sealed class Bobber(Vector2 reach, float period) : Component
{
    private Vector2 _rest;

    protected override void OnCreate() => _rest = ((Widget)Node).Offset;

    protected override void Update() =>
        ((Widget)Node).Offset = _rest + reach * (float)(1 - Math.Cos(Clock.Time / period * Math.Tau)) / 2;
}
