namespace Harbourline.Engine;

/// <summary>The drawable area in pixels. Screen positions start at its lower left corner, with y up.</summary>
public sealed class Screen
{
    public Vector2 Size { get; set; } = new(1280, 720);

    public float Width => Size.X;
    public float Height => Size.Y;
    public float Aspect => Size.X / Size.Y;
}
