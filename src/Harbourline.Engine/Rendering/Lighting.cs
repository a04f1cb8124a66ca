using Harbourline.Engine.Maths;

namespace Harbourline.Engine.Rendering;

/// <summary>One sun and the light of the sky. With the defaults, a level surface shows its colour unchanged.</summary>
public sealed record Lighting
{
    /// <summary>The way the light travels: by default from the south-west, so that it falls on what faces the player.</summary>
    public Vector3 SunDirection { get; init => field = Vector3.Normalize(value); } = Vector3.Normalize(new(0.52f, -0.8f, 0.3f));

    public Color Sun { get; init; } = new(0.42f, 0.38f, 0.3f);
    public Color Ambient { get; init; } = new(0.664f, 0.696f, 0.76f);

    /// <summary>Laid over the ground where a shadow falls.</summary>
    public Color Shadow { get; init; } = new(0.05f, 0.14f, 0.3f, 0.26f);
}
