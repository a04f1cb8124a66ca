namespace Harbourline.App.Ui.Widgets;

/// <summary>Turns its widget for ever; clockwise for a negative speed.</summary>
public sealed class Spinner(float degreesPerSecond) : Component
{
    protected override void Update() => ((Widget)Node).Angle = (float)(Clock.Time * degreesPerSecond % 360);
}
