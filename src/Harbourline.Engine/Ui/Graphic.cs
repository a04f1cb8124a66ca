using Harbourline.Engine.Maths;

namespace Harbourline.Engine.Ui;

/// <summary>A widget that draws something in a colour.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>How much of a box or an image is drawn, from its left side, from 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Interpolation.Clamp01(value); } = 1;
}
