using Harbourline.Engine.Maths;

namespace Harbourline.Engine.Rendering;

/// <summary>How a mesh is painted. Its colour is multiplied with the colours of the vertices.</summary>
public sealed record Material(Color Color)
{
    /// <summary>Shows the colours of the vertices as they are, in the sun.</summary>
    public static Material Default { get; } = new(Color.White);

    /// <summary>Tells apart materials that look the same.</summary>
    public string? Name { get; init; }

    public bool IsLit { get; init; } = true;

    /// <summary>Blended over the solid things and their shadows, and seen from both sides.</summary>
    public bool IsTransparent { get; init; }

    /// <summary>Lower orders are drawn first. Transparent things of one order are drawn from far to near.</summary>
    public int Order { get; init; }

    /// <summary>Names the content file shaders/NAME.glsl, whose <c>vec4 surface()</c> gives each pixel its colour.</summary>
    public string? Shader { get; init; }

    /// <summary>Multiplied with the uv of the vertices.</summary>
    public Vector2 Tiling { get; init; } = Vector2.One;

    /// <summary>Four numbers for the shader to use as it likes.</summary>
    public Vector4 Parameters { get; init; }
}
