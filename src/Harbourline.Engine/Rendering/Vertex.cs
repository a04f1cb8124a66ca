using Harbourline.Engine.Maths;

namespace Harbourline.Engine.Rendering;

/// <summary>
/// A corner of a triangle, laid out as the GPU reads it. There are hundreds of thousands, so the normal and the colour
/// take a byte a component, which is as fine as the screen.
/// </summary>
public readonly record struct Vertex
{
    private readonly Vector3 _position;
    private readonly PackedNormal _normal;
    private readonly PackedColor _color;
    private readonly Vector2 _uv;

    public Vertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default) =>
        (_position, Normal, _color, _uv) = (position, normal, PackedColor.Of(color), uv);

    public Vector3 Position => _position;

    public Vector3 Normal
    {
        get => Vector3.Normalize(new(_normal.X, _normal.Y, _normal.Z));
        init => _normal = PackedNormal.Of(value);
    }

    public Color Color => new(_color.R / 255f, _color.G / 255f, _color.B / 255f, _color.A / 255f);

    /// <summary>Only custom shaders read it.</summary>
    public Vector2 Uv => _uv;

    // Padded, because the GPU wants every member to start at a multiple of four bytes.
    private readonly record struct PackedNormal(sbyte X, sbyte Y, sbyte Z, sbyte Padding = 0)
    {
        public static PackedNormal Of(Vector3 normal)
        {
            var steps = Vector3.Round(Vector3.Normalize(normal) * sbyte.MaxValue);
            return new((sbyte)steps.X, (sbyte)steps.Y, (sbyte)steps.Z);
        }
    }

    private readonly record struct PackedColor(byte R, byte G, byte B, byte A)
    {
        public static PackedColor Of(Color color)
        {
            var steps = Vector4.Round(Vector4.Clamp(new(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One) * 255);
            return new((byte)steps.X, (byte)steps.Y, (byte)steps.Z, (byte)steps.W);
        }
    }
}
