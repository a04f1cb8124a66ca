namespace Harbourline.Engine.Rendering;

/// <summary>The part of the world that a camera sees.</summary>
internal readonly struct Frustum(Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 _clip = Matrix4x4.Transpose(viewProjection);

    /// <summary>False only for an upright box that lies wholly outside.</summary>
    public bool Touches(Vector3 centre, Vector3 extent)
    {
        ReadOnlySpan<Vector4> planes =
            [_clip.W + _clip.X, _clip.W - _clip.X, _clip.W + _clip.Y, _clip.W - _clip.Y, _clip.Z, _clip.W - _clip.Z];
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, new(centre, 1)) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), extent) < 0)
                return false;
        }

        return true;
    }
}
