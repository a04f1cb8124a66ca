using Harbourline.Engine.Maths;
using Harbourline.Engine.Scenes;

namespace Harbourline.Engine.Rendering;

/// <summary>A perspective view along its node's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    public float Near { get; set; } = 1;
    public float Far { get; set; } = 1000;
    public Color Background { get; set; } = Color.Black;
    public Lighting Lighting { get; set; } = new();

    internal StillBatches StillBatches { get; } = new();

    public Matrix4x4 View => Matrix4x4.Invert(Node.WorldMatrix, out var view) ? view : Matrix4x4.Identity;

    /// <summary>Left-handed, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Stage.Screen.Aspect, Near, Far);

    // Half the extent of the view at distance 1.
    private Vector2 HalfExtent => new Vector2(Stage.Screen.Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    public bool Sees(Node node) => node.Scene?.Definition.Space == Node.Scene?.Definition.Space;

    public Ray ScreenPointToRay(Vector2 point)
    {
        var direction = new Vector3((point / Stage.Screen.Size * 2 - Vector2.One) * HalfExtent, 1);
        return new(Node.Position, Vector3.Normalize(Vector3.Transform(direction, Node.Rotation)));
    }

    /// <summary>The point of the ground under a point of the screen.</summary>
    public Vector3 GroundAt(Vector2 point)
    {
        // A drag may leave the window, and far above it there is only sky.
        if (ScreenPointToRay(Vector2.Clamp(point, Vector2.Zero, Stage.Screen.Size)).HitGround() is { } hit)
            return hit;

        Log.Error("No Ray Hit");
        return Vector3.Zero;
    }

    /// <summary>Where a point of the world is drawn, in pixels; null for a point behind the camera.</summary>
    public Vector2? WorldToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point - Node.Position, Quaternion.Inverse(Node.Rotation));
        return local.Z > 0 ? (local.AsVector2() / local.Z / HalfExtent + Vector2.One) / 2 * Stage.Screen.Size : null;
    }

    protected override void OnEnable() => Stage.Rendering.Cameras.Add(this);

    protected override void OnDisable() => Stage.Rendering.Cameras.Remove(this);
}
