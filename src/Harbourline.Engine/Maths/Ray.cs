namespace Harbourline.Engine.Maths;

/// <summary>A half-line. Its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the plane y = 0, if it does.</summary>
    public Vector3? HitGround()
    {
        var distance = -Origin.Y / Direction.Y;
        return float.IsFinite(distance) && distance >= 0 ? PointAt(distance) with { Y = 0 } : null;
    }

    /// <summary>How far along the ray it enters a sphere, if it does.</summary>
    public float? HitSphere(Vector3 centre, float radius)
    {
        var along = Vector3.Dot(centre - Origin, Direction);
        var depthSquared = radius * radius - Vector3.DistanceSquared(PointAt(along), centre);
        return along >= 0 && depthSquared >= 0 ? Math.Max(along - MathF.Sqrt(depthSquared), 0) : null;
    }
}
