using Harbourline.Engine.Rendering;

namespace Harbourline.Engine.Entities;

public record struct Position(Vector3 Value);

public record struct Rotation(Quaternion Value);

/// <summary>Where an entity is drawn in place of its position and rotation. Nothing but the picture depends on it.</summary>
public record struct DrawnPose(Matrix4x4 Value);

/// <summary>The entity at whose position and rotation a child is drawn.</summary>
public readonly record struct Parent(Entity Value);

/// <summary>An element of the buffer that lists an entity itself and then its children, which live and die with it.</summary>
public readonly record struct LinkedEntity(Entity Value);

/// <summary>Marks an entity that is only there to be instantiated.</summary>
public readonly record struct Template;

public readonly record struct Disabled;

/// <summary>The ball around an entity's position that a ray can hit.</summary>
public readonly record struct Body(float Radius);

/// <summary>The shared component of a child that is drawn.</summary>
public sealed record RenderMesh(Mesh Mesh, Material Material)
{
    /// <inheritdoc cref="MeshDraw.ShadowHeight"/>
    public float? ShadowHeight { get; init; }
}
