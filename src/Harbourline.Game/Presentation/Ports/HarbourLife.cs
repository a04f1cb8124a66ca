namespace Harbourline.Presentation.Ports;

/// <summary>A small motion that repeats for ever.</summary>
/// <param name="phase">The share of a period by which it is ahead, so that its kind does not move in step.</param>
internal abstract class HarbourLife(float period, float phase) : Component
{
    protected Widget Widget => (Widget)Node;

    /// <param name="progress">From 0 to 1 in each period.</param>
    protected abstract void Pose(float progress);

    protected static float Wave(float progress) => MathF.Sin(progress * MathF.Tau);

    protected override void Start() => Update();

    protected override void Update() => Pose((float)((Clock.Time / period + phase) % 1));
}

internal sealed class ShipBob(float height, float phase) : HarbourLife(period: 4.2f, phase)
{
    protected override void Pose(float progress) =>
        (Widget.Offset, Widget.Angle) = (new(0, height * Wave(progress)), 0.3f * Wave(progress + 0.25f));
}

/// <summary>Crosses the whole picture from left to right, beating its wings.</summary>
internal sealed class GullFlight(float height, float width, float period, float phase) : HarbourLife(period, phase)
{
    protected override void Pose(float progress)
    {
        Widget.Offset = new((progress - 0.5f) * width, height + 26 * Wave(progress * 5));
        Widget.LocalScale = new(1, 0.75f + 0.3f * Wave(progress * 60), 1);
    }
}

/// <summary>Flashes for the first part of its period.</summary>
internal sealed class WaterGlint(float phase) : HarbourLife(period: 5, phase)
{
    protected override void Pose(float progress)
    {
        Widget.Alpha = progress < 0.25f ? Wave(progress * 2) : 0;
        Widget.LocalScale = new(0.4f + 0.6f * Widget.Alpha);
    }
}
